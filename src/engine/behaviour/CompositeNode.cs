namespace Tarnwick.Engine;

/// <summary>A node that runs its children one at a time, in their order.</summary>
public abstract class CompositeNode(string label, BehaviourNode[] children) : BehaviourNode(label)
{
    protected readonly BehaviourNode[] children = children;
    protected int current = -1;

    public override IReadOnlyList<BehaviourNode> Children => children;

    protected override void DoStart()
    {
        current = -1;
        Next();
    }

    protected override void DoStop() => children[current].Stop();

    /// <summary>Starts the following child, or finishes with <see cref="ResultWhenExhausted"/> after the last.</summary>
    protected void Next()
    {
        if (IsStopRequested) Finish(false);
        else if (++current < children.Length) children[current].Start();
        else Finish(ResultWhenExhausted);
    }

    protected abstract bool ResultWhenExhausted { get; }
}
