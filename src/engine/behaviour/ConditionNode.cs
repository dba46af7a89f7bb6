namespace Tarnwick.Engine;

/// <summary>
/// Asks its condition when it starts: false fails at once; true succeeds, or runs the guarded child and passes on
/// its result when there is one.
/// </summary>
public sealed class ConditionNode(string label, Func<bool> condition, BehaviourNode? child = null) : BehaviourNode(label)
{
    public ConditionNode(Func<bool> condition, BehaviourNode? child = null) : this("Condition", condition, child) { }

    public override IReadOnlyList<BehaviourNode> Children => child == null ? [] : [child];

    protected override void DoStart()
    {
        if (!condition()) Finish(false);
        else if (child == null) Finish(true);
        else child.Start();
    }

    protected override void DoStop()
    {
        // Without a child the node never stays running, so only the child can be stopped.
        child?.Stop();
    }

    protected override void DoChildFinished(BehaviourNode finished, bool succeeded) => Finish(succeeded);
}
