namespace Tarnwick;

/// <summary>Fires at the start of the first player round that finds its target dead.</summary>
public sealed class StageEventOnCharacterDeadNextRound : RoundEventTrigger
{
    public CharacterBase? triggerTarget;

    protected override string logTag => "[StageEventOnCharacterDeadNextRound]";
    protected override bool IsMet() => triggerTarget is { isValid: true, isDead: true };
}
