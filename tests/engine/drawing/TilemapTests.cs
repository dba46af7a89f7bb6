/*
 * Checks how a tilemap picks, stores and draws its tiles. The first test works on Tile alone, the
 * second on a map's cells and its conversions to and from world points, and the third draws a map
 * through a camera and reads the quads back. The three sprites in Variants are shared, and are
 * told apart by reference.
 */
using System.Numerics;
using Tarnwick.Engine;

namespace Tarnwick.Tests.Engine.Drawing;

public class TilemapTests
{
    static readonly Sprite[] Variants = [Draw.Solid(24, 24, Color.White), Draw.Solid(24, 24, Color.Black), Draw.Solid(24, 24, Color.Clear)];

    [Fact]
    public void Variants_and_mirroring_follow_the_cell_not_the_run()
    {
        // The choice must depend on the cell alone, so a second Tile built from the same sprites
        // has to agree on all the cells.
        var tile = new Tile(Variants);
        var cells = Enumerable.Range(-20, 40).SelectMany(x => Enumerable.Range(-20, 40).Select(y => new Cell(x, y))).ToList();
        Assert.All(cells, c => Assert.Equal(tile.For(c), new Tile(Variants).For(c)));
        // 40 by 40 cells give 1600 picks: about 533 for each of the three variants and about 800
        // mirrored. The ranges leave room around those shares.
        var picks = cells.Select(tile.For).ToList();
        // Every variant and both facings turn up in fair shares.
        foreach (var v in Variants) Assert.InRange(picks.Count(p => p.sprite == v), 400, 666);
        Assert.InRange(picks.Count(p => p.mirrored), 650, 950);
        var plain = new Tile(Variants) { mirror = false };
        Assert.DoesNotContain(cells, c => plain.For(c).mirrored);
    }

    [Fact]
    public void Cells_are_set_cleared_and_found_from_world_points()
    {
        var host = TestPlatform.Host();
        var map = Draw.Put<Tilemap>("slime", new(-3, 2));
        var slime = new Tile(Variants[0]);
        map.SetTile(new Cell(1, 1), slime);
        map.SetTile(new Cell(2, 1), slime);
        map.SetTile(new Cell(2, 1), null);
        Assert.Equal([new Cell(1, 1)], map.Cells);
        // The map stands at (-3, 2), so this point is (1.5, 1.99) inside it and rounds down to
        // cell (1, 1). The next one is -0.01 across and must give -1; cutting towards zero would
        // give 0.
        Assert.Equal(new Cell(1, 1), map.WorldToCell(new(-1.5f, 3.99f)));
        Assert.Equal(new Cell(-1, 0), map.WorldToCell(new(-3.01f, 2f)));
        Assert.Equal(new Vector2(-2, 3), map.CellToWorld(new Cell(1, 1)));
        map.ClearAllTiles();
        Assert.Equal(0, map.count);
    }

    [Fact]
    public void A_cell_draws_its_sprite_standing_on_the_cell_bottom_edge()
    {
        var (host, _) = TestPlatform.HostWithCamera(320, 240);
        var map = Draw.Put<Tilemap>("walls", Vector2.Zero);
        map.SetTile(new Cell(0, 0), new Tile(Draw.Solid(24, 36, Color.White)) { mirror = false });
        map.SetTile(new Cell(0, -1), new Tile(Draw.Solid(24, 24, Color.White)) { mirror = false });
        // At 240 pixels for ten tiles a tile is 24 pixels and the world origin lies at (160, 120).
        // The 36-pixel sprite therefore rises from row 120 to row 84, past its own cell.
        var quads = Draw.Frame(host).Batches.SelectMany(b => b.vertices).Select(v => v.position).Chunk(4).ToList();
        // The upper row first, so the lower, nearer row covers the foot of the tall tile.
        Assert.Equal([new(160, 84), new(184, 84), new(184, 120), new(160, 120)], quads[0]);
        Assert.Equal([new(160, 120), new(184, 120), new(184, 144), new(160, 144)], quads[1]);
    }
}
