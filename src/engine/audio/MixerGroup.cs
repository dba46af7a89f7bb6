namespace Tarnwick.Engine.Audio;

/// <summary>A bus of the mixer: sources routed to it are summed, then its gain and filter apply, then its parent's.</summary>
public sealed class MixerGroup
{
    internal readonly float[] Buffer = new float[AudioMixer.BlockFrames * 2];
    internal readonly LowPass Filter = new();
    internal float AppliedGain = 1;
    internal float TargetGain = 1;
    internal float CutoffHz = LowPass.Open;

    internal MixerGroup(string name, MixerGroup? parent)
    {
        Name = name;
        Parent = parent;
    }

    public string Name { get; }
    public MixerGroup? Parent { get; }

    /// <summary>The group's own gain in decibels, as the mixer last set it.</summary>
    public float VolumeDb => Synth.ToDb(TargetGain);

    public override string ToString() => Name;
}
