namespace Tarnwick;

/// <summary>
/// Members joined by AND or OR. AND asks every member, with no short cut, and an empty AND holds; OR stops at the
/// first that holds, and an empty OR never does.
/// </summary>
public sealed class VictoryConditionGroup : VictoryCondition
{
    public VicotryType vicotryType = VicotryType.AND;
    public List<VictoryCondition> conditions = [];

    public override void Init(StageController stageCtrl)
    {
        foreach (var c in conditions) c.Init(stageCtrl);
    }

    public override bool IsVictory()
    {
        if (vicotryType == VicotryType.OR) return conditions.Any(c => c.IsVictory());
        var all = true;
        foreach (var c in conditions) all &= c.IsVictory();
        return all;
    }
}
