namespace Tarnwick;

/// <summary>Aims at the first unit of the given camps that the unit can strike this turn, in map order.</summary>
public sealed class AIGetAttackableFromActionMap(IReadOnlyList<string>? filters) : AITask("AIGetAttackableFromActionMap")
{
    public readonly IReadOnlyList<string>? filters = filters;

    protected override bool Run()
    {
        if (charAct is not { } act) return false;
        foreach (var unit in UnitsOf(act, MapTileUnitType.Attackable))
        {
            if (unit.tile.charaBase is not { } occupant || !MatchesAny(occupant, filters)) continue;
            target = occupant;
            return true;
        }
        return false;
    }
}
