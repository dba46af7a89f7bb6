namespace Tarnwick;

/// <summary>One tile of a movement or action map with the points left on reaching it.</summary>
public sealed class MapTileUnit(MapInteractiveTile tile, int point, MapTileUnitType type)
{
    public MapInteractiveTile tile = tile;
    public int point = point;
    public MapTileUnitType type = type;

    public void AddUnitType(MapTileUnitType flags) => type |= flags;

    /// <summary>True when every bit of at least one listed value is present; a listed <c>None</c> always matches.</summary>
    public bool HasUnitType(params MapTileUnitType[] types)
    {
        foreach (var t in types)
            if (HasUnitType(t)) return true;
        return false;
    }

    /// <summary>The one-value test the rules mostly ask, without an array for its argument.</summary>
    public bool HasUnitType(MapTileUnitType t) => (type & t) == t;

    public override string ToString() => $"{tile.name} {point} {type}";
}
