/*
 * Checks when the engine resumes a routine and when it ends one, by starting iterators on a
 * component and stepping a bare host frame by frame. Setup supplies the host and the component,
 * and the tests record progress in a local list, counter or flag. Code before the first wait runs
 * inside StartRoutine, so the frame counts below start from that call and not from the next step.
 */
using System.Collections;
using Tarnwick.Engine;

namespace Tarnwick.Tests.Engine.Core;

public class RoutineTests
{
    sealed class Runner : Component { }

    static (GameHost host, Runner runner) Setup()
    {
        var host = BareHost.Create();
        var runner = new SceneObject("runner").AddComponent<Runner>();
        host.Step();
        return (host, runner);
    }

    [Fact]
    public void A_routine_runs_to_its_first_wait_inside_the_call_and_nests_without_costing_a_frame()
    {
        var (host, runner) = Setup();
        var steps = new List<string>();
        IEnumerator Inner() { steps.Add("inner"); yield break; }
        IEnumerator Outer()
        {
            steps.Add("outer");
            // Inner ends without waiting, so Outer carries on within the same StartRoutine call,
            // and the three entries asserted below exist before any step.
            yield return Inner();
            steps.Add("after inner");
            yield return null;
            steps.Add("next frame");
        }
        runner.StartRoutine(Outer());
        Assert.Equal(["outer", "inner", "after inner"], steps);
        host.Step();
        Assert.Equal("next frame", steps[^1]);
    }

    [Theory]
    [InlineData(1f, 0.5f, 30)]
    [InlineData(2f, 0.5f, 15)] // fast computer rounds halve the wait
    [InlineData(0.1f, 0.1f, 60)]
    public void Waiting_for_seconds_follows_the_time_scale(float scale, float seconds, int frames)
    {
        var (host, runner) = Setup();
        bool done = false;
        IEnumerator Wait() { yield return new WaitForSeconds(seconds); done = true; }
        host.Time.timeScale = scale;
        runner.StartRoutine(Wait());
        // Frames are seconds / scale * 60: 0.5 / 2 * 60 = 15 and 0.1 / 0.1 * 60 = 60. Stopping one
        // frame short first catches a wait that ends too soon.
        host.Step(frames - 1);
        Assert.False(done);
        host.Step();
        Assert.True(done);
    }

    [Fact]
    public void Routines_stop_with_their_owner()
    {
        var (host, runner) = Setup();
        int ticks = 0;
        IEnumerator Forever() { while (true) { ticks++; yield return null; } }
        runner.StartRoutine(Forever());
        host.Step(3);
        runner.sceneObject.Destroy();
        host.Step(3);
        // One tick inside StartRoutine, three from the first steps and one in the frame of the
        // destruction make 5; the last two steps add none.
        Assert.Equal(5, ticks); // the frame it was destroyed in still ran it
    }

    [Fact]
    public void End_of_frame_and_fixed_step_waits_resume_at_their_points()
    {
        var (host, runner) = Setup();
        var journal = new List<string>();
        var probe = runner.AddComponent<Probe>();
        probe.journal = journal;
        host.Step();
        // Clearing after the probe's first frame makes the indexes below count from the start of
        // the two routines.
        journal.Clear();
        IEnumerator EndOfFrame() { yield return WaitForEndOfFrame.Instance; journal.Add("end of frame"); }
        IEnumerator Fixed() { yield return WaitForFixedStep.Instance; journal.Add("fixed step"); }
        runner.StartRoutine(EndOfFrame());
        runner.StartRoutine(Fixed());
        host.StepUntil(() => journal.Contains("fixed step"), 5);
        Assert.True(journal.IndexOf("end of frame") > journal.IndexOf("p.Update"));
        Assert.True(journal.IndexOf("fixed step") == journal.IndexOf("p.FixedUpdate") + 1);
    }

    [Fact]
    public void A_routine_that_waits_for_another_is_released_when_that_one_ends()
    {
        var (host, runner) = Setup();
        bool released = false;
        IEnumerator Slow() { yield return new WaitForSeconds(0.1f); }
        IEnumerator Waiter(Routine other) { yield return other; released = true; }
        var slow = runner.StartRoutine(Slow());
        runner.StartRoutine(Waiter(slow));
        host.Step(3);
        Assert.False(released);
        // The 0.1 second wait needs 6 frames, so after 3 it is still pending. Stopping it by hand
        // must release the waiter just as a normal end would.
        slow.Stop();
        host.Step();
        Assert.True(released);
    }

    [Fact]
    public void A_failing_routine_is_logged_and_stops()
    {
        var (host, runner) = Setup();
        var errors = new List<string>();
        host.Logged += (l, m) => { if (l == LogLevel.Error) errors.Add(m); };
        IEnumerator Fails() { yield return null; throw new InvalidOperationException("bad step"); }
        var r = runner.StartRoutine(Fails());
        // The first step resumes the routine and it throws. The exception must turn into an error
        // entry in the log, since one that escaped from Step would fail the test here.
        host.Step(2);
        Assert.False(r.IsRunning);
        Assert.Contains(errors, e => e.Contains("bad step"));
    }
}
