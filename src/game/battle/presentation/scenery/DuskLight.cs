using System.Numerics;
using System.Runtime.CompilerServices;
using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>A lamp's pool of light on the ground, in art pixels: centre, half-width, half-height and strength in percent.</summary>
public readonly record struct Lamp(float x, float y, float rx, float ry, float power);

/// <summary>A lamp's bright head and the cone of light below it, in art pixels.</summary>
public readonly record struct Glow(float x, float y, float radius, float beam);

/// <summary>A band of low sun slanting between buildings: rows where y - 0.42 x lies in start..start+width.</summary>
public readonly record struct SunBand(float start, float width)
{
    public const float Slope = 0.42f;
}

/// <summary>
/// The light of an evening scene as a multiplier of each colour (1 leaves it as drawn): warm on the left fading to
/// a cool blue on the right across <see cref="span"/>, slanting sun between buildings, and stepped pools under lamps
/// with a one-pixel checker where two steps meet, as painted light has. Positions are art pixels of the scene.
/// </summary>
public sealed partial class DuskLight
{
    public Vector3 warm = new(1.08f, 0.90f, 0.86f), cool = new(0.70f, 0.74f, 0.98f);
    public Vector3 sunColour = new(0.32f, 0.15f, -0.02f), lampColour = new(1.05f, 0.52f, -0.06f);
    public Vector3 glowColour = new(230 / 255f, 160 / 255f, 60 / 255f);
    /// <summary>The sun only reaches the ground below this many pixels from the top.</summary>
    public float sunFromY = 2 * StagePixels.Tile;
    /// <summary>The stretch, from pixel (0, 0), over which warm turns cool.</summary>
    public Vector2 span = new(427, 240);
    public List<Lamp> lamps = [];
    public List<SunBand> sun = [];
    public List<Glow> glows = [];
    /// <summary>Single bright pixels drifting round the lamps.</summary>
    public List<Vector2> motes = [];

    public Vector3 At(float x, float y)
    {
        var rgb = Ambient(x, y);
        foreach (var lamp in lamps)
            if (Pool(lamp, x, y) is { } k) rgb += k * lampColour;
        return rgb;
    }

    /// <summary>The warm-to-cool wash and the sun, without the lamps.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    Vector3 Ambient(float x, float y)
    {
        float t = Math.Clamp(0.85f * x / span.X + 0.25f * y / span.Y, 0, 1);
        var rgb = Vector3.Lerp(warm, cool, t);
        if (y >= sunFromY)
            foreach (var band in sun)
            {
                float across = y - SunBand.Slope * x;
                if (across > band.start && across < band.start + band.width) rgb += sunColour;
            }
        return rgb;
    }

    /// <summary>How much of its colour a lamp adds here; null outside its pool.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static float? Pool(Lamp lamp, float x, float y)
    {
        float r = MathF.Sqrt(Sq((x - lamp.x) / lamp.rx) + Sq((y - lamp.y) / lamp.ry));
        if (r >= 1) return null;
        int checker = (((int)MathF.Floor(x) + (int)MathF.Floor(y)) % 2 + 2) % 2;
        return MathF.Floor(MathF.Min(1, (1 - r) * 1.45f) * 5 + 0.35f + 0.3f * checker) / 5 * lamp.power / 100;
    }

    /// <summary>The part of the light that darkens, for a multiplying layer.</summary>
    public Color Darkening(float x, float y)
    {
        var l = Vector3.Clamp(At(x, y), Vector3.Zero, Vector3.One);
        return new(l.X, l.Y, l.Z);
    }

    /// <summary>
    /// The part that brightens, for an adding layer. Adding cannot scale what lies below, so it assumes ground of
    /// about two fifths brightness, which the street and the depot floor both are.
    /// </summary>
    public Color Brightening(float x, float y)
    {
        var l = Vector3.Max(At(x, y) - Vector3.One, Vector3.Zero) * 0.4f;
        return new(l.X, l.Y, l.Z);
    }

    /// <summary>Glow round lamp heads and their beams, and the motes: added over everything standing.</summary>
    public Color Glowing(float x, float y)
    {
        float k = 0;
        foreach (var g in glows) AddGlow(g, x, y, ref k);
        var c = glowColour * k;
        foreach (var m in motes)
            if ((int)MathF.Floor(x) == (int)m.X && (int)MathF.Floor(y) == (int)m.Y) c += new Vector3(1f, 0.91f, 0.64f);
        return new(c.X, c.Y, c.Z);
    }

    /// <summary>A lamp head's glow and its beam here, added to <paramref name="k"/> one after the other.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static void AddGlow(Glow g, float x, float y, ref float k)
    {
        if (MathF.Abs(x - g.x) >= 40) return;
        float d = MathF.Sqrt(Sq(x - g.x) + Sq(y - g.y));
        k += Sq(MathF.Max(0, 1 - d / g.radius)) * 0.8f;
        float below = y - g.y;
        if (below >= 0 && below < g.beam && MathF.Abs(x - g.x) < 3 + below * 0.45f) k += 0.24f * (1 - below / g.beam);
    }

    /// <summary>How something standing on this pixel is tinted when it takes this share of the light.</summary>
    public Color Tint(Vector2 pixel, float share)
    {
        var l = Vector3.Clamp(Vector3.Lerp(Vector3.One, At(pixel.X, pixel.Y), share), Vector3.Zero, Vector3.One);
        return new(l.X, l.Y, l.Z);
    }

    static float Sq(float v) => v * v;
}
