using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>
/// Aims at one of a set of destinations, starting the search at a random one: the first free tile out of danger
/// wins; failing that, the last acceptable tile seen. After a first candidate only reachable tiles are considered.
/// </summary>
public sealed class AIRandomDstTiles(IReadOnlyList<MapInteractiveTile?>? dstTiles, StageWarningController? warningCtrl) : AITask("AIRandomDstTiles")
{
    public readonly IReadOnlyList<MapInteractiveTile?>? dstTiles = dstTiles;
    public readonly StageWarningController? warningCtrl = warningCtrl;

    protected override bool Run()
    {
        if (dstTiles == null || dstTiles.Count == 0 || charAct is not { } act) return false;
        var reachable = UnitsOf(act, MapTileUnitType.Movable).Select(u => u.tile).ToHashSet();
        var start = GameHost.Current.Chance.Range(0, dstTiles.Count);
        MapInteractiveTile? candidate = null;
        for (var i = 0; i < dstTiles.Count; i++)
        {
            var tile = dstTiles[(start + i) % dstTiles.Count];
            if (tile == null || tile.charaBase != null) continue;
            if (candidate != null && !reachable.Contains(tile)) continue;
            candidate = tile;
            if (!(warningCtrl?.ContainsInWarningMap(tile) ?? false)) break;
        }
        if (candidate == null) return false;
        target = candidate;
        return true;
    }
}
