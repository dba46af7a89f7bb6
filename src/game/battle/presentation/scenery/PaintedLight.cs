using System.Numerics;
using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>
/// A layer of light painted once at art resolution over a world rectangle and laid over what is drawn before it:
/// multiplied to darken, added to brighten. Each texel is painted from its art pixel.
/// </summary>
public sealed class PaintedLight : Renderer
{
    public Vector2 min, max;
    public StagePixels pixels;
    public Func<float, float, Color> paint = (_, _) => Color.White;
    public BlendMode blend = BlendMode.Multiply;
    Texture? texture;

    public override (Vector2 min, Vector2 max)? WorldBounds => (min, max);

    protected override void Draw(RenderContext context)
    {
        texture ??= Paint();
        context.Quad(texture, new(min.X, max.Y), max, new(max.X, min.Y), min, Vector2.Zero, Vector2.One, Color.White, blend);
    }

    Texture Paint()
    {
        int w = (int)MathF.Round((max.X - min.X) * StagePixels.Tile), h = (int)MathF.Round((max.Y - min.Y) * StagePixels.Tile);
        var origin = pixels.Pixels(new(min.X, max.Y));
        var texels = new uint[w * h];
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
                texels[y * w + x] = paint(origin.X + x, origin.Y + y).ToRgba32() | 0xFF000000u;
        return new Texture($"light.{name}", w, h, texels);
    }
}
