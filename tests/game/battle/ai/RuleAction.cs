namespace Tarnwick.Tests.Game.Battle.AI;

/// <summary>
/// A unit's action reduced to what behaviours click: a reachable tile readies the walk there, a target in the map
/// readies the walk to the best tile to strike from, a held unit that cannot fight back only calls for help, and
/// finishing applies the attack. It keeps every click.
/// </summary>
sealed class RuleAction : IAICharacterAction
{
    public CharacterBase character { get; }
    public ActionMap actionMap { get; }
    public readonly List<MapInteractiveTile> clicks = [];
    public readonly bool isZombieAI;
    public MapInteractiveTile? readyMoveTile, readyAttackTile;
    public bool finished;

    public RuleAction(CharacterBase unit, bool isZombieAI)
    {
        (character, this.isZombieAI) = (unit, isZombieAI);
        actionMap = new ActionMap(unit);
    }

    public bool IsLegalTile(MapInteractiveTile tile) => actionMap.GetTileUnit(tile) != null;

    public void DoAction(MapInteractiveTile clickTile)
    {
        clicks.Add(clickTile);
        if (actionMap.GetTileUnit(clickTile) is not { } unit) return;
        // Held and unable to fight back: every click only calls for help.
        if (!isZombieAI && !character.IsZombie() && character.isBinding && !(character.data?.canCounterAttack ?? false)) return;
        if (unit.HasUnitType(MapTileUnitType.Movable))
        {
            if (clickTile != actionMap.originTile) ReadyMove(clickTile, null);
        }
        else if (unit.HasUnitType(MapTileUnitType.Attackable) && BestTileToStrike(clickTile) is { } from)
            ReadyMove(from, clickTile);
    }

    void ReadyMove(MapInteractiveTile moveTo, MapInteractiveTile? attack)
    {
        character.ResetLocationMapTile(moveTo);
        (readyMoveTile, readyAttackTile) = (moveTo, attack);
    }

    /// <summary>Where it stands now when that will do, else the qualifying tile with the most points left.</summary>
    MapInteractiveTile? BestTileToStrike(MapInteractiveTile target)
    {
        var data = character.data!;
        var from = new RangeMap(data.attackRange, data.attackMinRange, target, data.removeLimitAttRange);
        var here = readyMoveTile ?? actionMap.originTile;
        MapTileUnit? best = null;
        foreach (var unit in actionMap.GetTileUnits(MapTileUnitType.Movable).Where(u => from.Contains(u.tile)))
        {
            if (unit.tile == here) return here;
            if (best == null || unit.point > best.point) best = unit;
        }
        return best?.tile;
    }

    public VisualActionsCommand FinishAction()
    {
        var command = new VisualActionsCommand();
        if (readyAttackTile?.charaBase is { } victim) character.ExecuteAttack(command, victim);
        character.DoneAction();
        finished = true;
        return command;
    }
}
