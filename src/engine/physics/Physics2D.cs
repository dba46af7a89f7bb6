using System.Numerics;

namespace Tarnwick.Engine;

/// <summary>
/// Which colliders of the current host lie at a point or in an area. A layer mask has bit n set for layer n.
/// Results come in the order the colliders were enabled.
/// </summary>
public static class Physics2D
{
    public const int AllLayers = ~0;
    /// <summary>Zero-width areas (a line of cells) are widened by this much so they still find what they cross.</summary>
    const float Thin = 1e-3f;

    public static Collider2D? OverlapPoint(Vector2 point, int layerMask = AllLayers) =>
        Candidates(layerMask).FirstOrDefault(c => c.OverlapPoint(point));

    public static List<Collider2D> OverlapPointAll(Vector2 point, int layerMask = AllLayers) =>
        Candidates(layerMask).Where(c => c.OverlapPoint(point)).ToList();

    /// <summary>Everything in the axis-aligned box with these opposite corners.</summary>
    public static List<Collider2D> OverlapAreaAll(Vector2 cornerA, Vector2 cornerB, int layerMask = AllLayers) =>
        OverlapBoxAll((cornerA + cornerB) / 2, Vector2.Abs(cornerB - cornerA), 0, layerMask);

    public static Collider2D? OverlapArea(Vector2 cornerA, Vector2 cornerB, int layerMask = AllLayers) =>
        OverlapAreaAll(cornerA, cornerB, layerMask).FirstOrDefault();

    /// <summary>A box of this size centred on the point, turned by degrees counter-clockwise.</summary>
    public static List<Collider2D> OverlapBoxAll(Vector2 centre, Vector2 size, float angle = 0, int layerMask = AllLayers)
    {
        var h = Vector2.Max(size, new Vector2(Thin)) / 2;
        var (sin, cos) = MathF.SinCos(angle * MathF.PI / 180f);
        Vector2 Corner(float x, float y) => centre + new Vector2(x * cos - y * sin, x * sin + y * cos);
        Vector2[] box = [Corner(-h.X, -h.Y), Corner(h.X, -h.Y), Corner(h.X, h.Y), Corner(-h.X, h.Y)];
        return Candidates(layerMask).Where(c => c.OverlapConvex(box)).ToList();
    }

    public static Collider2D? OverlapBox(Vector2 centre, Vector2 size, float angle = 0, int layerMask = AllLayers) =>
        OverlapBoxAll(centre, size, angle, layerMask).FirstOrDefault();

    public static List<Collider2D> OverlapCircleAll(Vector2 centre, float radius, int layerMask = AllLayers) =>
        Candidates(layerMask).Where(c => c.OverlapCircle(centre, radius)).ToList();

    public static Collider2D? OverlapCircle(Vector2 centre, float radius, int layerMask = AllLayers) =>
        OverlapCircleAll(centre, radius, layerMask).FirstOrDefault();

    public static int LayerBit(int layer) => 1 << layer;

    static IEnumerable<Collider2D> Candidates(int layerMask) =>
        ColliderSet.Of(GameHost.Current).All.ToArray().Where(c => c.IsAlive && (layerMask & (1 << c.layer)) != 0);
}
