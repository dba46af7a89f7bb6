using SDL;
using Tarnwick.Desktop;
using Tarnwick.Engine;

namespace Tarnwick.Tests.Desktop;

/// <summary>SDL is not safe to call from several threads at once, so its tests take turns.</summary>
[Collection("SDL")]
public class AudioOutTests
{
    sealed class Tone : IAudioRenderer
    {
        public int calls, samples;
        public int SampleRate => AudioOut.SampleRate;

        public void Mix(Span<float> interleavedStereo)
        {
            Interlocked.Increment(ref calls);
            Interlocked.Add(ref samples, interleavedStereo.Length);
            interleavedStereo.Fill(0.25f);
        }
    }

    [Fact]
    public void The_device_pulls_stereo_samples_from_the_mixer()
    {
        // SDL's silent driver consumes samples at the real rate without a sound card.
        SDL3.SDL_SetHint(SDL3.SDL_HINT_AUDIO_DRIVER, "dummy");
        var tone = new Tone();
        using var output = AudioOut.Open(() => tone);
        Assert.NotNull(output);

        var until = DateTime.UtcNow.AddSeconds(5);
        while (Volatile.Read(ref tone.samples) < AudioOut.SampleRate / 10 && DateTime.UtcNow < until) Thread.Sleep(10);

        Assert.True(tone.samples >= AudioOut.SampleRate / 10, $"only {tone.samples} samples pulled");
        Assert.Equal(0, tone.samples % 2);
    }
}
