namespace Tarnwick.Engine;

/// <summary>What an animator is playing: the state, how far into it (1 per play, growing on while it loops) and its length.</summary>
public readonly record struct AnimatorStateInfo(string name, float normalizedTime, float length, bool loop, float speed)
{
    public bool IsName(string stateName) => name == stateName;
}
