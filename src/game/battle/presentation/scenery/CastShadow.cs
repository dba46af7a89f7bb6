using System.Numerics;
using System.Runtime.CompilerServices;
using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>
/// The evening shadow of a figure that moves: the silhouette of whatever frame its picture shows, sheared away from
/// the low sun, drawn at its feet every frame. Each frame's shadow is worked out once and kept, so a walking figure
/// costs one quad a frame. It shows while the figure's own contact shadow does, which the figure hides when it dies.
/// </summary>
public sealed class CastShadow : Renderer
{
    public SpriteRenderer? source;
    public Renderer? shownWith;

    sealed record Shape(Texture texture, int left, int top);

    static readonly ConditionalWeakTable<Sprite, Shape?[]> shapes = new();

    public override (Vector2 min, Vector2 max)? WorldBounds =>
        source == null ? null : (source.transform.position - new Vector2(3, 2), source.transform.position + new Vector2(4, 3));

    protected override void Draw(RenderContext context)
    {
        if (source is not { sprite: { } sprite } || !source.isActiveAndEnabled) return;
        if (shownWith != null && !shownWith.isActiveAndEnabled) return;
        var shape = ShapeOf(sprite, source.flipX);
        if (shape == null) return;
        var feet = source.transform.position;
        const float px = 1f / StagePixels.Tile;
        var topLeft = feet + new Vector2(shape.left, -shape.top) * px;
        var bottomRight = topLeft + new Vector2(shape.texture.width, -shape.texture.height) * px;
        context.Quad(shape.texture, topLeft, new(bottomRight.X, topLeft.Y), bottomRight, new(topLeft.X, bottomRight.Y),
            Vector2.Zero, Vector2.One, Color.White with { a = source.color.a });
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
        uint rgb = SilhouetteShadow.Colour.ToRgba32() & 0x00FFFFFFu;
        foreach (var ((x, y), a) in marks) texels[(y - y0) * w + x - x0] = rgb | (uint)MathF.Round(a * 255) << 24;
        return new Shape(new Texture($"shadow.{sprite.name}", w, h, texels), x0, y0);
    }
}
