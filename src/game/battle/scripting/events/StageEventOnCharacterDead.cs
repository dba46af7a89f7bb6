using System.Collections;
using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>
/// Fires from its target's death, inside the rule that killed it, in any camp's round. Its story waits for the end
/// of the next player action. With <see cref="neverStop"/> it runs its effects again at every later death event.
/// </summary>
public sealed class StageEventOnCharacterDead : StageEventTriggerBase, IStageObserverPlayerActionFinishProcess
{
    public CharacterBase? triggerTarget;
    public bool neverStop;

    protected override string logTag => "[StageEventOnCharacterDead]";

    public override void Init(StageController stageCtrl)
    {
        base.Init(stageCtrl);
        triggerTarget?.RegisterOnDead(OnTargetDead);
    }

    void OnTargetDead(CharacterBase unit, Sequence sequence)
    {
        if (isGot && !neverStop) return;
        Fire();
    }

    public bool HasActionFinishProcess() => executedStoryBlock && hasStoryBlock;
    public IEnumerator OnActionFinishProcess() => PlayStory();
}
