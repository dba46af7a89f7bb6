/*
 * Checks the targets zombies share, one global and one per groupKey, both reached through static
 * calls on AISharedBlackboardController rather than held by the stage. A test lays out a one-row
 * board from a string, sets a target or lets play set it, runs ZombieRound and compares the shared
 * target with the zombie's own traceObject or the tile it reached. Where StandStill is set, a
 * zombie that moves does so for a target and not from idle habit.
 */
namespace Tarnwick.Tests.Game.Battle.AI;

/// <summary>Targets zombies pursue together: the one a noise sets for all, and one per group.</summary>
public class SharedTargetTests
{
    [Fact]
    public void A_shot_wakes_the_sleepers_within_earshot_and_only_them()
    {
        // Columns count from 0: the shooter is at 0, the sleepers at 6 and 12, the one shot at at
        // 13. After the round the near sleeper is at 3, the far one still at 12, and Z has passed
        // it to reach 11.
        var stage = new AIBoard("O . . . . . z . . . . . z Z");
        foreach (var (letter, nth) in new[] { ('z', 0), ('z', 1), ('Z', 0) })
            stage.Zombie(letter, nth).finalAction = AIZombieBehaviourType.StandStill;
        stage.board.Play(stage.board.Attack('O', 'Z'));
        Assert.Same(stage['O'], AISharedBlackboardController.GetGlobalTraceObject());
        Assert.Same(stage['O'], stage.Zombie('z', 0).traceObject);
        Assert.Null(stage.Zombie('z', 1).traceObject);

        stage.ZombieRound();
        // The one shot at hunts the shooter as well, slipping past the sleeper beyond earshot.
        Assert.Same(stage['O'], stage.Zombie('Z').huntObject);
        Assert.Equal("O . . z . . . . . . . Z z .", stage.Render());
    }

    [Fact]
    public void The_common_target_is_chosen_anew_once_it_is_gone()
    {
        // Both heroes are eight tiles from the zombie, so distance cannot choose between them. It
        // goes from 8 to 11 for O, then back to 8 for M.
        var stage = new AIBoard("M . . . . . . . z . . . . . . . O");
        AISharedBlackboardController.SetGlobalTraceObject(stage['O']);
        stage.ZombieRound();
        Assert.Same(stage.Tile(11, 0), stage['z'].locationMapTile);

        stage['O'].SetIsEscaped();
        stage['z'].ResetAction();
        stage.ZombieRound();
        Assert.Same(stage['M'], AISharedBlackboardController.GetGlobalTraceObject());
        Assert.Same(stage.Tile(8, 0), stage['z'].locationMapTile);
    }

    [Fact]
    public void A_zombie_without_its_own_target_follows_its_group_and_keeps_that_target()
    {
        var stage = new AIBoard("z . . . . . . . . . . z");
        var (leader, follower) = (stage.Zombie('z', 0), stage.Zombie('z', 1));
        leader.groupKey = follower.groupKey = "G1";
        leader.finalAction = follower.finalAction = AIZombieBehaviourType.StandStill;
        // Setting the leader's target publishes it to the group at once, but the follower copies
        // it only when its own turn comes, hence the null before the round.
        stage.Unit('z', 0).SetZombieTargets(stage.Tile(5, 0), null);
        Assert.Same(stage.Tile(5, 0), AISharedBlackboardController.GetGroupTraceObject("G1"));
        Assert.Null(follower.traceObject);

        stage.ZombieRound();
        Assert.Same(stage.Tile(5, 0), follower.traceObject);
        Assert.Same(stage.Tile(8, 0), stage.Unit('z', 1).locationMapTile);
        Assert.Same(stage.Tile(3, 0), stage.Unit('z', 0).locationMapTile);
    }

    [Fact]
    public void A_reset_forgets_every_shared_target()
    {
        var stage = new AIBoard("z D");
        AISharedBlackboardController.SetGlobalTraceObject(stage['D']);
        AISharedBlackboardController.SetGroupTraceObject("G1", stage['D']);
        AISharedBlackboardController.SetGroupTraceObject("G2", stage.Tile(0, 0));
        AISharedBlackboardController.ResetSharedBlackboardKeys();
        var board = AISharedBlackboardController.GetSharedBlackboard();
        Assert.Empty(board.Keys);
        Assert.Empty(AISharedBlackboardController.groupKeys);
    }
}
