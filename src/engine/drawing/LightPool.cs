using System.Numerics;

namespace Tarnwick.Engine;

/// <summary>
/// Light falling around a lamp: a banded oval over what lies under it in the sort. Lamplight is warm because it
/// holds little blue, so the pool first filters the ground (multiplying by <see cref="filter"/>) and then adds its
/// colour; adding alone would lift a blue-grey road towards pink.
/// </summary>
public class LightPool : Renderer
{
    public Color color = new(1f, 0.52f, 0.1f, 0.5f);
    /// <summary>Multiplies the ground at the pool's heart, fading out with the bands; white filters nothing.</summary>
    public Color filter = new(1f, 0.9f, 0.6f, 1f);
    /// <summary>Half-width and half-height of the pool, in units.</summary>
    public Vector2 radius = new(2f, 1.2f);
    public int steps = 5;

    public override (Vector2 min, Vector2 max)? WorldBounds =>
        (transform.position - radius * transform.lossyScale, transform.position + radius * transform.lossyScale);

    protected internal override void Draw(RenderContext context)
    {
        int w = (int)MathF.Round(radius.X * 48), h = (int)MathF.Round(radius.Y * 48);
        if (w <= 0 || h <= 0 || color.a <= 0) return;
        var texture = SoftTextures.LightPool(w, h, steps);
        var sprite = new Sprite("pool", texture, new RectInt(0, 0, w, h), new(w / 2, h / 2));
        if (filter != Color.White)
        {
            var filtering = SoftTextures.LightFilter(w, h, steps, filter);
            context.Sprite(new Sprite("pool.filter", filtering, sprite.rect, sprite.pivotPixels), transform, Vector2.Zero,
                Color.White, blend: BlendMode.Multiply);
        }
        context.Sprite(sprite, transform, Vector2.Zero, color, blend: BlendMode.Additive);
    }
}
