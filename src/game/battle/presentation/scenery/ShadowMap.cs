using System.Numerics;
using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>
/// Every still shadow of the scene in one layer: the shadows of the props and the shade cast by buildings.
/// Shadows are merged before they are drawn, so where two overlap the ground is no darker than under one. Painted
/// once, on first draw; what moves casts its own <see cref="CastShadow"/>.
/// </summary>
public sealed class ShadowMap : Renderer
{
    public Vector2 min, max;
    public StagePixels pixels;
    public readonly List<SpriteRenderer> casters = [];
    /// <summary>Polygons of shade in art pixels.</summary>
    public readonly List<Vector2[]> shade = [];
    Texture? texture;
    float[] alpha = [];
    int left, top, width, height;

    public override (Vector2 min, Vector2 max)? WorldBounds => (min, max);

    protected override void Draw(RenderContext context)
    {
        texture ??= Paint();
        context.Quad(texture, new(min.X, max.Y), max, new(max.X, min.Y), min, Vector2.Zero, Vector2.One, Color.White);
    }

    /// <summary>The still shadow's strength on an art pixel of the scene; painted first if it is not yet.</summary>
    public float At(int x, int y)
    {
        texture ??= Paint();
        x -= left;
        y -= top;
        return x >= 0 && y >= 0 && x < width && y < height ? alpha[y * width + x] : 0;
    }

    Texture Paint()
    {
        int w = (int)MathF.Round((max.X - min.X) * StagePixels.Tile), h = (int)MathF.Round((max.Y - min.Y) * StagePixels.Tile);
        var origin = pixels.Pixels(new(min.X, max.Y));
        int ox = (int)MathF.Round(origin.X), oy = (int)MathF.Round(origin.Y);
        (left, top, width, height) = (ox, oy, w, h);
        alpha = new float[w * h];
        void Mark(int x, int y, float a)
        {
            x -= ox;
            y -= oy;
            if (x >= 0 && y >= 0 && x < w && y < h) alpha[y * w + x] = MathF.Max(alpha[y * w + x], a);
        }
        foreach (var caster in casters)
        {
            if (caster.sprite is not { } sprite || !caster.isActiveAndEnabled) continue;
            var foot = pixels.Pixels(caster.transform.position);
            int fx = (int)MathF.Round(foot.X), fy = (int)MathF.Round(foot.Y);
            SilhouetteShadow.Cast(sprite, caster.flipX, (x, y, a) => Mark(fx + x, fy + y, a));
        }
        foreach (var polygon in shade) Fill(polygon, Mark);
        var texels = new uint[w * h];
        uint rgb = SilhouetteShadow.Colour.ToRgba32() & 0x00FFFFFFu;
        for (int i = 0; i < texels.Length; i++)
        {
            // What is drawn is what figures' shadows merge against, so keep the alpha as the texels store it.
            uint stored = (uint)MathF.Round(alpha[i] * 255);
            (texels[i], alpha[i]) = (rgb | stored << 24, stored / 255f);
        }
        return new Texture($"shadow.{name}", w, h, texels);
    }

    static void Fill(Vector2[] polygon, Action<int, int, float> mark)
    {
        var lo = polygon.Aggregate(Vector2.Min);
        var hi = polygon.Aggregate(Vector2.Max);
        for (int y = (int)lo.Y; y <= hi.Y; y++)
            for (int x = (int)lo.X; x <= hi.X; x++)
                if (Inside(polygon, new(x + 0.5f, y + 0.5f))) mark(x, y, SilhouetteShadow.CastAlpha);
    }

    static bool Inside(Vector2[] polygon, Vector2 p)
    {
        bool inside = false;
        for (int i = 0, j = polygon.Length - 1; i < polygon.Length; j = i++)
        {
            Vector2 a = polygon[i], b = polygon[j];
            if ((a.Y > p.Y) != (b.Y > p.Y) && p.X < (b.X - a.X) * (p.Y - a.Y) / (b.Y - a.Y) + a.X) inside = !inside;
        }
        return inside;
    }
}
