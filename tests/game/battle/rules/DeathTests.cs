/*
 * Plays single attacks on small text boards and checks what each death sets off: blasts, slime,
 * freed captives, feats and death callbacks. Each letter is a unit and a slash starts a new row,
 * with the bottom row at y 0. Attack settles the rules at once and returns a command, and Play
 * then runs the visible part, so assertions between the two calls see the new state before its
 * effects.
 */
using Tarnwick.Engine;

namespace Tarnwick.Tests.Game.Battle.Rules;

public class DeathTests
{
    /// <summary>
    /// Keeps the marked cells in call order and drops z, so a test can compare both the cells and
    /// their sequence.
    /// </summary>
    sealed class Marks : ISlimeMap
    {
        public readonly List<(int x, int y)> cells = [];
        public void SetTile(int x, int y, int z) => cells.Add((x, y));
        public void ClearAllTiles() => cells.Clear();
    }

    [Fact]
    public void Explosions_chain_wave_by_wave()
    {
        // Barrels stand at x 2 and 3 and the zombie at 4. The first wave covers 2, 3, 1 and the
        // second 3, 4, 2: the centre, then right, then left. Three things die, but the feat counts
        // 2.
        var board = new Board("D . x x z .");
        board.Play(board.Attack('D', 'x'));
        Assert.Equal("D . . . . .", board.Render());
        Assert.Equal(3, board['D'].hp); // two tiles from the first barrel: untouched
        Assert.Contains((BattleFeat.ExplosionKills, 2), board.feats);
        Assert.Equal(2, board.effects.Count(e => e == "shake")); // one per wave
        var blasts = board.effects.Where(e => e.StartsWith("Explosion")).ToList();
        Assert.Equal(["Explosion 2,0", "Explosion 3,0", "Explosion 1,0", "Explosion 3,0", "Explosion 4,0", "Explosion 2,0"], blasts);
        Assert.All(new[] { 'x', 'z' }, c => Assert.Same(board['D'], board[c].killedBy));
    }

    [Fact]
    public void A_unit_beside_two_bombs_of_one_wave_is_hit_once()
    {
        // The shotgun kills both bloaters at once; the big one stands beside both.
        var board = new Board(". Z b / L b . / . . .");
        // Unit b 1 is the bloater at (1,1) next to the shooter and b 0 is the one at (2,2). Z at
        // (1,2) touches both, so a hit per blast would cost it health twice.
        board.Play(board.Attack(board['L'], board.Unit('b', 1)));
        Assert.True(board.Unit('b', 0).isDead && board.Unit('b', 1).isDead);
        Assert.Equal(3, board['Z'].hp);
        Assert.Equal(1, board['L'].hp); // standing beside the bloater it shot
    }

    [Fact]
    public void A_punched_bloater_bounces_then_bursts()
    {
        // The zombie directly behind leaves the bloater no room to slide, so the push ends in a
        // collision.
        var board = new Board("B b z");
        board.Play(board.Attack('B', 'b'));
        Assert.Equal("B . .", board.Render());
        Assert.Equal(2, board['B'].hp);
        Assert.Contains((BattleFeat.PushBomb, 1), board.feats);
    }

    [Fact]
    public void A_pushed_unit_that_kills_a_zombie_behind_it_is_a_feat()
    {
        var board = new Board("B c r");
        board.Play(board.Attack('B', 'c'));
        Assert.True(board['r'].isDead);
        Assert.Contains((BattleFeat.PushToHit, 1), board.feats);
    }

    [Fact]
    public void An_oil_drum_slimes_its_tile_and_the_four_around_it()
    {
        var board = new Board(". . . / D . o / . . .");
        var marks = new Marks();
        board.tiles.slimeMap = marks;
        var cmd = board.Attack('D', 'o');
        Assert.Equal(". . s / D s s / . . s", board.Render()); // the cost at once
        Assert.Empty(marks.cells); // the marks when the player sees it
        board.Play(cmd);
        // The drum's own tile comes first, then the neighbours above, below and left. The right
        // one would be x 3, outside this three-wide board, so four cells are marked instead of
        // five.
        Assert.Equal([(2, 1), (2, 2), (2, 0), (1, 1)], marks.cells);
        Assert.Equal(0, new MovableMap(board['D'], 3).FindTileUnit(board.Tile(1, 1))!.point);
    }

    [Fact]
    public void An_alarm_post_at_nothing_left_raises_its_death_but_stays()
    {
        var board = new Board("O . a");
        var deaths = 0;
        OnDead count = (_, _) => deaths++;
        board['a'].RegisterOnDead(count);
        board['a'].RegisterOnDead(count); // once only
        board.Play(board.Attack('O', 'a'));
        Assert.Equal(1, deaths);
        Assert.False(board['a'].isDead);
        Assert.Equal((0, "O . a"), (board['a'].hp, board.Render()));
        board.Play(board.Attack('O', 'a'));
        Assert.Equal(1, deaths); // it takes no more harm, so it cannot die again
    }

    [Fact]
    public void A_held_victim_is_freed_by_its_holders_death_even_as_a_bystander()
    {
        var board = new Board("x z D");
        board.Play(board.Attack('z', 'D'));
        var cmd = new VisualActionsCommand();
        // The rockfall hits the barrel directly, so neither holder nor captive acts. The blast
        // from x 0 reaches the zombie at 1 but not the hero at 2, who keeps 3 health.
        board['x'].ExecuteRockfallDamage(cmd);
        board.Play(cmd);
        Assert.True(board['z'].isDead);
        Assert.False(board['D'].isBinding);
        Assert.Equal(3, board['D'].hp);
    }

    [Fact]
    public void Deaths_in_one_action_come_in_rule_order_then_wave_by_wave()
    {
        var board = new Board(". R . / L b n / . . .");
        var order = new List<string>();
        foreach (var unit in board.letters.Keys) unit.RegisterOnDead((u, _) => order.Add(u.name));
        board['R'].hp = board['n'].hp = 1;
        board.Play(board.Attack('L', 'b'));
        // The shot kills b and n, and the blast of b then takes R, so n precedes R although both
        // stand beside b. Take(3) ignores later deaths.
        Assert.Equal([board['b'].name, board['n'].name, board['R'].name], order.Take(3));
        Assert.Equal([board['n'].name, board['R'].name], board.stories);
    }
}
