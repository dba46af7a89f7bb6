using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>Roams between chosen tiles, preferring those out of the zombies' reach.</summary>
public sealed class AIDriver : AIBehaviourBase
{
    public TileFetcher tileFetcher = new();

    /// <summary>Resolves the destination rectangle into tiles; done when the stage is authored.</summary>
    public void AutoFetchTiles() => tileFetcher.FetchDestinationTiles();

    public override void Init(IAIStage stage)
    {
        base.Init(stage);
        // A stage file gives only the rectangle; its tiles are found once the grid stands.
        if (tileFetcher.tiles.Count == 0) AutoFetchTiles();
    }

    protected override BehaviourNode AIProcess() => new SelectorNode(
        new AIAttackWhoBindMe(),
        new SequenceNode(new AIRandomDstTiles(tileFetcher.tiles, stageCtrl?.warningMapCtrl),
            new AIMoveAndAttack(BreakWallBehaviour.InViewableRange)));
}
