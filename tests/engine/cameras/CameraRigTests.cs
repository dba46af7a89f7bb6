/*
 * Exercises the camera rig from outside: virtual cameras compete for one CameraBrain, and the
 * result is read from the real camera's transform and size after the host steps. MakeBrain and
 * MakeShot build the two sides, and a test then changes priorities, switches shots on or off, or
 * attaches a confiner, noise or a follow target. Changes are made between steps, and the camera is
 * checked after a step has applied them. The confining geometry is also tested directly through
 * ConfinerMath, without a host.
 */
using System.Numerics;
using Tarnwick.Engine;

namespace Tarnwick.Tests.Engine;

public class CameraRigTests
{
    /// <summary>
    /// Camera and brain sit on the same scene object, so the transform the tests read through the
    /// camera is the one the brain moves.
    /// </summary>
    static (CameraBrain brain, Camera camera) MakeBrain(MotionHost m)
    {
        var o = m.Make("Main Camera");
        var camera = o.AddComponent<Camera>();
        var brain = o.AddComponent<CameraBrain>();
        return (brain, camera);
    }

    /// <summary>
    /// The shot is enabled as soon as it is added, so among shots of equal priority the order of
    /// these calls decides which is the latest. Priority and size are set afterwards, before the
    /// next step reads them.
    /// </summary>
    static VirtualCamera MakeShot(MotionHost m, string name, Vector2 at, int priority = 10, float size = 5)
    {
        var vcam = m.Make(name, at).AddComponent<VirtualCamera>();
        vcam.priority = priority;
        vcam.orthographicSize = size;
        return vcam;
    }

    [Fact]
    public void The_brain_shows_the_highest_priority_camera_and_the_latest_switched_on_among_equals()
    {
        using var m = new MotionHost();
        var (brain, camera) = MakeBrain(m);
        // With a cut the new shot is fully on screen after one step, so exact positions can be
        // compared.
        brain.defaultBlend = CameraBlend.Cut;
        var player = MakeShot(m, "player", new Vector2(1, 1));
        // Player and eventA both have priority 10. EventA was made later and so wins, while low,
        // made last of the three, loses on its priority of 1.
        var eventA = MakeShot(m, "eventA", new Vector2(5, 5), size: 4);
        var low = MakeShot(m, "low", new Vector2(9, 9), priority: 1);
        m.Step();
        Assert.Equal(eventA, brain.ActiveVirtualCamera);
        Assert.Equal((new Vector2(5, 5), 4f), (camera.transform.position, camera.orthographicSize));
        player.enabled = false;
        player.enabled = true; // switched on again, it is now the latest
        m.Step();
        Assert.Equal(player, brain.ActiveVirtualCamera);
        // Deactivating the whole object takes a shot out of the contest just as disabling its
        // component does. With both priority 10 shots gone, low is what remains.
        player.sceneObject.SetActive(false);
        eventA.enabled = false;
        m.Step();
        Assert.Equal(low, brain.ActiveVirtualCamera);
        low.enabled = false;
        camera.transform.position = new Vector2(-3, 0); // with none live the camera is left alone
        m.Step();
        Assert.Null(brain.ActiveVirtualCamera);
        Assert.Equal(new Vector2(-3, 0), camera.transform.position);
    }

    [Fact]
    public void A_blend_eases_from_what_was_on_screen_and_reports_when_it_is_done()
    {
        using var m = new MotionHost();
        var (brain, camera) = MakeBrain(m);
        brain.defaultBlend = new CameraBlend(Ease.Linear, 1f);
        var first = MakeShot(m, "first", Vector2.Zero, size: 5);
        var done = new List<string>();
        brain.BlendFinished += c => done.Add(c.name);
        m.Step();
        Assert.Equal(["first"], done); // the first camera cuts in
        var second = MakeShot(m, "second", new Vector2(10, 0), priority: 20, size: 3);
        // Half of a one second linear blend puts the camera midway: X from 0 to 10 gives 5, and
        // size from 5 to 3 gives 4.
        m.StepSeconds(0.5f);
        Assert.True(brain.IsBlending);
        Assert.Equal(5f, camera.transform.position.X, 3);
        Assert.Equal(4f, camera.orthographicSize, 3);
        m.StepSeconds(0.5f);
        Assert.Equal(["first", "second"], done);
        Assert.False(brain.IsBlending);
        Assert.Equal(new Vector2(10, 0), camera.transform.position);

        // The rule matches the shots by name and direction, from second to first, and takes
        // precedence over the default one second blend. That is why a single step is enough to be
        // back at the origin.
        brain.customBlends.Add(new CameraBlendRule("second", "first", CameraBlend.Cut));
        second.enabled = false;
        m.Step();
        Assert.Equal(Vector2.Zero, camera.transform.position);
    }

    /// <summary>
    /// The expected values assume a 16:9 view. Size 5 is half the height, so half the width is 5 *
    /// 16 / 9, about 8.89. Asked for X 30, the camera stops at 20 - 8.89 = 11.11; asked for Y -30,
    /// it stops at -10 + 5 = -5.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0f, 0f)]       // well inside: untouched
    [InlineData(30f, 0f, 20f - 5 * 16f / 9, 0f)] // past the right edge: held half a view inside
    [InlineData(-30f, -30f, -20f + 5 * 16f / 9, -5f)]
    public void A_confiner_keeps_the_view_inside_a_rectangle_and_remembers_its_correction(
        float x, float y, float expectX, float expectY)
    {
        using var m = new MotionHost();
        var (_, camera) = MakeBrain(m);
        var shot = MakeShot(m, "player", new Vector2(x, y));
        var confiner = shot.AddComponent<CameraConfiner2D>();
        shot.confiner = confiner;
        confiner.boundingShape = ConfinerPolygon.Rectangle(new Vector2(-20, -10), new Vector2(20, 10));
        m.Step();
        Assert.Equal(expectX, camera.transform.position.X, 3);
        Assert.Equal(expectY, camera.transform.position.Y, 3);
        // The remembered correction is the confined position minus the wanted one. For X 30 it is
        // 11.11 - 30, about -18.89, and it is zero when the shot was already inside.
        var d = confiner.GetPreviousDisplacement(shot);
        Assert.Equal(expectX - x, d.X, 3);
        Assert.Equal(expectY - y, d.Y, 3);
    }

