namespace Tarnwick.Engine.Audio;

/// <summary>
/// Sums every source into a stereo buffer for the device. Master takes the music (BGM) and effects (SFX) groups. The
/// two exposed volumes "BGM" and "SFX" are in decibels; snapshots add their own offsets on top and are reached over
/// a given time. The device calls <see cref="Mix"/> from its own thread: all state is guarded by <see cref="Sync"/>
/// and mixing allocates nothing.
/// </summary>
public sealed class AudioMixer : IAudioRenderer
{
    public const int SampleRate = Synth.SampleRate;
    /// <summary>Frames mixed at a time; levels and filters move between blocks, which keeps their changes smooth.</summary>
    public const int BlockFrames = 256;
    public const float SilentDb = -80;

    readonly List<MixerSource> sources = [];
    readonly MixerGroup[] groups;
    readonly Dictionary<string, float> exposed = new() { ["BGM"] = 0, ["SFX"] = 0 };
    readonly Dictionary<string, MixerSnapshot> snapshots = new()
    {
        [MixerSnapshot.General.Name] = MixerSnapshot.General,
        [MixerSnapshot.Ui.Name] = MixerSnapshot.Ui,
    };
    MixerSnapshot from = MixerSnapshot.General, to = MixerSnapshot.General;
    long transitionFrames, transitionDone;

    public AudioMixer()
    {
        Master = new MixerGroup("Master", null);
        Bgm = new MixerGroup("BGM", Master);
        Sfx = new MixerGroup("SFX", Master);
        groups = [Bgm, Sfx, Master];
        ApplyLevels(MixerSnapshot.General);
        foreach (var g in groups) g.AppliedGain = g.TargetGain;
    }

    /// <summary>The host's mixer, made and handed to the host as its audio on first use.</summary>
    public static AudioMixer For(GameHost host)
    {
        if (host.Audio is AudioMixer mixer) return mixer;
        mixer = new AudioMixer();
        host.Audio = mixer;
        return mixer;
    }

    int IAudioRenderer.SampleRate => SampleRate;

    public object Sync { get; } = new();
    public MixerGroup Master { get; }
    public MixerGroup Bgm { get; }
    public MixerGroup Sfx { get; }
    public IReadOnlyList<MixerGroup> Groups => groups;

    /// <summary>The snapshot reached, or being moved to.</summary>
    public string Snapshot { get { lock (Sync) return to.Name; } }

    public MixerGroup? FindGroup(string name) => Array.Find(groups, g => g.Name == name);

    public bool HasSnapshot(string name) => snapshots.ContainsKey(name);

    /// <summary>Sets an exposed volume in decibels; false when the mixer exposes no such name.</summary>
    public bool SetFloat(string name, float db)
    {
        lock (Sync)
        {
            if (!exposed.ContainsKey(name)) return false;
            exposed[name] = Math.Clamp(db, SilentDb, 20);
            ApplyLevels(Current());
            return true;
        }
    }

    public bool TryGetFloat(string name, out float db)
    {
        lock (Sync) return exposed.TryGetValue(name, out db);
    }

    /// <summary>Glides from wherever the mixer is now to the named snapshot; false when it has none by that name.</summary>
    public bool TransitionToSnapshot(string name, float seconds)
    {
        lock (Sync)
        {
            if (!snapshots.TryGetValue(name, out var target)) return false;
            from = Current();
            to = target;
            transitionFrames = Math.Max(0, (long)(seconds * SampleRate));
            transitionDone = 0;
            if (transitionFrames == 0) ApplyLevels(to);
            return true;
        }
    }

    internal void Add(MixerSource source)
    {
        lock (Sync) sources.Add(source);
    }

    internal void Remove(MixerSource source)
    {
        lock (Sync) sources.Remove(source);
    }

    public void Mix(Span<float> stereoInterleaved)
    {
        lock (Sync)
        {
            var output = stereoInterleaved;
            while (output.Length >= 2)
            {
                int frames = Math.Min(BlockFrames, output.Length / 2);
                MixBlock(output[..(frames * 2)], frames);
                output = output[(frames * 2)..];
            }
            if (output.Length == 1) output[0] = 0;
        }
    }

    void MixBlock(Span<float> output, int frames)
    {
        transitionDone = Math.Min(transitionDone + frames, transitionFrames);
        ApplyLevels(Current());
        foreach (var g in groups) g.Buffer.AsSpan(0, frames * 2).Clear();
        for (int i = 0; i < sources.Count; i++)
        {
            var s = sources[i];
            s.MixInto((s.OutputGroup ?? Master).Buffer.AsSpan(0, frames * 2), frames);
        }
        foreach (var g in groups)
        {
            var buffer = g.Buffer.AsSpan(0, frames * 2);
            g.Filter.SetCutoff(g.CutoffHz);
            g.Filter.Process(buffer);
            Ramp(buffer, frames, g.AppliedGain, g.TargetGain);
            g.AppliedGain = g.TargetGain;
            if (g.Parent is { } parent)
            {
                var into = parent.Buffer.AsSpan(0, frames * 2);
                for (int k = 0; k < buffer.Length; k++) into[k] += buffer[k];
            }
        }
        Master.Buffer.AsSpan(0, frames * 2).CopyTo(output);
    }

    static void Ramp(Span<float> buffer, int frames, float start, float end)
    {
        if (start == 1 && end == 1) return;
        float step = (end - start) / frames;
        for (int f = 0; f < frames; f++)
        {
            float g = start + step * (f + 1);
            buffer[f * 2] *= g;
            buffer[f * 2 + 1] *= g;
        }
    }

    MixerSnapshot Current() =>
        transitionFrames == 0 ? to : MixerSnapshot.Blend(from, to, (float)transitionDone / transitionFrames);

    void ApplyLevels(MixerSnapshot s)
    {
        Bgm.TargetGain = Gain(exposed["BGM"] + s.MusicDb);
        Sfx.TargetGain = Gain(exposed["SFX"] + s.EffectsDb);
        Bgm.CutoffHz = s.MusicCutoffHz;
    }

    static float Gain(float db) => db <= SilentDb ? 0 : Synth.FromDb(db);
}
