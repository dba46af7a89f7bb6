using ZarnUtil;

namespace Tarnwick;

/// <summary>Last out a number of rounds, then have nobody of the camps left on the stage: all dead or escaped.</summary>
public sealed class SurviveRoundAndEscaped : VictoryCondition
{
    public int surviveRoundCnt = 1;
    public List<string> campTags = [];
    /// <summary>The way out, when the stage has one: once the rounds are lasted, the HUD counts who may still leave this round.</summary>
    public StageEventEscapeArea? stageEventEscape;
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

    public override bool HasVictoryNumber() => !IsSurviveEnoughRound() || stageEventEscape != null;

    public override string GetVictoryText() => LocalizationController.instance?.GetLocalString(IsSurviveEnoughRound()
        ? LocalizationKeys.UI_StageMenu_LeftEscapeCnt : LocalizationKeys.UI_StageMenu_LeftRoundCnt) ?? "";

    public override int GetVictoryNumber() =>
        Math.Max(0, IsSurviveEnoughRound() ? stageEventEscape?.leftEscapeCnt ?? 0 : surviveRoundCnt - round);
}
