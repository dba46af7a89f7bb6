using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>
/// A dog that makes for the arrival area when it can, and otherwise sticks by a hero: it bites the zombie holding
/// that hero, or follows at heel.
/// </summary>
public sealed class AIDog : AIBehaviourBase
{
    public ArrivalPosition? arrivalPos;
    public CharacterBase? follower;
    /// <summary>The hero it prefers to follow while that hero is about.</summary>
    public CharacterDataKey priorityFollower = CharacterDataKey.CharData_HeroJill;

    public override void Init(IAIStage stage)
    {
        base.Init(stage);
        // An area the stage's conditions do not use is not started with them; its tiles are found here.
        if (arrivalPos is { tiles.Count: 0 } area) area.FetchArrivalTiles();
    }

    protected override BehaviourNode AIProcess() => new SelectorNode(
        new AIAttackWhoBindMe(),
        new SequenceNode("GoToArrival",
            new AIGetArrivalTile(arrivalPos),
            new ActionNode("Check ArrivalTile is InActMap", () => IsLegalTileInMap(CurrentTarget())),
            new AIMoveAndAttack(BreakWallBehaviour.InViewableRange)),
        new SequenceNode("Protect",
            new ActionNode("ProtectFollower", ReFetchFollower),
            new ActionNode("AIGetBinder ", () => Aim(follower is { canTrace: true, bindTarget: { } binder } ? binder : null)),
            new AIMoveAndAttack(BreakWallBehaviour.InViewableRange)),
        new SequenceNode("Follow",
            new ActionNode("FollowFollower", ReFetchFollower),
            new ActionNode("SetFollower", () => Aim(follower is { canTrace: true } ? follower : null)),
            new AIMove()));

    ITraceable? CurrentTarget() => behaviorTree?.Blackboard.Get<ITraceable>(traceObjKey);

    bool Aim(ITraceable? target)
    {
        if (target == null) return false;
        SetTraceTarget(target);
        return true;
    }

    /// <summary>Keeps a follower that is still about, else picks the preferred hero, else the first one left.</summary>
    bool ReFetchFollower()
    {
        if (follower is { canTrace: true }) return true;
        if (stageCtrl?.campGroups.GetCampGroup(SRTags.Camp_Hero) is not { } heroes) return false;
        var preferred = heroes.characters.FirstOrDefault(h => h.data?.name == priorityFollower.ToString());
        follower = preferred is { canTrace: true } ? preferred : heroes.characters.FirstOrDefault(h => h.canTrace);
        return true;
    }
}
