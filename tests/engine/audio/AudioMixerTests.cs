/*
 * Checks the mixer by pulling samples from it directly, without a sound device or a running game.
 * A test attaches a MixerSource to a mixer, plays a synthetic clip and calls Run, which mixes a
 * stretch of time into a new buffer. Successive calls continue where the last one stopped, so
 * their order is the timeline of the test. Steady tones are judged by their RMS level, ramps by
 * single samples that reveal the play position.
 */
using Tarnwick.Engine.Audio;

namespace Tarnwick.Tests.Engine.Audio;

public class AudioMixerTests
{
    const int Rate = AudioMixer.SampleRate;

    static AudioClip Tone(float hz, float seconds, float level = 0.5f, string name = "tone")
    {
        int frames = (int)(seconds * Rate);
        var s = new float[frames * 2];
        for (int i = 0; i < frames; i++) s[i * 2] = s[i * 2 + 1] = level * MathF.Sin(MathF.Tau * hz * i / Rate);
        return new AudioClip(name, Rate, 2, s);
    }

    /// <summary>
    /// Sample i holds i / frames, so an output value at full volume tells which frame was being
    /// read: 0.5 means halfway through.
    /// </summary>
    static AudioClip Ramp(int frames)
    {
        var s = new float[frames];
        for (int i = 0; i < frames; i++) s[i] = i / (float)frames;
        return new AudioClip("ramp", Rate, 1, s);
    }

    /// <summary>
    /// The buffer is interleaved stereo, two floats to a frame, so frame n has its left sample at
    /// index 2n. The frame count is cut down to a whole number.
    /// </summary>
    static float[] Run(AudioMixer mixer, float seconds)
    {
        var buffer = new float[(int)(seconds * Rate) * 2];
        mixer.Mix(buffer);
        return buffer;
    }

    static float Rms(ReadOnlySpan<float> s) => MathF.Sqrt(s.ToArray().Average(x => x * x));

    /// <summary>
    /// A gain in decibels is 10^(dB/20): -6 gives 0.5012, and -80 gives 0.0001, which is 0 at the
    /// three places compared. The SFX row expects 1.0 because the tone plays in the music group.
    /// </summary>
    [Theory]
    [InlineData("BGM", -6, 0.5012)]
    [InlineData("SFX", -6, 1.0)]
    [InlineData("BGM", -80, 0.0)]
    public void An_exposed_volume_scales_its_group_only(string parameter, float db, float musicGain)
    {
        var mixer = new AudioMixer();
        var music = new MixerSource(mixer, mixer.Bgm) { Clip = Tone(200, 1), Loop = true };
        music.Play();
        float before = Rms(Run(mixer, 0.2f));

        Assert.True(mixer.SetFloat(parameter, db));
        // These 50 ms are mixed but not measured, which keeps a glide from the old level to the
        // new one out of the comparison.
        Run(mixer, 0.05f);

        Assert.Equal(before * musicGain, Rms(Run(mixer, 0.2f)), 3);
        Assert.False(mixer.SetFloat("Voice", 0));
    }

    [Fact]
    public void The_ui_snapshot_muffles_the_music_over_its_time_and_spares_the_effects()
    {
        var mixer = new AudioMixer();
        var music = new MixerSource(mixer, mixer.Bgm) { Clip = Tone(3000, 2), Loop = true };
        var effect = new MixerSource(mixer, mixer.Sfx) { Clip = Tone(3000, 2), Loop = true };
        music.Play();
        float open = Rms(Run(mixer, 0.2f));

        Assert.True(mixer.TransitionToSnapshot("UI", 0.5f));
        // Looks at the last 1200 frames of the first 0.25 s, half of the transition. The level has
        // to lie clearly between open and muffled, so a filter that jumps straight to its end
        // value fails.
        float halfway = Rms(Run(mixer, 0.25f).AsSpan(^2400..));
        float muffled = Rms(Run(mixer, 0.5f).AsSpan(^4800..));
        Assert.InRange(halfway, muffled * 1.5f, open * 0.95f);
        Assert.True(muffled < open * 0.2f, $"3 kHz only fell from {open} to {muffled}");

        music.Stop();
        effect.Play();
        // The same 3 kHz tone through the effects group, with the UI snapshot still active, has to
        // come out as loud as the music did before the transition.
        Assert.Equal(open, Rms(Run(mixer, 0.2f)), 2);

        Assert.True(mixer.TransitionToSnapshot("General", 0));
        Assert.Equal("General", mixer.Snapshot);
        Assert.False(mixer.TransitionToSnapshot("Quiet", 1));
    }

