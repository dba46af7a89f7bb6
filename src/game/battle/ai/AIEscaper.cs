using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>Runs for an exit, fighting off whoever holds it first.</summary>
public sealed class AIEscaper : AIBehaviourBase
{
    /// <summary>The exit area's tiles, as the stage author drew them.</summary>
    public TileFetcher? escapeTo;

    public override void Init(IAIStage stage)
    {
        base.Init(stage);
        // A stage file gives only the rectangle; its tiles are found once the grid stands.
        if (escapeTo is { tiles.Count: 0 } area) area.FetchDestinationTiles();
    }

    protected override BehaviourNode AIProcess() => new SelectorNode(
        new AIAttackWhoBindMe(),
        new SequenceNode(new AIGetArrivalTile(escapeTo?.tiles), new AIMoveAndAttack(BreakWallBehaviour.InViewableRange)));
}
