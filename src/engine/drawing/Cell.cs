using System.Numerics;

namespace Tarnwick.Engine;

/// <summary>A square of a grid; in world space cell (x, y) covers x..x+1 and y..y+1, its centre at the cell plus one half.</summary>
public readonly record struct Cell(int x, int y)
{
    public Vector2 centre => new(x + 0.5f, y + 0.5f);

    public static Cell Containing(Vector2 point) => new((int)MathF.Floor(point.X), (int)MathF.Floor(point.Y));

    public static Cell operator +(Cell a, Cell b) => new(a.x + b.x, a.y + b.y);

    public override string ToString() => $"({x}, {y})";
}
