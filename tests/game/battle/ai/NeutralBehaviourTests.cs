/*
 * Places neutral units on mostly one-row boards and checks where escapers, dogs, drivers and
 * shooters end their turn. Each test gives a unit a behaviour with Give, sets its destination
 * tiles, runs one turn and compares the final tile, the hit points or the followed hero. The
 * behaviour need not match the unit drawn, so a picker may be run as a dog. Driver tests also fix
 * the random seed, because the search through the destinations starts at a random one.
 */
namespace Tarnwick.Tests.Game.Battle.AI;

public class NeutralBehaviourTests
{
    static ArrivalPosition Area(AIBoard stage, params int[] xs) => new() { tiles = [.. xs.Select(x => stage.Tile(x, 0))] };
    static TileFetcher Roam(AIBoard stage, params int[] xs) => new() { tiles = [.. xs.Select(x => stage.Tile(x, 0))] };

    /// <summary>
    /// The picker walks three steps a turn. From tile 4 it can reach 6, 2 and 5 of the first list
    /// and takes 5, the last listed; with 12 and 0 both too far it sets off for 12 and stops at 7.
    /// </summary>
    [Theory]
    // The last free arrival tile it can reach this turn.
    [InlineData(". . . . n . . . . . . . .", new[] { 12, 6, 2, 5 }, 5)]
    // None in reach: it heads for the first free one.
    [InlineData(". . . . n . . . . . . . .", new[] { 12, 0 }, 7)]
    [InlineData(". . . . . n . . . . . . . c", new[] { 13, 0 }, 2)]
    // Just beyond its reach: it stops beside the exit instead of standing still for good.
    [InlineData(". . . . n . . . . . . . .", new[] { 8 }, 7)]
    // Every arrival tile taken: nothing to do.
    [InlineData(". c . . n . . . . . . . c", new[] { 12, 1 }, -1)]
    public void An_escaper_runs_for_the_exit(string picture, int[] exit, int endX)
    {
        var stage = new AIBoard(picture);
        stage.Give<AIEscaper>('n').escapeTo = Area(stage, exit);
        stage.Turn('n');
        // An endX of -1 means the unit stays where it began, which is tile 4 in the one picture
        // that uses it, and its turn is not marked as done.
        Assert.Same(endX < 0 ? stage.Tile(4, 0) : stage.Tile(endX, 0), stage['n'].locationMapTile);
        Assert.Equal(endX >= 0, stage['n'].isDoneAct);
    }

    [Theory]
    [InlineData('G', 1)] // the dog can bite back
    [InlineData('n', 2)] // the picker cannot: its click only calls for help, and its turn still ends
    public void A_held_unit_goes_for_its_holder_before_anything_else(char letter, int holderHp)
    {
        var stage = new AIBoard($"z {letter} . . . . D");
        stage.Give<AIDog>(letter).arrivalPos = Area(stage, 5);
        // Playing the zombie's attack is what sets bindTarget, so it has to come before the turn.
        // The arrival tile 5 is a lure: the held unit must stay on tile 1 and deal with its
        // holder.
        stage.board.Play(stage.board.Attack('z', letter));
        Assert.Same(stage['z'], stage[letter].bindTarget);
        stage.Turn(letter);
        Assert.Equal(holderHp, stage['z'].hp);
        Assert.Same(stage.Tile(1, 0), stage[letter].locationMapTile);
        Assert.True(stage[letter].isDoneAct);
    }

    [Fact]
    public void Escapers_and_drivers_go_for_their_holder_too()
    {
        // Each behaviour gets a board of its own and a destination at tile 5, which it has to pass
        // over in favour of the zombie holding it.
        foreach (var give in new Action<AIBoard>[]
        {
            s => s.Give<AIEscaper>('G').escapeTo = Area(s, 5),
            s => s.Give<AIDriver>('G').tileFetcher = Roam(s, 5),
        })
        {
            var stage = new AIBoard("z G . . . . D");
            give(stage);
            stage.board.Play(stage.board.Attack('z', 'G'));
            stage.Turn('G');
            Assert.Equal(1, stage['z'].hp);
        }
    }

    static AIBoard Driver(string picture, ulong seed, int[] dst, int[] danger)
    {
        var stage = new AIBoard(picture);
        // Reseeding after the board is built makes the draw in the turn depend on the seed alone,
        // whatever building it may have drawn.
        stage.board.host.Chance.Reseed(seed);
        stage.Give<AIDriver>('R').tileFetcher = Roam(stage, dst);
        var warnings = new WarningMap(stage.campGroups.GetCampGroup(SRTags.Camp_Hero)!);
        warnings.tiles.AddRange(danger.Select(x => stage.Tile(x, 0)));
        stage.warningMapCtrl = new StageWarningController { warningMap = warnings };
        stage.Turn('R');
        return stage;
    }

    /// <summary>
    /// Repeats the driver's draw on a separate generator with the same seed. It predicts the
    /// starting index only while that draw is the first one in the turn.
    /// </summary>
    static int StartOf(ulong seed, int count) => new Tarnwick.Engine.Chance(seed).Range(0, count);

    [Fact]
    public void A_driver_takes_the_destination_out_of_danger_wherever_its_search_starts()
    {
        // Tile 2 is the only destination out of danger, so it must win whichever of the three the
        // seed makes the search start with.
        for (ulong seed = 1; seed <= 8; seed++)
        {
            var stage = Driver("R . . . . .", seed, [1, 2, 3], [1, 3]);
            Assert.Same(stage.Tile(2, 0), stage['R'].locationMapTile);
        }
    }

