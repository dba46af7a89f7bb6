/*
 * Drives the stage menu by keys, clicks and direct controller calls, then checks the fake stage's
 * recorded calls, the controller's flags and the view's positions, alphas and colours. Each test
 * builds its own Hud, whose constructor shows the menu and runs 0.6 seconds, so a test starts from
 * settled slides. A test that later changes a unit, a checkpoint or the stage calls the matching
 * refresh method before it reads the view. Slides and fades need time, so stage time is run before
 * a position or alpha is compared. The second class does the same for the two rule panels.
 */
using Tarnwick.Engine;

namespace Tarnwick.Tests.Game.UI.Stage;

public class HudMenuTests
{
    /// <summary>
    /// The group rests at 0 while tucked away and at minus its own width minus 10 when it is out.
    /// </summary>
    static float ItemX(Hud h) => h.view.endRoundGroup!.anchoredPosition.X;

    [Fact]
    public void F_does_nothing_until_the_menu_is_open_or_the_end_round_button_is_out()
    {
        // The hero is added in the setup callback, before the constructor's ResetShowEndRound, so
        // the button is judged with one hero still to act and stays in.
        using var h = new Hud(st => st.Unit("CharData_HeroMaxson"));
        h.s.Press(Key.F);
        Assert.Empty(h.stage.calls);
        Assert.False(h.s.Shows("Confirm"));

        // Open, with a hero still to act: the warning asks, and its confirm ends the round and closes the menu.
        h.s.Press(Key.E);
        h.s.Seconds(0.3f);
        h.s.Press(Key.F);
        // A third of a second lets the warning come up; the list is still empty afterwards, so F
        // alone has ended nothing.
        h.s.Frames(20);
        Assert.Empty(h.stage.calls);
        h.s.Click("Confirm");
        // The list is compared whole and in order: the observers are told first, then the round
        // ends, and each happens once.
        Assert.Equal(["ObserversEndRound", "EndRound"], h.stage.calls);
        Assert.False(h.ctrl.isShowedHiddenPanel);
        Assert.True(h.stage.IsControlAccess());
    }

    [Fact]
    public void Once_every_hero_has_acted_the_end_round_button_slides_out_and_F_ends_the_round_at_once()
    {
        // The setup callback runs inside the Hud constructor, so the captured variable is filled
        // by the time the constructor returns.
        var maxson = default(CharacterBase);
        using var h = new Hud(st => maxson = st.Unit("CharData_HeroMaxson"));
        Assert.Equal(0, ItemX(h));
        maxson!.isDoneAct = true;
        // Looks at the heroes again now that the only one has acted, and starts the slide, which
        // is over within 0.3 seconds.
        h.ctrl.ResetShowEndRound();
        h.s.Seconds(0.3f);
        Assert.True(h.ctrl.isShowedEndRound);
        // A group 200 wide, for example, would rest at -210. Positions are compared to one decimal
        // because they come out of a tween.
        Assert.Equal(-h.view.endRoundGroup!.sizeDelta.X - 10, ItemX(h), 1);
        h.s.Press(Key.F);
        // No Confirm click comes between the key and these calls, unlike the case where a hero can
        // still act.
        Assert.Equal(["ObserversEndRound", "EndRound"], h.stage.calls);
        h.s.Seconds(0.3f);
        Assert.False(h.ctrl.isShowedEndRound);
        Assert.Equal(0, ItemX(h), 1);
    }

    [Fact]
    public void E_twice_opens_and_closes_the_menu_and_an_end_round_button_that_was_out_stays_out()
    {
        using var h = new Hud();
        // This hero joins after construction, so the end round button has to be judged again by
        // the next call.
        h.stage.Unit("CharData_HeroMaxson", acted: true);
        h.ctrl.ResetShowEndRound();
        h.s.Press(Key.E);
        h.s.Seconds(0.3f);
        Assert.True(h.ctrl.isShowedHiddenPanel);
        Assert.True(h.view.hiddenPanelCtrl!.panelBlock!.blocksRaycasts);
        // The save button's X stands for the whole sliding menu: negative while open, back to 0
        // once closed.
        var save = h.view.btnSaveAndExit!.Rect();
        Assert.True(save.anchoredPosition.X < 0);
        h.s.Press(Key.E);
        h.s.Seconds(0.3f);
        Assert.False(h.ctrl.isShowedHiddenPanel);
        Assert.Equal(0, save.anchoredPosition.X, 1);
        Assert.Equal(-h.view.endRoundGroup!.sizeDelta.X - 10, ItemX(h), 1);
        // One sound for opening and one for closing; the list also covers construction, which must
        // stay silent.
        Assert.Equal(["Confirm", "Close"], h.s.game.sounds);
    }

