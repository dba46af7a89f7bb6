/*
 * Checks particle counts, change over life and repeatability by playing emitters for a known
 * number of frames. Emitter puts a system at the origin and leaves the start to the test, so
 * counts run from an explicit Play, or from Simulate where no frames are stepped.
 */
using System.Numerics;
using Tarnwick.Engine;

namespace Tarnwick.Tests.Engine.Drawing;

public class ParticleSystemTests
{
    static ParticleSystem Emitter(GameHost host, Action<ParticleSystem> setup) =>
        Draw.Put<ParticleSystem>("smoke", Vector2.Zero, p =>
        {
            p.playOnEnable = false;
            setup(p);
        });

    [Fact]
    public void A_burst_lives_its_lifetime_and_a_stopped_system_runs_out()
    {
        var host = TestPlatform.Host();
        var p = Emitter(host, p => (p.burst, p.rate, p.lifetime, p.lifetimeJitter) = (12, 0, 0.5f, 0));
        p.Play();
        Assert.Equal(12, p.particleCount);
        host.Step(20);
        Assert.Equal(12, p.particleCount);
        // A life of 0.5 seconds is 30 frames: at 20 the burst is whole, at 32 it is gone.
        host.Step(12);
        Assert.Equal(0, p.particleCount);

        p.rate = 60;
        p.Play();
        host.Step(30);
        // The upper bound is 30 particles at 60 a second plus a burst of 12, which is still set.
        Assert.InRange(p.particleCount, 25, 42);
        p.Stop();
        // One frame more than a lifetime, so that even the last particle emitted before Stop has
        // expired.
        host.Step(31);
        Assert.Equal(0, p.particleCount);
        Assert.False(p.hasWork);
    }

    [Fact]
    public void A_system_that_does_not_loop_stops_after_its_duration()
    {
        var host = TestPlatform.Host();
        var p = Emitter(host, p => (p.looping, p.duration, p.rate) = (false, 0.25f, 40));
        p.Play();
        host.Step(16);
        Assert.False(p.isPlaying);
        // 0.25 seconds at 40 a second makes 10. They outlive the emission, so the count stays
        // while isPlaying is already false.
        Assert.Equal(10, p.particleCount);
    }

    [Fact]
    public void Gravity_pulls_and_colour_and_size_change_over_life()
    {
        var (host, _) = TestPlatform.HostWithCamera(320, 240);
        var p = Emitter(host, p =>
        {
            (p.burst, p.rate, p.speed, p.speedJitter, p.lifetime, p.lifetimeJitter) = (1, 0, 0, 0, 1, 0);
            (p.gravity, p.startColor, p.endColor, p.startSize, p.endSize) = (new(0, -2), Color.White, Color.Black, 4, 2);
        });
        p.Play();
        p.Simulate(0.5f);
        var quad = Draw.Frame(host).Batches.Single().vertices;
        Assert.Equal(0.5f, quad[0].color.r, 2);
        Assert.Equal(3f, quad[1].position.X - quad[0].position.X); // halfway from 4 to 2 pixels
        // One 0.5 second step that updates speed before position gives speed 1 and a fall of 0.5
        // units, or 12 pixels at 24 to the unit. The margin of 2 takes in the corner's distance
        // from the particle's centre, 1.5 pixels.
        Assert.InRange(quad[0].position.Y, 120 + 0.5f * 24 - 2, 120 + 0.5f * 24 + 2); // fell half a unit
    }

    [Fact]
    public void The_same_seed_makes_the_same_particles()
    {
        float[] Run()
        {
            var host = TestPlatform.Host();
            // No seed is set, so the test relies on the default being the same for a new system.
            var p = Emitter(host, p => (p.burst, p.spread) = (5, 180));
            p.Play();
            host.Step(10);
            return Draw.Frame(host).Batches.SelectMany(b => b.vertices).Select(v => v.position.X).ToArray();
        }
        Assert.Equal(Run(), Run());
    }
}
