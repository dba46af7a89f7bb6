namespace Tarnwick.Engine;

/// <summary>Holds its branch until the node is stopped; then finishes with the chosen result (failure by default).</summary>
public sealed class WaitUntilStoppedNode(bool succeedWhenStopped = false, string label = "WaitUntilStopped") : BehaviourNode(label)
{
    protected override void DoStart() { }

    protected override void DoStop() => Finish(succeedWhenStopped);
}
