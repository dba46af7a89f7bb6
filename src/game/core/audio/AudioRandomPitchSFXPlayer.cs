using Tarnwick.Engine;
using Tarnwick.Engine.Audio;
using ZarnUtil;

namespace Tarnwick;

/// <summary>
/// Footsteps of a horde come in bursts: a fixed pool of voices and a rate limit cap how many sound at once, and a
/// random pitch keeps the repeats from sounding like one recording.
/// </summary>
public sealed class AudioRandomPitchSFXPlayer : Component
{
    public AudioSource[] audioSrcs = [];
    public RangedFloat pitchRange = new(0.85f, 1.15f);
    public float interval = 0.15f;
    public float timer;

    public void PlaySFX(AudioClip? clip, bool useTime)
    {
        if (clip == null || (useTime && timer > 0)) return;
        var src = Array.Find(audioSrcs, s => !s.isPlaying);
        if (src == null) return;
        if (useTime) timer = interval;
        src.clip = clip;
        src.pitch = host.Chance.Range(pitchRange.minValue, pitchRange.maxValue);
        src.timeSamples = 0;
        src.Play();
    }

    protected override void Update()
    {
        if (timer > 0) timer -= time.deltaTime;
    }
}
