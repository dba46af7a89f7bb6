using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>Roams between chosen tiles, preferring those out of the zombies' reach.</summary>
public sealed class AIDriver : AIBehaviourBase
{
    public TileFetcher tileFetcher = new();

    /// <summary>Resolves the destination rectangle into tiles; done when the stage is authored.</summary>
    public void AutoFetchTiles() => tileFetcher.FetchDestinationTiles();

    protected override BehaviourNode AIProcess() => new SelectorNode(
        new AIAttackWhoBindMe(),
        new SequenceNode(new AIRandomDstTiles(tileFetcher.tiles, stageCtrl?.warningMap),
            new AIMoveAndAttack(BreakWallBehaviour.InViewableRange)));
}
