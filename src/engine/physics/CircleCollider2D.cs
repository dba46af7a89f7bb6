/*
 * Answers point, polygon and circle queries from a world centre and radius worked out from the
 * transform on each call, so moving or scaling the object needs no update here.
 */
using System.Numerics;

namespace Tarnwick.Engine;

/// <summary>A circle around the object (plus the offset); it grows with the larger of the object's scales.</summary>
public class CircleCollider2D : Collider2D
{
    public float radius = 0.5f;

    public Vector2 worldCentre => transform.TransformPoint(offset);
    /// <summary>
    /// Abs keeps a mirrored object's radius positive: radius 0.5 at scale (-2, 1) gives 1.
    /// </summary>
    public float worldRadius => radius * MathF.Max(MathF.Abs(transform.lossyScale.X), MathF.Abs(transform.lossyScale.Y));

    public override (Vector2 min, Vector2 max) Bounds =>
        (worldCentre - new Vector2(worldRadius), worldCentre + new Vector2(worldRadius));

    public override bool OverlapPoint(Vector2 world) => Vector2.DistanceSquared(world, worldCentre) <= worldRadius * worldRadius;

    public override bool OverlapConvex(ReadOnlySpan<Vector2> polygon) =>
        Shapes.PolygonTouchesCircle(polygon, worldCentre, worldRadius);

    /// <summary>
    /// Circles that only touch count as overlapping.
    /// </summary>
    public override bool OverlapCircle(Vector2 centre, float r) => Vector2.Distance(centre, worldCentre) <= r + worldRadius;
}