    [Fact]
    public void A_menu_button_first_closes_the_menu_then_opens_its_screen()
    {
        using var h = new Hud();
        h.ctrl.OnMenuClick();
        h.s.Seconds(0.3f);
        h.s.Click("Option");
        // The flag is already down right after the click, while the controls stay shut because the
        // option screen now holds them.
        Assert.False(h.ctrl.isShowedHiddenPanel);
        Assert.NotNull(h.s.game.uiOptionCtrl.view);
        Assert.False(h.stage.IsControlAccess());
        Assert.Equal("story", h.s.game.uiOptionCtrl.storyModel);
        h.s.Seconds(0.5f);
        h.s.Press(Key.Escape);
        // Leaving the option screen is what gives the controls back, not the closing of the menu
        // before it.
        Assert.True(h.stage.IsControlAccess());
    }

    [Theory]
    [InlineData("SaveAndExit", true, "ExitStage")]
    [InlineData("SaveAndExit", false, null)]
    [InlineData("ResetStage", true, "RePlayStage")]
    [InlineData("ResetStage", false, null)]
    public void Leaving_or_restarting_asks_first(string button, bool confirm, string? flow)
    {
        using var h = new Hud();
        h.ctrl.OnMenuClick();
        h.s.Seconds(0.3f);
        h.s.Click(button);
        h.s.Frames(20);
        h.s.Click(confirm ? "Confirm" : "Dismiss");
        // LastOrDefault gives null for an empty list, so the dismissed rows require that nothing
        // at all reached the stage. For a confirmed reset the last call is RePlayStage, so the
        // analytics entry checked below must come before it.
        Assert.Equal(flow, h.stage.calls.LastOrDefault());
        // A confirmed change of place keeps the controls shut while the screen goes dark.
        Assert.Equal(!confirm, h.stage.IsControlAccess());
        if (button == "ResetStage" && confirm) Assert.Contains("Analytics StageFail", h.stage.calls);
    }

    [Fact]
    public void The_speed_button_toggles_during_a_computer_round_with_the_controls_closed()
    {
        using var h = new Hud();
        var options = h.s.game.saveMgr.optionInfo;
        // Closed player controls stand for the computer's round; the speed button has to work in
        // spite of them.
        h.stage.playerOpen = false;
        // The speed button has not been brought out yet, so this click must change nothing and
        // leave neither a call nor a sound.
        h.ctrl.OnSpeedTimeClick();
        Assert.False(options.isSpeedAITimeScale);

        h.ctrl.ShowBtnTimeSpeed();
        h.s.Seconds(0.6f);
        h.s.Click("SpeedTime");
        Assert.True(options.isSpeedAITimeScale);
        Assert.Equal(h.view.onToggleColor, h.view.btnSpeedTime!.icon!.color);
        h.s.Click("SpeedTime");
        Assert.False(options.isSpeedAITimeScale);
        Assert.Equal(["TimeScale", "TimeScale"], h.stage.calls);
        // Switching on sounds Confirm and switching off sounds Dismiss. Two entries for three
        // clicks show that the first click was ignored.
        Assert.Equal(["Confirm", "Dismiss"], h.s.game.sounds);
    }

    [Fact]
    public void The_top_right_buttons_swap_by_half_their_height()
    {
        using var h = new Hud();
        var menu = h.view.btnMenu!.Rect();
        var speed = h.view.btnSpeedTime!.Rect();
        // The shown button hangs at minus half its height and the hidden one waits at plus half:
        // for a height of 80, -40 and 40.
        Assert.Equal(-menu.sizeDelta.Y / 2, menu.anchoredPosition.Y, 1);
        Assert.Equal(speed.sizeDelta.Y / 2, speed.anchoredPosition.Y, 1);
        h.ctrl.ShowBtnTimeSpeed();
        // Turns the swap round after a quarter of a second, well short of the 0.6 seconds allowed
        // for settling, so both buttons must still find their exact resting places from wherever
        // they are.
        h.s.Seconds(0.25f);
        h.ctrl.ShowBtnMenu();
        h.s.Seconds(0.6f);
        Assert.Equal(-menu.sizeDelta.Y / 2, menu.anchoredPosition.Y, 1);
        Assert.Equal(speed.sizeDelta.Y / 2, speed.anchoredPosition.Y, 1);
        Assert.False(h.ctrl.isSpeedBtnShowed);
    }

    [Fact]
    public void The_backpack_gain_starts_three_numbers_a_fifth_of_a_second_apart()
    {
        using var h = new Hud(st => st.rewards = 3);
        h.ctrl.UpdateBackpackCnt();
        Assert.Equal(3, h.view.backpackCnt!.shownNumber);
        var pool = h.view.backpackAddNumPool!;
        // Finished numbers remain in the pool switched off, so only the active ones count as
        // flying.
        int Flying() => pool.objPool.Count(o => o.activeSelfValue);
        h.ctrl.PlayBackpackGetItemEffect(3);
        Assert.Equal(1, Flying());
        // A fifth of a second is 12 frames, so the second number is due at 12 and the third at 24.
        // Checking after 13 and then 25 frames leaves one frame to spare.
        h.s.Frames(13);
        Assert.Equal(2, Flying());
        h.s.Frames(12);
        Assert.Equal(3, Flying());
        h.s.Seconds(1);
        Assert.Equal(0, Flying());
    }

