using System.Numerics;

namespace Tarnwick.Engine;

/// <summary>Draws a sprite at its object's position, in its sorting layer and order.</summary>
public partial class SpriteRenderer : Renderer
{
    public Sprite? sprite;
    public Color color = Color.White;
    public bool flipX, flipY;
    public SpriteLook look;
    /// <summary>Colour of the outline look, and of the silhouette look (times <see cref="color"/>).</summary>
    public Color lookColor = Color.White;
    public BlendMode blend;
    /// <summary>With the in-water look: how many pixels above the feet the water reaches, and how it tints them.</summary>
    public int waterDepth = 7;
    public Color waterTint = new(0.32f, 0.46f, 0.52f, 0.5f);

    public override (Vector2 min, Vector2 max)? WorldBounds
    {
        get
        {
            if (sprite == null) return null;
            var p = transform.position;
            // Generous so that scale, rotation and the outline never cull what is in view.
            float reach = (MathF.Max(sprite.rect.width, sprite.rect.height) + 2) / sprite.pixelsPerUnit *
                          MathF.Max(MathF.Abs(transform.lossyScale.X), MathF.Abs(transform.lossyScale.Y));
            return (p - new Vector2(reach), p + new Vector2(reach));
        }
    }
}
