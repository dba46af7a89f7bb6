/*
 * Checks the transform tweens that don't run straight to a target: shake, punch and jump. Each
 * test steps a MotionHost frame by frame and looks at the path as well as the resting place. The
 * shake draws its randomness from the host's seed, so ShakeTrace can replay it.
 */
using System.Numerics;
using Tarnwick.Engine;

namespace Tarnwick.Tests.Engine;

public class PathTweenTests
{
    static List<Vector2> ShakeTrace(ulong seed)
    {
        using var m = new MotionHost(seed);
        var view = m.Make("view", new Vector2(2, 3));
        view.transform.TweenShakePosition(0.2f, strength: 0.2f, vibrato: 30, randomness: 90);
        var trace = new List<Vector2>();
        // The shake lasts 12 frames; the thirteenth records where it rests afterwards.
        for (int i = 0; i < 13; i++) { m.Step(); trace.Add(view.transform.localPosition); }
        return trace;
    }

    [Fact]
    public void A_shake_trembles_within_its_strength_is_replayed_by_its_seed_and_comes_home()
    {
        var first = ShakeTrace(11);
        Assert.Equal(first, ShakeTrace(11));
        Assert.NotEqual(first, ShakeTrace(12));
        // The extra 0.0001 allows for rounding. The check after it makes sure the shake moves
        // visibly, as a still object would pass this one.
        Assert.All(first, p => Assert.InRange(Vector2.Distance(p, new Vector2(2, 3)), 0, 0.2001f));
        Assert.Contains(first, p => Vector2.Distance(p, new Vector2(2, 3)) > 0.05f);
        Assert.Equal(new Vector2(2, 3), first[^1]);
    }

    [Fact]
    public void A_punch_goes_out_springs_back_past_rest_and_settles()
    {
        using var m = new MotionHost();
        var img = m.Make("img");
        img.transform.localScale = Vector2.One;
        img.transform.TweenPunchScale(new Vector2(0.5f, 0.5f), 0.5f, vibrato: 8, elasticity: 0.5f);
        var xs = new List<float>();
        for (int i = 0; i < 30; i++) { m.Step(); xs.Add(img.transform.localScale.X); }
        // Rest scale 1 plus the punch of 0.5. Only two decimals are compared, as a frame need not
        // fall exactly on the peak.
        Assert.Equal(1.5f, xs.Max(), 2);
        Assert.InRange(xs.Min(), 0.7f, 0.99f);
        Assert.Equal(1f, xs[^1]);
    }

    [Fact]
    public void A_jump_lands_on_its_point_after_rising_by_its_power()
    {
        using var m = new MotionHost();
        var unit = m.Make("unit", new Vector2(4, 0));
        // Linear makes half the time half the way, so after 0.25 s the unit is at X 3.5 and at the
        // top of its single jump.
        unit.transform.TweenJump(new Vector2(3, 0), power: 0.4f, jumps: 1, 0.5f).SetEase(Ease.Linear);
        m.StepSeconds(0.25f);
        Assert.Equal(3.5f, unit.transform.position.X, 3);
        Assert.Equal(0.4f, unit.transform.position.Y, 3);
        m.StepSeconds(0.25f);
        Assert.Equal(new Vector2(3, 0), unit.transform.position);
    }
}
