namespace Tarnwick.Engine.Audio;

/// <summary>A bad row or note in a sound source, at the line a designer would open.</summary>
public sealed record SoundError(string File, int Line, string Message)
{
    public override string ToString() => $"{File}:{Line}: {Message}";
}
