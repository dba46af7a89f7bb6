namespace Tarnwick;

/// <summary>
/// Aims at a free tile of an arrival area: the last one the unit can reach this turn, or, when none is in reach,
/// the first free one, towards which it then walks.
/// </summary>
public sealed class AIGetArrivalTile(ArrivalPosition? arrivalPosition) : AITask("AIGetArrivalTile")
{
    public readonly ArrivalPosition? arrivalPosition = arrivalPosition;

    protected override bool Run()
    {
        if (charAct is not { } act || arrivalPosition == null) return false;
        var reachable = UnitsOf(act, MapTileUnitType.Movable).Select(u => u.tile).ToHashSet();
        MapInteractiveTile? choice = null;
        foreach (var tile in arrivalPosition.tiles)
        {
            if (tile == null || tile.charaBase != null) continue;
            if (choice == null || reachable.Contains(tile)) choice = tile;
        }
        if (choice == null) return false;
        target = choice;
        return true;
    }
}
