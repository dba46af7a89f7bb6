using System.Numerics;
using System.Runtime.CompilerServices;
using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>
/// The whole painted rectangle at once, as a stage's light layers are made while it loads. The same sums as the
/// per-pixel light, term by term in the same order, so each texel comes out exactly as <see cref="At"/>,
/// <see cref="Darkening"/>, <see cref="Brightening"/> and <see cref="Glowing"/> give it; but each lamp and each glow
/// visits only the pixels it can reach, and the light is worked out once for both of the layers made from it.
/// </summary>
public sealed partial class DuskLight
{
    /// <summary>The darkening, brightening and glow layers of a w by h rectangle whose top-left texel is art pixel
    /// <paramref name="origin"/>, as opaque texels row by row from the top.</summary>
    // Run once a stage, over some hundreds of thousands of texels: compiled for speed from the first call.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public (uint[] darken, uint[] brighten, uint[] glow) PaintArea(Vector2 origin, int w, int h)
    {
        var field = new Vector3[w * h];
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
                field[y * w + x] = Ambient(origin.X + x, origin.Y + y);
        foreach (var lamp in lamps)
        {
            var (x0, x1) = Reach(lamp.x, MathF.Abs(lamp.rx), origin.X, w);
            var (y0, y1) = Reach(lamp.y, MathF.Abs(lamp.ry), origin.Y, h);
            for (int y = y0; y < y1; y++)
            {
                float py = origin.Y + y;
                for (int x = x0; x < x1; x++)
                {
                    float px = origin.X + x;
                    if (Pool(lamp, px, py) is { } k) field[y * w + x] += k * lampColour;
                }
            }
        }

        var darken = new uint[w * h];
        var brighten = new uint[w * h];
        for (int i = 0; i < field.Length; i++)
        {
            var d = Vector3.Clamp(field[i], Vector3.Zero, Vector3.One);
            darken[i] = new Color(d.X, d.Y, d.Z).ToRgba32() | 0xFF000000u;
            var b = Vector3.Max(field[i] - Vector3.One, Vector3.Zero) * 0.4f;
            brighten[i] = new Color(b.X, b.Y, b.Z).ToRgba32() | 0xFF000000u;
        }
        return (darken, brighten, GlowArea(origin, w, h));
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    uint[] GlowArea(Vector2 origin, int w, int h)
    {
        var strength = new float[w * h];
        foreach (var g in glows)
        {
            // Outside the head's circle and the beam every term adds nothing, which leaves the sum as it is.
            var (x0, x1) = Reach(g.x, 40, origin.X, w);
            // A head of no positive size lights its whole column, as the sum does for it.
            float up = g.radius, down = MathF.Max(up, g.beam);
            var (y0, y1) = g.radius > 0 ? Reach(g.y + (down - up) / 2, (up + down) / 2, origin.Y, h) : (0, h);
            for (int y = y0; y < y1; y++)
            {
                float py = origin.Y + y;
                for (int x = x0; x < x1; x++) AddGlow(g, origin.X + x, py, ref strength[y * w + x]);
            }
        }
        var colours = new Vector3[w * h];
        for (int i = 0; i < colours.Length; i++) colours[i] = glowColour * strength[i];
        foreach (var m in motes)
        {
            var (x0, x1) = Reach((int)m.X + 0.5f, 1, origin.X, w);
            var (y0, y1) = Reach((int)m.Y + 0.5f, 1, origin.Y, h);
            for (int y = y0; y < y1; y++)
                for (int x = x0; x < x1; x++)
                    if ((int)MathF.Floor(origin.X + x) == (int)m.X && (int)MathF.Floor(origin.Y + y) == (int)m.Y)
                        colours[y * w + x] += new Vector3(1f, 0.91f, 0.64f);
        }
        var texels = new uint[w * h];
        for (int i = 0; i < texels.Length; i++) texels[i] = new Color(colours[i].X, colours[i].Y, colours[i].Z).ToRgba32() | 0xFF000000u;
        return texels;
    }

    /// <summary>The texel columns (or rows) from <paramref name="origin"/> whose pixel may lie within
    /// <paramref name="radius"/> of <paramref name="centre"/>, a texel wider each side than needed; clipped to the area.</summary>
    static (int from, int to) Reach(float centre, float radius, float origin, int size)
    {
        if (!float.IsFinite(centre) || !float.IsFinite(radius)) return (0, size);
        float from = MathF.Floor(centre - radius - origin) - 1, to = MathF.Ceiling(centre + radius - origin) + 2;
        return ((int)Math.Clamp(from, 0, size), (int)Math.Clamp(to, 0, size));
    }
}
