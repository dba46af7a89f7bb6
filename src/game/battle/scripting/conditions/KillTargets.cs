namespace Tarnwick;

/// <summary>Named units dead: any of them, or all (an empty list holds). Units are named as the stage file names them.</summary>
public sealed class KillTargets : VictoryCondition
{
    public ConditionType conditionType = ConditionType.All;
    public List<string> targets = [];
    List<CharacterBase> units = [];

    public override void Init(StageController stageCtrl)
    {
        var all = stageCtrl.charaCtrl?.allCharacters ?? [];
        units = targets.Select(t => all.FirstOrDefault(u => u.name == t)).OfType<CharacterBase>().ToList();
    }

    public override bool IsVictory() =>
        conditionType == ConditionType.Any ? units.Any(u => u.isDead) : units.All(u => u.isDead);
}
