namespace Tarnwick.Engine.Audio;

/// <summary>
/// A scene object's voice: plays a clip into a group of the host's mixer. It falls silent when switched off and
/// leaves the mixer when destroyed.
/// </summary>
public sealed class AudioSource : Component
{
    MixerSource? source;

    public bool playOnAwake;
    /// <summary>Where it plays: "BGM", "SFX", or empty for master. Read when the source wakes.</summary>
    public string output = "";

    MixerSource Source
    {
        get
        {
            if (source != null) return source;
            var mixer = AudioMixer.For(host);
            source = new MixerSource(mixer, output.Length == 0 ? null : mixer.FindGroup(output));
            return source;
        }
    }

    public AudioClip? clip { get => Source.Clip; set => Source.Clip = value; }
    public float volume { get => Source.Volume; set => Source.Volume = value; }
    public float pitch { get => Source.Pitch; set => Source.Pitch = value; }
    public bool loop { get => Source.Loop; set => Source.Loop = value; }
    public int timeSamples { get => Source.TimeSamples; set => Source.TimeSamples = value; }
    public float timePlayed => Source.Time;
    public bool isPlaying => Source.IsPlaying;

    public MixerGroup? outputAudioMixerGroup
    {
        get => Source.OutputGroup;
        set => Source.OutputGroup = value;
    }

    public void Play() => Source.Play();
    public void Stop() => Source.Stop();
    public void Pause() => Source.Pause();
    public void UnPause() => Source.UnPause();
    public void PlayOneShot(AudioClip? shot, float volumeScale = 1) => Source.PlayOneShot(shot, volumeScale);

    protected override void Awake()
    {
        if (playOnAwake) Play();
    }

    protected override void OnDisable() => source?.Stop();

    protected override void OnDestroy()
    {
        source?.Dispose();
        source = null;
    }
}
