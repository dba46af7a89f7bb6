/*
 * Checks the HUD card for a selected unit: its texts and layout, faction colours, icons and the
 * short note beside them. Most tests build a Hud, take a unit from its fake stage by record name,
 * show it and let time pass for the fade before reading the view. The icon order is checked on
 * hand-made records without a HUD. Checks made with no time between show and assert demand that
 * the value is set within the call itself.
 */
using Tarnwick.Desktop;
using Tarnwick.Engine;
using ZarnUtil;

namespace Tarnwick.Tests.Game.UI.Stage;

public class CharacterCardTests
{
    /// <summary>One record's description, the cells' English titles and two names, every other key as itself.</summary>
    sealed class OneDescription(string key, string text) : ILocalizable
    {
        static readonly Dictionary<string, string> Titles = new()
        {
            [LocalizationKeys.UI_Card_Health] = "Health",
            [LocalizationKeys.UI_Card_Attack] = "Attack",
            [LocalizationKeys.UI_Card_Move] = "Move",
            [LocalizationKeys.UI_Card_Range] = "Range",
            ["LK_Name_CharData_HeroMaxson"] = "Maxson",
            ["LK_Name_CharData_ZombieBig"] = "Grandullón",
        };

        public string? GetLocalicationString(string localKey, string language) =>
            localKey == key ? text : Titles.GetValueOrDefault(localKey, localKey);
    }

    [Theory]
    [InlineData("CharData_HeroMaxson", "Maxson. Night mechanic. A machete.", false)]
    [InlineData("CharData_HeroMaxson", "Maxson. Mecánico de noche en las cocheras. Un machete.", true)]
    [InlineData("CharData_ZombieBig", "Una cabeza más alto que los demás. Demasiado pesado para empujarlo.", true)]
    public void The_role_takes_the_room_the_name_leaves_and_wraps_rather_than_run_under_it(string key, string desc, bool wraps)
    {
        using var h = new Hud();
        // The role is looked up under LK_ plus the record name and the name under LK_Name_ plus
        // it, so the description replaces one text and leaves the name to the fixed titles.
        h.s.localization.database.databases = [new OneDescription("LK_" + key, desc)];
        // The labels built before the table was swapped read it again, as on a change of language.
        h.s.localization.SetLanguage(h.s.localization.GetCurrentLanguage());
        h.ctrl.ShowCharacterInfo(h.stage.Unit(key));
        h.s.Seconds(0.35f);
        var card = h.view.characterInfoView!;
        Assert.Equal(wraps, card.roleText!.wrap);
        // Faults elsewhere on the screen are passed over; only elements under the card count.
        var faults = LayoutCheck.Find(h.s.host, h.s.host.Screen).Where(f => f.key.StartsWith("CharacterInfo/", StringComparison.Ordinal));
        Assert.Empty(faults);
    }

    [Theory]
    [InlineData("CharData_ZombieBig")]
    [InlineData("CharData_ItemCrate")]
    [InlineData("CharData_NpcDriver")]
    public void Zombies_objects_and_neutrals_take_their_name_row_in_the_language_shown(string key)
    {
        using var h = new Hud(); // in German every key reads as "DE:<key>"
        h.ctrl.ShowCharacterInfo(h.stage.Unit(key));
        // The language changes while the card is already up, so the name must be read again and
        // not kept from the moment of showing. CharData_ZombieBig then reads
        // DE:LK_Name_CharData_ZombieBig.
        h.s.localization.SetLanguage("DE");
        h.s.Seconds(0.35f);
        Assert.Equal($"DE:LK_Name_{key}", h.view.characterInfoView!.nameText!.text);
    }

    [Theory]
    [InlineData("CharData_HeroMaxson", "hero", true)]
    [InlineData("CharData_ZombieBig", "enemy", true)]
    [InlineData("CharData_NpcDriver", "npc", true)]
    [InlineData("CharData_ItemCrate", "npc", false)]
    public void A_card_takes_its_faction_colour_and_an_object_shows_only_its_hit_points(string key, string colour, bool unitLayout)
    {
        using var h = new Hud();
        var unit = h.stage.Unit(key);
        h.ctrl.ShowCharacterInfo(unit);
        h.s.Seconds(0.35f);
        var card = h.view.characterInfoView!;
        // Any word other than hero and enemy gets the neutral colour, which the driver and the
        // crate share.
        var expected = colour switch { "hero" => ConstValue.UI_HERO_COLOR, "enemy" => ConstValue.UI_ENEMY_COLOR, _ => ConstValue.UI_NPC_COLOR };
        Assert.Equal(expected, card.bg!.color);
        Assert.Equal(expected, card.avaterMat!.color);
        Assert.Equal(1, card.canvasGroup!.alpha, 2);
        Assert.Equal(unitLayout, card.panelMove!.activeSelfValue);
        Assert.Equal(unitLayout, card.panelAttack!.activeSelfValue);
        Assert.Equal(unitLayout, card.panelRange!.activeSelfValue);
        // Checked for units and objects alike, since hit points are the one figure a crate's card
        // keeps.
        Assert.Equal(unit.data!.hpMax, card.maxHpValue!.shownNumber);
        // An object's picture sits at its own height, as the move, attack and range panels are
        // off.
        Assert.Equal(unitLayout ? card.unitAvatarY : card.itemAvatarY, card.imgAvatar!.rectTransform.anchoredPosition.Y);
    }

