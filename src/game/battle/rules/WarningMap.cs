namespace Tarnwick;

/// <summary>The union of every hostile unit's reach: where the warned camp is in danger next round.</summary>
public sealed class WarningMap : IMapDrawable
{
    public readonly CampGroup myCampGroup;
    public readonly List<MapInteractiveTile> tiles = [];
    public readonly List<MapInteractiveTile> symbolWarningTiles = [];
    List<IMapUnitDrawable>? mapDrawables;
    // Forty units' reaches overlap: while the map is built this says which tiles the list already holds.
    readonly HashSet<MapInteractiveTile> inMap = [];

    public WarningMap(CampGroup campGroup) => myCampGroup = campGroup;

    public IReadOnlyList<IMapUnitDrawable> units => mapDrawables ??= [.. tiles];

    public void ResetMap(IEnumerable<CampGroup> campGroups)
    {
        tiles.Clear();
        mapDrawables = null;
        foreach (var camp in campGroups)
        {
            if (camp.IsSameCamp(myCampGroup.tag) || myCampGroup.IsFriendCamp(camp.tag) || camp.tag == SRTags.Camp_Item) continue;
            foreach (var unit in camp.characters)
            {
                if (!unit.IsAlive || !unit.isValid || unit.isDead || unit.locationMapTile is not { canInteractive: true }) continue;
                foreach (var reach in new ActionMap(unit))
                    if (inMap.Add(reach.tile)) tiles.Add(reach.tile);
            }
        }
        inMap.Clear();
    }

    /// <summary>The tiles in reach where a living unit of the warned side, or of its friends, stands.</summary>
    public List<MapInteractiveTile> GetSymbolWarningList()
    {
        symbolWarningTiles.Clear();
        symbolWarningTiles.AddRange(tiles.Where(t => t.charaBase is { isValid: true, isDead: false } unit &&
            (myCampGroup.IsSameCamp(unit.tag) || myCampGroup.IsFriendCamp(unit.tag))));
        return symbolWarningTiles;
    }

    public bool Contains(MapInteractiveTile tile) => tiles.Contains(tile);
}
