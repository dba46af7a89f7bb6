namespace Tarnwick;

/// <summary>
/// The positions within a grid distance of a tile, for attacks, support, sight and noise. It ignores walls, units
/// and costs; each position carries the tile reached by walking neighbour links, or none across a hole.
/// </summary>
public sealed class RangeMap : IMapDrawable
{
    public readonly List<RangeMapUnit> tileUnits = [];
    public readonly int tileDirectCnt = 4;
    public int maxRange { get; private set; }
    public bool isRemoveLimitRange { get; private set; }
    List<IMapUnitDrawable>? mapDrawables;
    // While the flood runs: each position's unit, in a square of side 2 range + 1 about the origin. The flood comes
    // back to a position many times, and a list search each time grew with the fifth power of the range.
    RangeMapUnit?[]? byPosition;
    // A map refilled over and over keeps its units here, by position, for the next fill to take up again.
    RangeMapUnit?[]? spare;

    /// <param name="removeLimitRange">Drops the four straight tips of the diamond, and every position as far out on one axis.</param>
    public RangeMap(int range, int minRange, MapInteractiveTile? originTile, bool removeLimitRange)
    {
        Fill(range, minRange, originTile, removeLimitRange);
        byPosition = null;
    }

    /// <summary>
    /// A map to be refilled with <see cref="Refill"/>: one action map asks for hundreds of ranges in a row, and
    /// building each anew was most of what rebuilding the warning map allocated.
    /// </summary>
    public static RangeMap Reusable() => new();

    RangeMap() => spare = [];

    /// <summary>The same positions, in the same order, as a new map of these numbers; the units of the last fill are taken up again.</summary>
    public void Refill(int range, int minRange, MapInteractiveTile? originTile, bool removeLimitRange)
    {
        if (spare == null) throw new InvalidOperationException("only a reusable range map is refilled");
        tileUnits.Clear();
        mapDrawables = null;
        maxRange = 0;
        Fill(range, minRange, originTile, removeLimitRange);
    }

    void Fill(int range, int minRange, MapInteractiveTile? originTile, bool removeLimitRange)
    {
        isRemoveLimitRange = removeLimitRange;
        if (minRange >= range) return;
        maxRange = range;
        var side = (2 * range + 1) * (2 * range + 1);
        if (spare == null) byPosition = new RangeMapUnit?[side];
        else if (byPosition?.Length != side)
        {
            // A unit's position follows from its place in the square, so a square of another size starts afresh.
            byPosition = new RangeMapUnit?[side];
            spare = new RangeMapUnit?[side];
        }
        else Array.Clear(byPosition);
        Visit(0, 0, originTile, range);
        tileUnits.RemoveAt(0);
        if (minRange > 0) DropNearerThan(range - minRange);
    }

    /// <summary>Keeps the order of the rest, without a predicate to allocate.</summary>
    void DropNearerThan(int point)
    {
        var kept = 0;
        for (var i = 0; i < tileUnits.Count; i++)
            if (tileUnits[i].point < point) tileUnits[kept++] = tileUnits[i];
        tileUnits.RemoveRange(kept, tileUnits.Count - kept);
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
            if (spare?[at] is { } kept) (unit = kept).Reset(tile, p);
            else
            {
                unit = new RangeMapUnit(x, y, tile, p);
                if (spare != null) spare[at] = unit;
            }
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
