/*
 * Checks the inventory screen in its three uses: the backpack during a stage, the warehouse at
 * camp, and the run that drops stage rewards into the backpack. A small fake stage supplies the
 * finds and the no-damage bonus, while owned items and coins come from the host's save data. Time
 * moves only when a test steps the host, so each wait is chosen to land before or after a fade, an
 * animation or the point where clicks are let through.
 */
using Tarnwick.Engine;
using static Tarnwick.Tests.Game.UI.Items.ItemFixture;

namespace Tarnwick.Tests.Game.UI.Items;

public class InventoryTests
{
    sealed class Stage(Dictionary<CollectionType, int> collected, bool unhurt = true) : IInventoryStage
    {
        /// <summary>
        /// Returns a fresh copy on each call, so counts the screen changes in it do not reach the
        /// stage's own finds.
        /// </summary>
        public Dictionary<CollectionType, int> GetGotMapRewardsDictionary() => new(collected);
        public bool IsHeroNoUnderAttacked() => unhurt;
        /// <summary>
        /// The bonus is three coins whether or not the hero was hurt. The stage only reports both
        /// facts, and paying the bonus is left to the screen.
        /// </summary>
        public IReadOnlyDictionary<CollectionType, int> noUnderAttackedRewards => new Dictionary<CollectionType, int> { [CollectionType.Coin] = 3 };
        public bool isGameStage => true;
        public CameraController? camCtrl => null;
    }

    static (UIInventoryController screen, UINewItemController cards) Screen(ScreenHost s)
    {
        // The inventory and the test hold the same card controller, so a card opened from a slot
        // can be inspected through the returned one.
        var cards = new UINewItemController(s.game);
        return (new UIInventoryController(s.game, cards), cards);
    }

    /// <summary>
    /// Keeps the row's order, so comparing the result checks the sequence of the slots as well as
    /// their counts.
    /// </summary>
    static List<(CollectionType, int)> Slots(UIInventoryGroupView row) =>
        row.items.Select(i => (i.data!.collectionType, i.currentCnt)).ToList();

    [Fact]
    public void The_backpack_shows_the_stage_s_finds_and_an_item_s_card_keeps_the_backpack_open_until_it_closes()
    {
        using var s = new ScreenHost();
        Tables();
        s.game.saveMgr.iapInfo.AddCoin(7);
        var (screen, cards) = Screen(s);
        int ended = 0;
        var fade = screen.ShowBackpack(new Stage(new() { [CollectionType.Can] = 2, [CollectionType.Map] = 1, [CollectionType.Coin] = 1 }), () => ended++);
        Assert.Equal(0.25f, fade);
        s.Seconds(0.3f);
        var view = screen.view!;
        Assert.Equal([(CollectionType.Can, 2), (CollectionType.Map, 1), (CollectionType.Coin, 1)], Slots(view.backpackView!));
        Assert.False(view.warehouseView!.sceneObject.activeSelfValue);
        Assert.False(view.rewardView!.sceneObject.activeSelfValue);
        Assert.Equal(7, s.game.uiOwnCoinCtrl.view!.ownCoinsCnt!.shownNumber);

        // Slot 1 is the Map, by the order checked above, so the card must carry the Map's title.
        s.Click(view.backpackView!.items[1].btnComponent!);
        s.Seconds(0.4f);
        Assert.Equal("LK_Title_Colle_Map", cards.view!.title!.text);
        Assert.Contains("Click", s.game.sounds);
        // Escape and the backdrop reach the card, not the backpack beneath it.
        s.Press(Key.Escape);
        s.Seconds(0.4f);
        Assert.Null(cards.view);
        Assert.Equal(0, ended);
        // With the card gone, input reaches the backpack again. Three closing inputs in a row must
        // still give one callback, so those that come during the closing fade have to be ignored.
        s.ClickBackdrop();
        s.ClickBackdrop();
        s.Press(Key.Escape);
        s.Seconds(0.4f);
        Assert.Equal(1, ended);
        Assert.Null(screen.hotkeyReceiver);
        Assert.False(s.game.uiOwnCoinCtrl.IsViewShowed());
        Assert.False(view.panelRoot!.sceneObject.activeSelfValue);
    }

