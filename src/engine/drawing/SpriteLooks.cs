using System.Runtime.CompilerServices;

namespace Tarnwick.Engine;

/// <summary>
/// Pictures derived from a sprite's mask, made the first time a look asks for them and kept with the sprite: the
/// one-pixel ring around it, the filled mask, and a grey copy. Ring and mask are white, to be tinted when drawn.
/// </summary>
public static class SpriteLooks
{
    sealed class Variants
    {
        public Sprite? ring, mask, grey;
    }

    static readonly ConditionalWeakTable<Sprite, Variants> cache = [];
    static readonly AtlasPacker pages = new("looks");
    static readonly Lock gate = new();

    /// <summary>Two pixels wider and higher than the sprite: every empty pixel beside a filled one, left, right, up or down.</summary>
    public static Sprite Ring(Sprite s)
    {
        lock (gate)
        {
            var v = cache.GetOrCreateValue(s);
            return v.ring ??= Make(s, "ring", 1, (src, w, h) =>
            {
                var dst = new uint[(w + 2) * (h + 2)];
                for (int y = 0; y < h + 2; y++)
                    for (int x = 0; x < w + 2; x++)
                    {
                        int sx = x - 1, sy = y - 1;
                        if (Filled(src, w, h, sx, sy)) continue;
                        if (Filled(src, w, h, sx - 1, sy) || Filled(src, w, h, sx + 1, sy) ||
                            Filled(src, w, h, sx, sy - 1) || Filled(src, w, h, sx, sy + 1))
                            dst[y * (w + 2) + x] = 0xFFFFFFFF;
                    }
                return dst;
            });
        }
    }

    public static Sprite Mask(Sprite s)
    {
        lock (gate)
        {
            var v = cache.GetOrCreateValue(s);
            return v.mask ??= Make(s, "mask", 0, (src, w, h) =>
                src.Select(p => (p >> 24) == 0 ? 0u : 0x00FFFFFFu | (p & 0xFF000000)).ToArray());
        }
    }

    public static Sprite Grey(Sprite s)
    {
        lock (gate)
        {
            var v = cache.GetOrCreateValue(s);
            return v.grey ??= Make(s, "grey", 0, (src, w, h) => src.Select(p =>
            {
                float r = p & 0xFF, g = p >> 8 & 0xFF, b = p >> 16 & 0xFF;
                uint l = (uint)Math.Clamp(MathF.Round(0.3f * r + 0.55f * g + 0.15f * b), 0, 255);
                return l | l << 8 | l << 16 | (p & 0xFF000000);
            }).ToArray());
        }
    }

    static bool Filled(uint[] src, int w, int h, int x, int y) =>
        x >= 0 && y >= 0 && x < w && y < h && (src[y * w + x] >> 24) != 0;

    static Sprite Make(Sprite s, string kind, int grow, Func<uint[], int, int, uint[]> derive)
    {
        int w = s.rect.width, h = s.rect.height;
        var src = new uint[w * h];
        for (int y = 0; y < h; y++)
            s.texture.pixels.AsSpan((s.rect.y + y) * s.texture.width + s.rect.x, w).CopyTo(src.AsSpan(y * w, w));
        var (page, rect) = pages.Add(w + 2 * grow, h + 2 * grow, derive(src, w, h));
        return new Sprite($"{s.name}.{kind}", page, rect, s.pivotPixels + new System.Numerics.Vector2(grow), s.pixelsPerUnit);
    }
}
