namespace Tarnwick;

/// <summary>
/// Aims at the nearest unit of the given camps the unit can see: sight reaches as far as it could walk and strike,
/// and never less than the minimum, through walls and over holes alike.
/// </summary>
public sealed class AIGetViewableTarget(int minViewRange = 4, IReadOnlyList<string>? filters = null) : AITask("AIGetViewableTarget")
{
    public readonly int minViewRange = minViewRange;
    public readonly IReadOnlyList<string>? filters = filters;

    protected override bool Run()
    {
        if (charAct is not { } act) return false;
        foreach (var unit in ViewRange(act.character, minViewRange).tileUnits)
        {
            if (unit.tile?.charaBase is not { } occupant || !MatchesAny(occupant, filters)) continue;
            target = occupant;
            return true;
        }
        return false;
    }

    public static RangeMap ViewRange(CharacterBase unit, int minViewRange)
    {
        var data = unit.data;
        var range = Math.Max((data?.movablePoint ?? 0) + (data?.attackRange ?? 0), minViewRange);
        return new RangeMap(range, 0, unit.locationMapTile, data?.removeLimitAttRange ?? false);
    }
}
