/*
 * Checks how a set of grid cells becomes a filled mesh and a cleaned outline. RebuildMesh must run
 * first, because GetEdges reads what it gathered; GetOuterEdges, GetPaths and CoordinatesCleaned
 * then turn those edges into loops of corner points. Cells are centred on whole coordinates, so
 * their borders lie on halves.
 */
using System.Numerics;
using Tarnwick.Engine;
using Tarnwick.Tests.Foundation;

namespace Tarnwick.Tests.Game.Battle.Presentation;

public class MapDrawerTests
{
    /// <summary>
    /// Supplies the drawer with bare cell positions, so no board or units are needed.
    /// </summary>
    sealed class Cells(params (int x, int y)[] cells) : IMapDrawable
    {
        sealed class Unit(Vector2 p) : IMapUnitDrawable { public Vector2 pos => p; }
        public IReadOnlyList<IMapUnitDrawable> units { get; } = [.. cells.Select(c => new Unit(new Vector2(c.x, c.y)))];
    }

    /// <summary>
    /// The mesh is assigned by hand because RebuildMesh writes its vertices and triangles there.
    /// </summary>
    static MapDrawer NewDrawer()
    {
        TestPlatform.NewHost(out _);
        var o = new SceneObject("Drawer");
        var drawer = o.AddComponent<MapDrawer>();
        drawer.meshFilter = o.AddComponent<AreaMesh>();
        return drawer;
    }

    /// <summary>
    /// Takes the first end of each edge in a path, which lists every point of a closed loop once,
    /// and then drops the points that lie on a straight run.
    /// </summary>
    static List<List<Vector2>> Outline(params (int, int)[] cells)
    {
        var drawer = NewDrawer();
        drawer.RebuildMesh(new Cells(cells));
        return [.. MapDrawer.GetPaths(MapDrawer.GetOuterEdges(drawer.GetEdges())).Select(c => MapDrawer.CoordinatesCleaned([.. c.Select(e => e.a)]))];
    }

    [Fact]
    public void One_cell_is_one_loop_of_its_four_corners()
    {
        var chain = Assert.Single(Outline((0, 0)));
        Assert.Equal(4, chain.Count);
        Assert.Equal(new HashSet<Vector2> { new(-0.5f, -0.5f), new(0.5f, -0.5f), new(0.5f, 0.5f), new(-0.5f, 0.5f) }, chain.ToHashSet());
    }

    [Fact]
    public void A_row_keeps_only_its_corners()
    {
        // Three cells in a row have a border of eight unit edges, so eight points must shrink to
        // the four corners.
        var chain = Assert.Single(Outline((0, 0), (1, 0), (2, 0)));
        Assert.Equal(new HashSet<Vector2> { new(-0.5f, -0.5f), new(2.5f, -0.5f), new(2.5f, 0.5f), new(-0.5f, 0.5f) }, chain.ToHashSet());
    }

    [Fact]
    public void A_ring_has_an_outer_border_and_a_hole()
    {
        var ring = new List<(int, int)>();
        for (var x = 0; x < 3; x++)
            for (var y = 0; y < 3; y++)
                if ((x, y) != (1, 1)) ring.Add((x, y));
        var chains = Outline([.. ring]);
        Assert.Equal(2, chains.Count);
        Assert.Equal([4, 4], chains.Select(c => c.Count).Order());
        // Only the hole can match: its corners run from 0.5 to 1.5, while the outer border's lie
        // at -0.5 and 2.5.
        Assert.Contains(chains, c => c.Contains(new Vector2(0.5f, 0.5f)) && c.Contains(new Vector2(1.5f, 1.5f)));
    }

    [Fact]
    public void A_drawer_rebuilt_for_a_smaller_area_keeps_nothing_of_the_larger()
    {
        var drawer = NewDrawer();
        drawer.RebuildMesh(new Cells((0, 0), (1, 0), (2, 0), (0, 1), (2, 1)));
        drawer.RebuildMesh(new Cells((5, 5)));
        // The exact lists matter here: any vertex, triangle or edge left from the five-cell shape
        // would make them longer. The lone cell's four edges each have a count of 1, as no
        // neighbour shares them.
        Assert.Equal([new(4.5f, 4.5f), new(5.5f, 4.5f), new(5.5f, 5.5f), new(4.5f, 5.5f)], drawer.meshFilter!.Vertices);
        Assert.Equal([0, 1, 2, 0, 2, 3], drawer.meshFilter.Triangles);
        Assert.Equal(4, drawer.GetEdges().Count(p => p.Value == 1));
    }

    [Fact]
    public void Edges_are_the_same_either_way_round()
    {
        var (a, b) = (new Vector2(0, 0), new Vector2(1, 0));
        Assert.Equal(new Edge2D(a, b), new Edge2D(b, a));
        // Equal edges must also hash alike, or an edge met from its other end would be counted as
        // a separate one.
        Assert.Equal(new Edge2D(a, b).GetHashCode(), new Edge2D(b, a).GetHashCode());
        Assert.Equal("[0,0->1,0]", new Edge2D(a, b).ToString());
    }
}