    [Theory]
    [InlineData(1.0f, 4800)]
    [InlineData(2.0f, 2400)]
    [InlineData(0.5f, 9600)]
    public void Pitch_changes_how_fast_a_clip_plays(float pitch, int framesToEnd)
    {
        var mixer = new AudioMixer();
        var source = new MixerSource(mixer) { Clip = Ramp(4800), Pitch = pitch };
        source.Play();

        // Stops 10 frames short of the end, and the next run goes 10 frames past it; the margin
        // absorbs a frame lost to rounding in Run. At pitch 2 the 4800 frames last 2400, and
        // output frame 1200 reads clip frame 2400, value 0.5.
        var out1 = Run(mixer, (framesToEnd - 10) / (float)Rate);
        Assert.True(source.IsPlaying);
        Assert.Equal(0.5f, out1[framesToEnd / 2 * 2], 2);
        Run(mixer, 20 / (float)Rate);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_source_plays_loops_pauses_and_moves_its_position()
    {
        var mixer = new AudioMixer();
        var source = new MixerSource(mixer) { Clip = Ramp(1000), Loop = true, Volume = 0.5f };
        source.Play();
        Run(mixer, 2500f / Rate);
        // 2500 frames through a loop of 1000 are two full passes and 500 frames.
        Assert.Equal(500, source.TimeSamples);

        source.Pause();
        Assert.False(source.IsPlaying);
        Assert.All(Run(mixer, 0.01f), s => Assert.Equal(0, s));
        source.UnPause();
        source.TimeSamples = 800;
        Assert.Equal(0.8f * 0.5f, Run(mixer, 1f / Rate)[0], 3);

        source.Stop();
        Assert.False(source.IsPlaying);
        Assert.Equal(0, source.TimeSamples);
    }

    [Fact]
    public void One_shots_layer_over_each_other_and_end_on_their_own()
    {
        var mixer = new AudioMixer();
        var source = new MixerSource(mixer);
        var click = new AudioClip("click", Rate, 1, [.. Enumerable.Repeat(0.25f, 100)]);

        source.PlayOneShot(click);
        source.PlayOneShot(click, 0.5f);
        // The two shots add up: 0.25 at full volume and 0.125 at half make 0.375.
        Assert.Equal(0.25f * 1.5f, Run(mixer, 10f / Rate)[4], 4);
        Run(mixer, 100f / Rate);
        Assert.False(source.IsPlaying);
        source.PlayOneShot(null);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_clip_still_rendering_holds_its_source_at_the_start()
    {
        var mixer = new AudioMixer();
        var clip = AudioClip.Pending("later", channels: 1);
        var source = new MixerSource(mixer) { Clip = clip };
        source.Play();

        Assert.All(Run(mixer, 0.01f), s => Assert.Equal(0, s));
        Assert.True(source.IsPlaying);
        clip.Fill([.. Enumerable.Repeat(0.5f, 1000)]);
        Assert.Equal(0.5f, Run(mixer, 0.001f)[0]);
    }

    /// <summary>
    /// The length is unknown until Fill, so the place can only be brought into range afterwards: a
    /// looping source wraps 1500 to 500, one that does not loop stops at the last frame, 999.
    /// </summary>
    [Theory]
    [InlineData(500, true, 0.5f)]
    [InlineData(1500, true, 0.5f)]
    [InlineData(1500, false, 0.999f)]
    public void A_place_set_while_the_clip_renders_is_kept_and_brought_inside_it(int place, bool loop, float first)
    {
        var mixer = new AudioMixer();
        var clip = AudioClip.Pending("later", channels: 1);
        var source = new MixerSource(mixer) { Clip = clip, Loop = loop };
        source.Play();
        source.TimeSamples = place;

        clip.Fill(Ramp(1000).Samples);
        Assert.Equal(first, Run(mixer, 0.001f)[0], 3);
    }

    [Fact]
    public async Task A_clip_kept_at_16_bits_plays_as_its_floats_did_in_half_the_memory()
    {
        var tone = Tone(330, 0.1f);
        var compact = new ClipCache().Get("tone16", () => tone.Samples, compact: true);
        await compact.Ready;
        Assert.Equal(tone.Bytes / 2, compact.Bytes);

        float[] Played(AudioClip clip)
        {
            var mixer = new AudioMixer();
            // A pitch of 0.9 makes the play position fall between samples, so the 16-bit clip is
            // compared there too and not just at whole frames.
            new MixerSource(mixer) { Clip = clip, Pitch = 0.9f }.Play();
            return Run(mixer, 0.05f);
        }
        var (wide, narrow) = (Played(tone), Played(compact));
        // Guards the comparison below, which two silent buffers would also pass.
        Assert.True(wide.Max() > 0.4f);
        Assert.All(wide.Zip(narrow), p => Assert.Equal(p.First, p.Second, 1e-4f));
    }

    [Fact]
    public void Mixing_allocates_nothing()
    {
        var mixer = new AudioMixer();
        var music = new MixerSource(mixer, mixer.Bgm) { Clip = Tone(220, 1), Loop = true, Pitch = 1.1f };
        var effect = new MixerSource(mixer, mixer.Sfx);
        music.Play();
        effect.PlayOneShot(Tone(880, 0.5f));
        mixer.TransitionToSnapshot("UI", 0.5f);
        var buffer = new float[4096];
        // One mix runs before the count is taken, so that allocations of a first call are not
        // charged to the steady state.
        mixer.Mix(buffer);

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 50; i++) mixer.Mix(buffer);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
