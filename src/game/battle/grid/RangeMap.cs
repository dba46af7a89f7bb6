namespace Tarnwick;

/// <summary>
/// The positions within a grid distance of a tile, for attacks, support, sight and noise. It ignores walls, units
/// and costs; each position carries the tile reached by walking neighbour links, or none across a hole.
/// </summary>
public sealed class RangeMap : IMapDrawable
{
    public readonly List<RangeMapUnit> tileUnits = [];
    public readonly int tileDirectCnt = 4;
    public readonly int maxRange;
    public readonly bool isRemoveLimitRange;
    List<IMapUnitDrawable>? mapDrawables;
    // While the flood runs: each position's unit, in a square of side 2 range + 1 about the origin. The flood comes
    // back to a position many times, and a list search each time grew with the fifth power of the range.
    RangeMapUnit?[]? byPosition;

    /// <param name="removeLimitRange">Drops the four straight tips of the diamond, and every position as far out on one axis.</param>
    public RangeMap(int range, int minRange, MapInteractiveTile? originTile, bool removeLimitRange)
    {
        isRemoveLimitRange = removeLimitRange;
        if (minRange >= range) return;
        maxRange = range;
        byPosition = new RangeMapUnit?[(2 * range + 1) * (2 * range + 1)];
        Visit(0, 0, originTile, range);
        byPosition = null;
        tileUnits.RemoveAt(0);
        if (minRange > 0) tileUnits.RemoveAll(u => u.point >= range - minRange);
    }

    public IReadOnlyList<IMapUnitDrawable> units => mapDrawables ??= [.. tileUnits];

    public bool Contains(MapInteractiveTile tile)
    {
        foreach (var unit in tileUnits)
            if (unit.tile == tile) return true;
        return false;
    }

    bool OutOfLimit(int x, int y) => isRemoveLimitRange && (Math.Abs(x) >= maxRange || Math.Abs(y) >= maxRange);

    void Visit(int x, int y, MapInteractiveTile? tile, int p)
    {
        if (p < 0 || OutOfLimit(x, y)) return;
        var at = (y + maxRange) * (2 * maxRange + 1) + x + maxRange;
        var unit = byPosition![at];
        if (unit == null)
        {
            unit = new RangeMapUnit(x, y, tile, p);
            tileUnits.Add(unit);
            byPosition[at] = unit;
        }
        else if (tile == null)
        {
            if (unit.point >= p) return;
            unit.point = p;
        }
        else
        {
            if (unit.pointHasTile >= p) return;
            (unit.tile, unit.pointHasTile) = (tile, p);
            if (unit.point < p) unit.point = p;
        }
        if (p - 1 < 0) return;
        for (var d = 0; d < tileDirectCnt; d++)
        {
            var (dx, dy) = MapInteractiveTile.Offset((TileDirect)d);
            var next = tile?.GetNearlyTile((TileDirect)d);
            if (!OutOfLimit(x + dx, y + dy)) Visit(x + dx, y + dy, next, p - 1);
        }
    }
}
