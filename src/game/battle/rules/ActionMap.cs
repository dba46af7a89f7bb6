using System.Collections;

namespace Tarnwick;

/// <summary>
/// Everything one unit can do this turn: where it can stop, what it passes, and what it can attack, support or use
/// from any tile it could stop on. A tile carries every flag any step gave it.
/// </summary>
public sealed class ActionMap : IEnumerable<MapTileUnit>
{
    public CharacterBase character { get; private set; }
    public MapInteractiveTile? originTile { get; private set; }
    public readonly List<MapTileUnit> tileUnits = [];
    // Each tile is added once and then asked after for every flag a neighbouring step gives it.
    readonly Dictionary<MapInteractiveTile, MapTileUnit> byTile = [];
    // One range is asked for around every stop; the two maps are refilled each time rather than built anew.
    RangeMap? around = RangeMap.Reusable(), reach = RangeMap.Reusable();
    // Set when the whole map is refilled, as the warning map does for every hostile unit after every action.
    readonly MapTileUnitStock? stock;
    readonly MovableMap? moves;

    public ActionMap(CharacterBase character) : this(character, reusable: false) { }

    ActionMap(CharacterBase character, bool reusable)
    {
        this.character = character;
        if (reusable)
        {
            stock = new MapTileUnitStock();
            moves = MovableMap.Reusable(character, MovablePoints(character));
        }
        Fill(character);
        // A map kept for a turn does not need to keep its scratch.
        if (!reusable) around = reach = null;
    }

    /// <summary>A map to be filled again with <see cref="Refill"/> for one unit after another.</summary>
    public static ActionMap Reusable(CharacterBase character) => new(character, reusable: true);

    /// <summary>The same tiles, flags and order as a new map of the unit; what the last fill handed out is taken up again.</summary>
    public void Refill(CharacterBase unit)
    {
        if (stock == null || moves == null) throw new InvalidOperationException("only a reusable action map is refilled");
        tileUnits.Clear();
        byTile.Clear();
        stock.Restart();
        moves.Refill(unit, MovablePoints(unit));
        Fill(unit);
    }

    static int MovablePoints(CharacterBase character) => character.isBinding ? 0 : character.data?.movablePoint ?? 0;

    void Fill(CharacterBase unit)
    {
        character = unit;
        originTile = unit.locationMapTile;
        // A reusable map's movement map has just been filled for the unit.
        var moved = moves?.tileUnits ?? new MovableMap(unit, MovablePoints(unit)).tileUnits;
        tileUnits.AddRange(moved);
        foreach (var move in moved) byTile[move.tile] = move;
        if (unit.IsZombie() && unit.isBinding)
        {
            // A zombie holding its victim can only go on biting it.
            if (unit.bindTarget?.locationMapTile is { } victim) AddTileUnit(victim, MapTileUnitType.Attackable);
            return;
        }
        // The flags are read as each pass comes to the tile: help found around one stop can mark a later stop.
        if (!unit.IsZombie())
            foreach (var move in moved)
                if ((move.type & MapTileUnitType.MoveRange) == 0) AddHelpAround(move.tile);
        foreach (var move in moved)
            if ((move.type & (MapTileUnitType.MoveRange | MapTileUnitType.Support)) == 0) AddAttacksFrom(move.tile);
    }

    void AddHelpAround(MapInteractiveTile from)
    {
        around!.Refill(1, 0, from, false);
        foreach (var near in around.tileUnits)
        {
            if (near.tile?.charaBase is not { isDead: false } other || other == character) continue;
            switch (other.data?.interactiveType ?? InteractiveType.None)
            {
                case InteractiveType.Open or InteractiveType.Find:
                    AddTileUnit(near.tile, MapTileUnitType.Interactive);
                    break;
                case InteractiveType.None when character.CanSupport(other, from):
                    AddTileUnit(near.tile, MapTileUnitType.Support);
                    break;
            }
        }
    }

    void AddAttacksFrom(MapInteractiveTile from)
    {
        var data = character.data;
        if (data == null) return;
        reach!.Refill(data.attackRange, data.attackMinRange, from, data.removeLimitAttRange);
        foreach (var at in reach.tileUnits)
        {
            if (at.tile is not { } tile) continue;
            if (tile.charaBase is { } occupant)
            {
                if ((occupant.data?.interactiveType ?? InteractiveType.None) == InteractiveType.None && character.CanAttack(occupant))
                    AddTileUnit(tile, MapTileUnitType.Attackable);
            }
            else if (tile.canPass) AddTileUnit(tile, MapTileUnitType.AttackRange);
        }
    }

    void AddTileUnit(MapInteractiveTile tile, MapTileUnitType flag)
    {
        if (byTile.TryGetValue(tile, out var known)) known.AddUnitType(flag);
        else
        {
            var unit = stock?.Take(tile, 0, flag) ?? new MapTileUnit(tile, 0, flag);
            tileUnits.Add(unit);
            byTile.Add(tile, unit);
        }
    }

    /// <summary>The units with at least one of the flags; no flags means all of them.</summary>
    public List<MapTileUnit> GetTileUnits(params MapTileUnitType[] filters)
    {
        var found = new List<MapTileUnit>(tileUnits.Count);
        foreach (var unit in tileUnits)
            if (CompareTileTypes(unit, filters)) found.Add(unit);
        return found;
    }

    public static bool CompareTileTypes(MapTileUnit unit, params MapTileUnitType[] filters)
    {
        if (filters.Length == 0) return true;
        foreach (var f in filters)
            if ((unit.type & f) != 0) return true;
        return false;
    }

    public MapTileUnit? GetTileUnit(MapInteractiveTile tile) => byTile.GetValueOrDefault(tile);

    public IEnumerator<MapTileUnit> GetEnumerator() => tileUnits.GetEnumerator();
    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
