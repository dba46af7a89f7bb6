/*
 * Checks how the battle camera is steered by keys, drags and the screen edge, and how it handles
 * its range, event shots, shakes and skippable waits. Make builds a camera with its controller at
 * the origin and a Steer component that lets the controller read input once per host step. Tests
 * queue input, step the host and read the follower position, so an event has no effect until the
 * next step. The follower leads the player camera; the real camera can be placed by hand only once
 * that is disabled.
 */
using System.Numerics;
using Tarnwick.Engine;
using Tarnwick.Tests.Foundation;

namespace Tarnwick.Tests.Game.Battle.Presentation;

public class CameraControllerTests
{
    sealed class Steer : Component
    {
        /// <summary>
        /// May be null: the waiting test uses a second Steer merely as a component to run routines
        /// on, and Update then does nothing.
        /// </summary>
        public CameraController? cam;
        protected internal override void Update() => cam?.UpdatePlayerCamCtrl();
    }

    static (GameHost host, CameraController cam) Make()
    {
        var host = TestPlatform.NewHost(out _);
        var camera = new SceneObject("MainCamera") { tag = Camera.MainTag }.AddComponent<Camera>();
        var cam = CameraSetup.Build(camera, null);
        cam.SetVCMPostion(0, 0);
        new SceneObject("Steer").AddComponent<Steer>().cam = cam;
        // Parks the pointer in the middle and uses up that move in a step, so edge scrolling stays
        // out of tests about something else.
        host.Input.Enqueue(InputEvent.Move(new Vector2(640, 360)));
        host.Step();
        return (host, cam);
    }

    /// <summary>
    /// Opposite keys do not cancel out: A with D gives -1 and W with S gives 1.
    /// </summary>
    [Theory]
    [InlineData(new[] { Key.A, Key.D }, -1, 0)]
    [InlineData(new[] { Key.Right }, 1, 0)]
    [InlineData(new[] { Key.W, Key.S }, 0, 1)]
    [InlineData(new[] { Key.Down }, 0, -1)]
    public void Keys_steer_and_the_first_of_two_opposite_keys_wins(Key[] keys, int x, int y)
    {
        var (host, cam) = Make();
        foreach (var k in keys) host.Input.Enqueue(InputEvent.Down(k));
        host.Step();
        // A single step moves the follower by exactly keySpeed, with no scaling by the step's
        // time.
        Assert.Equal(new Vector2(x, y) * cam.keySpeed, cam.GetVCMFollowerPos());
    }

    [Fact]
    public void Dragging_moves_the_view_against_the_pointer()
    {
        var (host, cam) = Make();
        host.Input.Enqueue(InputEvent.Press(new Vector2(640, 360)));
        host.Step();
        host.Input.Enqueue(InputEvent.Move(new Vector2(768, 360)));
        host.Step();
        // The pointer went 768 - 640 = 128 pixels right, a tenth of the 1280 wide screen, so the
        // view goes left by a tenth of touchSpeed.X.
        Assert.Equal(-0.1f * cam.touchSpeed.X, cam.GetVCMFollowerPos().X, 3);
    }

    [Fact]
    public void The_edge_scrolls_only_when_switched_on_and_the_pointer_has_moved()
    {
        var (host, cam) = Make();
        host.Input.Enqueue(InputEvent.Move(new Vector2(1279, 360)));
        host.Step();
        Assert.Equal(cam.borderSpeed.X, cam.GetVCMFollowerPos().X, 4);

        // A touch lifted at the edge leaves the pointer where the drag ended: no scrolling.
        host.Input.Enqueue(InputEvent.Press(new Vector2(1279, 360)));
        host.Step();
        host.Input.Enqueue(InputEvent.Release(new Vector2(1279, 360)));
        host.Step();
        var after = cam.GetVCMFollowerPos();
        host.Step();
        Assert.Equal(after, cam.GetVCMFollowerPos());

        cam.borderCtrlActive = false;
        // The pointer moves again, still at the edge, so the switch alone has to be what holds the
        // view still.
        host.Input.Enqueue(InputEvent.Move(new Vector2(1278, 360)));
        host.Step();
        Assert.Equal(after, cam.GetVCMFollowerPos());
    }

