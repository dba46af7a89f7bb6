namespace Tarnwick.Engine;

/// <summary>Runs a delegate when started and finishes in the same call: with its answer, or with success.</summary>
public sealed class ActionNode : BehaviourNode
{
    readonly Func<bool> run;

    public ActionNode(string label, Func<bool> run) : base(label) => this.run = run;

    public ActionNode(string label, Action run) : base(label) => this.run = () =>
    {
        run();
        return true;
    };

    protected override void DoStart() => Finish(run());

    protected override void DoStop() { }
}
