/*
 * Covers undoing an action with Q and undoing a round from the side menu, including prices,
 * refusals and input during the fade. The tests take the round's snapshot as JSON, act, undo, and
 * compare the board with that text, so the snapshot must be taken before the first act. An undo
 * reloads the board over several frames, so it has to finish before anything is compared.
 */
using Tarnwick.Engine;
using static Tarnwick.StageController;

namespace Tarnwick.Tests.Game.Battle.Stage;

public class UndoTests
{
    /// <summary>
    /// Call this once the reload has begun; beforehand both conditions may already hold and the
    /// wait would end at once.
    /// </summary>
    static void AwaitReload(StagePlay play) => play.host.StepUntil(() => !play.stage.isReloading && play.Ready, 300, "the reload");

    [Fact]
    public void Q_undoes_the_last_action_once_the_cooldown_is_over_and_only_one_action_in_a_row()
    {
        using var play = new StagePlay();
        var start = StagePlay.Json(play.stage.progressCtrl.currentRoundProgress!);
        play.Act(2, 2, 4, 2);
        // Asked straight after the act, the undo is refused. The forty steps below let the
        // cooldown run out before Q is pressed.
        Assert.Equal(UndoResult.Cooldown, play.stage.UndoLastAction());
        play.host.Step(40);
        play.host.Press(Key.Q);
        AwaitReload(play);
        Assert.Same(play.Tile(2, 2), play.Maxson.tile);
        Assert.False(play.Maxson.isDoneAct);
        Assert.Equal(start, play.Snapshot());
        // The undo used up the action's snapshot, so a second one in a row has nothing to go back
        // to.
        Assert.Equal(UndoResult.NoSnapshot, play.stage.UndoLastAction());
    }

    [Fact]
    public void Undoing_this_round_through_the_menu_is_free_once_then_costs_coins()
    {
        using var play = new StagePlay();
        var start = StagePlay.Json(play.stage.progressCtrl.currentRoundProgress!);
        play.Act(2, 2, 4, 2);
        play.UndoRound(lastRound: false);
        Assert.Equal(start, play.Snapshot());
        // The free undo is now spent, so the next two attempts depend on the purse: with 0 coins
        // nothing changes, with 5 the price is taken.
        Assert.Equal(0, play.save.iapInfo.freeUndoThisRoundCnt);
        // An empty purse buys nothing: the board stays as it is.
        play.Act(2, 2, 4, 2);
        var moved = play.Snapshot();
        play.save.iapInfo.coinCount = 0;
        play.host.Press(Key.E, 20);
        play.ClickOn(play.RoundUndoButton(lastRound: false));
        play.Answer(confirm: true);
        // Gives a reload time to start, so finding none means the purchase was refused.
        play.host.Step(30);
        Assert.False(play.stage.isReloading);
        Assert.Equal(moved, play.Snapshot());
        Assert.Equal(0, play.save.iapInfo.coinCount);
        while (play.OpenQuestion != null || !play.Ready) play.host.Press(Key.Escape, 20);
        play.save.iapInfo.coinCount = 5;
        play.UndoRound(lastRound: false);
        Assert.Equal(start, play.Snapshot());
        Assert.Equal(5 - ConstValue.UNDO_THIS_ROUND_COST, play.save.iapInfo.coinCount);
    }

    [Fact]
    public void Undoing_the_last_round_through_the_menu_goes_back_to_its_start_at_its_price()
    {
        using var play = new StagePlay();
        play.host.Press(Key.E, 20);
        // In round one there is no earlier round to return to, so the button is disabled.
        Assert.False(play.RoundUndoButton(lastRound: true).interactable);
        play.host.Press(Key.E, 20);
        var roundOne = StagePlay.Json(play.stage.progressCtrl.currentRoundProgress!);
        play.Act(2, 2, 4, 2);
        play.EndRound();
        play.EndRound();
        Assert.Equal(3, play.stage.currentRound);
        // From round 3 this leads to round 2, and the second undo to round 1, whose start was
        // saved in roundOne.
        play.UndoRound(lastRound: true);
        Assert.Equal(2, play.stage.currentRound);
        // The purse holds exactly the price, so a paid undo must leave 0.
        play.save.iapInfo.coinCount = ConstValue.UNDO_LAST_ROUND_COST;
        play.UndoRound(lastRound: true);
        Assert.Equal(roundOne, play.Snapshot());
        Assert.Equal(0, play.save.iapInfo.coinCount);
        Assert.False(play.RoundUndoButton(lastRound: true).interactable);
        // The player round goes on as a new round from the restored start.
        play.EndRound();
        Assert.Equal(2, play.stage.currentRound);
    }

    [Fact]
    public void Clicks_and_the_end_round_key_during_the_undo_fade_do_nothing()
    {
        using var play = new StagePlay();
        play.Act(2, 2, 4, 2);
        play.host.Step(40);
        // Stepping a single frame leaves the test inside the fade, where the click, the key and
        // the direct call are tried.
        play.host.Press(Key.Q, framesAfter: 1);
        Assert.True(play.stage.isReloading);
        play.stage.OnMapInteractiveTileClick(play.Tile(4, 2));
        play.host.Press(Key.F, framesAfter: 1);
        play.stage.EndRound();
        AwaitReload(play);
        Assert.Equal(StageState.PlayerRound, play.stage.state);
        // The state alone could have gone to the enemy and come back; the log shows that the enemy
        // round was never entered.
        Assert.False(play.host.Log.Contains("[FSM] EnemyRound_Enter"));
        Assert.Equal(1, play.stage.progressCtrl.currentRoundProgress!.round);
        Assert.Null(play.stage.charAct);
        Assert.Same(play.Tile(2, 2), play.Maxson.tile);
    }
}
