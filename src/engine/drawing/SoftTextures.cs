namespace Tarnwick.Engine;

/// <summary>Shapes made in code rather than drawn: light pools, contact shadows and the vignette, made once a size.</summary>
public static class SoftTextures
{
    static readonly Dictionary<(string, int, int, int), Texture> made = [];
    static readonly Lock gate = new();

    /// <summary>
    /// A lamp's pool at art resolution: brightness falls off in <paramref name="steps"/> bands, as painted light
    /// does, with a one-pixel checker where two bands meet. White, to be tinted and added.
    /// </summary>
    public static Texture LightPool(int width, int height, int steps = 5) =>
        Make("pool", width, height, steps, (x, y) =>
        {
            float r = Radius(x, y, width, height);
            if (r >= 1) return 0;
            float k = MathF.Floor(MathF.Min(1, (1 - r) * 1.45f) * steps + 0.35f + 0.3f * ((x + y) % 2)) / steps;
            return Math.Clamp(k, 0, 1);
        });

    /// <summary>
    /// The pool's bands as an opaque filter: white outside, fading towards <paramref name="filter"/> at the heart.
    /// Opaque so that multiplying with it means the same on every renderer, whatever it does with alpha.
    /// </summary>
    public static Texture LightFilter(int width, int height, int steps, Color filter)
    {
        var bands = LightPool(width, height, steps);
        lock (gate)
        {
            var key = ($"filter.{filter.ToRgba32():x8}", bands.width, bands.height, steps);
            if (made.TryGetValue(key, out var t)) return t;
            var pixels = bands.pixels.Select(p =>
            {
                float k = (p >> 24) / 255f;
                return new Color(1 - k * (1 - filter.r), 1 - k * (1 - filter.g), 1 - k * (1 - filter.b)).ToRgba32();
            }).ToArray();
            return made[key] = new Texture($"filter.{bands.width}x{bands.height}", bands.width, bands.height, pixels);
        }
    }

    /// <summary>An oval darkest in the middle with a soft rim, for the patch of shade under a figure's feet.</summary>
    public static Texture ContactShadow(int width, int height) =>
        Make("shadow", width, height, 0, (x, y) =>
        {
            float r = Radius(x, y, width, height);
            return r >= 1 ? 0 : r > 0.7f ? 0.55f : 1;
        });

    /// <summary>Clear in the middle, growing dark towards the corners; drawn smooth over the whole window.</summary>
    public static Texture Vignette()
    {
        lock (gate)
        {
            var key = ("vignette", 128, 128, 0);
            if (made.TryGetValue(key, out var t)) return t;
            var pixels = new uint[128 * 128];
            for (int y = 0; y < 128; y++)
                for (int x = 0; x < 128; x++)
                {
                    float dx = (x + 0.5f) / 64 - 1, dy = (y + 0.5f) / 64 - 1;
                    float edge = MathF.Sqrt(dx * dx + dy * dy);
                    float a = MathF.Min(1, 0.52f * MathF.Pow(MathF.Max(0, edge - 0.55f), 1.5f));
                    pixels[y * 128 + x] = (uint)(a * 255) << 24;
                }
            return made[key] = new Texture("vignette", 128, 128, pixels, smooth: true);
        }
    }

    static float Radius(int x, int y, int w, int h)
    {
        float dx = (x + 0.5f - w / 2f) / (w / 2f), dy = (y + 0.5f - h / 2f) / (h / 2f);
        return MathF.Sqrt(dx * dx + dy * dy);
    }

    static Texture Make(string kind, int w, int h, int steps, Func<int, int, float> alpha)
    {
        w = Math.Max(1, w);
        h = Math.Max(1, h);
        lock (gate)
        {
            var key = (kind, w, h, steps);
            if (made.TryGetValue(key, out var t)) return t;
            var pixels = new uint[w * h];
            for (int y = 0; y < h; y++)
                for (int x = 0; x < w; x++)
                    pixels[y * w + x] = 0x00FFFFFFu | (uint)MathF.Round(alpha(x, y) * 255) << 24;
            return made[key] = new Texture($"{kind}.{w}x{h}", w, h, pixels);
        }
    }
}
