namespace Tarnwick.Engine;

/// <summary>Fills the device's buffer. Called from the audio thread, so it must lock what it shares and not allocate.</summary>
public interface IAudioRenderer
{
    int SampleRate { get; }
    /// <summary>Interleaved stereo samples in -1..1.</summary>
    void Mix(Span<float> interleavedStereo);
}
