using System.Numerics;
using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>
/// Art pixels of a scene, 24 to a tile, x to the right and y down from a chosen world point (a stage's top-left
/// corner). Light and shadows are painted per art pixel, so they line up with the sprites at any zoom.
/// </summary>
public readonly record struct StagePixels(Vector2 origin)
{
    public const int Tile = 24;

    public Vector2 Pixels(Vector2 world) => new((world.X - origin.X) * Tile, (origin.Y - world.Y) * Tile);

    public Vector2 World(float x, float y) => new(origin.X + x / Tile, origin.Y - y / Tile);

    /// <summary>The world point at which a sprite's pivot must sit for its top left pixel to land on (x, y).</summary>
    public Vector2 TopLeft(Sprite sprite, float x, float y, bool flip = false)
    {
        float px = flip ? sprite.rect.width - sprite.pivotPixels.X : sprite.pivotPixels.X;
        return World(x + px, y + sprite.pivotPixels.Y);
    }
}
