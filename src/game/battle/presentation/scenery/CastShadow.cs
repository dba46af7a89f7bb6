using System.Numerics;
using System.Runtime.CompilerServices;
using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>
/// The evening shadow of a figure that moves: the silhouette of whatever frame its picture shows, sheared away from
/// the low sun, drawn at its feet every frame. Each frame's shadow is worked out once and kept, so a walking figure
/// costs one quad a frame. It shows while the figure's own contact shadow does, which the figure hides when it dies.
/// Over the still shadows it only adds what they lack, so where it crosses a prop's shadow the ground darkens once;
/// that merged picture is worked out again only when the figure reaches another art pixel or frame.
/// </summary>
public sealed class CastShadow : Renderer
{
    public SpriteRenderer? source;
    public Renderer? shownWith;
    /// <summary>The still shadows it lies over, if any; the shadow then keeps to their art pixels.</summary>
    public ShadowMap? still;

    sealed record Shape(Texture texture, int left, int top, float[] alpha);

    static readonly ConditionalWeakTable<Sprite, Shape?[]> shapes = new();

    // The merged shadow for the last shape and art pixel, drawn from the top-left corner of a texture kept for it.
    Texture? merged;
    Shape? mergedShape;
    (int x, int y) mergedAt;
    bool overlaps;

    public override (Vector2 min, Vector2 max)? WorldBounds =>
        source == null ? null : (source.transform.position - new Vector2(3, 2), source.transform.position + new Vector2(4, 3));

    protected override void Draw(RenderContext context)
    {
        if (source is not { sprite: { } sprite } || !source.isActiveAndEnabled) return;
        if (shownWith != null && !shownWith.isActiveAndEnabled) return;
        var shape = ShapeOf(sprite, source.flipX);
        if (shape == null) return;
        const float px = 1f / StagePixels.Tile;
        var tint = Color.White with { a = source.color.a };
        Vector2 topLeft;
        Texture texture = shape.texture;
        var uvMax = Vector2.One;
        if (still == null) topLeft = source.transform.position + new Vector2(shape.left, -shape.top) * px;
        else
        {
            var feet = still.pixels.Pixels(source.transform.position);
            (int x, int y) at = ((int)MathF.Round(feet.X) + shape.left, (int)MathF.Round(feet.Y) + shape.top);
            if (shape != mergedShape || at != mergedAt) Merge(shape, at);
            topLeft = still.pixels.World(at.x, at.y);
            if (overlaps) (texture, uvMax) = (merged!, new((float)shape.texture.width / merged!.width, (float)shape.texture.height / merged.height));
        }
        var bottomRight = topLeft + new Vector2(shape.texture.width, -shape.texture.height) * px;
        context.Quad(texture, topLeft, new(bottomRight.X, topLeft.Y), bottomRight, new(topLeft.X, bottomRight.Y),
            Vector2.Zero, uvMax, tint);
    }

    /// <summary>
    /// How much shadow to lay over a still shadow of the given strength so that the two together are as dark as the
    /// stronger alone: two layers of one colour leave (1 - still)(1 - added) of the ground showing.
    /// </summary>
    public static float Over(float stillAlpha, float own) =>
        own <= stillAlpha || stillAlpha >= 1 ? 0 : 1 - (1 - own) / (1 - stillAlpha);

    void Merge(Shape shape, (int x, int y) at)
    {
        (mergedShape, mergedAt) = (shape, at);
        int w = shape.texture.width, h = shape.texture.height;
        overlaps = false;
        for (int y = 0; y < h && !overlaps; y++)
            for (int x = 0; x < w && !overlaps; x++)
                overlaps = shape.alpha[y * w + x] > 0 && still!.At(at.x + x, at.y + y) > 0;
        if (!overlaps) return;
        if (merged == null || merged.width < w || merged.height < h)
            merged = new Texture($"shadow.merged.{name}", Math.Max(w, merged?.width ?? 0), Math.Max(h, merged?.height ?? 0));
        uint rgb = SilhouetteShadow.Colour.ToRgba32() & 0x00FFFFFFu;
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
            {
                float a = Over(still!.At(at.x + x, at.y + y), shape.alpha[y * w + x]);
                merged.pixels[y * merged.width + x] = rgb | (uint)MathF.Round(a * 255) << 24;
            }
        merged.MarkChanged();
    }

    static Shape? ShapeOf(Sprite sprite, bool flip)
    {
        var both = shapes.GetValue(sprite, _ => new Shape?[2]);
        return both[flip ? 1 : 0] ??= Make(sprite, flip);
    }

    static Shape? Make(Sprite sprite, bool flip)
    {
        var marks = new Dictionary<(int x, int y), float>();
        SilhouetteShadow.Cast(sprite, flip, (x, y, a) => marks[(x, y)] = MathF.Max(a, marks.GetValueOrDefault((x, y))), contact: false);
        if (marks.Count == 0) return null;
        int x0 = marks.Keys.Min(k => k.x), x1 = marks.Keys.Max(k => k.x), y0 = marks.Keys.Min(k => k.y), y1 = marks.Keys.Max(k => k.y);
        int w = x1 - x0 + 1, h = y1 - y0 + 1;
        var texels = new uint[w * h];
        var alpha = new float[w * h];
        uint rgb = SilhouetteShadow.Colour.ToRgba32() & 0x00FFFFFFu;
        foreach (var ((x, y), a) in marks)
        {
            int i = (y - y0) * w + x - x0;
            uint stored = (uint)MathF.Round(a * 255);
            (texels[i], alpha[i]) = (rgb | stored << 24, stored / 255f);
        }
        return new Shape(new Texture($"shadow.{sprite.name}", w, h, texels), x0, y0, alpha);
    }
}
