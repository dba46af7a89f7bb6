/*
 * Pins down which colliders the Physics2D overlap queries return for points, areas, boxes and
 * circles, and in what order. Most tests query the tile grid made by Board, where a tile's name is
 * its cell, so a result reads as a list of cells. Scene objects and queries take no host argument,
 * so a host has to be created first even where the test ignores it.
 */
using System.Numerics;
using Tarnwick.Engine;
using Tarnwick.Tests.Engine.Drawing;

namespace Tarnwick.Tests.Engine.Physics;

public class OverlapTests
{
    const int TileLayer = 8, TileMask = 1 << TileLayer;

    /// <summary>A 4x3 board of unit tiles on the tile layer, named by cell, centred at the cell plus one half.</summary>
    static GameHost Board()
    {
        var host = TestPlatform.Host();
        // With x outside and y inside, tiles are created in the same column by column order that
        // the expected lists use.
        for (int x = 0; x < 4; x++)
            for (int y = 0; y < 3; y++)
            {
                var tile = new SceneObject($"{x},{y}") { layer = TileLayer };
                tile.transform.position = new(x + 0.5f, y + 0.5f);
                tile.AddComponent<BoxCollider2D>();
            }
        // Left on layer 0, it lies under the whole board and beyond it. Tile queries must filter
        // it out by mask, and mask 1 must find it alone.
        var range = new SceneObject("range");
        range.AddComponent<PolygonCollider2D>().points = [new(-1, -1), new(5, -1), new(5, 4), new(-1, 4)];
        return host;
    }

    /// <summary>
    /// Doesn't sort, so comparing the string also checks the order of the hits.
    /// </summary>
    static string Names(IEnumerable<Collider2D> hits) => string.Join(" ", hits.Select(c => c.name));

    [Theory]
    [InlineData(1.5f, 2.5f, "1,2")]
    [InlineData(1.0f, 0.2f, "1,0")] // on a shared edge: the cell to the right
    [InlineData(0.99f, 0.99f, "0,0")]
    [InlineData(4.5f, 0.5f, "")]
    [InlineData(-0.01f, 0.5f, "")]
    public void A_point_finds_the_tile_under_it(float x, float y, string tile)
    {
        Board();
        // No hit becomes an empty string, which is how the rows off the board state their
        // expectation.
        Assert.Equal(tile, Physics2D.OverlapPoint(new(x, y), TileMask)?.name ?? "");
        Assert.Equal("range", Physics2D.OverlapPoint(new(x, y), 1)?.name);
    }

    [Theory]
    [InlineData(0, 0, 2, 0, "0,0 1,0 2,0")] // a row through the centres, zero high
    [InlineData(1, 0, 1, 2, "1,0 1,1 1,2")] // a column
    [InlineData(0, 0, 1, 1, "0,0 0,1 1,0 1,1")]
    [InlineData(3, 2, 3, 2, "3,2")] // one cell
    [InlineData(2, 1, 0, 0, "0,0 0,1 1,0 1,1 2,0 2,1")] // corners either way round
    public void An_area_between_cell_centres_finds_those_cells_in_order(int x0, int y0, int x1, int y1, string tiles)
    {
        Board();
        var half = new Vector2(0.5f);
        // Cells 0,0 to 2,0 become the points (0.5, 0.5) and (2.5, 0.5), an area without height
        // that must still find three tiles.
        Assert.Equal(tiles, Names(Physics2D.OverlapAreaAll(new Vector2(x0, y0) + half, new Vector2(x1, y1) + half, TileMask)));
    }

    [Fact]
    public void Boxes_that_only_touch_do_not_overlap_and_turned_boxes_reach_further()
    {
        Board();
        // The box covers 1 to 2 on both axes, exactly tile 1,1, and shares its edges with the
        // neighbours.
        Assert.Equal("1,1", Names(Physics2D.OverlapBoxAll(new(1.5f, 1.5f), Vector2.One, 0, TileMask)));
        // Turned by 45 degrees, its corners reach 0.707 from the centre, past the tile sides at
        // 0.5. The diagonal tiles stay out, since the turned box's sides are still only 0.5 away
        // in their direction.
        Assert.Equal("0,1 1,0 1,1 1,2 2,1", Names(Physics2D.OverlapBoxAll(new(1.5f, 1.5f), Vector2.One, 45, TileMask)));
    }

    /// <summary>
    /// From a tile's centre its sides are 0.5 away and its corners 0.707, so radius 0.4 stays
    /// inside and 0.6 reaches only the four side neighbours.
    /// </summary>
    [Theory]
    [InlineData(1.5f, 1.5f, 0.4f, "1,1")]
    [InlineData(1.5f, 1.5f, 0.6f, "0,1 1,0 1,1 1,2 2,1")] // past the sides, short of the corners
    [InlineData(2f, 2f, 0.1f, "1,1 1,2 2,1 2,2")] // at a corner
    public void A_circle_finds_what_it_reaches(float x, float y, float r, string tiles)
    {
        Board();
        Assert.Equal(tiles, Names(Physics2D.OverlapCircleAll(new(x, y), r, TileMask)));
    }

    [Fact]
    public void Circle_colliders_and_layers_and_switched_off_colliders()
    {
        var host = Board();
        var bomb = new SceneObject("bomb") { layer = 3 };
        bomb.transform.position = new(10, 10);
        bomb.transform.localScale = new(2, 2);
        bomb.AddComponent<CircleCollider2D>().radius = 0.5f;
        // Scale 2 doubles the radius to 1, so a point 0.9 from the centre is inside.
        Assert.Equal("bomb", Physics2D.OverlapPoint(new(10.9f, 10), 1 << 3)?.name);
        Assert.Null(Physics2D.OverlapPoint(new(10.9f, 10), TileMask));
        // The box's left edge is at 11.5 - 0.6 = 10.9, just inside the circle's edge at 11.
        Assert.Equal("bomb", Physics2D.OverlapBox(new(11.5f, 10), new(1.2f, 1), 0, 1 << 3)?.name);
        bomb.SetActive(false);
        // Tiles and range end well short of (10, 10), so only the bomb could be found here.
        Assert.Null(Physics2D.OverlapPoint(new(10, 10)));
        bomb.SetActive(true);
        bomb.GetComponent<CircleCollider2D>()!.enabled = false;
        Assert.Null(Physics2D.OverlapPoint(new(10, 10)));
    }

    [Fact]
    public void A_concave_polygon_leaves_its_notch_empty()
    {
        TestPlatform.Host();
        // An L: the square 1..2 x 1..2 is cut out.
        new SceneObject("L").AddComponent<PolygonCollider2D>().points = [new(0, 0), new(2, 0), new(2, 1), new(1, 1), new(1, 2), new(0, 2)];
        Assert.NotNull(Physics2D.OverlapPoint(new(0.5f, 1.5f)));
        // Inside the polygon's bounding box but outside its outline, so a bounds check alone would
        // wrongly hit.
        Assert.Null(Physics2D.OverlapPoint(new(1.5f, 1.5f)));
        // This box spans 1.05 to 1.95 and fits in the notch; the next spans 0.9 to 2.1 and cuts
        // into both arms.
        Assert.Null(Physics2D.OverlapBox(new(1.5f, 1.5f), new(0.9f, 0.9f)));
        Assert.NotNull(Physics2D.OverlapBox(new(1.5f, 1.5f), new(1.2f, 1.2f)));
    }
}
