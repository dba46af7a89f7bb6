/*
 * Moves a view centre so that the rectangle round it fits an outline. Confine clamps each axis
 * when the outline is an upright rectangle; otherwise it brings the centre inside, then repeatedly
 * pushes corners that Contains rejects towards their nearest edge point. Nothing is stored, so a
 * result depends on the arguments alone.
 */
using System.Numerics;

namespace Tarnwick.Engine;

/// <summary>
/// Keeps a view rectangle inside an outline. Axis-aligned rectangles are solved exactly, and a view larger than the
/// area is centred on it; other outlines by pushing stray corners back in, which is exact for convex outlines.
/// </summary>
public static class ConfinerMath
{
    public static Vector2 Confine(IReadOnlyList<Vector2> outline, Vector2 centre, Vector2 halfExtents)
    {
        if (outline.Count < 3) return centre;
        if (IsAxisAlignedRectangle(outline, out var min, out var max))
            return new Vector2(Clamp(centre.X, min.X, max.X, halfExtents.X), Clamp(centre.Y, min.Y, max.Y, halfExtents.Y));
        var p = centre;
        if (!Contains(outline, p)) p = ClosestOnEdge(outline, p);
        // The cap ends the loop for a view that cannot fit; the last position reached is then
        // returned.
        for (int pass = 0; pass < 16; pass++)
        {
            var push = Vector2.Zero;
            foreach (var corner in Corners(p, halfExtents))
            {
                if (Contains(outline, corner)) continue;
                var move = ClosestOnEdge(outline, corner) - corner;
                // Each axis keeps its largest move instead of a sum: two corners both 2 units out
                // on the left give a push of 2, not 4.
                if (MathF.Abs(move.X) > MathF.Abs(push.X)) push.X = move.X;
                if (MathF.Abs(move.Y) > MathF.Abs(push.Y)) push.Y = move.Y;
            }
            if (push.LengthSquared() < 1e-10f) break;
            p += push;
        }
        return p;
    }

    /// <summary>
    /// From 0 to 10 with half 3, v = 9 gives 7; with half 6 it gives the middle, 5. Testing the
    /// size first also keeps Math.Clamp from throwing on crossed limits.
    /// </summary>
    static float Clamp(float v, float min, float max, float half) =>
        max - min <= 2 * half ? (min + max) / 2 : Math.Clamp(v, min + half, max - half);

    static IEnumerable<Vector2> Corners(Vector2 c, Vector2 h) =>
        [c + new Vector2(-h.X, -h.Y), c + new Vector2(h.X, -h.Y), c + h, c + new Vector2(-h.X, h.Y)];

    static bool IsAxisAlignedRectangle(IReadOnlyList<Vector2> o, out Vector2 min, out Vector2 max)
    {
        min = new Vector2(o.Min(p => p.X), o.Min(p => p.Y));
        max = new Vector2(o.Max(p => p.X), o.Max(p => p.Y));
        if (o.Count != 4) return false;
        for (int i = 0; i < 4; i++)
        {
            var a = o[i];
            var b = o[(i + 1) % 4];
            if (MathF.Abs(a.X - b.X) > 1e-5f && MathF.Abs(a.Y - b.Y) > 1e-5f) return false;
        }
        return true;
    }

    /// <summary>Even-odd rule; a point on an edge counts as inside.</summary>
    public static bool Contains(IReadOnlyList<Vector2> o, Vector2 p)
    {
        // Within 0.0001 units counts as on the edge, so a corner just pushed there is not rejected
        // over rounding.
        if (Vector2.DistanceSquared(ClosestOnEdge(o, p), p) < 1e-8f) return true;
        bool inside = false;
        for (int i = 0, j = o.Count - 1; i < o.Count; j = i++)
        {
            // The edge must straddle p's height, which also rules out level edges and so a
            // division by zero.
            if ((o[i].Y > p.Y) != (o[j].Y > p.Y) &&
                p.X < (o[j].X - o[i].X) * (p.Y - o[i].Y) / (o[j].Y - o[i].Y) + o[i].X)
                inside = !inside;
        }
        return inside;
    }

    static Vector2 ClosestOnEdge(IReadOnlyList<Vector2> o, Vector2 p)
    {
        var best = o[0];
        float bestDistance = float.MaxValue;
        for (int i = 0; i < o.Count; i++)
        {
            var a = o[i];
            var ab = o[(i + 1) % o.Count] - a;
            // A repeated point makes an edge of no length; t = 0 then uses the point itself.
            float t = ab.LengthSquared() < 1e-12f ? 0 : Math.Clamp(Vector2.Dot(p - a, ab) / ab.LengthSquared(), 0, 1);
            var q = a + ab * t;
            float d = Vector2.DistanceSquared(p, q);
            if (d < bestDistance) { bestDistance = d; best = q; }
        }
        return best;
    }
}
