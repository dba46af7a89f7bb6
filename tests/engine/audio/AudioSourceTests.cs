/*
 * Follows an AudioSource component from a scene object to the samples of its host's mixer. The
 * host is created first because the scene object is made without naming one, and the test calls
 * Mix itself to hear the result.
 */
using Tarnwick.Engine;
using Tarnwick.Engine.Audio;
using Tarnwick.Tests.Engine.Core;

namespace Tarnwick.Tests.Engine.Audio;

public class AudioSourceTests
{
    [Fact]
    public void A_scene_object_plays_through_the_hosts_mixer_until_switched_off_or_destroyed()
    {
        var host = BareHost.Create();
        var clip = new AudioClip("hum", AudioMixer.SampleRate, 1, [.. Enumerable.Repeat(0.5f, 48000)]);
        var holder = new SceneObject("speaker");
        var source = holder.AddComponent<AudioSource>();
        source.output = "SFX";
        source.clip = clip;
        source.loop = true;
        source.Play();

        var buffer = new float[64];
        Assert.Same(host.Audio, AudioMixer.For(host));
        host.Audio!.Mix(buffer);
        Assert.Equal(0.5f, buffer[10]);
        Assert.Equal("SFX", source.outputAudioMixerGroup?.Name);

        holder.SetActive(false);
        Assert.False(source.isPlaying);
        holder.SetActive(true);
        source.Play();
        holder.Destroy();
        // Steps once so that the destruction takes effect before mixing. The buffer still holds
        // the hum from before, so zeros also show that Mix overwrites old content.
        host.Step();
        host.Audio.Mix(buffer);
        Assert.All(buffer, s => Assert.Equal(0, s));
    }
}
