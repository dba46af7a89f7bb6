using System.Numerics;
using Tarnwick.Engine;

namespace Tarnwick.Tests.Game.Battle.Presentation.Scenery;

public class DuskLightAreaTests
{
    static DuskLight Evening() => new()
    {
        span = new(120, 80),
        sunFromY = 10,
        sun = [new(-20, 12), new(30, 6)],
        // Overlapping pools, one stretched, one with a negative half-width, one reaching past the area's edge.
        lamps = [new(40, 30, 18, 9, 80), new(48, 34, 10, 10, 60), new(5, 55, -12, 6, 100), new(118, 2, 20, 20, 50)],
        // A beam longer than its head, one shorter, and one head of no size, which lights its column.
        glows = [new(30, 12, 8, 30), new(90, 40, 14, 4), new(70, 20, -3, 10)],
        motes = [new(31.7f, 20.2f), new(31.2f, 20.9f), new(200, 5), new(0, 0)],
    };

    [Theory]
    [InlineData(0f, 0f, 120, 70)]
    [InlineData(-6.5f, 3.25f, 97, 61)]
    public void The_whole_area_is_painted_exactly_as_each_pixel_is(float ox, float oy, int w, int h)
    {
        var light = Evening();
        var (darken, brighten, glow) = light.PaintArea(new Vector2(ox, oy), w, h);
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
            {
                float px = ox + x, py = oy + y;
                int i = y * w + x;
                Assert.True(light.Darkening(px, py).ToRgba32() == darken[i], $"darkening at {px}, {py}");
                Assert.True((light.Brightening(px, py).ToRgba32() | 0xFF000000u) == brighten[i], $"brightening at {px}, {py}");
                Assert.True((light.Glowing(px, py).ToRgba32() | 0xFF000000u) == glow[i], $"glow at {px}, {py}");
            }
        // The fixture does reach every kind of term.
        Assert.Contains(brighten, t => (t & 0xFFFFFF) != 0);
        Assert.Contains(glow, t => t == (new Color(1f, 0.91f, 0.64f).ToRgba32() | 0xFF000000u) || (t & 0xFF) == 0xFF);
    }
}
