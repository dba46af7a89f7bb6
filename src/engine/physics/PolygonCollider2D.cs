using System.Numerics;

namespace Tarnwick.Engine;

/// <summary>A polygon in the object's space, convex or not, such as the bounds a camera may roam in.</summary>
public class PolygonCollider2D : Collider2D
{
    public Vector2[] points = [new(-0.5f, -0.5f), new(0.5f, -0.5f), new(0.5f, 0.5f), new(-0.5f, 0.5f)];

    /// <summary>The corners in world space.</summary>
    public virtual Vector2[] WorldPoints() => points.Select(p => transform.TransformPoint(p + offset)).ToArray();

    public override (Vector2 min, Vector2 max) Bounds
    {
        get
        {
            var w = WorldPoints();
            return w.Length == 0 ? (transform.position, transform.position)
                : (new(w.Min(p => p.X), w.Min(p => p.Y)), new(w.Max(p => p.X), w.Max(p => p.Y)));
        }
    }

    public override bool OverlapPoint(Vector2 world) => Shapes.Contains(WorldPoints(), world);
    public override bool OverlapConvex(ReadOnlySpan<Vector2> polygon) => Shapes.PolygonsOverlap(WorldPoints(), polygon);
    public override bool OverlapCircle(Vector2 centre, float radius) => Shapes.PolygonTouchesCircle(WorldPoints(), centre, radius);
}
