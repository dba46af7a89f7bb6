using System.Numerics;

namespace Tarnwick;

/// <summary>A position within a range, relative to its origin, with the tile a chain of neighbours reached there.</summary>
public sealed class RangeMapUnit(int x, int y, MapInteractiveTile? tile, int point) : IMapUnitDrawable
{
    public readonly int x = x, y = y;
    public MapInteractiveTile? tile = tile;
    /// <summary>Range left at this position.</summary>
    public int point = point;
    /// <summary>The best range left with which a chain of tiles reached it; -1 when none did.</summary>
    public int pointHasTile = tile != null ? point : -1;

    public Vector2 pos => new(x, y);

    /// <summary>As new, for a refilled map: the position stays, since it follows from the unit's place in the map.</summary>
    internal void Reset(MapInteractiveTile? newTile, int newPoint)
    {
        tile = newTile;
        point = newPoint;
        pointHasTile = newTile != null ? newPoint : -1;
    }
}
