/*
 * Helpers for picture tests that read one pixel out of packed data, compare colours channel by
 * channel and build single-colour textures.
 */
using Tarnwick.Engine;

namespace Tarnwick.Tests.TestSupport;

/// <summary>Reading a rendered picture (bytes R, G, B, A, rows from the top) in tests.</summary>
public static class Pixels
{
    public static (int r, int g, int b) At(uint[] rgba, int width, int x, int y)
    {
        var c = rgba[y * width + x];
        // Red is the lowest byte, and the alpha in the highest is dropped: 0xFF332211 gives (0x11,
        // 0x22, 0x33).
        return ((int)(c & 0xFF), (int)(c >> 8 & 0xFF), (int)(c >> 16 & 0xFF));
    }

    public static void AssertNear((int r, int g, int b) expected, (int r, int g, int b) actual, int tolerance = 3, string? where = null)
    {
        // The limit is inclusive: at 3, 100 against 103 passes and 104 fails.
        bool near = Math.Abs(expected.r - actual.r) <= tolerance && Math.Abs(expected.g - actual.g) <= tolerance &&
                    Math.Abs(expected.b - actual.b) <= tolerance;
        Assert.True(near, $"{where}: expected {expected}, got {actual}");
    }

    public static Texture Solid(string name, int width, int height, Color color) =>
        new(name, width, height, Enumerable.Repeat(color.ToRgba32(), width * height).ToArray());
}
