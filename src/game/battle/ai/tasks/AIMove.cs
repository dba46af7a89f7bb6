using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>Walks to the reachable tile nearest the target, never striking on the way.</summary>
public sealed class AIMove() : AITask("AIMove")
{
    protected override bool Run()
    {
        if (target?.tile is not { } targetTile)
        {
            Log.Error("AIMove target CharBase is Null");
            return false;
        }
        if (charAct is not { } act)
        {
            Log.Error("AIMove CharAct is Null");
            return false;
        }
        if (AIFetchTileHelper.GetCloseTile(act, targetTile, MapTileUnitType.Movable) is { } tile) act.DoAction(tile);
        return true;
    }
}
