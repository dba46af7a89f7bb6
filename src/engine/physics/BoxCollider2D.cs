using System.Numerics;

namespace Tarnwick.Engine;

/// <summary>A box centred on the object (plus the offset), such as a tile's square.</summary>
public class BoxCollider2D : PolygonCollider2D
{
    public Vector2 size = Vector2.One;

    public override Vector2[] WorldPoints()
    {
        var h = size / 2;
        return [Local(-h.X, -h.Y), Local(h.X, -h.Y), Local(h.X, h.Y), Local(-h.X, h.Y)];
    }

    Vector2 Local(float x, float y) => transform.TransformPoint(offset + new Vector2(x, y));
}
