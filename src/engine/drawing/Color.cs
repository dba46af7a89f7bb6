/*
 * Holds a colour as four float channels that tinting and blending leave unclamped, since only
 * packing to 32 bits forces each into 0..1.
 */
using System.Globalization;

namespace Tarnwick.Engine;

public readonly record struct Color(float r, float g, float b, float a = 1f)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    public Color WithAlpha(float alpha) => this with { a = alpha };

    public static Color operator *(Color x, Color y) => new(x.r * y.r, x.g * y.g, x.b * y.b, x.a * y.a);

    public static Color Lerp(Color x, Color y, float t)
    {
        // Beyond either end the result stays at x or y.
        t = Math.Clamp(t, 0, 1);
        return new(x.r + (y.r - x.r) * t, x.g + (y.g - x.g) * t, x.b + (y.b - x.b) * t, x.a + (y.a - x.a) * t);
    }

    /// <summary>Parses "#rrggbb" or "#rrggbbaa".</summary>
    public static bool TryParseHex(string text, out Color color)
    {
        // Set first, so a failed parse still hands back white.
        color = White;
        var hex = text.TrimStart('#');
        if ((hex.Length != 6 && hex.Length != 8) ||
            !uint.TryParse(hex, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var v)) return false;
        // Six digits carry no alpha, so they move up a byte and gain an opaque one: ff8000 becomes
        // ff8000ff.
        if (hex.Length == 6) v = (v << 8) | 0xFF;
        color = new((v >> 24 & 0xFF) / 255f, (v >> 16 & 0xFF) / 255f, (v >> 8 & 0xFF) / 255f, (v & 0xFF) / 255f);
        return true;
    }

    public static Color Hex(string text) =>
        TryParseHex(text, out var c) ? c : throw new FormatException($"'{text}' is not a colour");

    /// <summary>Packed as the bytes R, G, B, A in memory order.</summary>
    public uint ToRgba32() =>
        (uint)(Byte(r) | Byte(g) << 8 | Byte(b) << 16 | Byte(a) << 24);

    /// <summary>
    /// Red is the lowest byte here, but the highest in parsed hex text.
    /// </summary>
    public static Color FromRgba32(uint v) =>
        new((v & 0xFF) / 255f, (v >> 8 & 0xFF) / 255f, (v >> 16 & 0xFF) / 255f, (v >> 24 & 0xFF) / 255f);

    /// <summary>
    /// Clamping stops a channel spilling into its neighbour's bits; 0.5 gives 127.5, rounded to
    /// 128.
    /// </summary>
    static int Byte(float f) => (int)MathF.Round(Math.Clamp(f, 0, 1) * 255);
}
