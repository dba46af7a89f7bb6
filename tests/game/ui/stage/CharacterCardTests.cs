using Tarnwick.Engine;

namespace Tarnwick.Tests.Game.UI.Stage;

public class CharacterCardTests
{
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
        var expected = colour switch { "hero" => ConstValue.UI_HERO_COLOR, "enemy" => ConstValue.UI_ENEMY_COLOR, _ => ConstValue.UI_NPC_COLOR };
        Assert.Equal(expected, card.bg!.color);
        Assert.Equal(expected, card.avaterMat!.color);
        Assert.Equal(1, card.canvasGroup!.alpha, 2);
        Assert.Equal(unitLayout, card.panelMove!.activeSelfValue);
        Assert.Equal(unitLayout, card.panelAttack!.activeSelfValue);
        Assert.Equal(unitLayout, card.panelRange!.activeSelfValue);
        Assert.Equal(unit.data!.hpMax, card.maxHpValue!.shownNumber);
        Assert.Equal(unitLayout ? card.unitAvatarY : card.itemAvatarY, card.imgAvatar!.rectTransform.anchoredPosition.Y);
    }

    [Fact]
    public void A_unit_that_is_used_rather_than_fought_gets_no_card()
    {
        using var h = new Hud();
        h.ctrl.ShowCharacterInfo(h.stage.Unit("CharData_ItemDoor"));
        h.s.Seconds(0.35f);
        Assert.Equal(0, h.view.characterInfoView!.canvasGroup!.alpha);
    }

    [Fact]
    public void A_held_gunman_shows_the_gun_and_both_stop_marks()
    {
        using var h = new Hud();
        var doc = h.stage.Unit("CharData_HeroDoc");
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
        Assert.Equal([SpecialIconType.SpShotgun, SpecialIconType.SpNoPush, SpecialIconType.SpBomb],
            UISpecialIconPanel.IconsOf(shotgun, null).Select(i => i.Item1));
        var puncher = new CharacterData { attackType = AttackType.Punch };
        Assert.Equal([(SpecialIconType.SpPush, "UI_SPIcon_PushAtt")], UISpecialIconPanel.IconsOf(puncher, null));
        Assert.Empty(UISpecialIconPanel.IconsOf(null, null));
    }

    [Fact]
    public void A_neutral_card_says_at_once_that_it_takes_no_orders_and_the_note_is_gone_after_two_seconds()
    {
        using var h = new Hud();
        var panel = h.view.characterInfoView!.panelSpeicalIcon!;
        h.ctrl.ShowCharacterInfo(h.stage.Unit("CharData_NpcDriver"));
        Assert.Equal("UI_SPIcon_CannotCtrl", panel.specialDesc!.text);
        Assert.Contains(SpecialIconType.SpNPC, panel.shownIcons.Select(i => i.iconType));
        h.s.Seconds(0.4f);
        Assert.Equal(1, panel.descCanvasGroup!.alpha, 2);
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
        var icon = panel.shownIcons.Single();
        Assert.Equal(SpecialIconType.SpBomb, icon.iconType);
        h.s.host.Input.Enqueue(InputEvent.Move(icon.Rect().GetScreenRect()!.Value.center));
        h.s.Frames(2);
        Assert.Equal("UI_SPIcon_Bomb", panel.specialDesc!.text);
        Assert.Empty(h.s.game.sounds);
        h.s.Click(icon);
        Assert.Equal(["Click"], h.s.game.sounds);
    }
}
