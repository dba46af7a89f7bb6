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

    public ActionMap(CharacterBase character)
    {
        this.character = character;
        originTile = character.locationMapTile;
        var points = character.isBinding ? 0 : character.data?.movablePoint ?? 0;
        var moves = new MovableMap(character, points).tileUnits;
        tileUnits.AddRange(moves);
        if (character.IsZombie() && character.isBinding)
        {
            // A zombie holding its victim can only go on biting it.
            if (character.bindTarget?.locationMapTile is { } victim) AddTileUnit(victim, MapTileUnitType.Attackable);
            return;
        }
        if (!character.IsZombie())
            foreach (var move in moves.Where(m => !m.HasUnitType(MapTileUnitType.MoveRange)))
                AddHelpAround(move.tile);
        foreach (var move in moves.Where(m => !m.HasUnitType(MapTileUnitType.MoveRange) && !m.HasUnitType(MapTileUnitType.Support)))
            AddAttacksFrom(move.tile);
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
        if (GetTileUnit(tile) is { } known) known.AddUnitType(flag);
        else tileUnits.Add(new MapTileUnit(tile, 0, flag));
    }

    /// <summary>The units with at least one of the flags; no flags means all of them.</summary>
    public List<MapTileUnit> GetTileUnits(params MapTileUnitType[] filters) =>
        tileUnits.Where(u => CompareTileTypes(u, filters)).ToList();

    public static bool CompareTileTypes(MapTileUnit unit, params MapTileUnitType[] filters) =>
        filters.Length == 0 || filters.Any(f => (unit.type & f) != 0);

    public MapTileUnit? GetTileUnit(MapInteractiveTile tile) => tileUnits.FirstOrDefault(u => u.tile == tile);

    public IEnumerator<MapTileUnit> GetEnumerator() => tileUnits.GetEnumerator();
    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
