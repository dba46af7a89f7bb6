/*
 * Follows a turn through its states using a neutral attacker, which pauses before acting, and a
 * zombie, which finishes within the ExecuteAI call. Init gives the behaviour its stage, ExecuteAI
 * starts the turn, host steps let the pause run out, and StopAI discards the behaviour tree. The
 * stage's told and commands lists show when an action has really been finished.
 */
namespace Tarnwick.Tests.Game.Battle.AI;

/// <summary>The turn every behaviour shares: open the action, choose, pause for show, finish, idle until stopped.</summary>
public class BehaviourTurnTests
{
    [Theory]
    [InlineData(1f, 42)]
    [InlineData(2f, 21)] // the pause runs on game time, so a faster game shortens it
    public void A_neutral_unit_pauses_before_it_acts(float timeScale, int frames)
    {
        var stage = new AIBoard("z R . . .");
        stage.Give<AIClosestAttacker>('R');
        stage.board.host.Time.timeScale = timeScale;
        var ai = stage['R'].aiExecuter!;
        ai.Init(stage);
        ai.ExecuteAI();
        var action = ((AIBehaviourBase)ai).myCharAct!;
        Assert.Same(stage['z'].locationMapTile, action.readyActTile); // chosen at once
        // One frame short of the pause nothing may have happened yet: at normal speed 41 steps
        // leave the turn open and the 42nd ends it.
        for (var i = 0; i < frames - 1; i++) stage.board.host.Step();
        Assert.Empty(stage.told);
        Assert.True(ai.IsAIExecuting());
        stage.board.host.Step();
        Assert.Equal([action], stage.told);
        Assert.False(ai.IsAIExecuting());
        Assert.Single(stage.commands);
        Assert.Equal(1, stage['z'].hp);
    }

    [Fact]
    public void A_neutral_unit_with_nothing_to_do_still_pauses_and_is_not_done()
    {
        var stage = new AIBoard("R . . .");
        stage.Give<AIClosestAttacker>('R');
        var seconds = stage.Turn('R');
        // The same pause of about 0.7 seconds is spent even though no target exists.
        Assert.InRange(seconds, 0.69, 0.72);
        Assert.Empty(stage.told);
        Assert.False(stage['R'].isDoneAct);
        Assert.Empty(stage.commands);
    }

    [Fact]
    public void Stopping_during_the_pause_drops_the_turn_and_the_next_starts_afresh()
    {
        var stage = new AIBoard("z R . . .");
        var ai = stage.Give<AIClosestAttacker>('R');
        ai.Init(stage);
        ai.ExecuteAI();
        var (first, firstAction) = (ai.behaviorTree, ai.myCharAct);
        ai.StopAI();
        // Sixty frames outlast the 42-frame pause, so an action left over from the stopped turn
        // would have shown up by now.
        for (var i = 0; i < 60; i++) stage.board.host.Step();
        Assert.Empty(stage.told);
        Assert.False(ai.IsAIExecuting());
        Assert.Null(ai.behaviorTree);
        Assert.Empty(stage.commands);

        // No second Init is needed, because the stage given earlier survives StopAI; the tree,
        // blackboard and action are all new.
        ai.ExecuteAI();
        Assert.NotSame(first, ai.behaviorTree);
        Assert.NotSame(first!.Blackboard, ai.behaviorTree!.Blackboard);
        Assert.NotSame(firstAction, ai.myCharAct);
    }

    [Fact]
    public void A_finished_turn_idles_until_stopped_and_forgets_its_action()
    {
        var stage = new AIBoard("z . D");
        var zombie = stage.Zombie('z');
        zombie.Init(stage);
        zombie.ExecuteAI();
        // IsAIExecuting and the tree's IsRunning differ here: the turn is over, yet the tree idles
        // on. The action key is cleared at that point, while the trace key stays set until the
        // tree is dropped.
        Assert.False(zombie.IsAIExecuting());
        Assert.True(zombie.behaviorTree!.IsRunning);
        Assert.Null(zombie.myCharAct);
        Assert.False(zombie.behaviorTree.Blackboard.IsSet(AIBehaviourBase.charActKey));
        Assert.True(zombie.behaviorTree.Blackboard.IsSet(AIBehaviourBase.traceObjKey));
        zombie.ExecuteAI(); // asking again while idle does not act twice
        Assert.Single(stage.told);
        zombie.StopAI();
        Assert.Null(zombie.behaviorTree);
    }
}