    [Fact]
    public void Steering_against_the_range_is_refused_and_the_follower_drawn_back()
    {
        var (host, cam) = Make();
        cam.Init(ConfinerPolygon.Rectangle(new Vector2(-10, -5), new Vector2(10, 5)));
        cam.SetVCMPostion(-6, 0); // the view is 17.8 wide: it cannot centre left of -1.1
        host.Step();
        host.Step();
        var pulled = cam.GetVCMFollowerPos().X;
        Assert.True(pulled > -6);
        host.Input.Enqueue(InputEvent.Down(Key.A));
        host.Step();
        // Key A pushes left, yet the follower ends further right: the key is refused while the
        // pull back into the range goes on.
        Assert.True(cam.GetVCMFollowerPos().X > pulled);
    }

    [Fact]
    public void Event_shots_alternate_between_the_two_event_cameras()
    {
        var (_, cam) = Make();
        var used = Enumerable.Range(0, 3).Select(i => cam.UseEventVCM(new Vector2(i, i), 3)).ToList();
        // The third shot gets the first camera again, so a camera returned by UseEventVCM is
        // reused two calls later.
        Assert.Equal([cam.eventVCM1, cam.eventVCM2, cam.eventVCM1], used);
        Assert.Equal(3, cam.eventVCM1!.orthographicSize);
        cam.DisableEventVCMs();
        Assert.False(cam.eventVCM1.enabled || cam.eventVCM2!.enabled);
    }

    [Fact]
    public void The_real_camera_moves_only_with_the_player_camera_off()
    {
        var (host, cam) = Make();
        var warnings = new List<string>();
        host.Logged += (level, text) => { if (level == LogLevel.Warning) warnings.Add(text); };
        cam.ResetCameraPosition(4, 4);
        // The refused call leaves a warning and does not throw; the same call goes through once
        // DisableVCM has run.
        Assert.Equal(["[CamCtrl] ResetCameraPosition Fail, VCM is still enable"], warnings);
        cam.DisableVCM();
        cam.ResetCameraPosition(4, 4);
        Assert.Equal(new Vector2(4, 4), cam.GetCamera()!.transform.position);
    }

    [Fact]
    public void A_newer_shake_runs_to_its_own_end()
    {
        var (host, cam) = Make();
        cam.PlayCamShake(0.2f);
        for (var i = 0; i < 6; i++) host.Step();
        // The second shake starts 6 steps into the first. After 9 more the first is 15 steps old
        // and past its end, which must not silence the second; 15 steps after its own start the
        // second is over as well.
        cam.PlayCamShake(0.2f);
        for (var i = 0; i < 9; i++) host.Step();
        Assert.Equal(0.15f, cam.playerNoise!.amplitudeGain); // the first would have ended by now
        for (var i = 0; i < 6; i++) host.Step();
        Assert.Equal(0, cam.playerNoise.amplitudeGain);
    }

    [Fact]
    public void One_click_skips_every_skippable_wait_until_reset()
    {
        var (host, cam) = Make();
        var runner = new SceneObject("Runner").AddComponent<Steer>();
        var first = runner.StartRoutine(cam.WaitCanSkipWaittingClick(10));
        host.Input.Enqueue(InputEvent.Press(new Vector2(10, 10)));
        host.Step();
        host.Input.Enqueue(InputEvent.Release(new Vector2(10, 10)));
        host.Step();
        host.Step();
        Assert.False(first.IsRunning);
        // No new click is queued here: the earlier one is still remembered, so this wait ends in
        // one step. Only ResetCanSkipWaittingClick makes the third wait hold again.
        var second = runner.StartRoutine(cam.WaitCanSkipWaittingClick(10));
        host.Step();
        Assert.False(second.IsRunning);
        cam.ResetCanSkipWaittingClick();
        var third = runner.StartRoutine(cam.WaitCanSkipWaittingClick(10));
        host.Step();
        Assert.True(third.IsRunning);
    }
}
