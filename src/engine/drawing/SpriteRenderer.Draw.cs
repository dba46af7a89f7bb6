/*
 * Paints one sprite in up to three layers: the outline ring first, then the rows above the water
 * surface, then the rows below it under a water tint. The look flags pick the picture, either the
 * sprite itself or a variant kept by SpriteLooks, and its tint; silhouette wins over grey.
 */
using System.Numerics;

namespace Tarnwick.Engine;

public partial class SpriteRenderer
{
    protected internal override void Draw(RenderContext context)
    {
        var color = sharedMaterial is { } shared ? this.color * shared.color : this.color;
        if (sprite == null || color.a <= 0) return;
        bool outline = look.HasFlag(SpriteLook.Outline), silhouette = look.HasFlag(SpriteLook.Silhouette);
        var body = silhouette ? SpriteLooks.Mask(sprite) : look.HasFlag(SpriteLook.Grey) ? SpriteLooks.Grey(sprite) : sprite;
        var tint = context.Lit(this, silhouette ? lookColor * color : color);
        // Rows from here down are under water: hidden behind a tint, and the outline stops at the surface.
        int surface = look.HasFlag(SpriteLook.InWater)
            ? Math.Clamp((int)sprite.pivotPixels.Y - waterDepth, 0, sprite.rect.height)
            : sprite.rect.height;

        if (outline)
        {
            var ring = SpriteLooks.Ring(sprite);
            var ringTint = context.Lit(this, lookColor with { a = lookColor.a * color.a });
            // The ring picture begins one row above the sprite, so its part is one row taller:
            // with pivot Y 24 and waterDepth 7, surface is 17 and ring rows 0 to 17 match sprite
            // rows -1 to 16.
            context.Sprite(ring, transform, Vector2.Zero, ringTint, flipX, flipY, blend,
                new RectInt(0, 0, ring.rect.width, surface < sprite.rect.height ? surface + 1 : ring.rect.height));
        }
        context.Sprite(body, transform, Vector2.Zero, tint, flipX, flipY, blend, new RectInt(0, 0, body.rect.width, surface));
        if (surface < sprite.rect.height)
            context.Sprite(body, transform, Vector2.Zero, tint * waterTint, flipX, flipY, blend,
                new RectInt(0, surface, body.rect.width, body.rect.height - surface));
    }
}
