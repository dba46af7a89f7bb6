namespace Tarnwick.Engine;

/// <summary>A node wrapped round one child; by default it passes the child's result on.</summary>
public abstract class DecoratorNode(string label, BehaviourNode child) : BehaviourNode(label)
{
    protected readonly BehaviourNode child = child;

    public override IReadOnlyList<BehaviourNode> Children => [child];

    protected override void DoStop() => child.Stop();

    protected override void DoChildFinished(BehaviourNode finished, bool succeeded) => Finish(succeeded);
}