    [Fact]
    public void The_switch_changes_mode_only_for_a_hero_yet_to_act_once_its_tutorial_is_reached()
    {
        using var h = new Hud();
        var hero = h.stage.Unit("CharData_HeroBob");
        h.stage.selected = hero;
        // A hero is selected and has not acted, but the tutorial checkpoint is missing, so the
        // click is refused.
        h.ctrl.OnActTypeClick();
        Assert.Empty(h.stage.calls);

        h.s.game.saveMgr.AddGameCheckPoints([GameCheckPoint.TUTE_ACTION_TYPE]);
        h.ctrl.ShowActionType();
        h.s.Seconds(0.3f);
        Assert.Equal(1, h.view.panelActionType!.alpha, 2);
        Assert.True(h.view.actTypeTute!.activeSelfValue);
        // A right click also switches the mode. Press and release go in on separate frames, so
        // that they are read as two events.
        h.s.host.Input.Enqueue(InputEvent.Press(new(640, 360), MouseButton.Right));
        h.s.Frames(1);
        h.s.host.Input.Enqueue(InputEvent.Release(new(640, 360), MouseButton.Right));
        h.s.Frames(15);
        Assert.Equal(["Support"], h.stage.calls);
        // A quarter of a second after the release the ball has reached its support side, with the
        // background in the matching colour.
        Assert.Equal(-18, h.view.actTypeBall!.anchoredPosition.X, 1);
        Assert.Equal(h.view.supportTypeColor, h.view.actTypeBg!.color);

        hero.isDoneAct = true;
        h.ctrl.OnActTypeClick();
        // The list still holds only the earlier switch, so the click for a hero who has acted
        // added nothing.
        Assert.Equal(["Support"], h.stage.calls);
    }

    [Fact]
    public void The_death_tutorial_takes_two_clicks_and_reopens_only_the_controls_that_were_open()
    {
        using var h = new Hud();
        // Shut beforehand, so the test can tell restoring the earlier state from simply opening
        // both controls at the end.
        h.stage.camOpen = false;
        var routine = h.view.StartRoutine(h.ctrl.PlayTutorialDead());
        h.s.Seconds(1.1f);
        Assert.Equal(1, h.view.panelTuteDead!.alpha, 2);
        Assert.True(h.view.panelTuteDead.blocksRaycasts);
        Assert.False(h.stage.playerOpen);
        // The card watches this counter of the fake stage, so raising it by one plays the part of
        // one click.
        h.stage.clicksHeard++;
        h.s.Frames(2);
        Assert.False(h.stage.playerOpen);
        h.stage.clicksHeard++;
        h.s.Seconds(0.6f);
        Assert.True(h.stage.playerOpen);
        Assert.False(h.stage.camOpen);
        Assert.Equal(0, h.view.panelTuteDead.alpha, 2);
        Assert.Equal(["TutorialEnter", "TutorailDead"], h.s.game.sounds);
    }
}

/// <summary>
/// Waits of 0.3 and then 0.35 seconds catch the first panel in place while the second is still
/// faint, then both in place.
/// </summary>
public class HudRulePanelTests
{
    [Fact]
    public void The_rule_panels_are_launched_to_the_centre_one_after_the_other_and_put_away_to_the_edge()
    {
        using var h = new Hud();
        var panels = h.view.panelVictoryConditions;
        Assert.Equal(2, panels.Count);
        Assert.Equal("win text", h.view.victoryRule!.text);
        h.ctrl.StartVictoryAndLoseInfo();
        h.s.Seconds(0.3f);
        float centre = h.view.rootCanvasGroup!.Rect().rect.width / 2;
        // With no layout the width would be 0 and the positions expected below would mean nothing,
        // so this is ruled out first.
        Assert.True(centre > 0);
        // On a canvas 1280 wide a panel of 300 would stop at 640 + 150 = 790.
        Assert.Equal(centre + panels[0].sizeDelta.X / 2, panels[0].anchoredPosition.X, 1);
        Assert.True(panels[1].GetComponent<CanvasGroup>()!.alpha < 0.5f);
        h.s.Seconds(0.35f);
        Assert.Equal(centre + panels[1].sizeDelta.X / 2, panels[1].anchoredPosition.X, 1);
        Assert.Equal(1, panels[1].GetComponent<CanvasGroup>()!.alpha, 2);
        h.ctrl.EndVictoryAndLoseInfo();
        h.s.Seconds(0.5f);
        // 0 is the resting place at the edge, where both panels wait before they are launched.
        Assert.All(panels, p => Assert.Equal(0, p.anchoredPosition.X, 1));
    }
}
