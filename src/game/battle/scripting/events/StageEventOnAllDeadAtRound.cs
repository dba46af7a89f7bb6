namespace Tarnwick;

/// <summary>
/// Fires when at most <see cref="leftZombieCnt"/> zombies are left standing, but never before the trigger it is
/// chained after has fired.
/// </summary>
public sealed class StageEventOnAllDeadAtRound : RoundEventTrigger
{
    public int leftZombieCnt;
    public StageEventOnAllDeadAtRound? afterTheEvent;

    protected override string logTag => "[StageEventOnAllDeadAtRound]";

    protected override bool IsMet()
    {
        if (afterTheEvent is { isGot: false } || stageCtrl == null) return false;
        var left = stageCtrl.campGroups.GetCampGroup(SRTags.Camp_Enemy)?.characters.Count(c => c.isValid && !c.isDead) ?? 0;
        return leftZombieCnt >= left;
    }
}