    [Fact]
    public void A_view_larger_than_its_area_is_centred_and_a_polygon_holds_every_corner_inside()
    {
        // The view is 10 wide and the area 4, so X goes to the middle, 2. Its height of 6 fits
        // within 0 to 100 around Y 50, so Y stays where it was asked to be: the axes are treated
        // separately.
        var small = ConfinerPolygon.Rectangle(new Vector2(0, 0), new Vector2(4, 100));
        Assert.Equal(new Vector2(2, 50), ConfinerMath.Confine(small.WorldOutline, new Vector2(9, 50), new Vector2(5, 3)));

        // The diamond holds the points where |x| + |y| is at most 10. With half a view of 2 by 1,
        // all four corners fit when the centre keeps |x| + |y| within 7, so X may be as large as 7
        // and the final check for more than 5 leaves room.
        Vector2[] diamond = [new(0, -10), new(10, 0), new(0, 10), new(-10, 0)];
        var half = new Vector2(2, 1);
        var p = ConfinerMath.Confine(diamond, new Vector2(12, 3), half);
        // Corners may lie exactly on the outline, so each is moved a thousandth towards the origin
        // before the test. Without that, rounding could put a touching corner outside.
        foreach (var c in new[] { p - half, p + half, p + new Vector2(half.X, -half.Y), p + new Vector2(-half.X, half.Y) })
            Assert.True(ConfinerMath.Contains(diamond, c + (Vector2.Normalize(-c) * 1e-3f)), $"corner {c} of {p} is outside");
        Assert.True(p.X > 5); // pushed in only as far as needed
    }

    /// <summary>
    /// Records 30 camera positions from a new host with the given seed. Nothing is carried over
    /// between calls, so two traces can differ through their arguments alone.
    /// </summary>
    static List<Vector2> NoiseTrace(ulong seed, float amplitude)
    {
        using var m = new MotionHost(seed);
        var (_, camera) = MakeBrain(m);
        var shot = MakeShot(m, "player", Vector2.Zero);
        var noise = shot.AddComponent<CameraNoise>();
        shot.noise = noise;
        noise.amplitudeGain = amplitude;
        noise.frequencyGain = 20;
        var trace = new List<Vector2>();
        for (int i = 0; i < 30; i++) { m.Step(); trace.Add(camera.transform.position); }
        return trace;
    }

    [Fact]
    public void Noise_wobbles_within_its_amplitude_and_is_replayed_by_the_hosts_seed()
    {
        var trace = NoiseTrace(3, 0.15f);
        Assert.Equal(trace, NoiseTrace(3, 0.15f));
        Assert.NotEqual(trace, NoiseTrace(4, 0.15f));
        Assert.All(trace, p => Assert.True(MathF.Abs(p.X) <= 0.15f && MathF.Abs(p.Y) <= 0.15f));
        Assert.True(trace.Distinct().Count() > 20);
        // Zero amplitude must leave the camera exactly on the shot, not merely close to it.
        Assert.All(NoiseTrace(3, 0), p => Assert.Equal(Vector2.Zero, p));
    }

    [Fact]
    public void Following_waits_inside_the_dead_zone_lags_with_damping_and_snaps_when_switched_on()
    {
        using var m = new MotionHost();
        var (_, camera) = MakeBrain(m);
        var target = m.Make("follower");
        var shot = MakeShot(m, "player", Vector2.Zero);
        shot.follow = target.transform;
        shot.deadZone = new Vector2(1, 1);
        shot.damping = new Vector2(0.5f, 0);
        m.Step();
        // An offset of 0.8 is inside the dead zone, which reaches 1 to either side, so the camera
        // must not move at all.
        target.transform.position = new Vector2(0.8f, 0);
        m.Step();
        Assert.Equal(Vector2.Zero, camera.transform.position);
        // The camera has to go only until the target is on the dead zone's edge: 5 - 1 = 4 on X
        // and 3 - 1 = 2 on Y. Y has no damping and arrives in one step, while X is still on its
        // way.
        target.transform.position = new Vector2(5, 3);
        m.Step();
        Assert.InRange(camera.transform.position.X, 0.1f, 2f); // easing towards 4 (the dead zone's edge)
        Assert.Equal(2f, camera.transform.position.Y, 4);        // no damping on y
        m.StepSeconds(0.5f);
        Assert.Equal(4f, camera.transform.position.X, 1);
        target.transform.position = new Vector2(-8, 0);
        // Off and on again between two steps makes the shot start afresh. Ordinary following would
        // stop at the dead zone's edge, X -7 and Y 1 at best, so landing exactly on (-8, 0) shows
        // that both dead zone and damping were skipped.
        shot.enabled = false;
        shot.enabled = true;
        m.Step();
        Assert.Equal(new Vector2(-8, 0), camera.transform.position);
    }
}
