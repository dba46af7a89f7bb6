using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>
/// Goes for the target: acts on it when it is in the action map, otherwise heads for the tile nearest to it. Heading
/// there may mean striking the attackable unit closest to the target, so a zombie walled off from its prey breaks
/// through rather than waits.
/// </summary>
public sealed class AIMoveAndAttack(BreakWallBehaviour breakWallBehaviour = BreakWallBehaviour.InViewableRange) : AITask("AIMoveAndAttack")
{
    public readonly BreakWallBehaviour breakWallBehaviour = breakWallBehaviour;

    protected override bool Run()
    {
        if (charAct is not { } act)
        {
            Log.Error("AIMoveAndAttack CharAct is Null");
            return false;
        }
        if (target?.tile is not { } targetTile)
        {
            Log.Error("AIMoveAndAttack target CharBase is Null");
            return false;
        }
        if (ChooseTile(act, targetTile) is { } tile) act.DoAction(tile);
        return true;
    }

    MapInteractiveTile? ChooseTile(CharacterAction act, MapInteractiveTile targetTile)
    {
        if (ClickActsOn(act, targetTile)) return targetTile;
        var mayStrike = breakWallBehaviour == BreakWallBehaviour.Always
            || AIGetViewableTarget.ViewRange(act.character, 4).Contains(targetTile);
        return mayStrike
            ? AIFetchTileHelper.GetCloseTile(act, targetTile, MapTileUnitType.Movable, MapTileUnitType.Attackable)
            : AIFetchTileHelper.GetCloseTile(act, targetTile, MapTileUnitType.Movable);
    }

    /// <summary>
    /// The map also holds tiles only passed through or only within striking distance; a click there does nothing,
    /// and a unit aiming at such a tile would stand still turn after turn, so it heads for the nearest tile instead.
    /// </summary>
    static bool ClickActsOn(CharacterAction act, MapInteractiveTile tile) =>
        act.actionMap?.GetTileUnit(tile) is { } unit && ActionMap.CompareTileTypes(unit, MapTileUnitType.Movable,
            MapTileUnitType.Attackable, MapTileUnitType.Support, MapTileUnitType.Interactive);
}
