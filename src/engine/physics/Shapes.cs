using System.Numerics;

namespace Tarnwick.Engine;

/// <summary>Plane geometry for the overlap queries. Polygons are corner lists in order, either way round.</summary>
public static class Shapes
{
    /// <summary>Even-odd rule; a point on a left or bottom edge is inside, on a right or top edge outside.</summary>
    public static bool Contains(ReadOnlySpan<Vector2> polygon, Vector2 p)
    {
        bool inside = false;
        for (int i = 0, j = polygon.Length - 1; i < polygon.Length; j = i++)
        {
            Vector2 a = polygon[i], b = polygon[j];
            if ((a.Y > p.Y) != (b.Y > p.Y) && p.X < (b.X - a.X) * (p.Y - a.Y) / (b.Y - a.Y) + a.X) inside = !inside;
        }
        return inside;
    }

    /// <summary>
    /// True when the shapes share some area: shapes that only touch along an edge do not overlap, so a box the size
    /// of a cell finds that cell and not its neighbours. The second polygon must be convex.
    /// </summary>
    public static bool PolygonsOverlap(ReadOnlySpan<Vector2> any, ReadOnlySpan<Vector2> convex)
    {
        if (any.Length < 3 || convex.Length < 3) return false;
        var clipped = new List<Vector2>(any.ToArray());
        float turn = SignedArea(convex) >= 0 ? 1 : -1;
        for (int i = 0; i < convex.Length && clipped.Count > 0; i++)
        {
            Vector2 a = convex[i], b = convex[(i + 1) % convex.Length];
            var input = clipped;
            clipped = new List<Vector2>(input.Count + 2);
            for (int j = 0; j < input.Count; j++)
            {
                Vector2 p = input[j], q = input[(j + 1) % input.Count];
                float sp = Side(a, b, p) * turn, sq = Side(a, b, q) * turn;
                if (sp >= 0) clipped.Add(p);
                if (sp * sq < 0) clipped.Add(p + (q - p) * (sp / (sp - sq)));
            }
        }
        return clipped.Count >= 3 && MathF.Abs(SignedArea(clipped.ToArray())) > 1e-7f;
    }

    static float SignedArea(ReadOnlySpan<Vector2> polygon)
    {
        float sum = 0;
        for (int i = 0; i < polygon.Length; i++)
        {
            Vector2 a = polygon[i], b = polygon[(i + 1) % polygon.Length];
            sum += a.X * b.Y - b.X * a.Y;
        }
        return sum / 2;
    }

    public static bool PolygonTouchesCircle(ReadOnlySpan<Vector2> polygon, Vector2 centre, float radius)
    {
        if (polygon.Length == 0) return false;
        if (Contains(polygon, centre)) return true;
        for (int i = 0; i < polygon.Length; i++)
            if (DistanceToSegment(centre, polygon[i], polygon[(i + 1) % polygon.Length]) < radius) return true;
        return false;
    }

    public static float DistanceToSegment(Vector2 p, Vector2 a, Vector2 b)
    {
        var ab = b - a;
        float t = ab.LengthSquared() == 0 ? 0 : Math.Clamp(Vector2.Dot(p - a, ab) / ab.LengthSquared(), 0, 1);
        return Vector2.Distance(p, a + ab * t);
    }

    static float Side(Vector2 a, Vector2 b, Vector2 p) => (b.X - a.X) * (p.Y - a.Y) - (b.Y - a.Y) * (p.X - a.X);
}
