/*
 * Runs small stories through a flowchart and checks the order in which their commands act.
 * StoryFixture loads a story written as text, steps the host and keeps a log; Note commands write
 * to its journal, which most tests compare with the expected lines. Blocks start with ExecuteBlock
 * and run at once up to the first command that waits, so what is in the journal before the first
 * Steps call matters. Completion callbacks are checked for ended, stopped and missing blocks
 * alike, since a caller may be waiting on them.
 */
using Tarnwick.Engine;

namespace Tarnwick.Tests.Engine.Narrative;

public class FlowchartTests
{
    [Fact]
    public void A_block_runs_its_commands_in_order_and_waits_for_each()
    {
        var story = new StoryFixture().Load("""
            Main:
              - !Note { text: a }
              - !Wait { duration: 0.5 }
              - !Note { text: b }
            """);
        bool done = false;
        var run = story.flowchart.ExecuteBlock("Main", onComplete: () => done = true)!;
        Assert.Equal(["a"], story.journal.lines); // what goes on at once runs within the call
        // A step is a sixtieth of a second, so the wait of 0.5 takes 30 of them: nothing new after
        // 29, and the rest of the block within the 30th.
        story.Steps(29);
        Assert.Equal(["a"], story.journal.lines);
        Assert.True(run.IsRunning && story.flowchart.HasExecutingBlocks);
        story.Steps(1);
        Assert.Equal(["a", "b"], story.journal.lines);
        Assert.True(done);
        Assert.False(run.IsRunning || run.WasStopped);
    }

    [Fact]
    public void Game_time_scale_shortens_waits()
    {
        var story = new StoryFixture().Load("""
            Main: [!Wait { duration: 1 }, !Note { text: done }]
            """);
        story.host.Time.timeScale = 5;
        story.flowchart.ExecuteBlock("Main");
        // Twelve steps are 0.2 seconds, which at five times the speed makes the whole second of
        // the wait.
        story.Steps(12);
        Assert.Equal(["done"], story.journal.lines);
    }

    [Theory]
    [InlineData(true, false, "then")]
    [InlineData(false, true, "elseif")]
    [InlineData(false, false, "else")]
    public void Only_the_first_branch_that_holds_runs(bool first, bool second, string expected)
    {
        // The two tests are nested, and the first End closes the inner one. When the outer test
        // fails, the search for its ElseIf or Else has to pass over that inner End; taking it for
        // its own would run the notes that follow. The variable second is true, so the ElseIf
        // holds just when its value is true.
        var story = new StoryFixture().Load($$"""
            Main:
              - !IsTrue { answer: {{first.ToString().ToLowerInvariant()}} }
              - !IsTrue { answer: true }
              - !Note { text: then }
              - !End {}
              - !ElseIf { variable: second, value: {{second.ToString().ToLowerInvariant()}} }
              - !Note { text: elseif }
              - !Else {}
              - !Note { text: else }
              - !End {}
              - !Note { text: after }
            """, "variables: { second: true }\n");
        story.flowchart.ExecuteBlock("Main");
        Assert.Equal([expected, "after"], story.journal.lines);
    }

    [Fact]
    public void Variables_count_and_a_jump_loops_until_a_test_fails()
    {
        var story = new StoryFixture().Load("""
            Main:
              - !Label { key: top }
              - !SetVariable { variable: n, op: Add, value: 1 }
              - !Note { text: round }
              - !If { variable: n, compare: Less, value: 3 }
              - !Jump { label: top }
              - !End {}
            """, "variables: { n: 0 }\n");
        story.flowchart.ExecuteBlock("Main");
        // n is raised before the test: rounds one and two find 1 and 2 below 3 and jump back,
        // round three finds 3 and falls through. The jump leaves the If before its End, and this
        // must not upset the next round.
        Assert.Equal(3, story.journal.lines.Count);
        Assert.Equal(3, story.flowchart.GetVariable("n")!.Value.AsNumber);
    }

    [Fact]
    public void Call_waits_for_the_called_block_or_goes_on_beside_it()
    {
        var story = new StoryFixture().Load("""
            Waits: [!Call { target: Slow }, !Note { text: after-wait }]
            Goes: [!Call { target: Slow, mode: Continue }, !Note { text: after-go }]
            Slow: [!Wait { duration: 0.5 }, !Note { text: slow }]
            """);
        story.flowchart.ExecuteBlock("Goes");
        Assert.Equal(["after-go"], story.journal.lines);
        // Lets the Slow block started beside Goes finish, 30 steps for its wait and one over, and
        // clears its note. Otherwise it would still be running, or its line would stand in the
        // journal, when Waits is tested.
        story.Steps(31);
        story.journal.lines.Clear();

        story.flowchart.ExecuteBlock("Waits");
        Assert.Empty(story.journal.lines);
        story.Steps(31);
        Assert.Equal(["slow", "after-wait"], story.journal.lines);
    }

