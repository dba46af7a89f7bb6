namespace Tarnwick;

/// <summary>Named units dead: any of them, or all (an empty list holds). Units are named as the stage file names them.</summary>
public sealed class KillTargets : VictoryCondition
{
    public ConditionType conditionType = ConditionType.All;
    public List<string> targets = [];
    StageController? stage;
    List<CharacterBase>? units;

    /// <summary>
    /// The conditions are set up before the roster gathers its units, so the names are looked up at the first test;
    /// looked up here, every list came out empty and "all dead" held from the first moment.
    /// </summary>
    public override void Init(StageController stageCtrl) => (stage, units) = (stageCtrl, null);

    List<CharacterBase> Units()
    {
        if (units != null) return units;
        var all = stage?.charaCtrl?.allCharacters ?? [];
        var found = targets.Select(t => all.FirstOrDefault(u => u.name == t)).OfType<CharacterBase>().ToList();
        // Kept only once the roster is there, so that a test before it is asked again later.
        if (all.Count > 0) units = found;
        return found;
    }

    public override bool IsVictory() =>
        conditionType == ConditionType.Any ? Units().Any(u => u.isDead) : Units().All(u => u.isDead);
}
