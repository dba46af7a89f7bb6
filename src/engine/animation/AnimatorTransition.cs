namespace Tarnwick.Engine;

/// <summary>
/// A way out of a state. It is taken when all its conditions hold and, with an exit time, once the state has played
/// that fraction of its length (in each loop, for a looping state). Transitions are instant: sprite frames do not blend.
/// </summary>
public sealed class AnimatorTransition
{
    public string destination = "";
    public List<AnimatorCondition> conditions = [];
    public bool hasExitTime;
    /// <summary>Normalised time of the state, 1 being the end of its first play.</summary>
    public float exitTime = 1;
    /// <summary>
    /// For transitions from any state: whether it may re-enter the state it leads to. Off by default, so that a
    /// held bool does not restart its state every frame.
    /// </summary>
    public bool canTransitionToSelf;

    public AnimatorTransition() { }
    public AnimatorTransition(string destination, params AnimatorCondition[] conditions)
    {
        this.destination = destination;
        this.conditions = [.. conditions];
    }

    public AnimatorTransition AfterExitTime(float normalizedTime = 1)
    {
        hasExitTime = true;
        exitTime = normalizedTime;
        return this;
    }
}
