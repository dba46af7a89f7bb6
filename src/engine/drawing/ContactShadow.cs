using System.Numerics;

namespace Tarnwick.Engine;

/// <summary>The soft patch of shade where a figure or prop meets the ground, centred on the object.</summary>
public class ContactShadow : Renderer
{
    public Color color = new(0.086f, 0.063f, 0.188f, 0.55f);
    /// <summary>In art pixels.</summary>
    public int width = 16, height = 6;

    /// <summary>The shade's sprite for the size it was made for: every figure draws one each frame.</summary>
    Sprite? sprite;

    protected internal override void Draw(RenderContext context)
    {
        if (Prepare() is { } made) context.Sprite(made, transform, Vector2.Zero, color);
    }

    /// <summary>Makes the shade's picture for the present size if it is not made yet; null while the size is empty.</summary>
    public Sprite? Prepare()
    {
        if (width <= 0 || height <= 0) return null;
        if (sprite is not { } made || made.rect.width != width || made.rect.height != height)
            sprite = made = new Sprite("shadow", SoftTextures.ContactShadow(width, height), new RectInt(0, 0, width, height), new(width / 2, height / 2));
        return made;
    }
}
