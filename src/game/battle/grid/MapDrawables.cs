using System.Numerics;

namespace Tarnwick;

/// <summary>One cell of a drawn map, at a world or relative position.</summary>
public interface IMapUnitDrawable
{
    Vector2 pos { get; }
}

/// <summary>A set of cells the grid symbols can outline.</summary>
public interface IMapDrawable
{
    IReadOnlyList<IMapUnitDrawable> units { get; }
}
