/*
 * Checks waiting in behaviour trees, both on the host's game time and on a BehaviourClock that its
 * owner advances. The tree tests start a wait and step the host, a sixtieth of a second at a time
 * before scaling, while the clock test needs no tree and passes the elapsed time itself.
 */
using Tarnwick.Engine;
using Tarnwick.Tests.Engine.Core;

namespace Tarnwick.Tests.Engine.Behaviour;

public class BehaviourWaitTests
{
    readonly GameHost host = BareHost.Create();

    /// <summary>
    /// Counts the steps after Start until the tree ends. The limit of 1000 turns a wait that does
    /// not finish into a wrong count instead of an endless loop.
    /// </summary>
    int FramesUntilDone(BehaviourTree tree)
    {
        tree.Start();
        int frames = 0;
        while (tree.IsRunning && frames < 1000)
        {
            host.Step();
            frames++;
        }
        return frames;
    }

    /// <summary>
    /// 0.7 s at 60 steps a second are 42 steps; doubling the time scale halves that to 21, and
    /// halving it gives 84.
    /// </summary>
    [Theory]
    [InlineData(1f, 42)]
    [InlineData(2f, 21)]
    [InlineData(0.5f, 84)]
    public void A_timed_wait_runs_on_scaled_game_time(float timeScale, int frames)
    {
        host.Time.timeScale = timeScale;
        var tree = new BehaviourTree(new WaitNode(0.7f));

        Assert.Equal(frames, FramesUntilDone(tree));
        Assert.True(tree.Result);
    }

    [Fact]
    public void A_frozen_game_holds_the_wait_and_a_zero_wait_passes_at_once()
    {
        host.Time.timeScale = 0;
        var tree = new BehaviourTree(new WaitNode(0.1f));
        tree.Start();
        host.Step(100);
        Assert.True(tree.IsRunning);

        var none = new BehaviourTree(new WaitNode(0));
        none.Start();
        Assert.True(none.Result);
    }

    [Fact]
    public void Stopping_a_wait_fails_it_and_cancels_its_timer()
    {
        var wait = new WaitNode(0.5f);
        var tree = new BehaviourTree(new SelectorNode(wait, new ActionNode("after", () => true)));
        int finishes = 0;
        tree.Finished += _ => finishes++;
        var errors = new List<string>();
        host.Logged += (level, line) => { if (level == LogLevel.Error) errors.Add(line); };
        tree.Start();
        host.Step(5);

        tree.Stop();
        // Goes well past the 0.5 s of the wait. A timer left behind would come due here and could
        // finish the tree again or log an error.
        host.Step(60);

        // The selector was stopped, so the failed wait does not lead on to the next child.
        Assert.False(tree.Result);
        Assert.Equal(1, finishes);
        Assert.Empty(errors);
    }

    [Fact]
    public void Owner_driven_clock_fires_due_timers_in_order_and_defers_those_added_meanwhile()
    {
        var clock = new BehaviourClock();
        var fired = new List<string>();
        clock.AddTimer(0.3f, () => fired.Add("late"));
        clock.AddTimer(0.1f, () =>
        {
            fired.Add("early");
            clock.AddTimer(0, () => fired.Add("added"));
        });
        clock.AddTimer(0.1f, () => fired.Add("early2"));

        // All three are due by now. They fire by due time, not by order of adding, with equal
        // times in the order added. The timer added by early has no delay, yet it waits for the
        // next Advance.
        clock.Advance(0.5f);
        Assert.Equal(["early", "early2", "late"], fired);
        clock.Advance(0.01f);
        Assert.Equal("added", fired[^1]);
    }
}
