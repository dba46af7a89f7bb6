namespace Tarnwick;

/// <summary>
/// The tile units of a map that is filled again and again: each fill takes up the units of the one before, so a
/// map rebuilt every action allocates only when it grows.
/// </summary>
sealed class MapTileUnitStock
{
    readonly List<MapTileUnit> units = [];
    int used;

    /// <summary>Every unit handed out before is free again; whoever held them must have let them go.</summary>
    public void Restart() => used = 0;

    public MapTileUnit Take(MapInteractiveTile tile, int point, MapTileUnitType type)
    {
        if (used == units.Count) units.Add(new MapTileUnit(tile, point, type));
        else (units[used].tile, units[used].point, units[used].type) = (tile, point, type);
        return units[used++];
    }
}
