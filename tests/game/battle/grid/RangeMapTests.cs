/*
 * Checks which offsets a RangeMap holds and which of them get a tile. The first test counts
 * offsets with no starting tile, so the shape is judged without a board; the second starts from a
 * unit's tile and has a hole in the way.
 */
namespace Tarnwick.Tests.Game.Battle.Grid;

public class RangeMapTests
{
    /// <summary>
    /// A diamond of range r has 2r(r + 1) offsets without its centre: 12 for 2. A minimum of 1
    /// takes off the 4 neighbours, leaving 8, and removeLimit takes off the 4 tips, so (3, 1, true)
    /// gives 24 - 4 - 4 = 16.
    /// </summary>
    [Theory]
    [InlineData(1, 0, false, 4)]
    [InlineData(1, 0, true, 0)]
    [InlineData(1, 1, true, 0)]
    [InlineData(2, 0, false, 12)]
    [InlineData(2, 1, false, 8)] // distance 2 only
    [InlineData(2, 0, true, 8)] // the ring of the 3 × 3 square, diagonals in
    [InlineData(3, 1, true, 16)]
    [InlineData(5, 1, false, 56)] // the rifle: everything out to 5 but the neighbours
    [InlineData(2, 2, false, 0)]
    [InlineData(2, 3, false, 0)]
    public void A_range_has_the_shape_of_its_numbers(int range, int minRange, bool removeLimit, int count)
    {
        var map = new RangeMap(range, minRange, null, removeLimit);
        Assert.Equal(count, map.tileUnits.Count);
        Assert.All(map.tileUnits, u =>
        {
            var d = Math.Abs(u.x) + Math.Abs(u.y);
            Assert.InRange(d, minRange + 1, range);
            if (removeLimit) Assert.True(Math.Abs(u.x) < range && Math.Abs(u.y) < range);
        });
        Assert.DoesNotContain(map.tileUnits, u => u.x == 0 && u.y == 0);
    }

    [Fact]
    public void Positions_beyond_a_hole_keep_their_place_and_get_a_tile_only_by_a_chain_around_it()
    {
        var b = new Board(". . . / B _ .");
        var near = new RangeMap(2, 0, b['B'].locationMapTile, false);
        var beyond = near.tileUnits.Single(u => u.x == 2 && u.y == 0);
        Assert.Null(beyond.tile);
        Assert.Null(near.tileUnits.Single(u => u.x == 1 && u.y == 0).tile);
        Assert.Same(b.Tile(1, 1), near.tileUnits.Single(u => u.x == 1 && u.y == 1).tile);

        // The way round the hole is (0,1), (1,1), (2,1), (2,0), four steps, so range 4 reaches the
        // tile and range 2 does not, although its offset is only 2 away.
        var far = new RangeMap(4, 0, b['B'].locationMapTile, false);
        Assert.Same(b.Tile(2, 0), far.tileUnits.Single(u => u.x == 2 && u.y == 0).tile);
        Assert.True(far.Contains(b.Tile(2, 0)));
        Assert.False(near.Contains(b.Tile(2, 0)));
    }
}
