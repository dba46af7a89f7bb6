using System.Numerics;
using Tarnwick.Engine;

namespace Tarnwick.Tools;

/// <summary>
/// Every evening shadow of the scene in one layer: each caster's silhouette turned down and sheared away from the
/// low sun in the upper left, a darker patch where it meets the ground, and shade cast by buildings. Shadows are
/// merged before they are drawn, so where two overlap the ground is no darker than under one.
/// </summary>
sealed class ShadowMap : Renderer
{
    public Vector2 min, max;
    public readonly List<SpriteRenderer> casters = [];
    /// <summary>Polygons of shade in board pixels.</summary>
    public readonly List<Vector2[]> shade = [];
    public Color color = new(22 / 255f, 16 / 255f, 48 / 255f);
    public float castAlpha = 108 / 255f, contactAlpha = 140 / 255f;
    /// <summary>Art pixels the shadow moves right and down for each pixel of height.</summary>
    public Vector2 slope = new(0.85f, 0.36f);
    Texture? texture;

    public override (Vector2 min, Vector2 max)? WorldBounds => (min, max);

    protected override void Draw(RenderContext context)
    {
        texture ??= Paint();
        context.Quad(texture, new(min.X, max.Y), max, new(max.X, min.Y), min, Vector2.Zero, Vector2.One, Color.White);
    }

    Texture Paint()
    {
        int w = (int)MathF.Round((max.X - min.X) * Board.Tile), h = (int)MathF.Round((max.Y - min.Y) * Board.Tile);
        var origin = Board.Pixels(new(min.X, max.Y));
        int ox = (int)MathF.Round(origin.X), oy = (int)MathF.Round(origin.Y);
        var alpha = new float[w * h];
        void Mark(int x, int y, float a)
        {
            x -= ox;
            y -= oy;
            if (x >= 0 && y >= 0 && x < w && y < h) alpha[y * w + x] = MathF.Max(alpha[y * w + x], a);
        }
        foreach (var caster in casters) Cast(caster, Mark);
        foreach (var polygon in shade) Fill(polygon, Mark);
        var pixels = new uint[w * h];
        uint rgb = color.ToRgba32() & 0x00FFFFFFu;
        for (int i = 0; i < pixels.Length; i++) pixels[i] = rgb | (uint)MathF.Round(alpha[i] * 255) << 24;
        return new Texture($"shadow.{name}", w, h, pixels);
    }

    void Cast(SpriteRenderer caster, Action<int, int, float> mark)
    {
        if (caster.sprite is not { } s || !caster.isActiveAndEnabled) return;
        var foot = Board.Pixels(caster.transform.position);
        int fx = (int)MathF.Round(foot.X), fy = (int)MathF.Round(foot.Y);
        int w = s.rect.width, h = s.rect.height, px = (int)s.pivotPixels.X, py = (int)s.pivotPixels.Y;
        int left = fx - (caster.flipX ? w - px : px);
        int lowest = int.MaxValue, highest = int.MinValue;
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
            {
                if (s.texture[s.rect.x + x, s.rect.y + y] >> 24 == 0) continue;
                int sx = caster.flipX ? w - 1 - x : x, up = py - 1 - y;
                mark(left + sx + (int)(up * slope.X), fy - 3 + (int)(up * slope.Y), castAlpha);
                if (y >= py - 8 && y < py)
                {
                    lowest = Math.Min(lowest, sx);
                    highest = Math.Max(highest, sx);
                }
            }
        if (lowest > highest) return;
        // The contact patch spans the lowest rows of the figure, a little wider, and sits on the feet.
        float x0 = left + lowest - 2, x1 = left + highest + 2, y0 = fy - 5, y1 = fy + 1;
        float cx = (x0 + x1) / 2, cy = (y0 + y1) / 2, rx = (x1 - x0) / 2, ry = (y1 - y0) / 2;
        for (int y = (int)y0; y <= y1; y++)
            for (int x = (int)x0; x <= x1; x++)
                if (Sq((x + 0.5f - cx) / rx) + Sq((y + 0.5f - cy) / ry) <= 1) mark(x, y, contactAlpha);
    }

    void Fill(Vector2[] polygon, Action<int, int, float> mark)
    {
        var lo = polygon.Aggregate(Vector2.Min);
        var hi = polygon.Aggregate(Vector2.Max);
        for (int y = (int)lo.Y; y <= hi.Y; y++)
            for (int x = (int)lo.X; x <= hi.X; x++)
                if (Inside(polygon, new(x + 0.5f, y + 0.5f))) mark(x, y, castAlpha);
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

    static float Sq(float v) => v * v;
}
