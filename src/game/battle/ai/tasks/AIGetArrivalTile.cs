namespace Tarnwick;

/// <summary>
/// Aims at a free tile of an arrival area: the last one the unit can reach this turn, or, when none is in reach,
/// the first free one, towards which it then walks.
/// </summary>
public sealed class AIGetArrivalTile(IReadOnlyList<MapInteractiveTile?>? arrivalTiles) : AITask("AIGetArrivalTile")
{
    public readonly IReadOnlyList<MapInteractiveTile?>? arrivalTiles = arrivalTiles;

    protected override bool Run()
    {
        if (charAct is not { } act || arrivalTiles == null) return false;
        var reachable = UnitsOf(act, MapTileUnitType.Movable).Select(u => u.tile).ToHashSet();
        MapInteractiveTile? choice = null;
        foreach (var tile in arrivalTiles)
        {
            if (tile == null || tile.charaBase != null) continue;
            if (choice == null || reachable.Contains(tile)) choice = tile;
        }
        if (choice == null) return false;
        target = choice;
        return true;
    }
}