    [Fact]
    public void A_driver_skips_destinations_out_of_reach_once_it_has_one()
    {
        // Tile 6 is beyond its four steps: only a search that starts there settles on it, and then walks towards it.
        var endByStart = new[] { 2, 1, 4 };
        var starts = new HashSet<int>();
        for (ulong seed = 1; seed <= 12; seed++)
        {
            var stage = Driver("R . . . . . . .", seed, [1, 2, 6], [1, 2]);
            var start = StartOf(seed, 3);
            starts.Add(start);
            // Starting at index 0 the driver looks at 1, then 2, skips 6 and ends on 2. From index
            // 1 it looks at 2, skips 6 and ends on 1. From index 2 it settles on 6 and gets as far
            // as 4.
            Assert.Same(stage.Tile(endByStart[start], 0), stage['R'].locationMapTile);
        }
        // Makes sure the twelve seeds have covered all three starts, or part of the table would go
        // unchecked.
        Assert.Equal(3, starts.Count);
    }

    [Fact]
    public void A_destination_rectangle_from_a_stage_file_is_resolved_on_the_first_turn()
    {
        var stage = new AIBoard("R . . . . / . . . . .");
        var driver = stage.Give<AIDriver>('R');
        (driver.tileFetcher.startPoint, driver.tileFetcher.endPoint) = (new(2, 0), new(3, 1));
        stage.Turn('R');
        // Only the two corners were set. Both count as inside, so (2, 0) to (3, 1) gives 2 by 2,
        // which is four tiles.
        Assert.Equal(4, driver.tileFetcher.tiles.Count);
        Assert.Contains(stage['R'].locationMapTile!, driver.tileFetcher.tiles);
    }

    [Fact]
    public void A_driver_with_every_destination_in_danger_ends_on_the_last_one_it_looked_at()
    {
        var dst = new[] { 1, 2, 3, 4 };
        var ends = new HashSet<int>();
        for (ulong seed = 1; seed <= 12; seed++)
        {
            var stage = Driver("R . . . . . .", seed, dst, dst);
            var start = StartOf(seed, dst.Length);
            // The search wraps round the list, so it ends just before its start: from index 2 it
            // looks at 3, 4, 1 and 2, and (2 + 4 - 1) % 4 = 1 picks tile 2.
            var last = dst[(start + dst.Length - 1) % dst.Length];
            Assert.Same(stage.Tile(last, 0), stage['R'].locationMapTile);
            ends.Add(last);
        }
        Assert.True(ends.Count > 1, "the search starts at a random destination");
    }

    [Theory]
    // Goes to the arrival area when it can reach it.
    [InlineData(". . . . n . . . . J", new[] { 6 }, false, 6, '-')]
    // Otherwise follows the hero it prefers.
    [InlineData("M . . . n . . . . J", new[] { 12 }, false, 7, 'J')]
    // With that hero gone, the first hero left in the camp.
    [InlineData("M . . . n . . . . J", new int[0], true, 1, 'M')]
    public void A_dog_makes_for_the_exit_or_sticks_by_a_hero(string picture, int[] arrival, bool jillGone, int endX, char follower)
    {
        // The three added tiles make the row reach tile 12, which the second case names as its
        // arrival. There J at tile 9 is followed although M at tile 0 is one tile nearer.
        var stage = new AIBoard(picture + " . . .");
        var dog = stage.Give<AIDog>('n');
        dog.arrivalPos = Area(stage, arrival);
        if (jillGone) stage['J'].SetIsEscaped();
        stage.Turn('n');
        Assert.Same(stage.Tile(endX, 0), stage['n'].locationMapTile);
        Assert.Same(follower == '-' ? null : stage[follower], dog.follower);
    }

    [Fact]
    public void A_dog_bites_the_zombie_holding_its_hero_and_keeps_to_that_hero()
    {
        var stage = new AIBoard("J z . . n . M");
        var dog = stage.Give<AIDog>('n');
        stage.board.Play(stage.board.Attack('z', 'J'));
        stage.Turn('n');
        Assert.Equal(1, stage['z'].hp);
        Assert.Same(stage['J'], dog.follower);
        // Tile 2 is next to the zombie on tile 1. M stands only two tiles from the start, so
        // ending here shows that the held hero takes precedence.
        Assert.Same(stage.Tile(2, 0), stage['n'].locationMapTile);
    }

    [Fact]
    public void A_dog_without_heroes_to_follow_has_nothing_to_do()
    {
        var stage = new AIBoard("n . . . J");
        stage.Give<AIDog>('n');
        // Removes the whole camp group and not just its member, so J still stands on the board but
        // a search for the hero camp finds nothing.
        stage.campGroups.Remove(stage.campGroups.GetCampGroup(SRTags.Camp_Hero)!);
        stage.Turn('n');
        Assert.False(stage['n'].isDoneAct);
        Assert.Same(stage.Tile(0, 0), stage['n'].locationMapTile);
    }

    [Fact]
    public void A_shooter_strikes_the_first_of_equally_easy_targets()
    {
        var stage = new AIBoard("z R z");
        stage.Give<AIClosestAttacker>('R');
        stage.Turn('R');
        // Both zombies are the same kind and one tile away. Only the first drawn drops from 2 hit
        // points to 1, so a tie goes to the earlier one.
        Assert.Equal((2, 1), (stage.Unit('z', 0).hp, stage.Unit('z', 1).hp));
    }
}
