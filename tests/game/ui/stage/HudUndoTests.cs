/*
 * Checks when the three kinds of undo are offered, what they cost and how their tips are placed. A
 * round undo goes through a question that shuts the controls until it is answered, and is paid
 * with a free use or with coins; without either it leads to the store. Undo of the last action
 * works at once from the Q key. The fake stage's snapshot flags decide what can be undone, and the
 * purse comes from the save manager, so each test sets these before it acts.
 */
using Tarnwick.Engine;

namespace Tarnwick.Tests.Game.UI.Stage;

public class HudUndoTests
{
    [Fact]
    public void A_free_last_round_undo_is_spent_then_a_short_purse_is_sent_to_the_store()
    {
        using var h = new Hud(st => st.lastRound = true);
        // One free use and no coins: the first undo can only be paid by the free use, and the
        // second by nothing at all.
        h.purse.freeUndoLastRoundCnt = 1;
        h.purse.coinCount = 0;

        h.ctrl.OnUndoLastRoundClick();
        // The controls shut with the question, before any frame has passed.
        Assert.False(h.stage.IsControlAccess());
        h.s.Frames(20);
        h.s.Click("Confirm");
        Assert.Equal(["Analytics UndoLastRound", "UndoLastRound"], h.stage.calls);
        Assert.Equal(0, h.purse.freeUndoLastRoundCnt);
        Assert.Equal(0, h.purse.coinCount);
        Assert.True(h.stage.IsControlAccess());

        // Lets the first question leave the screen, so that the next Confirm click meets the new
        // one. The calls are cleared so that later lists show only the second undo.
        h.s.Seconds(0.5f);
        h.stage.calls.Clear();
        h.ctrl.OnUndoLastRoundClick();
        h.s.Frames(20);
        h.s.Click("Confirm");
        // Confirming with an empty purse opens the store instead of undoing, and the controls stay
        // shut because the question is still pending.
        Assert.Contains("OpenStore", h.s.game.calls);
        Assert.Empty(h.stage.calls);
        Assert.False(h.stage.IsControlAccess());

        // Back from the store with coins, the same question is answered.
        h.purse.coinCount = 5;
        h.s.game.storeEnd!();
        // Undo is not clicked again: ending the store leaves the earlier question up, and this
        // answers it.
        h.s.Click("Confirm");
        Assert.Equal(["Analytics UndoLastRound", "UndoLastRound"], h.stage.calls);
        // The paid undo took 3 of the 5 coins.
        Assert.Equal(2, h.purse.coinCount);
        // The free counter goes down on a paid undo too, from 1 to 0 and then to -1, so code that
        // reads it can meet values below zero.
        Assert.Equal(-1, h.purse.freeUndoLastRoundCnt);
        Assert.True(h.stage.IsControlAccess());
    }

    [Fact]
    public void Dismissing_a_round_undo_resumes_the_controls_and_spends_nothing()
    {
        using var h = new Hud(st => st.thisRound = true);
        h.stage.Unit("CharData_HeroMaxson", acted: true);
        h.ctrl.OnUndoThisRoundClick();
        h.s.Frames(20);
        h.s.Press(Key.Escape);
        Assert.Empty(h.stage.calls);
        // The purse starts with one free use of this kind, and dismissing must leave it there.
        Assert.Equal(1, h.purse.freeUndoThisRoundCnt);
        Assert.True(h.stage.IsControlAccess());
        // The last call to the game puts the sound mixer back to its general snapshot over half a
        // second.
        Assert.Equal("Snapshot General 0.5", h.s.game.calls.Last());
    }

    [Fact]
    public void Undo_this_round_waits_for_a_hero_to_act()
    {
        using var h = new Hud(st => st.thisRound = true);
        // Two heroes are on the stage and only this one acts later, which shows that one acted
        // hero is enough to enable the button.
        var hero = h.stage.Unit("CharData_HeroMaxson");
        h.stage.Unit("CharData_HeroDoc");
        h.ctrl.ResetAllInteractable();
        Assert.False(h.view.btnUndoRound!.interactable);
        hero.isDoneAct = true;
        h.ctrl.ResetAllInteractable();
        Assert.True(h.view.btnUndoRound.interactable);
    }

