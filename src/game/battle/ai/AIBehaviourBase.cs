using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>
/// A computer-controlled unit's behaviour. Each turn it builds a fresh tree that opens the unit's action, lets the
/// kind's subtree pick a target and click a tile as a player would, finishes the action so that its pictures are
/// queued, and then idles until the stage stops it. Only the behaviour's own fields outlive the turn.
/// </summary>
public abstract class AIBehaviourBase : Component, IAIExecutable
{
    public const string charActKey = "characterAction";
    public const string traceObjKey = "dstKey";
    /// <summary>Neutral units pause this long between choosing and acting, so the player can follow them.</summary>
    public const float showWaitSeconds = 0.7f;

    public CharacterBase? myCharBase;
    public CharacterAction? myCharAct;
    public BehaviourTree? behaviorTree;
    public IAIStage? stageCtrl;
    public bool isExecuting;

    protected override void Awake() => myCharBase = GetComponent<CharacterBase>();

    public virtual void Init(IAIStage stage) => stageCtrl = stage;

    public virtual void ExecuteAI()
    {
        isExecuting = true;
        behaviorTree ??= CreateBehaviorTree();
        behaviorTree.Start();
    }

    public virtual void StopAI()
    {
        if (behaviorTree == null) return;
        behaviorTree.Stop();
        behaviorTree = null;
        isExecuting = false;
    }

    public virtual bool IsAIExecuting() => isExecuting;

    public virtual void EndBehaviorTree() => isExecuting = false;

    /// <summary>The kind's own choice and click; failing means it found nothing to do this turn.</summary>
    protected abstract BehaviourNode AIProcess();

    protected virtual BehaviourTree CreateBehaviorTree()
    {
        var main = new SequenceNode("Main",
            new ActionNode("CreateCharacterAction", CreateCharacterAction),
            AIProcess(),
            ShowWait(),
            new ActionNode("EndCharAct", EndCharacterAction),
            EndStep());
        var fallback = new SequenceNode("Fallback", ShowWait(), EndStep());
        var tree = new BehaviourTree(new SelectorNode(main, fallback));
        DebugAI(tree);
        return tree;
    }

    public virtual void DebugAI(BehaviourTree tree)
    {
        var debugger = GetComponent<BehaviourDebugger>() ?? AddComponent<BehaviourDebugger>();
        debugger.tree = tree;
    }

    /// <summary>True while an action is open and the target's tile is one it can click.</summary>
    public bool IsLegalTileInMap(ITraceable? target) =>
        myCharAct != null && target?.tile is { } tile && myCharAct.IsLegalTile(tile);

    bool isZombie => myCharBase?.IsZombie() ?? false;

    bool CreateCharacterAction()
    {
        if (myCharBase is not { } unit || stageCtrl is not { } stage)
        {
            Log.Error($"[AI] {name} has no unit or stage to act for");
            return false;
        }
        myCharAct = new CharacterAction(unit, stage, unit.IsZombie());
        behaviorTree!.Blackboard.Set(charActKey, myCharAct);
        return true;
    }

    void EndCharacterAction()
    {
        if (myCharAct is { } act)
        {
            var command = act.FinishAction();
            stageCtrl?.AddCommand(command);
            stageCtrl?.OnAIActionFinish(act);
            myCharAct = null;
            behaviorTree?.Blackboard.Unset(charActKey);
        }
        myCharBase?.DoneAction();
    }

    BehaviourNode ShowWait() => new SelectorNode("ShowWait",
        new ConditionNode("IsNotZombie", () => !isZombie, new WaitNode(showWaitSeconds)),
        new ActionNode("No Waiting ActionMap", () => { }));

    BehaviourNode EndStep() => new SequenceNode("EndStep",
        new ActionNode("EndBehaviorTree", EndBehaviorTree),
        new WaitUntilStoppedNode());

    /// <summary>Sets the current target of this turn's tree.</summary>
    protected void SetTraceTarget(ITraceable? target) => behaviorTree?.Blackboard.Set(traceObjKey, target);
}
