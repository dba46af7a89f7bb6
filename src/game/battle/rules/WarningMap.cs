namespace Tarnwick;

/// <summary>The union of every hostile unit's reach: where the warned camp is in danger next round.</summary>
public sealed class WarningMap : IMapDrawable
{
    public readonly CampGroup myCampGroup;
    public readonly List<MapInteractiveTile> tiles = [];
    public readonly List<MapInteractiveTile> symbolWarningTiles = [];
    readonly List<IMapUnitDrawable> mapDrawables = [];
    bool drawablesStale = true;
    // Forty units' reaches overlap: while the map is built this says which tiles the list already holds.
    readonly HashSet<MapInteractiveTile> inMap = [];
    // The map is rebuilt after every action and every undo: one action map, refilled for each unit in turn.
    ActionMap? reach;

    public WarningMap(CampGroup campGroup) => myCampGroup = campGroup;

    public IReadOnlyList<IMapUnitDrawable> units
    {
        get
        {
            if (drawablesStale)
            {
                mapDrawables.Clear();
                mapDrawables.AddRange(tiles);
                drawablesStale = false;
            }
            return mapDrawables;
        }
    }

    public void ResetMap(IEnumerable<CampGroup> campGroups)
    {
        tiles.Clear();
        drawablesStale = true;
        foreach (var camp in campGroups)
        {
            if (camp.IsSameCamp(myCampGroup.tag) || myCampGroup.IsFriendCamp(camp.tag) || camp.tag == SRTags.Camp_Item) continue;
            foreach (var unit in camp.characters)
            {
                if (!unit.IsAlive || !unit.isValid || unit.isDead || unit.locationMapTile is not { canInteractive: true }) continue;
                if (reach == null) reach = ActionMap.Reusable(unit);
                else reach.Refill(unit);
                foreach (var tile in reach.tileUnits)
                    if (inMap.Add(tile.tile)) tiles.Add(tile.tile);
            }
        }
        inMap.Clear();
    }

    /// <summary>The tiles in reach where a living unit of the warned side, or of its friends, stands.</summary>
    public List<MapInteractiveTile> GetSymbolWarningList()
    {
        symbolWarningTiles.Clear();
        foreach (var t in tiles)
            if (t.charaBase is { isValid: true, isDead: false } unit && (myCampGroup.IsSameCamp(unit.tag) || myCampGroup.IsFriendCamp(unit.tag)))
                symbolWarningTiles.Add(t);
        return symbolWarningTiles;
    }

    public bool Contains(MapInteractiveTile tile) => tiles.Contains(tile);
}
