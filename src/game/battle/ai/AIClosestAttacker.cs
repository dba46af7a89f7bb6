using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>A shooter that strikes whichever unit of any camp it reaches most easily.</summary>
public sealed class AIClosestAttacker : AIBehaviourBase
{
    protected override BehaviourNode AIProcess() => new SelectorNode(
        new SequenceNode(new AIGetClosestAttackable(), new AIMoveAndAttack(BreakWallBehaviour.InViewableRange)));
}