    [Theory]
    [InlineData("ok", true)]
    [InlineData("closed controls", false)]
    [InlineData("cooldown", false)]
    [InlineData("menu open", false)]
    [InlineData("no snapshot", false)]
    public void Undo_of_the_last_action_needs_its_snapshot_open_controls_a_closed_menu_and_the_cooldown(string when, bool undoes)
    {
        // Each row but the first breaks exactly one condition. The snapshot is set before the HUD
        // is built, the others once it has settled.
        using var h = new Hud(st => st.lastAction = when != "no snapshot");
        if (when == "closed controls") h.stage.playerOpen = false;
        if (when == "cooldown") h.stage.cooldownOver = false;
        if (when == "menu open") h.ctrl.OnMenuClick();
        h.s.Press(Key.Q);
        Assert.Equal(undoes, h.stage.calls.Contains("UndoAction"));
        // Sound and action go together, so a refused key press is also silent.
        Assert.Equal(undoes, h.s.game.sounds.Contains("Undo"));
    }

    [Fact]
    public void Closed_controls_hide_undo_and_disable_the_round_buttons()
    {
        using var h = new Hud(st => (st.lastAction, st.lastRound, st.thisRound) = (true, true, true));
        Assert.True(h.ctrl.isShowedUndoBtn);
        Assert.True(h.view.btnUndoLastRound!.interactable);
        h.stage.playerOpen = false;
        // The refresh has to be called after the controls shut; the next lines check its effect at
        // once, with no stage time in between.
        h.ctrl.ResetAllInteractable();
        Assert.False(h.ctrl.isShowedUndoBtn);
        // The hidden panel must also stop catching the mouse, not just disappear.
        Assert.False(h.view.panelUndoBtn!.blocksRaycasts);
        Assert.False(h.view.btnUndoLastRound.interactable);
        Assert.False(h.view.btnUndoRound!.interactable);
        Assert.False(h.view.btnEndRound!.interactable);
    }

    [Fact]
    public void The_undo_hint_shows_only_during_its_tutorial()
    {
        using var h = new Hud(st => st.lastAction = true);
        // An undo is available here, yet without the tutorial checkpoint the hint stays invisible.
        Assert.Equal(0, h.view.undoTuteInfo!.alpha);
        h.s.game.saveMgr.AddGameCheckPoints([GameCheckPoint.TUTE_UNDO]);
        h.ctrl.ReshowUndoBtn();
        h.s.Seconds(0.6f);
        Assert.Equal(1, h.view.undoTuteInfo.alpha, 2);
        // The first checkpoint is still set, so the done checkpoint has to win over it.
        h.s.game.saveMgr.AddGameCheckPoints([GameCheckPoint.TUTE_UNDO_DONE]);
        h.ctrl.ReshowUndoBtn();
        // No time is run before this check: the hint goes at once, although it was given 0.6
        // seconds to come in.
        Assert.Equal(0, h.view.undoTuteInfo.alpha);
    }

    /// <summary>
    /// The window shapes are 4:3, 16:9 and 7:3, because the tips can move closer together as the
    /// proportions change.
    /// </summary>
    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(1680, 720)]
    public void The_undo_tip_and_the_switch_tip_stay_apart_and_inside_the_window(int width, int height)
    {
        using var h = new Hud(st => st.lastAction = true);
        // The window is resized before the tips are shown, and the rectangles are read only after
        // the fade.
        h.s.host.Screen = new ScreenInfo(width, height, 1);
        h.stage.selected = h.stage.Unit("CharData_HeroBob");
        h.s.game.saveMgr.AddGameCheckPoints([GameCheckPoint.TUTE_ACTION_TYPE, GameCheckPoint.TUTE_UNDO]);
        h.ctrl.ShowActionType();
        h.ctrl.ReshowUndoBtn();
        h.s.Seconds(0.6f);
        Assert.Equal(1, h.view.undoTuteInfo!.alpha, 2);
        Assert.True(h.view.actTypeTute!.activeInHierarchy);

        var undo = h.view.undoTuteInfo.GetComponent<RectTransform>()!.GetScreenRect()!.Value;
        var switcher = h.view.actTypeTute.GetComponent<RectTransform>()!.GetScreenRect()!.Value;
        // Two rectangles are apart when one starts at or beyond the other's end on either axis.
        // Tips that span 0 to 200 and 200 to 350 across only touch, which is allowed.
        bool apart = undo.x >= switcher.x + switcher.width || switcher.x >= undo.x + undo.width
            || undo.y >= switcher.y + switcher.height || switcher.y >= undo.y + undo.height;
        Assert.True(apart, $"undo tip {undo} over switch tip {switcher}");
        Assert.True(undo.x >= 0 && undo.y >= 0 && undo.x + undo.width <= width && undo.y + undo.height <= height, $"{undo}");
    }
}
