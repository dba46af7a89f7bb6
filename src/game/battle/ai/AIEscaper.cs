using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>Runs for an exit, fighting off whoever holds it first.</summary>
public sealed class AIEscaper : AIBehaviourBase
{
    /// <summary>The exit area's tiles, as the stage author drew them.</summary>
    public ArrivalPosition? escapeTo;

    public override void Init(IAIStage stage)
    {
        base.Init(stage);
        // An area the stage's conditions do not use is not started with them; its tiles are found here.
        if (escapeTo is { tiles.Count: 0 } area) area.FetchArrivalTiles();
    }

    protected override BehaviourNode AIProcess() => new SelectorNode(
        new AIAttackWhoBindMe(),
        new SequenceNode(new AIGetArrivalTile(escapeTo), new AIMoveAndAttack(BreakWallBehaviour.InViewableRange)));
}
