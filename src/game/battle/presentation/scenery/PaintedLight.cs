using System.Numerics;
using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>
/// A layer of light painted at art resolution over a world rectangle and laid over what is drawn before it:
/// multiplied to darken, added to brighten. Painted while the stage loads, so its first frame costs no more than
/// any other.
/// </summary>
public sealed class PaintedLight : Renderer
{
    public Vector2 min, max;
    public BlendMode blend = BlendMode.Multiply;
    public Texture? texture;

    public override (Vector2 min, Vector2 max)? WorldBounds => (min, max);

    protected override void Draw(RenderContext context)
    {
        if (texture == null) return;
        context.Quad(texture, new(min.X, max.Y), max, new(max.X, min.Y), min, Vector2.Zero, Vector2.One, Color.White, blend);
    }
}
