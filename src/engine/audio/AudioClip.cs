namespace Tarnwick.Engine.Audio;

/// <summary>
/// Interleaved float samples. A clip can be handed out before it is rendered: it stays silent and a source playing it
/// waits at the start until the samples arrive, so no caller ever blocks on synthesis.
/// </summary>
public sealed class AudioClip
{
    readonly TaskCompletionSource whenReady = new(TaskCreationOptions.RunContinuationsAsynchronously);
    volatile float[] samples;
    volatile bool ready;

    public AudioClip(string name, int sampleRate, int channels, float[] samples)
    {
        if (channels is < 1 or > 2) throw new ArgumentOutOfRangeException(nameof(channels), "mono or stereo only");
        Name = name;
        SampleRate = sampleRate;
        Channels = channels;
        this.samples = samples;
        ready = true;
        whenReady.SetResult();
    }

    AudioClip(string name, int sampleRate, int channels)
    {
        Name = name;
        SampleRate = sampleRate;
        Channels = channels;
        samples = [];
    }

    public static AudioClip Pending(string name, int sampleRate = Synth.SampleRate, int channels = 2) =>
        new(name, sampleRate, channels);

    public string Name { get; }
    public int SampleRate { get; }
    public int Channels { get; }
    public float[] Samples => samples;
    public int Frames => samples.Length / Channels;
    public float Length => (float)Frames / SampleRate;
    public bool IsReady => ready;
    public Task Ready => whenReady.Task;

    internal void Fill(float[] rendered)
    {
        samples = rendered;
        ready = true;
        whenReady.TrySetResult();
    }

    internal void Fail(Exception e) => whenReady.TrySetException(e);

    public override string ToString() => Name;
}
