namespace Tarnwick.Engine.Audio;

/// <summary>
/// Interleaved samples, as floats or, for long music, as 16-bit numbers at half the memory. A clip can be handed out before it is rendered: it stays silent and a source playing it
/// waits at the start until the samples arrive, so no caller ever blocks on synthesis. A clip made by a
/// <see cref="ClipCache"/> can let its samples go while nobody plays it and is rendered again when next played.
/// </summary>
public sealed class AudioClip
{
    readonly Func<float[]>? render;
    readonly bool compact;
    readonly object sync = new();
    volatile TaskCompletionSource whenReady = new(TaskCreationOptions.RunContinuationsAsynchronously);
    volatile float[] samples;
    volatile short[]? pcm;
    volatile bool ready;
    bool rendering;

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

    AudioClip(string name, int sampleRate, int channels, Func<float[]>? render, bool compact = false)
    {
        Name = name;
        SampleRate = sampleRate;
        Channels = channels;
        samples = [];
        this.render = render;
        this.compact = compact;
    }

    public static AudioClip Pending(string name, int sampleRate = Synth.SampleRate, int channels = 2) =>
        new(name, sampleRate, channels, render: null);

    /// <summary>A clip rendered on a worker by <paramref name="render"/>, now and again whenever it was let go; a
    /// <paramref name="compact"/> one keeps its samples at 16 bits.</summary>
    internal static AudioClip Rendered(string name, Func<float[]> render, ClipCache owner, bool compact)
    {
        var clip = new AudioClip(name, Synth.SampleRate, 2, render, compact) { Owner = owner };
        clip.Request();
        return clip;
    }

    public string Name { get; }
    public int SampleRate { get; }
    public int Channels { get; }
    /// <summary>The samples as floats; for a clip kept at 16 bits, a copy made on each call (players read
    /// <see cref="Pcm16"/> instead).</summary>
    public float[] Samples => pcm is { } p ? ToFloats(p) : samples;
    /// <summary>The samples at 16 bits, or null for a clip kept as floats.</summary>
    public short[]? Pcm16 => pcm;
    public int Frames => (pcm?.Length ?? samples.Length) / Channels;
    /// <summary>The memory its samples take now.</summary>
    public long Bytes => pcm is { } p ? p.Length * 2L : samples.Length * 4L;
    public float Length => (float)Frames / SampleRate;
    public bool IsReady => ready;
    public Task Ready => whenReady.Task;
    internal ClipCache? Owner { get; private init; }

    /// <summary>Says the clip is about to play: one whose samples were let go starts rendering again.</summary>
    public void Request()
    {
        Owner?.InUse(this);
        if (render == null) return;
        lock (sync)
        {
            if (ready || rendering) return;
            rendering = true;
        }
        var tcs = whenReady;
        Task.Run(() =>
        {
            try
            {
                Fill(render());
            }
            catch (Exception e)
            {
                Log.Exception(e, $"[Sound] rendering {Name}");
                lock (sync) rendering = false;
                tcs.TrySetException(e);
            }
        });
    }

    /// <summary>Says nothing plays the clip any more: its cache may let the samples go (see <see cref="ClipCache"/>).</summary>
    public void Release() => Owner?.Idle(this);

    /// <summary>Drops the samples of a clip that can be rendered again; false for any other.</summary>
    internal bool Unload()
    {
        if (render == null) return false;
        lock (sync)
        {
            if (!ready) return false;
            ready = false;
            samples = [];
            pcm = null;
            whenReady = new(TaskCreationOptions.RunContinuationsAsynchronously);
            return true;
        }
    }

    internal void Fill(float[] rendered)
    {
        var packed = compact ? ToPcm16(rendered) : null;
        TaskCompletionSource tcs;
        lock (sync)
        {
            if (packed != null) pcm = packed;
            else samples = rendered;
            ready = true;
            rendering = false;
            tcs = whenReady;
        }
        tcs.TrySetResult();
    }

    public const float Pcm16Scale = 1f / 32767;

    static short[] ToPcm16(float[] floats)
    {
        var packed = new short[floats.Length];
        for (int i = 0; i < floats.Length; i++) packed[i] = (short)MathF.Round(Math.Clamp(floats[i], -1, 1) * 32767);
        return packed;
    }

    static float[] ToFloats(short[] packed)
    {
        var floats = new float[packed.Length];
        for (int i = 0; i < packed.Length; i++) floats[i] = packed[i] * Pcm16Scale;
        return floats;
    }

    public override string ToString() => Name;
}
