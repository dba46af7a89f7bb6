using System.Numerics;
using System.Runtime.InteropServices;
using Tarnwick.Engine;
using ZarnUtil;

namespace Tarnwick;

/// <summary>
/// An area of cells: a mesh of unit squares, one per cell, and lines along its outer border found from the mesh's
/// edges. World positions need a drawer at the origin; positions relative to a unit need the drawer moved onto it.
/// </summary>
public sealed class MapDrawer : Component
{
    public AreaMesh? meshFilter;
    public ObjectPool? lineRendererPool;
    public LineMaterial? lineMaterial;
    public readonly List<Vector2> vertices = [];
    public readonly List<Vector2> uvs = [];
    public readonly List<int> triangles = [];
    // The outline is found again after every rebuild, after every action: its working lists are kept between.
    readonly Dictionary<Edge2D, int> edgeUses = [];
    readonly List<Edge2D> outerEdges = [];
    readonly List<Vector2> chainPoints = [];

    public void Show() => SetMesh(true);
    public void Hide() => SetMesh(false);

    void SetMesh(bool on)
    {
        if (meshFilter != null) meshFilter.enabled = on;
    }

    public void HideAllLineRenderers() => lineRendererPool?.RecycleAllPoolObjects();

    public void RebuildMesh(IMapDrawable map)
    {
        vertices.Clear();
        uvs.Clear();
        triangles.Clear();
        var i = 0;
        var units = map.units;
        for (var u = 0; u < units.Count; u++)
        {
            var (min, max) = (units[u].pos - new Vector2(0.5f), units[u].pos + new Vector2(0.5f));
            vertices.Add(min);
            vertices.Add(new(max.X, min.Y));
            vertices.Add(max);
            vertices.Add(new(min.X, max.Y));
            uvs.Add(new(0, 0));
            uvs.Add(new(1, 0));
            uvs.Add(new(1, 1));
            uvs.Add(new(0, 1));
            foreach (var corner in (ReadOnlySpan<int>)[0, 1, 2, 0, 2, 3]) triangles.Add(4 * i + corner);
            i++;
        }
        meshFilter?.SetMesh(vertices, triangles);
    }

    public void ReShowLineRenderers()
    {
        HideAllLineRenderers();
        if (lineRendererPool == null) return;
        outerEdges.Clear();
        foreach (var (edge, uses) in GetEdges())
            if (uses == 1) outerEdges.Add(edge);
        foreach (var chain in GetPaths(outerEdges))
        {
            var line = lineRendererPool.GetPoolObject<LineRenderer>();
            if (line == null) break;
            line.useWorldSpace = false;
            chainPoints.Clear();
            foreach (var edge in chain) chainPoints.Add(edge.a);
            line.SetPositions(CoordinatesCleaned(chainPoints));
            if (lineMaterial != null) line.color = lineMaterial.color;
        }
    }

    /// <summary>The lines follow their shared colour, as a material would.</summary>
    protected override void LateUpdate()
    {
        if (lineMaterial == null || lineRendererPool == null) return;
        foreach (var o in lineRendererPool.objPool)
            if (o.activeSelfValue && o.GetComponent<LineRenderer>() is { } line) line.color = lineMaterial.color;
    }

    /// <summary>Every edge of every triangle, counted once per use; the drawer fills the same dictionary at each call.</summary>
    public Dictionary<Edge2D, int> GetEdges()
    {
        edgeUses.Clear();
        if (meshFilter == null) return edgeUses;
        var (v, t) = (meshFilter.Vertices, meshFilter.Triangles);
        for (var k = 0; k + 2 < t.Count; k += 3)
        {
            Count(new Edge2D(v[t[k]], v[t[k + 1]]));
            Count(new Edge2D(v[t[k + 1]], v[t[k + 2]]));
            Count(new Edge2D(v[t[k + 2]], v[t[k]]));
        }
        return edgeUses;
    }

    void Count(Edge2D edge) => CollectionsMarshal.GetValueRefOrAddDefault(edgeUses, edge, out _)++;

    /// <summary>Edges used once: shared sides of two squares and the diagonals drop out.</summary>
    public static List<Edge2D> GetOuterEdges(Dictionary<Edge2D, int> edges) =>
        edges.Where(p => p.Value == 1).Select(p => p.Key).ToList();

    /// <summary>Chains of edges joined end to start; each closed loop of the border becomes one chain.</summary>
    public static List<List<Edge2D>> GetPaths(List<Edge2D> outerEdges)
    {
        var left = new List<Edge2D>(outerEdges);
        var chains = new List<List<Edge2D>>();
        List<Edge2D>? open = null;
        while (left.Count > 0)
        {
            if (open == null)
            {
                open = [left[0]];
                left.RemoveAt(0);
                chains.Add(open);
            }
            var attached = false;
            for (var i = 0; i < left.Count;)
            {
                var e = left[i];
                if (e.b == open[0].a) open.Insert(0, e);
                else if (e.a == open[^1].b) open.Add(e);
                else
                {
                    i++;
                    continue;
                }
                left.RemoveAt(i);
                attached = true;
            }
            if (!attached) open = null;
        }
        return chains;
    }

    /// <summary>Drops the points that lie on a straight run between their neighbours.</summary>
    public static List<Vector2> CoordinatesCleaned(List<Vector2> points)
    {
        if (points.Count == 0) return [];
        var kept = new List<Vector2> { points[0] };
        for (var i = 1; i < points.Count; i++)
        {
            var next = i + 1 < points.Count ? points[i + 1] : points[0];
            if (CoordinatesFormLine(kept[^1], points[i], next)) continue;
            kept.Add(points[i]);
        }
        // A loop may begin halfway along a side; its first point then lies between its neighbours too.
        if (kept.Count > 3 && CoordinatesFormLine(kept[^1], kept[0], kept[1])) kept.RemoveAt(0);
        return kept;
    }

    public static bool CoordinatesFormLine(Vector2 a, Vector2 b, Vector2 c) =>
        MathF.Abs(a.X * (b.Y - c.Y) + b.X * (c.Y - a.Y) + c.X * (a.Y - b.Y)) < 1e-5f;
}