    [Fact]
    public void The_warehouse_shows_what_is_owned_but_not_the_coins_nor_what_is_used_up()
    {
        using var s = new ScreenHost();
        Tables();
        var player = s.game.saveMgr.playerInfo;
        player.AddOwnCollections(CollectionType.Coin, 4);
        player.AddOwnCollections(CollectionType.Can, 12);
        player.AddOwnCollections(CollectionType.Radio, 1);
        // An entry with a count of zero exists in the save but must not take a slot, just as the
        // four coins must not.
        player.AddOwnCollections(CollectionType.Map, 0);
        var (screen, _) = Screen(s);
        int ended = 0;
        screen.ShowAtCamp(() => ended++);
        s.Seconds(0.3f);
        Assert.Equal([(CollectionType.Can, 12), (CollectionType.Radio, 1)], Slots(screen.view!.warehouseView!));
        // Two items make no nine-slot row: the row is as wide as three slots, room for its caption.
        Assert.Equal(UIInventoryTemplate.RowWidth(3), screen.view.warehouseView!.layoutElement!.sizeDelta.X);
        Assert.False(screen.view.backpackView!.sceneObject.activeSelfValue);
        s.ClickBackdrop();
        Assert.Equal(1, ended);
    }

    [Theory]
    [InlineData(true, 5 + 1 + 3)]
    [InlineData(false, 5 + 1)]
    public void The_rewards_drop_into_the_backpack_the_coins_are_counted_and_a_click_ends_it(bool unhurt, int purseShown)
    {
        using var s = new ScreenHost();
        Tables();
        s.game.saveMgr.iapInfo.AddCoin(5);
        // Entering a kind with a count of zero makes it known without adding stock. Kinds never
        // held would get a new-item card, and that waits for a click which the frame loop below
        // does not make.
        foreach (var known in new[] { CollectionType.Can, CollectionType.Map, CollectionType.Coin })
            s.game.saveMgr.playerInfo.AddOwnCollections(known, 0);
        var (screen, _) = Screen(s);
        var stage = new Stage(new() { [CollectionType.Can] = 1, [CollectionType.Coin] = 1 }, unhurt);
        bool done = false, unhurtShown = false;
        Run(Then(screen.PlayRewardsToBackpack(stage, new Dictionary<CollectionType, int> { [CollectionType.Can] = 2, [CollectionType.Map] = 1 }, Camera()),
            () => done = true));
        var view = screen.view!;
        s.Seconds(2.4f);
        // Three reward items are expected in both cases, with their counts still transparent.
        // Access is closed at this point, so the backdrop click must not cut the run short.
        Assert.Equal(3, view.rewardView!.items.Count);
        Assert.All(view.rewardView.items, i => Assert.Equal(0f, i.itemCount!.canvasGroup.alpha));
        Assert.False(screen.accessCtrl.IsOpen);
        s.ClickBackdrop();
        Assert.False(done);

        // Steps up to 720 frames one at a time, because the no-damage view is visible for only
        // part of the run and a single check at the end could miss it. The flag stays true once
        // the view has been seen.
        for (int frame = 0; frame < 60 * 12 && !done; frame++)
        {
            unhurtShown |= view.unhurtView!.sceneObject.activeSelfValue;
            s.Frames(1);
        }
        Assert.False(done, "the rewards wait for a click at the end");
        Assert.Equal(unhurt, unhurtShown);
        // The finds and rewards are added up by kind: 1 can and 2 more make 3, and the map goes
        // from none to 1. The coin has left the row, since it is counted in the purse instead.
        Assert.Equal([(CollectionType.Can, 3), (CollectionType.Map, 1)], Slots(view.backpackView!));
        Assert.Equal(purseShown, s.game.uiOwnCoinCtrl.view!.ownCoinsCnt!.shownNumber);
        s.ClickBackdrop();
        s.Seconds(0.5f);
        Assert.True(done);
        Assert.True(screen.accessCtrl.IsOpen);
        Assert.False(view.panelRoot!.sceneObject.activeSelfValue);
        Assert.Equal(["Snapshot UI 0.5", "Snapshot General 0.5"], s.game.calls.Where(c => c.StartsWith("Snapshot")));
    }

    /// <summary>
    /// Yielding the inner routine makes the runner finish it before going on, so the callback marks
    /// its real end and not merely its start.
    /// </summary>
    static System.Collections.IEnumerator Then(System.Collections.IEnumerator routine, Action done)
    {
        yield return routine;
        done();
    }
}
