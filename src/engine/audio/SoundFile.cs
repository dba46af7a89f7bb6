namespace Tarnwick.Engine.Audio;

/// <summary>A sound source as the host read it: its path under the sound folder and its text.</summary>
public sealed record SoundFile(string Path, string Text);
