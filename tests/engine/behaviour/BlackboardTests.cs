/*
 * Checks the blackboard as a typed store, as a source of change notices, as a board shared by name
 * within a host, and as the trigger of a tree condition. Notices arrive inside Set and Unset, so
 * the tests read their effect right after the call without stepping the host.
 */
using Tarnwick.Engine;
using Tarnwick.Tests.Engine.Core;

namespace Tarnwick.Tests.Engine.Behaviour;

public class BlackboardTests
{
    [Fact]
    public void Values_are_typed_and_missing_or_mistyped_keys_give_the_default()
    {
        var board = new Blackboard();
        board.Set("n", 3);
        board.Set<string?>("none", null);

        Assert.Equal(3, board.Get<int>("n"));
        Assert.Null(board.Get<string>("n"));
        Assert.Equal(0, board.Get<int>("missing"));
        // A stored null still counts as a value: the key is set and reads as a string, but not as
        // an int, which cannot be null.
        Assert.True(board.IsSet("none"));
        Assert.True(board.TryGet<string?>("none", out _));
        Assert.False(board.TryGet<int>("none", out _));

        board.Unset("n");
        Assert.False(board.IsSet("n"));
    }

    [Fact]
    public void Observers_hear_real_changes_of_their_key_in_order()
    {
        var board = new Blackboard();
        var heard = new List<string>();
        void Observer(BlackboardChange c, object? v) => heard.Add($"{c}:{v}");
        board.AddObserver("k", Observer);
        board.AddObserver("other", (_, _) => heard.Add("wrong key"));

        board.Set("k", 1);
        board.Set("k", 1);
        board.Set("k", 2);
        board.Unset("k");
        board.Unset("k");
        // Naming the local function again makes a new delegate, equal to the first by target and
        // method, so removal has to go by equality.
        board.RemoveObserver("k", Observer);
        board.Set("k", 5);

        Assert.Equal(["Added:1", "Changed:2", "Removed:"], heard);
    }

    [Fact]
    public void Shared_boards_are_one_per_name_and_host()
    {
        var first = BareHost.Create();
        var a = SharedBlackboards.Get("Shared");
        Assert.Same(a, SharedBlackboards.Get(first, "Shared"));
        Assert.NotSame(a, SharedBlackboards.Get("Other"));

        // The newest host becomes the one used when none is named, so the same name now leads to
        // another board while the first host keeps its own.
        var second = BareHost.Create();
        Assert.NotSame(a, SharedBlackboards.Get("Shared"));
        Assert.Same(a, SharedBlackboards.Get(first, "Shared"));
        // Keeps the second host reachable until the checks are done, so it cannot be collected
        // halfway through.
        GC.KeepAlive(second);
    }

    [Fact]
    public void A_blackboard_condition_fails_at_once_or_stops_its_child_when_the_value_turns()
    {
        var host = BareHost.Create();
        var board = new Blackboard();
        var tree = new BehaviourTree(new BlackboardConditionNode("target", v => v != null, new WaitUntilStoppedNode(true)), board);

        tree.Start();
        Assert.False(tree.Result);

        board.Set("target", "hero");
        tree.Start();
        host.Step(3);
        Assert.True(tree.IsRunning);

        // The value changes but still meets the condition, so the child goes on undisturbed.
        board.Set("target", "other hero");
        Assert.True(tree.IsRunning);
        board.Unset("target");
        Assert.False(tree.IsRunning);
        // The stopped child answers true, and the condition node passes that on, unlike a
        // sequence, which fails when stopped.
        Assert.True(tree.Result);

        // Once the node is done it no longer listens.
        board.Set("target", "again");
        board.Unset("target");
        Assert.False(tree.IsRunning);
    }
}
