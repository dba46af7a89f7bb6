using ZarnUtil;

namespace Tarnwick;

/// <summary>Last out a number of rounds, then have nobody of the camps left on the stage: all dead or escaped.</summary>
public sealed class SurviveRoundAndEscaped : VictoryCondition
{
    public int surviveRoundCnt = 1;
    public List<string> campTags = [];
    StageController? stageCtrl;
    List<CampGroup> cacheCamps = [];

    public override void Init(StageController stageCtrl)
    {
        this.stageCtrl = stageCtrl;
        cacheCamps = campTags.Select(stageCtrl.campGroups.GetCampGroup).OfType<CampGroup>().ToList();
    }

    int round => stageCtrl?.currentRound ?? 0;

    public bool IsSurviveEnoughRound() => round >= surviveRoundCnt;

    public override bool IsVictory() =>
        IsSurviveEnoughRound() && !cacheCamps.SelectMany(c => c.characters).Any(Counts);

    /// <summary>Only the rounds left are shown: the count of those still to escape needs the escape area, not built here.</summary>
    public override bool HasVictoryNumber() => !IsSurviveEnoughRound();

    public override string GetVictoryText() =>
        LocalizationController.instance?.GetLocalString(LocalizationKeys.UI_StageMenu_LeftRoundCnt) ?? "";

    public override int GetVictoryNumber() => Math.Max(0, surviveRoundCnt - round);
}
