using System.Numerics;
using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>
/// The evening shadow of one standing picture: its silhouette turned down and sheared away from the low sun in the
/// upper left, and a darker patch where it meets the ground. Marks art pixels relative to the feet.
/// </summary>
public static class SilhouetteShadow
{
    /// <summary>Art pixels the shadow moves right and down for each pixel of height.</summary>
    public static readonly Vector2 Slope = new(0.85f, 0.36f);
    public const float CastAlpha = 108 / 255f, ContactAlpha = 140 / 255f;
    public static readonly Color Colour = new(22 / 255f, 16 / 255f, 48 / 255f);

    /// <param name="mark">Takes an art pixel (feet at 0, 0; y down) and the shadow's alpha there.</param>
    /// <param name="contact">Whether to lay the patch under the feet too.</param>
    public static void Cast(Sprite s, bool flip, Action<int, int, float> mark, bool contact = true)
    {
        int w = s.rect.width, h = s.rect.height, px = (int)s.pivotPixels.X, py = (int)s.pivotPixels.Y;
        int left = -(flip ? w - px : px);
        int lowest = int.MaxValue, highest = int.MinValue;
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
            {
                if (s.texture[s.rect.x + x, s.rect.y + y] >> 24 == 0) continue;
                int sx = flip ? w - 1 - x : x, up = py - 1 - y;
                mark(left + sx + (int)(up * Slope.X), -3 + (int)(up * Slope.Y), CastAlpha);
                if (y >= py - 8 && y < py)
                {
                    lowest = Math.Min(lowest, sx);
                    highest = Math.Max(highest, sx);
                }
            }
        if (!contact || lowest > highest) return;
        // The contact patch spans the lowest rows of the figure, a little wider, and sits on the feet.
        float x0 = left + lowest - 2, x1 = left + highest + 2, y0 = -5, y1 = 1;
        float cx = (x0 + x1) / 2, cy = (y0 + y1) / 2, rx = (x1 - x0) / 2, ry = (y1 - y0) / 2;
        for (int y = (int)y0; y <= y1; y++)
            for (int x = (int)MathF.Floor(x0); x <= x1; x++)
                if (Sq((x + 0.5f - cx) / rx) + Sq((y + 0.5f - cy) / ry) <= 1) mark(x, y, ContactAlpha);
    }

    static float Sq(float v) => v * v;
}
