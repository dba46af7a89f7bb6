/*
 * Checks how behaviour trees decide, hold and stop. Nodes that can answer at once are run to the
 * end inside Start, so most tests read Result without a host step; a waiting node keeps the tree
 * running until Stop. The test class is created anew for each test, so the log that Act writes to
 * starts empty and shows which actions ran and in what order.
 */
using Tarnwick.Engine;
using Tarnwick.Tests.Engine.Core;

namespace Tarnwick.Tests.Engine.Behaviour;

public class BehaviourTreeTests
{
    readonly GameHost host = BareHost.Create();
    readonly List<string> log = [];

    /// <summary>
    /// Logs before it answers, so a failing action shows up in the log as well.
    /// </summary>
    ActionNode Act(string label, bool result = true) => new(label, () =>
    {
        log.Add(label);
        return result;
    });

    [Theory]
    // Sequence stops at the first failure, selector at the first success; empty ones succeed and fail.
    [InlineData("seq", "TTT", true, "a b c")]
    [InlineData("seq", "TFT", false, "a b")]
    [InlineData("seq", "", true, "")]
    [InlineData("sel", "FFT", true, "a b c")]
    [InlineData("sel", "FTF", true, "a b")]
    [InlineData("sel", "FFF", false, "a b c")]
    [InlineData("sel", "", false, "")]
    public void Composites_visit_children_in_order_and_decide_within_start(string kind, string results, bool expected, string visited)
    {
        // Turns each letter of results into an action named a, b, c by position that succeeds on
        // T. For seq with TFT, b fails, c is not visited and the log reads a b.
        var children = results.Select((r, i) => (BehaviourNode)Act(((char)('a' + i)).ToString(), r == 'T')).ToArray();
        BehaviourNode top = kind == "seq" ? new SequenceNode(children) : new SelectorNode(children);
        var tree = new BehaviourTree(top);

        tree.Start();

        Assert.False(tree.IsRunning);
        Assert.Equal(expected, tree.Result);
        Assert.Equal(visited, string.Join(" ", log));
    }

    [Fact]
    public void Condition_guards_its_child_and_alone_answers_itself()
    {
        bool open = false;
        // With open false the first condition fails without running its child, and the second,
        // having no child, succeeds by its own answer. With open true the guarded action decides,
        // and the log shows it ran once.
        var tree = new BehaviourTree(new SelectorNode(
            new ConditionNode(() => open, Act("guarded")),
            new ConditionNode(() => !open),
            Act("never")));

        tree.Start();
        Assert.True(tree.Result);
        Assert.Empty(log);

        open = true;
        tree.Start();
        Assert.True(tree.Result);
        Assert.Equal(["guarded"], log);
    }

    [Fact]
    public void A_failing_main_branch_falls_back_and_the_tree_holds_until_stopped()
    {
        // The shape a unit's turn uses: act, then idle until the owner stops the tree.
        bool executing = true;
        // An action without a return value counts as a success here; otherwise the sequence would
        // not reach the waiting node.
        var endStep = new SequenceNode(new ActionNode("End", () => { executing = false; }), new WaitUntilStoppedNode());
        var tree = new BehaviourTree(new SelectorNode(
            new SequenceNode(Act("choose", false), Act("finish")),
            new SequenceNode(Act("fallback"), endStep)));
        bool? finished = null;
        tree.Finished += r => finished = r;

        tree.Start();
        host.Step(10);

        Assert.Equal(["choose", "fallback"], log);
        Assert.False(executing);
        Assert.True(tree.IsRunning);
        Assert.Null(finished);
        // Describe puts a star before a node that is active, so the waiting node's line must have
        // one.
        Assert.Contains("* ", tree.Describe().Split('\n').Single(l => l.Contains("WaitUntilStopped")));

        tree.Stop();

        Assert.False(tree.IsRunning);
        // finished is nullable and was null before Stop, so this also shows that Finished was
        // raised, with false.
        Assert.False(finished);
        Assert.False(tree.Root.IsActive || endStep.IsActive);
    }

    [Fact]
    public void A_stopped_tree_can_run_again_but_nodes_belong_to_one_tree()
    {
        var hold = new WaitUntilStoppedNode(succeedWhenStopped: true);
        var tree = new BehaviourTree(new SequenceNode(Act("a"), hold));
        tree.Start();
        tree.Stop();
        // A stopped sequence fails whatever its stopped child answers.
        Assert.False(tree.Result);
        tree.Start();
        Assert.True(tree.IsRunning);
        Assert.Equal(["a", "a"], log);

        // hold already belongs to the tree above, and the constructor refuses it even though it is
        // handed over as a root.
        Assert.Throws<InvalidOperationException>(() => new BehaviourTree(hold));
    }
}
