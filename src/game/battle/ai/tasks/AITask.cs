using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>
/// A step of a unit's turn that does all its work when started: it finds a target and writes it to the tree's
/// blackboard, or clicks a tile through the unit's action. Missing inputs fail the step, never throw.
/// </summary>
public abstract class AITask(string label) : TaskNode(label)
{
    protected CharacterAction? charAct => Blackboard.Get<CharacterAction>(AIBehaviourBase.charActKey);

    protected ITraceable? target
    {
        get => Blackboard.Get<ITraceable>(AIBehaviourBase.traceObjKey);
        set => Blackboard.Set(AIBehaviourBase.traceObjKey, value);
    }

    protected sealed override TaskState OnStart() => Run() ? TaskState.Succeeded : TaskState.Failed;

    protected override bool OnStop() => true;

    protected abstract bool Run();

    protected static List<MapTileUnit> UnitsOf(CharacterAction act, params MapTileUnitType[] filters) =>
        act.actionMap?.GetTileUnits(filters) ?? [];

    /// <summary>A unit carrying one of the tags; a missing list takes anyone, and empty tags match no one.</summary>
    protected static bool MatchesAny(CharacterBase unit, IReadOnlyList<string>? tags) =>
        tags == null || tags.Any(t => t != "" && unit.tag == t);
}
