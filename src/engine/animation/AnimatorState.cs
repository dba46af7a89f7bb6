namespace Tarnwick.Engine;

/// <summary>A pose: sprite frames shown at a frame rate, looping or holding the last, and the ways out of it.</summary>
public sealed class AnimatorState
{
    public string name = "";
    public List<Sprite> frames = [];
    public float frameRate = 12;
    public bool loop = true;
    public float speed = 1;
    /// <summary>Seconds of a state with no frames (one that only holds a pose or waits); frames set it otherwise.</summary>
    public float seconds = 1;
    public List<AnimatorTransition> transitions = [];
    /// <summary>Scripts told when an animator enters and leaves this state; each animator gets its own copies.</summary>
    public List<StateMachineBehaviour> behaviours = [];
    public List<AnimatedProperty> properties = [];

    public AnimatorState() { }
    public AnimatorState(string name) => this.name = name;

    public float Length => frames.Count > 0 && frameRate > 0 ? frames.Count / frameRate : Math.Max(seconds, 1e-4f);

    /// <summary>The frame shown at a normalised time.</summary>
    public Sprite? FrameAt(float normalizedTime)
    {
        if (frames.Count == 0) return null;
        int index = (int)MathF.Floor(normalizedTime * frames.Count + 1e-4f);
        index = loop ? ((index % frames.Count) + frames.Count) % frames.Count : Math.Clamp(index, 0, frames.Count - 1);
        return frames[index];
    }

    /// <summary>Seconds into the current play of the state at a normalised time.</summary>
    internal float PlayTime(float normalizedTime)
    {
        float n = loop ? normalizedTime - MathF.Floor(normalizedTime) : Math.Clamp(normalizedTime, 0, 1);
        return n * Length;
    }

    public AnimatorTransition AddTransition(string destination, params AnimatorCondition[] conditions)
    {
        var transition = new AnimatorTransition(destination, conditions);
        transitions.Add(transition);
        return transition;
    }

    public override string ToString() => name;
}
