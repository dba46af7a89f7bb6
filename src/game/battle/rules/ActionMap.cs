using System.Collections;

namespace Tarnwick;

/// <summary>
/// Everything one unit can do this turn: where it can stop, what it passes, and what it can attack, support or use
/// from any tile it could stop on. A tile carries every flag any step gave it.
/// </summary>
public sealed class ActionMap : IEnumerable<MapTileUnit>
{
    public readonly CharacterBase character;
    public readonly MapInteractiveTile? originTile;
    public readonly List<MapTileUnit> tileUnits = [];
    // Each tile is added once and then asked after for every flag a neighbouring step gives it.
    readonly Dictionary<MapInteractiveTile, MapTileUnit> byTile = [];

    public ActionMap(CharacterBase character)
    {
        this.character = character;
        originTile = character.locationMapTile;
        var points = character.isBinding ? 0 : character.data?.movablePoint ?? 0;
        var moves = new MovableMap(character, points).tileUnits;
        tileUnits.AddRange(moves);
        foreach (var move in moves) byTile[move.tile] = move;
        if (character.IsZombie() && character.isBinding)
        {
            // A zombie holding its victim can only go on biting it.
            if (character.bindTarget?.locationMapTile is { } victim) AddTileUnit(victim, MapTileUnitType.Attackable);
            return;
        }
        // The flags are read as each pass comes to the tile: help found around one stop can mark a later stop.
        if (!character.IsZombie())
            foreach (var move in moves)
                if ((move.type & MapTileUnitType.MoveRange) == 0) AddHelpAround(move.tile);
        foreach (var move in moves)
            if ((move.type & (MapTileUnitType.MoveRange | MapTileUnitType.Support)) == 0) AddAttacksFrom(move.tile);
    }

    void AddHelpAround(MapInteractiveTile from)
    {
        foreach (var near in new RangeMap(1, 0, from, false).tileUnits)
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
        foreach (var at in new RangeMap(data.attackRange, data.attackMinRange, from, data.removeLimitAttRange).tileUnits)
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
            var unit = new MapTileUnit(tile, 0, flag);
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
