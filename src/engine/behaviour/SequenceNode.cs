namespace Tarnwick.Engine;

/// <summary>Runs its children in order while they succeed; fails with the first that fails.</summary>
public sealed class SequenceNode(string label, params BehaviourNode[] children) : CompositeNode(label, children)
{
    public SequenceNode(params BehaviourNode[] children) : this("Sequence", children) { }

    protected override bool ResultWhenExhausted => true;

    protected override void DoChildFinished(BehaviourNode child, bool succeeded)
    {
        if (succeeded) Next();
        else Finish(false);
    }
}
