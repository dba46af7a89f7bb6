using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Tarnwick.Engine;

/// <summary>
/// A filled area in the object's space, such as the cells a unit can reach, with a line along its outer border that
/// can fade inwards ring by ring. With an inset, every cell is drawn apart as its own framed square instead.
/// </summary>
public class AreaMesh : Renderer
{
    readonly List<Vector2> vertices = [];
    readonly List<int> triangles = [];
    readonly List<(Vector2 min, Vector2 max)> squares = [];
    List<(Vector2 a, Vector2 b, Vector2 inside)>? border;
    /// <summary>The corners as drawn this frame, kept so that drawing allocates nothing.</summary>
    readonly List<DrawVertex> drawnCorners = [];

    public Color fillColor = new(0.14f, 0.52f, 1f, 0.3f);
    public Color outlineColor = new(0.51f, 0.78f, 1f, 0.5f);
    /// <summary>Opacity of each one-pixel ring of the outline, from the border inwards; empty for no outline.</summary>
    public float[] outlineFade = [1f];
    /// <summary>Art pixels each cell shrinks by when cells are drawn apart; 0 merges them into one area.</summary>
    public int cellInset;

    public void Clear()
    {
        vertices.Clear();
        triangles.Clear();
        squares.Clear();
        border = null;
    }

    public void SetCells(IEnumerable<Cell> cells) => SetSquares(cells.Select(c => c.centre));

    /// <summary>Unit squares centred on the points.</summary>
    public void SetSquares(IEnumerable<Vector2> centres)
    {
        Clear();
        foreach (var c in centres)
        {
            var (min, max) = (c - new Vector2(0.5f), c + new Vector2(0.5f));
            int i = vertices.Count;
            vertices.AddRange([min, new(max.X, min.Y), max, new(min.X, max.Y)]);
            triangles.AddRange([i, i + 1, i + 2, i, i + 2, i + 3]);
            squares.Add((min, max));
        }
    }

    public void SetMesh(IReadOnlyList<Vector2> meshVertices, IReadOnlyList<int> meshTriangles)
    {
        Clear();
        vertices.AddRange(meshVertices);
        triangles.AddRange(meshTriangles);
    }

    public IReadOnlyList<Vector2> Vertices => vertices;
    public IReadOnlyList<int> Triangles => triangles;

    /// <summary>Edges used by exactly one triangle, with a point on the inner side of each.</summary>
    public IReadOnlyList<(Vector2 a, Vector2 b, Vector2 inside)> Border => border ??= FindBorder();

    List<(Vector2, Vector2, Vector2)> FindBorder()
    {
        var uses = new Dictionary<(Vector2, Vector2), (int count, Vector2 a, Vector2 b, Vector2 inside)>();
        for (int t = 0; t + 2 < triangles.Count; t += 3)
            for (int e = 0; e < 3; e++)
            {
                Vector2 a = vertices[triangles[t + e]], b = vertices[triangles[t + (e + 1) % 3]], c = vertices[triangles[t + (e + 2) % 3]];
                var key = Less(a, b) ? (a, b) : (b, a);
                uses[key] = uses.TryGetValue(key, out var u) ? (u.count + 1, u.a, u.b, u.inside) : (1, a, b, c);
            }
        return uses.Values.Where(u => u.count == 1).Select(u => (u.a, u.b, u.inside)).ToList();
    }

    static bool Less(Vector2 a, Vector2 b) => a.X < b.X || (a.X == b.X && a.Y < b.Y);

    // Every frame, over hundreds of edges: compiled for speed at its first call, behind the stage's loading cover,
    // rather than swapped in by the runtime halfway through some frame of the battle.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    protected internal override void Draw(RenderContext context)
    {
        float px = MathF.Max(1, PixelView.Round(context.view.artScale));
        if (cellInset > 0 && squares.Count > 0)
        {
            foreach (var (min, max) in squares) DrawApart(context, min, max, px);
            return;
        }
        if (fillColor.a > 0 && triangles.Count > 0)
        {
            var tint = context.Lit(this, fillColor);
            drawnCorners.Clear();
            foreach (var v in vertices) drawnCorners.Add(new DrawVertex(context.view.Snap(transform.TransformPoint(v)), new(0.5f), tint));
            context.list.AddTriangles(Texture.WhitePixel, CollectionsMarshal.AsSpan(drawnCorners), CollectionsMarshal.AsSpan(triangles));
        }
        for (int ring = 0; ring < outlineFade.Length; ring++)
        {
            var tint = context.Lit(this, outlineColor with { a = outlineColor.a * outlineFade[ring] });
            foreach (var (a, b, inside) in border ??= FindBorder())
            {
                Vector2 sa = context.view.Snap(transform.TransformPoint(a)), sb = context.view.Snap(transform.TransformPoint(b));
                var si = context.view.WorldToScreen(transform.TransformPoint(inside));
                var along = Vector2.Normalize(sb - sa);
                var n = new Vector2(-along.Y, along.X);
                if (Vector2.Dot(n, si - sa) < 0) n = -n;
                Vector2 near = n * (ring * px), far = n * ((ring + 1) * px);
                context.list.AddQuad(Texture.WhitePixel, sa + near, sb + near, sb + far, sa + far, new(0.5f), new(0.5f), tint);
            }
        }
    }

    void DrawApart(RenderContext context, Vector2 min, Vector2 max, float px)
    {
        var tl = context.view.Snap(transform.TransformPoint(new(min.X, max.Y)));
        var br = context.view.Snap(transform.TransformPoint(new(max.X, min.Y)));
        float inset = cellInset * px, x = tl.X + inset, y = tl.Y + inset, w = br.X - tl.X - 2 * inset, h = br.Y - tl.Y - 2 * inset;
        if (w <= 0 || h <= 0) return;
        if (fillColor.a > 0) context.ScreenRect(x, y, w, h, context.Lit(this, fillColor));
        if (outlineFade.Length == 0 || outlineColor.a <= 0) return;
        var rim = context.Lit(this, outlineColor with { a = outlineColor.a * outlineFade[0] });
        context.ScreenRect(x, y, w, px, rim);
        context.ScreenRect(x, y + h - px, w, px, rim);
        context.ScreenRect(x, y + px, px, h - 2 * px, rim);
        context.ScreenRect(x + w - px, y + px, px, h - 2 * px, rim);
    }
}
