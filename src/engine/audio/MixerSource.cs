namespace Tarnwick.Engine.Audio;

/// <summary>
/// The mixing half of <see cref="AudioSource"/>, usable without a scene. Plays a clip into a mixer group, with volume, pitch (which is also speed) and looping, and any number of
/// one-shots on top that play out unaffected by <see cref="Stop"/>'s clip change. A clip that is still being
/// rendered holds the source at its start until it is ready.
/// </summary>
public sealed class MixerSource : IDisposable
{
    const int MaxOneShots = 16;

    readonly AudioMixer mixer;
    readonly Voice main = new();
    readonly Voice[] oneShots = new Voice[MaxOneShots];
    AudioClip? clip;
    float volume = 1, pitch = 1;
    bool loop, playing, paused;
    MixerGroup? output;

    public MixerSource(AudioMixer mixer, MixerGroup? output = null)
    {
        this.mixer = mixer;
        this.output = output;
        for (int i = 0; i < oneShots.Length; i++) oneShots[i] = new Voice();
        mixer.Add(this);
    }

    public AudioClip? Clip
    {
        get => clip;
        set { lock (mixer.Sync) { clip = value; main.Clip = value; main.Position = 0; playing = false; } }
    }

    public float Volume { get => volume; set { lock (mixer.Sync) volume = Math.Clamp(value, 0, 1); } }
    public float Pitch { get => pitch; set { lock (mixer.Sync) pitch = Math.Clamp(value, 0.05f, 4); } }
    public bool Loop { get => loop; set { lock (mixer.Sync) loop = value; } }

    /// <summary>The group it plays into; none means straight into master.</summary>
    public MixerGroup? OutputGroup { get => output; set { lock (mixer.Sync) output = value; } }

    /// <summary>True while the clip or a one-shot sounds (or waits for its clip); false when paused.</summary>
    public bool IsPlaying
    {
        get
        {
            lock (mixer.Sync)
            {
                if (paused) return false;
                if (playing) return true;
                foreach (var v in oneShots) if (v.Clip != null) return true;
                return false;
            }
        }
    }

    /// <summary>The play position in frames of the clip.</summary>
    public int TimeSamples
    {
        get { lock (mixer.Sync) return (int)main.Position; }
        // A clip still rendering has no length yet: the place is kept and brought inside the clip once it plays.
        set { lock (mixer.Sync) main.Position = clip is { IsReady: true } c ? Math.Clamp(value, 0, Math.Max(0, c.Frames - 1)) : Math.Max(0, value); }
    }

    public float Time => clip == null ? 0 : TimeSamples / (float)clip.SampleRate;

    public void Play()
    {
        clip?.Request();
        lock (mixer.Sync)
        {
            if (clip == null) return;
            // Play restarts a sounding clip; a stopped one starts where it was put (the start, unless moved).
            if (playing && !paused) main.Position = 0;
            main.Clip = clip;
            main.Gain = volume;
            playing = true;
            paused = false;
        }
    }

    public void Stop()
    {
        lock (mixer.Sync)
        {
            playing = paused = false;
            main.Position = 0;
            foreach (var v in oneShots) v.Clip = null;
        }
    }

    public void Pause() { lock (mixer.Sync) paused = true; }
    public void UnPause() { lock (mixer.Sync) paused = false; }

    public void PlayOneShot(AudioClip? shot, float volumeScale = 1)
    {
        if (shot == null) return;
        shot.Request();
        lock (mixer.Sync)
        {
            var slot = oneShots[0];
            foreach (var v in oneShots)
            {
                if (v.Clip == null) { slot = v; break; }
                if (v.Position > slot.Position) slot = v;
            }
            slot.Clip = shot;
            slot.Position = 0;
            slot.Scale = volumeScale;
            slot.Gain = volume * volumeScale;
            paused = false;
        }
    }

    public void Dispose() => mixer.Remove(this);

    /// <summary>Adds this source's sound for the next frames; called by the mixer under its lock.</summary>
    internal void MixInto(Span<float> into, int frames)
    {
        if (paused) return;
        if (playing && !main.Render(into, frames, volume, pitch, loop)) playing = false;
        foreach (var v in oneShots)
            if (v.Clip != null && !v.Render(into, frames, volume * v.Scale, pitch, false)) v.Clip = null;
    }

    sealed class Voice
    {
        public AudioClip? Clip;
        public double Position;
        public float Gain, Scale = 1;

        static float At(short[]? pcm, float[] data, int index) => pcm != null ? pcm[index] * AudioClip.Pcm16Scale : data[index];

        /// <summary>Resamples with straight-line interpolation. False once the clip has played to its end.</summary>
        public bool Render(Span<float> into, int frames, float target, float pitch, bool loop)
        {
            var c = Clip;
            if (c == null) return false;
            if (!c.IsReady) return true;
            // Read once: a clip let go between two reads must not pair old samples with a new length.
            var pcm = c.Pcm16;
            var data = pcm == null ? c.Samples : [];
            int ch = c.Channels, length = (pcm?.Length ?? data.Length) / ch;
            if (length == 0) return false;
            if (Position >= length) Position = loop ? Position % length : length - 1;
            double rate = (double)c.SampleRate / AudioMixer.SampleRate * pitch;
            float gain = Gain, step = (target - Gain) / frames;
            for (int f = 0; f < frames; f++)
            {
                if (Position >= length)
                {
                    if (!loop) { Gain = target; Position = 0; return false; }
                    Position -= length;
                }
                int i = (int)Position;
                float k = (float)(Position - i);
                int j = i + 1 < length ? i + 1 : loop ? 0 : i;
                gain += step;
                float l0 = At(pcm, data, i * ch), l1 = At(pcm, data, j * ch);
                float l = l0 + (l1 - l0) * k;
                float r = l;
                if (ch == 2)
                {
                    float r0 = At(pcm, data, i * ch + 1), r1 = At(pcm, data, j * ch + 1);
                    r = r0 + (r1 - r0) * k;
                }
                into[f * 2] += l * gain;
                into[f * 2 + 1] += r * gain;
                Position += rate;
            }
            Gain = target;
            if (loop || Position < length) return true;
            Position = 0;
            return false;
        }
    }
}