    [Fact]
    public void Call_with_stop_ends_the_caller()
    {
        var story = new StoryFixture().Load("""
            Main: [!Call { target: Other, mode: Stop }, !Note { text: never }]
            Other: [!Note { text: other }]
            """);
        var run = story.flowchart.ExecuteBlock("Main")!;
        // Other has already run within the call, yet the caller counts as stopped and not as
        // finished, and its second note is not reached.
        Assert.True(run.WasStopped);
        Assert.Equal(["other"], story.journal.lines);
    }

    [Fact]
    public void A_running_block_is_not_started_twice_unless_asked_and_every_completion_is_called()
    {
        var story = new StoryFixture().Load("""
            Main: [!Note { text: start }, !Hold {}, !Note { text: end }]
            """);
        int done = 0;
        var first = story.flowchart.ExecuteBlock("Main", onComplete: () => done++);
        var second = story.flowchart.ExecuteBlock("Main", onComplete: () => done++);
        // Starting a running block gives back the run in progress, and the new callback joins it.
        // "start" is therefore noted once.
        Assert.Same(first, second);
        Assert.Equal(["start"], story.journal.lines);

        var third = story.flowchart.ExecuteBlock("Main", onComplete: () => done++, restart: true);
        Assert.NotSame(first, third);
        Assert.True(first!.WasStopped);
        // The restart ends the first run, which calls both callbacks gathered so far. The third
        // belongs to the new run and is called when its Hold is released below.
        Assert.Equal(2, done);
        Assert.Equal(["start", "stopped", "start"], story.journal.lines);
        story.HoldIn("Main").Continue();
        story.Steps(1);
        Assert.Equal(3, done);
    }

    [Fact]
    public void Stopping_interrupts_the_waiting_command_and_ends_the_run()
    {
        var story = new StoryFixture().Load("""
            A: [!Hold {}, !Note { text: a }]
            B: [!Wait { duration: 1 }, !Note { text: b }]
            C: [!Note { text: c }, !Stop {}, !Note { text: not-c }]
            """);
        int done = 0;
        story.flowchart.ExecuteBlock("A", onComplete: () => done++);
        story.flowchart.ExecuteBlock("B", onComplete: () => done++);
        story.flowchart.ExecuteBlock("C", onComplete: () => done++);
        // C stops itself within its own call, so one callback has come already while A and B still
        // wait.
        Assert.Equal(1, done);
        Assert.Equal("B", story.flowchart.selectedBlock?.name); // the last started that still runs
        story.flowchart.StopAllBlocks();
        Assert.Equal(3, done);
        story.HoldIn("A").Continue(); // a late continue of a stopped command does nothing
        // B had one second, or 60 steps, left to wait. Running 90 shows that its note does not
        // turn up after the stop.
        story.Steps(90);
        // The one "stopped" comes from the Hold in A; the interrupted Wait in B writes nothing.
        Assert.Equal(["c", "stopped"], story.journal.lines);
        Assert.False(story.flowchart.HasExecutingBlocks);
        Assert.Null(story.flowchart.selectedBlock);
    }

    [Fact]
    public void Switching_the_flowchart_off_ends_its_blocks()
    {
        var story = new StoryFixture().Load("Main: [!Hold {}]");
        bool done = false;
        story.flowchart.ExecuteBlock("Main", onComplete: () => done = true);
        story.flowchart.sceneObject.SetActive(false);
        Assert.True(done);
        // Starting a block on a flowchart that is switched off must also call back at once, or
        // whoever started it would wait for good.
        done = false;
        story.flowchart.ExecuteBlock("Main", onComplete: () => done = true);
        Assert.True(done);
    }

    [Fact]
    public void A_command_that_throws_is_logged_and_the_block_goes_on()
    {
        var story = new StoryFixture().Load("""
            Main:
              - !Boom {}
              - !Note { text: after-throw }
              - !Boom { later: true }
              - !Note { text: after-late-throw }
            """);
        story.flowchart.ExecuteBlock("Main");
        // The first Boom fails within the call and the block moves straight on. The second fails
        // in a later step, so the last note is still missing here.
        Assert.Equal(["after-throw"], story.journal.lines);
        story.Steps(3);
        Assert.Equal(["after-throw", "after-late-throw"], story.journal.lines);
        Assert.True(story.Logged(LogLevel.Error, "boom later"));
        // Both errors name the failing command, whether it threw at once or later.
        Assert.Equal(2, story.log.Count(l => l.level == LogLevel.Error && l.text.Contains("Boom #")));
    }

    [Fact]
    public void A_missing_block_or_target_is_logged_and_nothing_waits_on_it()
    {
        var story = new StoryFixture().Load("Main: [!Note { text: a }]");
        bool done = false;
        // Null tells the caller that there is no run, but the callback is still called.
        Assert.Null(story.flowchart.ExecuteBlock("Nope", onComplete: () => done = true));
        Assert.True(done);
        Assert.True(story.Logged(LogLevel.Warning, "no block 'Nope'"));
    }
}
