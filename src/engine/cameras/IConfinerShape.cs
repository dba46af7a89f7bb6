using System.Numerics;

namespace Tarnwick.Engine;

/// <summary>An outline in world units that a camera's view must stay inside; points in order round the edge.</summary>
public interface IConfinerShape
{
    IReadOnlyList<Vector2> WorldOutline { get; }
}

/// <summary>A fixed outline given in world units.</summary>
public sealed class ConfinerPolygon(IEnumerable<Vector2> points) : IConfinerShape
{
    readonly Vector2[] points = [.. points];

    public IReadOnlyList<Vector2> WorldOutline => points;

    public static ConfinerPolygon Rectangle(Vector2 min, Vector2 max) =>
        new([min, new Vector2(max.X, min.Y), max, new Vector2(min.X, max.Y)]);
}
