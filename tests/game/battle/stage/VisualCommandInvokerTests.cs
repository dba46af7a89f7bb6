/*
 * Tests the timing and order in which VisualCommandInvoker plays queued commands. Command wraps
 * the Playing routine, which logs its start and end in game time to seen; Play runs one of the
 * invoker's routines to its end, and At looks up a logged time. xUnit creates the class anew for
 * each test, so host, queue and log start fresh.
 */
using System.Collections;
using Tarnwick.Engine;
using Tarnwick.Tests.Foundation;

namespace Tarnwick.Tests.Game.Battle.Stage;

public class VisualCommandInvokerTests
{
    readonly GameHost host = TestPlatform.NewHost(out _);
    readonly VisualCommandInvoker invoker;
    readonly List<(string what, double at)> seen = [];

    public VisualCommandInvokerTests()
    {
        // The host is made current before the scene object is created, so the object belongs to
        // this host.
        host.MakeCurrent();
        invoker = new SceneObject("Stage").AddComponent<VisualCommandInvoker>();
        host.Step();
    }

    VisualActionsCommand Command(string name, float duration, CommandWaitRate rate)
    {
        var cmd = new VisualActionsCommand();
        cmd.Add(Playing(name, duration), duration, rate);
        return cmd;
    }

    /// <summary>
    /// An iterator runs nothing until it is started, so a command that stays queued leaves no
    /// entry.
    /// </summary>
    IEnumerator Playing(string name, float duration)
    {
        seen.Add((name + " starts", host.Time.time));
        yield return new WaitForSeconds(duration);
        seen.Add((name + " ends", host.Time.time));
    }

    double Play(IEnumerator routine)
    {
        // A second invoker serves only to run the routine, apart from the one under test.
        var runner = new SceneObject("runner").AddComponent<VisualCommandInvoker>();
        var start = host.Time.time;
        var r = runner.StartRoutine(routine);
        host.StepUntil(() => !r.IsRunning, 6000);
        return host.Time.time - start;
    }

    /// <summary>
    /// Throws if the entry was never logged, so a missing start or end fails the test.
    /// </summary>
    double At(string what) => seen.First(s => s.what == what).at;

    [Fact]
    public void The_overlap_mode_starts_the_next_short_command_soon_and_waits_out_the_longest()
    {
        invoker.AddCommand(Command("a", 2, CommandWaitRate.Short));
        invoker.AddCommand(Command("b", 0.5f, CommandWaitRate.Short));
        var took = Play(invoker.YieldExecuteAllCommands());
        var gap = At("b starts") - At("a starts");
        // Far below a's 2 seconds, so b starts while a is still playing.
        Assert.InRange(gap, 0.04, 0.12);
        // b is the last: 0.5 + 0.5 after it, then what a still needs.
        Assert.InRange(took, 2.0, 2.2);
        Assert.True(host.Time.time >= At("a ends"));
    }

    [Fact]
    public void A_wait_command_plays_to_its_end_and_half_a_second_more_before_the_next()
    {
        invoker.AddCommand(Command("a", 1, CommandWaitRate.Wait));
        invoker.AddCommand(Command("b", 0, CommandWaitRate.Short));
        Play(invoker.YieldExecuteAllCommands());
        // a ends at about 1 second, so b should start at about 1.5.
        Assert.InRange(At("b starts") - At("a ends"), 0.49, 0.55);
    }

    [Fact]
    public void A_step_added_to_a_queued_command_plays_last_and_an_undo_stops_what_was_started()
    {
        var cmd = Command("a", 0.2f, CommandWaitRate.Short);
        invoker.AddCommand(cmd);
        // Added after queueing, yet it must wait for a to end although a is marked Short.
        cmd.Add(Playing("after", 0), 0, CommandWaitRate.Wait);
        Play(invoker.YieldExecuteAllCommandsStepByStep());
        Assert.Equal(["a starts", "a ends", "after starts", "after ends"], seen.Select(s => s.what));

        // Both halves share the log, so the first half's entries are removed.
        seen.Clear();
        invoker.AddCommand(Command("long", 5, CommandWaitRate.Short));
        invoker.AddCommand(Command("queued", 1, CommandWaitRate.Short));
        invoker.ExecuteOneCommand();
        host.Step(5);
        invoker.ResetVisualCommandInvoker();
        // Gives the stopped routine time to log an end, which must not appear.
        host.Step(400);
        Assert.Equal(["long starts"], seen.Select(s => s.what));
        Assert.Equal(0, invoker.Count);
    }
}
