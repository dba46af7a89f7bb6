using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>
/// Aims at an attackable unit, optionally of one camp: the one whose tile has the fewest movement points recorded on
/// it by the last walk over the grid, the first in map order among equals.
/// </summary>
public sealed class AIGetClosestAttackable(string filterTag = "") : AITask("AIGetClosestAttackable")
{
    public readonly string filterTag = filterTag;

    protected override bool Run()
    {
        if (charAct is not { } act) return false;
        CharacterBase? best = null;
        foreach (var unit in UnitsOf(act, MapTileUnitType.Attackable))
        {
            if (unit.tile.charaBase is not { } occupant) continue;
            if (filterTag != "" && occupant.tag != filterTag) continue;
            Log.Info($"[AI] Closest Attackable: {occupant.name}, {unit.tile.lastMovablePoint}");
            if (best == null || unit.tile.lastMovablePoint < best.locationMapTile!.lastMovablePoint) best = occupant;
        }
        if (best == null) return false;
        target = best;
        return true;
    }
}
