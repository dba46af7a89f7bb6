namespace Tarnwick.Engine;

/// <summary>Tries its children in order until one succeeds; fails when none does.</summary>
public sealed class SelectorNode(string label, params BehaviourNode[] children) : CompositeNode(label, children)
{
    public SelectorNode(params BehaviourNode[] children) : this("Selector", children) { }

    protected override bool ResultWhenExhausted => false;

    protected override void DoChildFinished(BehaviourNode child, bool succeeded)
    {
        if (succeeded) Finish(true);
        else Next();
    }
}
