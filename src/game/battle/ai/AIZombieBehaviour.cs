using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>
/// The ordinary zombie. In order of urge: bite what it can reach, go for its prey or whatever it follows when it can
/// reach them, chase a hero it sees, go for prey or followed target wherever they are, and at last its idle habit.
/// A noise or a hold sets what it follows and hunts; those targets last as long as the zombie.
/// </summary>
public sealed partial class AIZombieBehaviour : AIBehaviourBase
{
    static readonly string[] prey = [SRTags.Camp_Hero, SRTags.Camp_Npc];

    /// <summary>What it follows from the start, when the stage author set something.</summary>
    public SceneObject? preTraceObject;
    /// <summary>Zombies sharing a key follow one target together; empty for none.</summary>
    public string groupKey = "";
    public AIZombieBehaviourType finalAction = AIZombieBehaviourType.AutoTrace;
    public BreakWallBehaviour breakWallBehaviour = BreakWallBehaviour.InViewableRange;
    public ITraceable? traceObject;
    public ITraceable? huntObject;

    protected override void Start()
    {
        if (preTraceObject?.GetComponent<ITraceable>() is { } first) traceObject = first;
    }

    protected override BehaviourNode AIProcess() => new SelectorNode(
        Branch("AttackInReach", new AIGetAttackableFromActionMap(prey)),
        Branch("HuntInReach", CheckHunt(true)),
        Branch("TraceInReach", CheckTrace(true)),
        Branch("TraceViewable", new AIGetViewableTarget(4, [SRTags.Camp_Hero])),
        Branch("Hunt", CheckHunt(false)),
        Branch("Trace", CheckTrace(false)),
        FinalAction());

    SequenceNode Branch(string label, BehaviourNode find) => new(label, find, new AIMoveAndAttack(breakWallBehaviour));

    BehaviourNode CheckHunt(bool inActionMap) => new ActionNode($"CheckHuntObj {inActionMap}", () =>
    {
        if (huntObject is not { canTrace: true } hunt || (inActionMap && !IsLegalTileInMap(hunt))) return false;
        SetTraceTarget(hunt);
        return true;
    });

    BehaviourNode CheckTrace(bool inActionMap) => new ActionNode($"CheckTraceObj {inActionMap}", () =>
    {
        var trace = traceObject ?? (groupKey != "" ? AISharedBlackboardController.GetGroupTraceObject(groupKey) : null);
        if (trace is not { canTrace: true } || (inActionMap && !IsLegalTileInMap(trace))) return false;
        traceObject = trace;
        SetTraceTarget(trace);
        return true;
    });

    BehaviourNode FinalAction() => finalAction switch
    {
        AIZombieBehaviourType.AutoTrace => Branch("AutoTrace", new AIGetTargetFromCamp(SRTags.Camp_Hero)),
        AIZombieBehaviourType.WalkAround => new AIWalkAround(),
        _ => new ActionNode("StandStill", () => { }),
    };
}
