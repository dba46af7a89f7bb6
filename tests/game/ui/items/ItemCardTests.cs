/*
 * Checks the cards that present a new item or a new kind of character. Items come in three forms:
 * a run of cards for kinds never held, a single card opened on request, and a dialog icon that
 * takes no input. Characters have their own controller, which picks colour, caption and sound from
 * the side given by the tag. The tests step time by hand around the delays and fades, and count
 * callbacks to prove that extra clicks or keys answer only once.
 */
using System.Numerics;
using Tarnwick.Engine;
using static Tarnwick.Tests.Game.UI.Items.ItemFixture;

namespace Tarnwick.Tests.Game.UI.Items;

public class ItemCardTests
{
    static readonly Vector2 Middle = new(640, 360);

    [Fact]
    public void Only_items_never_held_get_a_card_one_after_another_each_held_until_a_late_click()
    {
        using var s = new ScreenHost();
        Tables();
        var cam = Camera();
        var player = s.game.saveMgr.playerInfo;
        player.AddOwnCollections(CollectionType.Can, 2);
        var cards = new UINewItemController(s.game);
        int ended = 0;

        // Everything known: no card, no wait.
        Run(cards.PlayNewItemProcess([CollectionType.Can], 1, () => ended++, cam));
        Assert.Equal(1, ended);
        Assert.Null(cards.view);

        // Can is already owned and is skipped, so the run shows Map and then Radio. The delay of 1
        // second passes before the first card: nothing is there at 0.9 s, and Map is up at 1.1 s.
        Run(cards.PlayNewItemProcess([CollectionType.Can, CollectionType.Map, CollectionType.Radio], 1, () => ended++, cam));
        s.Seconds(0.9f);
        Assert.Null(cards.view);
        s.Seconds(0.2f);
        Assert.Equal("LK_Title_Colle_Map", cards.view!.title!.text);
        // Too early for a click, and Escape never closes a card of the run.
        s.Press(Key.Escape);
        s.ClickAt(Middle);
        s.Seconds(0.6f);
        Assert.Equal("LK_Title_Colle_Map", cards.view!.title!.text);
        Assert.Equal(1f, cards.view.newTitleCanvasGroup!.alpha, 2);
        // The new mark outlives the showing of the card. It is still set while Map is on screen
        // and is cleared once the click has moved the run on to Radio.
        Assert.True(player.IsNewGotCollection(CollectionType.Map));

        s.ClickAt(Middle);
        s.Seconds(0.4f);
        Assert.Equal("LK_Title_Colle_Radio", cards.view!.title!.text);
        Assert.False(player.IsNewGotCollection(CollectionType.Map));
        s.Seconds(0.6f);
        s.ClickAt(Middle);
        s.Seconds(0.4f);

        // The counter still holds 1 from the first run, so 2 means that this run answered once for
        // both of its cards.
        Assert.Equal(2, ended);
        Assert.Null(cards.view);
        // Showing a card records the kind without giving any stock: Radio's count stays 0, yet it
        // is no longer new and its name is already in the saved player data.
        Assert.Equal(0, player.GetCollections(CollectionType.Radio));
        Assert.False(player.IsNewGotCollection(CollectionType.Radio));
        Assert.Contains("\"Radio\"", s.platform.prefs.GetString(SaveManager.PLAYERINFO_KEY));
        Assert.Equal(["NewItemEnter", "NewItemEnter"], s.game.sounds);
        // The controller lets go of its view before the scene object is gone, so the object is
        // looked for only after more time has passed.
        s.Seconds(0.4f);
        Assert.Null(s.Find(UINewItemTemplate.Name));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_single_card_closes_on_Escape_or_a_click_and_answers_once(bool escape)
    {
        using var s = new ScreenHost();
        var tables = Tables();
        var cards = new UINewItemController(s.game);
        int ended = 0;
        cards.Show(tables.collectionDB.GetData(CollectionType.Necklace)!, () => ended++);
        s.Seconds(0.4f);
        Assert.Equal("LK_Desc_Colle_Necklace", cards.view!.desc!.text);
        Assert.NotNull(cards.hotkeyReceiver);
        if (escape) s.Press(Key.Escape);
        else s.ClickAt(Middle);
        // Both kinds of input are sent again while the card is closing. Neither may call back a
        // second time.
        s.ClickAt(Middle);
        s.Press(Key.Escape);
        s.Seconds(0.4f);
        Assert.Equal(1, ended);
        Assert.Null(cards.hotkeyReceiver);
        Assert.Null(s.Find(UINewItemTemplate.Name));
    }

    [Fact]
    public void The_dialog_icon_leaves_the_clicks_and_keys_to_the_story()
    {
        using var s = new ScreenHost();
        var cards = new UINewItemController(s.game);
        cards.ShowForDialog(CollectionType.Radio);
        s.Seconds(0.4f);
        Assert.False(cards.view!.panelNewItem!.activeSelfValue);
        Assert.True(cards.view.panelDialog!.sceneObject.activeSelfValue);
        Assert.Equal(UINewItemTemplate.DialogPanelRestY, cards.view.panelDialog.anchoredPosition.Y, 1);
        // The icon lets clicks through and registers no hotkey receiver, so it cannot be closed by
        // the player. Only the explicit free call below removes it.
        Assert.False(cards.view.rootCanvasGroup!.blocksRaycasts);
        Assert.Null(cards.hotkeyReceiver);
        s.ClickAt(Middle);
        Assert.NotNull(cards.view);
        cards.FreeForDiglog();
        s.Seconds(0.4f);
        Assert.Null(s.Find(UINewItemTemplate.Name));
    }

    [Theory]
    [InlineData("CharData_HeroJill", "Camp_Hero", "NewCharacterEnter", "HeroTitle")]
    [InlineData("CharData_ZombieBig", "Camp_Enemy", "NewZombieEnter", "ZombieTitle")]
    public void A_new_kind_is_shown_in_its_side_s_colour_and_a_click_during_the_entry_closes_it(
        string kind, string tag, string sound, string caption)
    {
        using var s = new ScreenHost();
        Tables();
        var cards = new UINewCharacterController(s.game);
        int ended = 0;
        cards.Show(new CharacterData { name = kind, tag = tag }, () => ended++);
        var view = cards.view!;
        bool hero = tag == SRTags.Camp_Hero;
        Assert.Equal(hero ? view.heroColor : view.zombieColor, view.borderImg!.color);
        Assert.True(s.Shows(caption));
        Assert.False(s.Shows(hero ? "ZombieTitle" : "HeroTitle"));
        Assert.Equal("LK_" + kind, view.descTxt!.text);
        Assert.Equal([sound], s.game.sounds);
        // Only a hero's caption scales in, after the card's fade.
        s.Seconds(0.5f);
        // At 0.5 s the hero's caption is still at scale 0 while the zombie's already stands at 1.
        // By 0.85 s both are at full size.
        Assert.Equal(hero ? 0f : 1f, s.Find(caption)!.transform.localScale.X, 1);
        s.Seconds(0.35f);
        Assert.Equal(1f, s.Find(caption)!.transform.localScale.X, 2);

        // Shows a second card without closing the first by a click. Five frames later the entry is
        // still playing, and the total of 1 means that the two clicks answered once and the first
        // card's callback was not called as well.
        cards.Show(new CharacterData { name = kind, tag = tag }, () => ended++);
        s.Frames(5);
        s.ClickAt(Middle);
        s.ClickAt(Middle);
        Assert.Equal(1, ended);
        s.Seconds(0.6f);
        Assert.Null(s.Find(UINewCharacterTemplate.Name));
    }

    [Fact]
    public void A_kind_without_a_card_is_logged_and_answered_at_once()
    {
        // A kind missing from the card table is reported as an error, so the host is told to
        // expect one and the message is read back from it.
        using var s = new ScreenHost { expectErrors = true };
        Tables();
        var cards = new UINewCharacterController(s.game);
        int ended = 0;
        cards.Show(new CharacterData { name = "CharData_NpcDriver", tag = "Camp_Npc" }, () => ended++);
        // No frame is stepped before this check. The callback must come from within Show itself,
        // or a caller waiting for the card to close would wait for one that never opens.
        Assert.Equal(1, ended);
        Assert.Null(cards.view);
        Assert.Contains("[UINewCharacterController] Fetch Database fail: CharData_NpcDriver", s.errors);
    }
}