    [Fact]
    public void A_unit_that_is_used_rather_than_fought_gets_no_card()
    {
        using var h = new Hud();
        h.ctrl.ShowCharacterInfo(h.stage.Unit("CharData_ItemDoor"));
        // The wait is as long as the one after which other cards are fully shown, so a card that
        // was merely slow to appear would be caught.
        h.s.Seconds(0.35f);
        Assert.Equal(0, h.view.characterInfoView!.canvasGroup!.alpha);
    }

    [Fact]
    public void A_held_gunman_shows_the_gun_and_both_stop_marks()
    {
        using var h = new Hud();
        var doc = h.stage.Unit("CharData_HeroDoc");
        // Being bound to another unit is what holds Doc; it has to be set before the card is
        // shown, as the marks are read right after that call.
        doc.bindTarget = h.stage.Unit("CharData_ZombieGereral");
        h.ctrl.ShowCharacterInfo(doc);
        var card = h.view.characterInfoView!;
        Assert.True(card.imgGunIcon!.enabled);
        Assert.False(card.imgMeleeIcon!.enabled);
        Assert.True(card.imgStopAtt!.enabled);
        Assert.True(card.imgStopMove!.enabled);
        Assert.Equal([SpecialIconType.SpStopAtt, SpecialIconType.SpStopMove],
            card.panelSpeicalIcon!.shownIcons.Select(i => i.iconType));
    }

    [Fact]
    public void Icons_follow_the_record_then_the_unit_in_their_fixed_order()
    {
        var shotgun = new CharacterData { attackType = AttackType.Shotgun, flags = [CharacterFlagType.NoPushPull, CharacterFlagType.Bombo] };
        // The attack type's icon comes first, then those of the flags. No unit is passed, so these
        // come from the record alone.
        Assert.Equal([SpecialIconType.SpShotgun, SpecialIconType.SpNoPush, SpecialIconType.SpBomb],
            UISpecialIconPanel.IconsOf(shotgun, null).Select(i => i.Item1));
        var puncher = new CharacterData { attackType = AttackType.Punch };
        Assert.Equal([(SpecialIconType.SpPush, "UI_SPIcon_PushAtt")], UISpecialIconPanel.IconsOf(puncher, null));
        // No record gives an empty list and not a failure.
        Assert.Empty(UISpecialIconPanel.IconsOf(null, null));
    }

    [Fact]
    public void A_neutral_card_says_at_once_that_it_takes_no_orders_and_the_note_is_gone_after_two_seconds()
    {
        using var h = new Hud();
        var panel = h.view.characterInfoView!.panelSpeicalIcon!;
        h.ctrl.ShowCharacterInfo(h.stage.Unit("CharData_NpcDriver"));
        // Read with no frame between, so the note's text must be in place before its fade has
        // begun.
        Assert.Equal("UI_SPIcon_CannotCtrl", panel.specialDesc!.text);
        Assert.Contains(SpecialIconType.SpNPC, panel.shownIcons.Select(i => i.iconType));
        h.s.Seconds(0.4f);
        Assert.Equal(1, panel.descCanvasGroup!.alpha, 2);
        // Together with the 0.4 seconds above this makes 2.15 since the card was shown, just past
        // the note's two seconds.
        h.s.Seconds(1.75f);
        Assert.Equal(0, panel.descCanvasGroup.alpha, 2);
    }

    [Fact]
    public void Clicking_an_icon_tells_its_meaning_with_a_click_and_resting_on_it_tells_it_quietly()
    {
        using var h = new Hud();
        var zombie = h.stage.Unit("CharData_ZombieBomb");
        h.ctrl.ShowCharacterInfo(zombie);
        h.s.Seconds(0.35f);
        var panel = h.view.characterInfoView!.panelSpeicalIcon!;
        // Single also demands that this zombie has exactly one icon.
        var icon = panel.shownIcons.Single();
        Assert.Equal(SpecialIconType.SpBomb, icon.iconType);
        // The pointer is moved to the icon's centre without a button press, and the frames after
        // it let the queued event be handled. The note must appear with no sound.
        h.s.host.Input.Enqueue(InputEvent.Move(icon.Rect().GetScreenRect()!.Value.center));
        h.s.Frames(2);
        Assert.Equal("UI_SPIcon_Bomb", panel.specialDesc!.text);
        Assert.Empty(h.s.game.sounds);
        h.s.Click(icon);
        // One entry in all: the hover before added none, and the click adds its sound once.
        Assert.Equal(["Click"], h.s.game.sounds);
    }
}
