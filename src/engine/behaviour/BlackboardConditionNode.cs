namespace Tarnwick.Engine;

/// <summary>
/// Runs its child while a blackboard value passes the test: fails at once when it does not, and stops the running
/// child as soon as the value changes so that it no longer does.
/// </summary>
public sealed class BlackboardConditionNode : DecoratorNode
{
    readonly string key;
    readonly Func<object?, bool> test;
    readonly Action<BlackboardChange, object?> changed;

    public BlackboardConditionNode(string key, Func<object?, bool> test, BehaviourNode child, string label = "BlackboardCondition")
        : base(label, child)
    {
        this.key = key;
        this.test = test;
        changed = (_, value) =>
        {
            if (IsActive && !IsStopRequested && this.child.IsActive && !this.test(value)) this.child.Stop();
        };
    }

    bool Holds() => test(Blackboard.TryGet<object?>(key, out var value) ? value : null);

    protected override void DoStart()
    {
        if (!Holds())
        {
            Finish(false);
            return;
        }
        Blackboard.AddObserver(key, changed);
        child.Start();
    }

    protected override void DoChildFinished(BehaviourNode finished, bool succeeded)
    {
        Blackboard.RemoveObserver(key, changed);
        Finish(succeeded);
    }
}
