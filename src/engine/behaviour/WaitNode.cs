namespace Tarnwick.Engine;

/// <summary>Succeeds once its seconds have passed on the tree's clock; fails when stopped before.</summary>
public sealed class WaitNode : BehaviourNode
{
    readonly Action elapsed;

    public float Seconds { get; }

    public WaitNode(float seconds, string label = "Wait") : base(label)
    {
        Seconds = seconds;
        elapsed = () => Finish(true);
    }

    protected override void DoStart()
    {
        if (Seconds <= 0) Finish(true);
        else Clock.AddTimer(Seconds, elapsed);
    }

    protected override void DoStop()
    {
        Clock.RemoveTimer(elapsed);
        Finish(false);
    }
}
