using System.Numerics;

namespace Tarnwick.Engine;

/// <summary>
/// How a camera maps the world to window pixels. The view centre falls on a whole pixel and every drawn corner is
/// rounded to one, so edges that meet in the world meet on screen at any zoom: tiles never show seams.
/// </summary>
public readonly struct PixelView
{
    public PixelView(Vector2 centre, float orthographicSize, int width, int height, float pixelsPerUnit = 24f)
    {
        this.width = width;
        this.height = height;
        unitPixels = height / (2f * MathF.Max(orthographicSize, 0.01f));
        artScale = unitPixels / pixelsPerUnit;
        originX = width / 2 - Round(centre.X * unitPixels);
        originY = height / 2 + Round(centre.Y * unitPixels);
    }

    public int width { get; }
    public int height { get; }
    /// <summary>Window pixels per world unit.</summary>
    public float unitPixels { get; }
    /// <summary>Window pixels per art pixel: whole when the height is a multiple of 240 and ten tiles are seen.</summary>
    public float artScale { get; }
    public float originX { get; }
    public float originY { get; }

    public Vector2 WorldToScreen(Vector2 world) => new(originX + world.X * unitPixels, originY - world.Y * unitPixels);

    public Vector2 Snap(Vector2 world)
    {
        var s = WorldToScreen(world);
        return new(Round(s.X), Round(s.Y));
    }

    public Vector2 ScreenToWorld(Vector2 screen) => new((screen.X - originX) / unitPixels, (originY - screen.Y) / unitPixels);

    public (Vector2 min, Vector2 max) WorldRect => (ScreenToWorld(new(0, height)), ScreenToWorld(new(width, 0)));

    public bool Sees((Vector2 min, Vector2 max) box)
    {
        var (min, max) = WorldRect;
        return box.max.X >= min.X && box.min.X <= max.X && box.max.Y >= min.Y && box.min.Y <= max.Y;
    }

    public static float Round(float v) => MathF.Floor(v + 0.5f);
}
