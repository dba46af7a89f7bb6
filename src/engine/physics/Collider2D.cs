using System.Numerics;

namespace Tarnwick.Engine;

/// <summary>
/// A shape in the plane that point and area queries find. It is on its object's layer, and only while enabled and
/// active. Shapes follow their object's position, scale and rotation.
/// </summary>
public abstract class Collider2D : Component, IHasScreenRect
{
    public Vector2 offset;

    public int layer => sceneObject.layer;

    protected override void OnEnable() => ColliderSet.Of(host).Add(this);
    protected override void OnDisable() => ColliderSet.Of(host).Remove(this);

    /// <summary>World-space bounding box.</summary>
    public abstract (Vector2 min, Vector2 max) Bounds { get; }

    public abstract bool OverlapPoint(Vector2 world);

    /// <summary>True when the shape and the convex polygon (world corners, in order) share area or touch inside.</summary>
    public abstract bool OverlapConvex(ReadOnlySpan<Vector2> polygon);

    public abstract bool OverlapCircle(Vector2 centre, float radius);

    public ScreenRect? GetScreenRect()
    {
        var camera = Camera.Main(host);
        if (camera == null || !isActiveAndEnabled) return null;
        var (min, max) = Bounds;
        var a = camera.WorldToScreenPoint(new(min.X, max.Y));
        var b = camera.WorldToScreenPoint(new(max.X, min.Y));
        return new ScreenRect(a.X, a.Y, b.X - a.X, b.Y - a.Y);
    }
}
