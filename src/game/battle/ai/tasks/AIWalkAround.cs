/*
 * Picks one tile at random from the unit's own and those of its four neighbours that its action
 * map marks Movable, then passes it to the unit's action.
 */
using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>Shuffles to a random neighbouring tile it can stop on, or stays where it is.</summary>
public sealed class AIWalkAround() : AITask("AIWalkAround")
{
    protected override bool Run()
    {
        if (charAct is not { } act)
        {
            Log.Error("AIWalkAround CharAct is Null");
            return false;
        }
        if (act.character.locationMapTile is not { } here) return false;
        // The unit's own tile goes in unchecked, so there is something to pick even without an
        // action map.
        var candidates = new List<MapInteractiveTile> { here };
        for (var d = 0; d < 4; d++)
            if (here.GetNearlyTile((TileDirect)d) is { } near && act.actionMap?.GetTileUnit(near) is { } unit
                && unit.HasUnitType(MapTileUnitType.Movable))
                candidates.Add(near);
        act.DoAction(GameHost.Current.Chance.Pick(candidates));
        return true;
    }
}
