using System.Numerics;

namespace Tarnwick.Engine;

public enum ImageType { Simple, Sliced, Filled, Tiled }

/// <summary>
/// A sprite or a flat colour. Pixel art is drawn at <see cref="pixelScale"/> canvas units a sprite pixel, so that a
/// sliced panel keeps crisp borders at any size.
/// </summary>
public sealed class Image : Graphic
{
    public Sprite? sprite;
    public ImageType type;
    public bool preserveAspect;
    /// <summary>Canvas units per sprite pixel for sliced borders; three at the reference height of 720.</summary>
    public float pixelScale = 3;
    /// <summary>For <see cref="ImageType.Filled"/>: the share shown, from the left.</summary>
    public float fillAmount = 1;
    public bool flipX;

    /// <summary>The sprite's own size at <see cref="pixelScale"/>.</summary>
    public Vector2 NativeSize => sprite == null ? Vector2.Zero : new(sprite.rect.width * pixelScale, sprite.rect.height * pixelScale);

    public void SetNativeSize() => rectTransform.sizeDelta = NativeSize;

    public override void Draw(UIDrawContext ctx)
    {
        var r = ctx.rect;
        if (sprite == null)
        {
            ctx.Quad(Texture.WhitePixel, r, Vector2.Zero, Vector2.One, color);
            return;
        }
        var uvMin = sprite.uvMin;
        var uvMax = sprite.uvMax;
        if (flipX) (uvMin.X, uvMax.X) = (uvMax.X, uvMin.X);
        switch (type)
        {
            case ImageType.Sliced when !sprite.border.IsEmpty:
                DrawSliced(ctx, r);
                break;
            case ImageType.Filled:
                float f = Math.Clamp(fillAmount, 0, 1);
                ctx.Quad(sprite.texture, r with { width = r.width * f }, uvMin,
                    new(uvMin.X + (uvMax.X - uvMin.X) * f, uvMax.Y), color);
                break;
            default:
                ctx.Quad(sprite.texture, preserveAspect ? Fit(r) : r, uvMin, uvMax, color);
                break;
        }
    }

    RectF Fit(RectF r)
    {
        float aspect = (float)sprite!.rect.width / sprite.rect.height;
        float w = Math.Min(r.width, r.height * aspect), h = w / aspect;
        return new(r.x + (r.width - w) / 2, r.y + (r.height - h) / 2, w, h);
    }

    void DrawSliced(UIDrawContext ctx, RectF r)
    {
        var s = sprite!;
        var b = s.border;
        float texW = s.texture.width, texH = s.texture.height;
        // Border widths in canvas units, shrunk together when the element is smaller than its borders.
        float l = b.left * pixelScale, rgt = b.right * pixelScale, t = b.top * pixelScale, bot = b.bottom * pixelScale;
        float fx = Math.Min(1, r.width / Math.Max(1e-3f, l + rgt)), fy = Math.Min(1, r.height / Math.Max(1e-3f, t + bot));
        l *= fx; rgt *= fx; t *= fy; bot *= fy;
        float[] xs = [r.x, r.x + l, r.xMax - rgt, r.xMax];
        float[] ys = [r.yMax, r.yMax - t, r.y + bot, r.y];
        float[] us = [s.rect.x / texW, (s.rect.x + b.left) / texW, (s.rect.x + s.rect.width - b.right) / texW, (s.rect.x + s.rect.width) / texW];
        float[] vs = [s.rect.y / texH, (s.rect.y + b.top) / texH, (s.rect.y + s.rect.height - b.bottom) / texH, (s.rect.y + s.rect.height) / texH];
        for (int row = 0; row < 3; row++)
            for (int col = 0; col < 3; col++)
                ctx.Quad(s.texture, new RectF(xs[col], ys[row + 1], xs[col + 1] - xs[col], ys[row] - ys[row + 1]),
                    new(us[col], vs[row]), new(us[col + 1], vs[row + 1]), color);
    }
}

/// <summary>Catches the pointer without drawing: an invisible click target.</summary>
public sealed class NonDrawingGraphic : Graphic
{
    public override void Draw(UIDrawContext ctx) { }
}
