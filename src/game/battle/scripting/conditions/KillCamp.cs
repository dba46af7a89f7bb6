namespace Tarnwick;

/// <summary>
/// The dead of one camp. With All a member not yet brought into play counts as alive, so a waiting reinforcement
/// keeps the stage going; ElseNonvisible looks only at members already in play.
/// </summary>
public sealed class KillCamp : VictoryCondition
{
    public ConditionType conditionType = ConditionType.All;
    public string targetCampTag = "";
    StageController? stageCtrl;
    CampGroup? targetCacheCamp;

    public override void Init(StageController stageCtrl) => this.stageCtrl = stageCtrl;

    public override bool IsVictory()
    {
        targetCacheCamp ??= stageCtrl?.campGroups.GetCampGroup(targetCampTag);
        var members = targetCacheCamp?.characters.Where(c => c.IsAlive).ToList() ?? [];
        return conditionType switch
        {
            ConditionType.Any => members.Any(c => c.isDead),
            ConditionType.ElseNonvisible => members.Where(c => c.isValid).All(c => c.isDead),
            _ => members.All(c => c.isValid && c.isDead),
        };
    }
}
