namespace Tarnwick;

/// <summary>Fires in the first player round whose number reaches <see cref="executeRound"/>.</summary>
public sealed class StageEventRoundCntTrigger : RoundEventTrigger
{
    public int executeRound;

    protected override string logTag => "[StageEventRoundCntTrigger]";
    protected override bool IsMet() => stageCtrl != null && stageCtrl.currentRound >= executeRound;
}
