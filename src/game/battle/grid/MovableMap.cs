namespace Tarnwick;

/// <summary>
/// Where a unit can get to with its points, found by a depth-first flood in North, East, South, West order.
/// The order of discovery is kept: behaviours take the first tile that suits them.
/// </summary>
public sealed class MovableMap
{
    public CharacterBase character { get; private set; }
    public readonly List<MapTileUnit> tileUnits = [];
    // The flood asks after each tile many times; the list keeps the order, this finds.
    readonly Dictionary<MapInteractiveTile, MapTileUnit> byTile = [];
    // Set when the map is refilled: the units of one fill are those of the next.
    readonly MapTileUnitStock? stock;

    public MovableMap(CharacterBase character, int points) : this(character, points, null) { }

    MovableMap(CharacterBase character, int points, MapTileUnitStock? stock)
    {
        this.character = character;
        this.stock = stock;
        if (character.locationMapTile is { } start) Visit(start, points);
    }

    /// <summary>A map to be filled again with <see cref="Refill"/>, for another unit or the same one moved.</summary>
    public static MovableMap Reusable(CharacterBase character, int points) => new(character, points, new MapTileUnitStock());

    /// <summary>The same tiles in the same order as a new map; the units the last fill handed out are taken up again.</summary>
    public void Refill(CharacterBase unit, int points)
    {
        if (stock == null) throw new InvalidOperationException("only a reusable movement map is refilled");
        character = unit;
        tileUnits.Clear();
        byTile.Clear();
        stock.Restart();
        if (unit.locationMapTile is { } start) Visit(start, points);
    }

    public MapTileUnit? FindTileUnit(MapInteractiveTile tile) => byTile.GetValueOrDefault(tile);

    void Visit(MapInteractiveTile tile, int points)
    {
        if (points < 0) return;
        if (FindTileUnit(tile) is { } known)
        {
            // A cheaper way in: search on from here with the better points, keeping the first type found.
            if (known.point >= points) return;
            known.point = points;
        }
        else
        {
            if (!tile.canPass) return;
            var type = MapTileUnitType.Movable;
            if (tile.charaBase is { } other && other != character)
            {
                if (!character.CanThrough(other.tag)) return;
                type = MapTileUnitType.MoveRange;
            }
            var unit = stock?.Take(tile, points, type) ?? new MapTileUnit(tile, points, type);
            tileUnits.Add(unit);
            byTile.Add(tile, unit);
        }
        tile.lastMovablePoint = points;
        if (points <= 0) return;
        foreach (var next in tile.nearlyTiles)
            if (next != null) Visit(next, PointsAfterEntering(next, points));
    }

    /// <summary>A step the points cannot pay for is still taken, and ends the move: mud slows a unit but never traps it.</summary>
    static int PointsAfterEntering(MapInteractiveTile tile, int points) => Math.Max(points - tile.movableCost, 0);
}
