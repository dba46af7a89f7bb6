/*
 * Plays zombie turns on small boards drawn as text, where rows are separated by a slash and the
 * top row comes first, so y grows upwards. Each test sets the idle habit or targets on the
 * behaviour from stage.Zombie, runs ZombieRound and reads the result from the unit at stage['z']
 * or from Render. A unit that has acted needs ResetAction before a further round. The expected
 * tiles rest on a walk of three steps a turn.
 */
namespace Tarnwick.Tests.Game.Battle.AI;

public class ZombieBehaviourTests
{
    /// <summary>
    /// In the wall case the zombie starts at (0, 0) and spends its three steps going up once and
    /// right twice, ending at (2, 1). With the hero seven tiles off, StandStill leaves it at 0
    /// while AutoTrace takes it to 3.
    /// </summary>
    [Theory]
    // Bites what it reaches: the hero is held, no one moves.
    [InlineData("z D", AIZombieBehaviourType.StandStill, "z D")]
    // A neutral counts as prey too.
    [InlineData("z . . R", AIZombieBehaviourType.StandStill, ". . z R")]
    // Sees a hero it cannot reach behind a wall and gets as close as it can.
    [InlineData(". . . . . / z # # # D", AIZombieBehaviourType.StandStill, ". . z . . / . # # # D")]
    // Nothing in sight: its idle habit decides.
    [InlineData("z . . . . . . D", AIZombieBehaviourType.StandStill, "z . . . . . . D")]
    [InlineData("z . . . . . . D", AIZombieBehaviourType.AutoTrace, ". . . z . . . D")]
    // Objects are not prey: a zombie walks past a crate rather than biting it.
    [InlineData("c z . . . . . . D", AIZombieBehaviourType.AutoTrace, "c . . . z . . . D")]
    public void A_zombie_picks_its_target_and_tile(string before, AIZombieBehaviourType idle, string after)
    {
        var stage = new AIBoard(before);
        stage.Zombie('z').finalAction = idle;
        stage.ZombieRound();
        Assert.Equal(after, stage.Render());
        Assert.True(stage['z'].isDoneAct);
        Assert.Empty(stage.board.errors);
    }

    /// <summary>
    /// Standing still is still a full turn: one action is told with no tile readied, one command
    /// comes out and the unit is marked done.
    /// </summary>
    [Fact]
    public void A_zombie_standing_still_still_ends_its_action()
    {
        var stage = new AIBoard("z . . . . . . D");
        stage.Zombie('z').finalAction = AIZombieBehaviourType.StandStill;
        stage.ZombieRound();
        var action = Assert.Single(stage.told);
        Assert.True(action.isZombieAI);
        Assert.Null(action.readyMoveToTile);
        Assert.Single(stage.commands);
        Assert.True(stage['z'].isDoneAct);
    }

    /// <summary>
    /// The fallback differs from standing still: no command, no action, and the unit is not marked
    /// done. The behaviour must also be left idle, with no tree running.
    /// </summary>
    [Fact]
    public void A_zombie_with_no_hero_left_to_chase_takes_the_fallback()
    {
        var stage = new AIBoard("z . . . . . . D");
        stage['D'].SetIsEscaped();
        stage.ZombieRound();
        Assert.Empty(stage.commands);
        Assert.Empty(stage.told);
        Assert.False(stage['z'].isDoneAct);
        Assert.False(stage.Zombie('z').IsAIExecuting());
        Assert.Null(stage.Zombie('z').behaviorTree);
    }

    [Fact]
    public void Zombies_act_in_roster_order_each_on_the_grid_the_last_left()
    {
        // The first zombie walks from 0 to 3, through the tile where the second still stands, and
        // the second then goes from 1 to 4.
        var stage = new AIBoard("z z . . . . . . D");
        stage.ZombieRound();
        Assert.Equal(". . . z z . . . D", stage.Render());
    }

    [Fact]
    public void A_holding_zombie_goes_on_biting_its_victim()
    {
        // M is put close by as other prey, so that staying with D is a choice. The first round
        // only takes hold and leaves D at 3 health; the second bite brings it to 2.
        var stage = new AIBoard(". . . / z D . / . . M");
        stage.ZombieRound();
        Assert.Same(stage['z'], stage['D'].bindTarget);
        Assert.Equal(3, stage['D'].hp);
        stage['z'].ResetAction();
        stage.ZombieRound();
        Assert.Equal(2, stage['D'].hp);
        Assert.Equal(". . . / z D . / . . M", stage.Render());
    }

