namespace Tarnwick.Engine;

/// <summary>A rectangle in window pixels (origin top left, y down).</summary>
public readonly record struct ScreenRect(float x, float y, float width, float height)
{
    public System.Numerics.Vector2 center => new(x + width / 2, y + height / 2);
    public bool Contains(System.Numerics.Vector2 p) => p.X >= x && p.X < x + width && p.Y >= y && p.Y < y + height;
}

/// <summary>Where a clickable thing is on screen now, so tests and tools can click it by name.</summary>
public interface IHasScreenRect
{
    ScreenRect? GetScreenRect();
}
