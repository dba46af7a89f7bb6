/*
 * Plays a short cut scene through TimelinePlayer and checks its values at chosen frames. Drive
 * binds the timeline from YAML, and Cut builds the objects its tracks name as children of the
 * player's object. The tests then step the host, 60 frames to a second, and compare positions,
 * alpha, active state and the signals gathered so far.
 */
using System.Numerics;
using Tarnwick.Engine;
using Tarnwick.Tests.Engine.Core;

namespace Tarnwick.Tests.Engine.Narrative;

public class TimelineTests
{
    sealed class Cut
    {
        public readonly GameHost host = BareHost.Create();
        public readonly TimelinePlayer player;
        public readonly SceneObject bus, lamp;
        public readonly List<string> signals = [];

        public Cut(Timeline timeline)
        {
            var root = new SceneObject("Cut");
            bus = new SceneObject("Bus", root.transform);
            // The alpha track on Bus is read back from this renderer's colour.
            bus.AddComponent<SpriteRenderer>();
            lamp = new SceneObject("Lamp", root.transform);
            player = root.AddComponent<TimelinePlayer>();
            player.timeline = timeline;
            // Must be hooked up before Play, which fires the signal keyed at time 0 at once,
            // without waiting for a step.
            player.onSignal += signals.Add;
            host.Step();
        }

        public void Steps(int frames)
        {
            for (int i = 0; i < frames; i++) host.Step();
        }
    }

    /// <summary>
    /// The last key, at 1 s, sets the length. An ease belongs to the key being approached: OutQuad
    /// on the 0.5 s key shapes the stretch from 0 to 0.5.
    /// </summary>
    static Timeline Drive() => StoryFixture.Binder().Bind<Timeline>("""
        name: Arrival
        tracks:
          - !PositionTrack { path: Bus, keys: [{ time: 0, value: [0, 0] }, { time: 1, value: [6, 0] }] }
          - !AlphaTrack { path: Bus, keys: [{ time: 0, value: 0 }, { time: 0.5, value: 1, ease: OutQuad }] }
          - !ActiveTrack { path: Lamp, keys: [{ time: 0.5, value: false }] }
          - !SignalTrack { keys: [{ time: 0, value: start }, { time: 0.75, value: horn }] }
        """, "cuts/arrival.yaml").Require();

    [Fact]
    public void Tracks_key_their_values_over_time_and_signals_fire_once()
    {
        var cut = new Cut(Drive());
        cut.player.Play();
        Assert.Equal(["start"], cut.signals);
        cut.Steps(15); // a quarter second
        // A quarter of the way from 0 to 6.
        Assert.Equal(1.5f, cut.bus.transform.localPosition.X, 3);
        Assert.Equal(0.75f, cut.bus.GetComponent<SpriteRenderer>()!.color.a, 3); // out-quad at half way
        Assert.True(cut.lamp.activeSelfValue); // left alone before its first key
        // Now 45 frames in, 0.75 s: past the lamp's key and exactly on the horn's.
        cut.Steps(30);
        Assert.False(cut.lamp.activeSelfValue);
        Assert.Equal(["start", "horn"], cut.signals);
        Assert.True(cut.player.IsPlaying);
        cut.Steps(15);
        Assert.False(cut.player.IsPlaying);
        Assert.Equal((6f, 1f), (cut.bus.transform.localPosition.X, cut.player.currentTime));
        // Stepping on after the end must not fire the signals again.
        cut.Steps(30);
        Assert.Equal(["start", "horn"], cut.signals);
    }

    [Fact]
    public void A_looping_timeline_starts_over_and_a_stop_ends_the_wait_on_it()
    {
        var timeline = Drive();
        timeline.loop = true;
        var cut = new Cut(timeline);
        cut.player.Play();
        var end = cut.player.WaitForEnd();
        // 75 frames are 1.25 s, so the second pass is at 0.25 s: X is 1.5 again and "start" has
        // fired a second time, "horn" not yet.
        cut.Steps(75);
        Assert.Equal(1.5f, cut.bus.transform.localPosition.X, 2);
        Assert.Equal(["start", "horn", "start"], cut.signals);
        Assert.True(end.KeepWaiting);
        cut.player.Stop();
        Assert.False(end.KeepWaiting);
    }

    [Fact]
    public void Fast_forward_plays_a_cut_faster_unless_it_keeps_real_time()
    {
        var cut = new Cut(Drive());
        cut.host.Time.timeScale = 5;
        cut.player.Play();
        // 12 frames at five times speed cover 12 / 60 * 5 = 1 s, the whole cut.
        cut.Steps(12);
        Assert.False(cut.player.IsPlaying);
        cut.player.unscaledTime = true;
        // Play after the end starts from zero. The time scale is still 5, yet 12 frames now
        // advance only 0.2 s, which puts the bus at 6 * 0.2 = 1.2.
        cut.player.Play();
        cut.Steps(12);
        Assert.Equal(0.2f, cut.player.currentTime, 3);
        Assert.Equal(new Vector2(1.2f, 0), cut.bus.transform.localPosition);
    }
}
