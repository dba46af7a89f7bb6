/*
 * Checks that a behaviour tree drives a task through start, update and stop as the host steps.
 * CountDown journals the calls it receives and settles after a chosen number of updates, so a test
 * compares both the exact call order and the tree's result. The test framework builds a new
 * instance of the class for each test, so the host field is fresh every time.
 */
using Tarnwick.Engine;
using Tarnwick.Tests.Engine.Core;

namespace Tarnwick.Tests.Engine.Behaviour;

public class TaskNodeTests
{
    readonly GameHost host = BareHost.Create();

    sealed class CountDown(int updates, bool stopResult = false) : TaskNode("CountDown")
    {
        public readonly List<string> calls = [];
        int left;

        protected override TaskState OnStart()
        {
            calls.Add("start");
            // With 3, the updates leave 2, 1 and 0, and the third returns Failed. A count of 0
            // must settle here, because the first update would take it to -1 and miss the zero
            // test.
            left = updates;
            return left == 0 ? TaskState.Succeeded : TaskState.Running;
        }

        protected override TaskState OnUpdate()
        {
            calls.Add("update");
            return --left == 0 ? TaskState.Failed : TaskState.Running;
        }

        protected override bool OnStop()
        {
            calls.Add("stop");
            return stopResult;
        }
    }

    [Fact]
    public void A_running_task_is_updated_once_a_frame_until_it_settles()
    {
        var task = new CountDown(3);
        var tree = new BehaviourTree(task);
        tree.Start();
        // Ten steps are more than the three updates needed, so an update after settling would show
        // up in the journal.
        host.Step(10);

        Assert.Equal(["start", "update", "update", "update"], task.calls);
        Assert.False(tree.Result);
    }

    [Fact]
    public void A_task_settled_in_its_start_is_never_updated()
    {
        var task = new CountDown(0);
        var tree = new BehaviourTree(task);
        tree.Start();
        host.Step(3);

        Assert.Equal(["start"], task.calls);
        Assert.True(tree.Result);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_stopped_task_reports_what_its_stop_answers_and_is_no_longer_updated(bool stopResult)
    {
        var task = new CountDown(100, stopResult);
        var tree = new BehaviourTree(task);
        tree.Start();
        host.Step();
        tree.Stop();
        host.Step(5);

        Assert.Equal(["start", "update", "stop"], task.calls);
        Assert.Equal(stopResult, tree.Result);
    }
}
