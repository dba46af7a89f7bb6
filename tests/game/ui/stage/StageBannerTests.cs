/*
 * Plays the stage's banners as routines on a windowless canvas and reads their text, panels,
 * colours and sounds part way through, while they are still up. Init builds the view, so it has to
 * come before a routine is started or the view is read. The last test looks at the HUD's badge
 * instead, which is lit while no hero has been hurt.
 */
using Tarnwick.Engine;

namespace Tarnwick.Tests.Game.UI.Stage;

/// <summary>
/// The expected kind in each row is the name of a UIStageNotificationType value, parsed below.
/// </summary>
public class StageBannerTests
{
    [Theory]
    [InlineData("Camp_Hero", "RoundNoti_Player", "HERO")]
    [InlineData("Camp_Npc", "RoundNoti_Npc", "NPC")]
    [InlineData("Camp_Enemy", "RoundNoti_Enemy", "ENEMY")]
    [InlineData("Camp_Item", "RoundNoti_Enemy", "ENEMY")]
    [InlineData("win", "StageNoti_Win", "VICTORY")]
    [InlineData("lose", "StageNoti_Fail", "LOSE")]
    public void Each_banner_shows_its_text_panels_and_colours(string what, string text, string kind)
    {
        using var s = new ScreenHost();
        var banners = new UIStageNotificationController(s.game);
        banners.Init();
        // Win and lose go to the victory banner with a flag; every other row is a camp tag passed
        // on as it is. Camp_Item has no banner of its own and gets the enemy's.
        var routine = what switch
        {
            "win" => banners.PlayStageVictoryNoti(true),
            "lose" => banners.PlayStageVictoryNoti(false),
            _ => banners.PlayStageRoundStartNoti(what),
        };
        var view = banners.view!;
        s.canvas.StartRoutine(routine);
        s.Frames(20);
        Assert.Equal(text, view.content!.text);
        Assert.Equal(Enum.Parse<UIStageNotificationType>(kind), view.shownType);
        bool enemy = kind == "ENEMY";
        // The default and enemy panels exclude each other, and the warning line comes only with
        // the enemy's.
        Assert.Equal(!enemy, view.defautPanel!.activeSelfValue);
        Assert.Equal(enemy, view.enemyPanel!.activeSelfValue);
        Assert.Equal(enemy, view.warningLine!.activeSelfValue);
        Assert.Equal(kind == "VICTORY", view.victoryPanel!.activeSelfValue);
        // Victory keeps the default colours and is told apart by its extra panel.
        var (bg, border) = kind switch
        {
            "HERO" => (view.heroColor, view.heroBorderColor),
            "NPC" => (view.npcColor, view.npcBorderColor),
            "LOSE" => (view.loseColor, view.loseBorderColor),
            "VICTORY" => (view.defColor, view.defBorderColor),
            _ => (view.defpanelBg!.color, view.borderLine!.color),
        };
        Assert.Equal(bg, view.defpanelBg!.color);
        Assert.Equal(border, view.borderLine!.color);
        var sound = what switch { "win" => "VictoryNoti", "lose" => "LoseNoti", _ => null };
        // Round banners are silent; the two stage results play one sound each.
        Assert.Equal(sound == null ? [] : [sound], s.game.sounds);
    }

    [Fact]
    public void A_plain_banner_fades_in_stays_fades_out_and_is_switched_off_before_its_fade_ends()
    {
        using var s = new ScreenHost();
        var banners = new UIStageNotificationController(s.game);
        banners.Init();
        var view = banners.view!;
        Assert.False(view.sceneObject.activeSelfValue);
        s.canvas.StartRoutine(banners.PlayNormalNoti("The Depot", 0.5f, 1.2f));
        // Frames of 1/60 s: the fade in ends at 30, the fade out starts at 72 and the banner goes at 96.
        s.Frames(15);
        // The checks fall at frames 15, 65, 85 and 98: during the fade in, the full stay, the fade
        // out and after the switch-off. The wide range avoids tying the test to an easing curve.
        Assert.InRange(view.canvasGroup!.alpha, 0.05f, 0.95f);
        s.Frames(50);
        Assert.Equal(1, view.canvasGroup.alpha, 2);
        s.Frames(20);
        Assert.InRange(view.canvasGroup.alpha, 0.05f, 0.95f);
        Assert.True(view.sceneObject.activeSelfValue);
        s.Frames(13);
        Assert.False(view.sceneObject.activeSelfValue);
        // Some alpha is left when the object is switched off, so an alpha of zero is no sign that
        // the banner has gone.
        Assert.True(view.canvasGroup.alpha > 0);
        Assert.Equal(UIStageNotificationType.DEFAULT, view.shownType);
    }

    [Fact]
    public void The_badge_is_lit_until_a_hero_is_hurt_and_hidden_outside_game_stages()
    {
        using var h = new Hud();
        var badge = h.view.noUnderAttackedView!;
        Assert.True(badge.isLit);
        Assert.Equal(badge.bgDefaultColor, badge.noUnderAttackedBg!.color);
        h.stage.unhurt = false;
        // Opening the menu refreshes the badge, so the changed flag shows without a direct update.
        h.ctrl.OnMenuClick();
        Assert.False(badge.isLit);
        Assert.Equal(badge.noUnderAttackedMatGray, badge.noUnderAttackedIcon!.color);
        h.stage.gameStage = false;
        h.ctrl.UpdateNoUnderAttackedView();
        // Outside game stages the whole panel is switched off, whatever the lit state was.
        Assert.False(badge.noUnderAttackedPanel!.activeSelfValue);
    }
}
