using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>
/// The way to a tile of a movement map: climb from the target to the neighbour with the most points left, North
/// first on a tie, until the mover's own tile, then turn the list round.
/// </summary>
public sealed class MovablePath(IEnumerable<MapTileUnit> units)
{
    const int MaxSteps = 100;

    public readonly List<MapTileUnit> movableMap = units.ToList();
    // Every step of the climb asks after four neighbours.
    readonly Dictionary<MapInteractiveTile, MapTileUnit> byTile = ByTile(units);
    public readonly List<MapInteractiveTile> path = [];
    public int recursiveCnt;

    public bool ResetPath(MapInteractiveTile target)
    {
        var current = Find(target);
        if (current == null)
        {
            Log.Error("ResetPath Fail targetTile no Contain in movableMap");
            return false;
        }
        path.Clear();
        recursiveCnt = 0;
        path.Add(target);
        while (true)
        {
            if (++recursiveCnt > MaxSteps)
            {
                Log.Error("MovablePath calculate infinite loop");
                break;
            }
            MapTileUnit? best = null;
            foreach (var next in current.tile.nearlyTiles)
                if (next != null && Find(next) is { } unit && unit.point > current.point && (best == null || unit.point > best.point))
                    best = unit;
            if (best == null) break;
            path.Add(best.tile);
            current = best;
        }
        path.Reverse();
        return true;
    }

    public List<MapInteractiveTile> GetPath() => path;
    public void ShowPath() => path.ForEach(t => t.ShowPathFlag());
    public void HidePath() => path.ForEach(t => t.HidePathFlag());

    MapTileUnit? Find(MapInteractiveTile tile) => byTile.GetValueOrDefault(tile);

    static Dictionary<MapInteractiveTile, MapTileUnit> ByTile(IEnumerable<MapTileUnit> units)
    {
        var byTile = new Dictionary<MapInteractiveTile, MapTileUnit>();
        foreach (var unit in units) byTile.TryAdd(unit.tile, unit);
        return byTile;
    }
}
