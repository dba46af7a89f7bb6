using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>Runs for an exit, fighting off whoever holds it first.</summary>
public sealed class AIEscaper : AIBehaviourBase
{
    /// <summary>The exit area's tiles, as the stage author drew them.</summary>
    public TileFetcher? escapeTo;

    protected override BehaviourNode AIProcess() => new SelectorNode(
        new AIAttackWhoBindMe(),
        new SequenceNode(new AIGetArrivalTile(escapeTo?.tiles), new AIMoveAndAttack(BreakWallBehaviour.InViewableRange)));
}