    [Fact]
    public void A_hunt_in_reach_beats_a_trace_and_a_trace_in_reach_beats_a_hunt_far_away()
    {
        // The zombie goes to 1 for the hunt although the trace at 2 is also in reach. From 1 it
        // takes the trace at 3, since the hero at 9 is too far for one turn, and with no trace
        // left it walks from 3 to 6 towards the hero.
        var stage = new AIBoard("z . . . . . . . . D");
        var zombie = stage.Zombie('z');
        zombie.finalAction = AIZombieBehaviourType.StandStill;
        (zombie.traceObject, zombie.huntObject) = (stage.Tile(2, 0), stage.Tile(1, 0));
        stage.ZombieRound();
        Assert.Same(stage.Tile(1, 0), stage['z'].locationMapTile);

        stage['z'].ResetAction();
        zombie.huntObject = stage['D'];
        zombie.traceObject = stage.Tile(3, 0);
        stage.ZombieRound();
        Assert.Same(stage.Tile(3, 0), stage['z'].locationMapTile);

        // With the trace target gone, the far hunt wins over standing still.
        stage['z'].ResetAction();
        zombie.traceObject = null;
        stage.ZombieRound();
        Assert.Same(stage.Tile(6, 0), stage['z'].locationMapTile);
    }

    /// <summary>
    /// All four neighbours lie one tile from the target and within three steps of the start, (1, 2)
    /// and (2, 1) taking exactly three, so only the tie rule decides.
    /// </summary>
    [Fact]
    public void Equally_close_tiles_go_to_the_later_in_map_order()
    {
        // The walled tile is the target; of its four reachable neighbours the flood finds the east one last.
        var stage = new AIBoard(". . . / . # . / z . .");
        var zombie = stage.Zombie('z');
        (zombie.finalAction, zombie.traceObject) = (AIZombieBehaviourType.StandStill, stage.Tile(1, 1));
        stage.ZombieRound();
        Assert.Same(stage.Tile(2, 1), stage['z'].locationMapTile);
    }

    [Theory]
    [InlineData(BreakWallBehaviour.InViewableRange, 2)]
    [InlineData(BreakWallBehaviour.Always, 1)]
    public void A_zombie_walled_off_from_a_far_target_breaks_through_only_when_told(BreakWallBehaviour breakWall, int crateHp)
    {
        // On a single row the crate at 3 closes the only way to the hero at 8. The zombie stops at
        // 2 under either setting; what differs is whether the crate loses a point of health.
        var stage = new AIBoard("z . . c . . . . D");
        var zombie = stage.Zombie('z');
        (zombie.breakWallBehaviour, zombie.traceObject) = (breakWall, stage['D']);
        stage.ZombieRound();
        Assert.Equal(crateHp, stage['c'].hp);
        Assert.Same(stage.Tile(2, 0), stage['z'].locationMapTile);
    }

    [Fact]
    public void Walking_around_moves_at_most_one_step_to_a_free_tile()
    {
        var stage = new AIBoard(". . . / . z c / . . .");
        stage.Zombie('z').finalAction = AIZombieBehaviourType.WalkAround;
        var seen = new HashSet<MapInteractiveTile>();
        for (var turn = 0; turn < 40; turn++)
        {
            // Each turn starts afresh from the centre, so the tiles seen are single moves and not
            // a longer wander.
            stage['z'].ResetAction();
            stage['z'].ResetLocationMapTile(stage.Tile(1, 1));
            stage.ZombieRound();
            seen.Add(stage['z'].locationMapTile!);
        }
        // The allowed set is the centre and its free neighbours; (2, 1) is missing because the
        // crate stands there. Asking below for three of the four leaves room for chance.
        Assert.Subset(new HashSet<MapInteractiveTile> { stage.Tile(1, 1), stage.Tile(1, 2), stage.Tile(1, 0), stage.Tile(0, 1) }, seen);
        Assert.True(seen.Count >= 3, "the pick is random among the four");
    }

    [Fact]
    public void The_first_trace_target_is_the_one_the_stage_author_set()
    {
        // Left alone it would make for Doc, the first hero on the stage.
        var stage = new AIBoard("D . . . . . . . z . . . . . . . M");
        stage.Zombie('z').preTraceObject = stage['M'].sceneObject;
        // The step turns preTraceObject into traceObject before any round is played, so the
        // author's target has to be set ahead of it.
        stage.board.host.Step();
        Assert.Same(stage['M'], stage.Zombie('z').traceObject);
        stage.ZombieRound();
        Assert.Same(stage.Tile(11, 0), stage['z'].locationMapTile);
    }
}
