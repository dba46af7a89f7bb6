/*
 * Checks what is shown while units walk or are knocked back. Start hands a routine to a fresh
 * component, and each board.host.Step() then moves it on. The tile a unit stands on and the
 * position it is drawn at are separate: ResetLocationMapTile sets the first, the walk routine only
 * moves the second. Loops that wait for a routine have a step limit, so one that never ends fails
 * an assertion instead of hanging the run.
 */
using System.Numerics;
using Tarnwick.Engine;

namespace Tarnwick.Tests.Game.Battle.Characters;

public class VisualSequenceTests
{
    /// <summary>
    /// Has no behaviour of its own; it exists because a routine is started on a component of a
    /// scene object.
    /// </summary>
    sealed class Runner : Component { }

    static Routine Start(Board board, System.Collections.IEnumerator routine) =>
        new SceneObject("runner").AddComponent<Runner>().StartRoutine(routine);

    [Fact]
    public void A_walk_moves_tile_by_tile_and_ends_on_the_units_tile()
    {
        var board = new Board("M . .");
        var maxson = board['M'];
        var path = new List<MapInteractiveTile> { board.Tile(0, 0), board.Tile(1, 0), board.Tile(2, 0) };
        maxson.ResetLocationMapTile(board.Tile(2, 0)); // the rule moves it first; the walk only shows it
        var walk = Start(board, maxson.VisualProcessMoveTo(path, 0.5f));
        // No step has been made yet, so the sound and the sequence read below must come from the
        // stretch of the routine that runs inside StartRoutine.
        Assert.Equal([BattleSounds.ActionMove], board.sounds);
        // The path lists the start tile too, so three entries make two moves; the expected length
        // is 0.5 × 2 / 3, about 0.333.
        Assert.Equal(0.5f * 2 / 3, maxson.movSeq!.Duration(), 3);
        for (var i = 0; i < 60 && walk.IsRunning; i++) board.host.Step();
        Assert.False(walk.IsRunning);
        Assert.Equal(board.Tile(2, 0).pos, maxson.transform.position);
    }

    [Fact]
    public void Stopping_a_walk_puts_the_unit_on_its_tile_at_once()
    {
        var board = new Board("M . .");
        var maxson = board['M'];
        var path = new List<MapInteractiveTile> { board.Tile(0, 0), board.Tile(1, 0), board.Tile(2, 0) };
        // Unlike in the test above, the unit's tile is not changed first, so stopping has to bring
        // it back to (0,0) and not on to the end of the path.
        Start(board, maxson.VisualProcessMoveTo(path, 0.5f));
        board.host.Step();
        board.host.Step();
        maxson.StopMoveSequence(); // cancelled: the unit never left its tile
        Assert.Equal(board.Tile(0, 0).pos, maxson.transform.position);
    }

    [Fact]
    public void A_zombie_walk_of_two_tiles_groans_twice_at_its_start()
    {
        var board = new Board("z .");
        Start(board, board['z'].VisualProcessZombieMoveTo([board.Tile(0, 0), board.Tile(1, 0)], 0.3f));
        board.host.Step();
        // One move, but two path entries: the start tile counts towards the number of groans.
        Assert.Equal([BattleSounds.ZombieMove, BattleSounds.ZombieMove], board.sounds);
    }

    [Fact]
    public void A_walk_without_a_path_is_reported()
    {
        var board = new Board("M");
        Start(board, board['M'].VisualProcessMoveTo([], 0.5f));
        Assert.Equal("MoveTo ERROR: " + board['M'].name, Assert.Single(board.errors));
    }

    [Theory]
    [InlineData("c z B", true)] // bounced back to the right: a hop
    [InlineData("c / z / B", false)] // bounced back down: a slide
    public void A_bounce_hops_back_sideways_and_slides_back_straight(string picture, bool hops)
    {
        var board = new Board(picture);
        var zombie = board['z'];
        var start = zombie.transform.position;
        var nearest = (start + board['c'].transform.position) / 2; // it runs half way into the crate
        var runner = Start(board, board.Attack('B', 'z').Execute());
        var highest = float.MinValue;
        for (var i = 0; i < 120 && runner.IsRunning; i++)
        {
            board.host.Step();
            highest = MathF.Max(highest, zombie.transform.position.Y);
        }
        Assert.False(runner.IsRunning);
        Assert.Equal(start, zombie.transform.position);
        // A straight slide never rises above the higher of its two ends. With the crate one tile
        // up, half way is already half a tile above the start, so the limit has to include
        // nearest.Y; only a hop gets 0.05 beyond it.
        Assert.Equal(hops, highest > MathF.Max(start.Y, nearest.Y) + 0.05f);
    }
}
