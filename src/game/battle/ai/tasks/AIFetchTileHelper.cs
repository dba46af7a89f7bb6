using System.Numerics;
using Tarnwick.Engine;

namespace Tarnwick;

public static class AIFetchTileHelper
{
    /// <summary>
    /// The tile of the action map, among those with one of the flags, nearest to the destination. Ties go to the
    /// later tile in map order. With no candidate the unit stays on its own tile.
    /// </summary>
    public static MapInteractiveTile? GetCloseTile(CharacterAction charAct, MapInteractiveTile dstTile, params MapTileUnitType[] filters)
    {
        MapInteractiveTile? best = null;
        var bestDistance = float.MaxValue;
        foreach (var unit in charAct.actionMap?.GetTileUnits(filters) ?? [])
        {
            if (unit.tile is not { } tile) continue;
            var distance = Vector2.Distance(dstTile.pos, tile.pos);
            if (best != null && distance > bestDistance) continue;
            (best, bestDistance) = (tile, distance);
        }
        if (best != null) return best;
        Log.Warning("AITraceHelper.GetCloseTile Fail Can't found moveToTile");
        return charAct.character.locationMapTile;
    }
}
