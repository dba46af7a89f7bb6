/*
 * Plays a four-line entry story through the real dialog box and checks taps, fast forward and the
 * callback at the end. PlayStageEntryStory starts the block, UntilWaiting lets a line finish
 * writing, and Tap moves on to the next. The last test asks for blocks that do not exist, where
 * the callback must still come.
 */
using Tarnwick.Engine;
using Tarnwick.Tests.Game.Core.App;

namespace Tarnwick.Tests.Game.Camp.Story;

public class StoryPlaybackTests
{
    const string Entry = """
        StageEntry:
          - !Say { id: 1, character: Doc, text: "The platform clock stopped at 17:40." }
          - !Say { id: 2, text: "Nobody comes down the stairs." }
          - !Say { id: 3, character: Father, text: "Then we go up them." }
          - !Say { id: 4, character: Doc, text: "After you." }
        """;

    [Fact]
    public void An_entry_story_shows_its_lines_one_tap_at_a_time_and_then_reports_the_end()
    {
        using var bench = new StoryBench(Entry, StoryBench.Characters);
        bool ended = false;
        bench.story.PlayStageEntryStory(() => ended = true);
        bench.UntilWaiting();
        Assert.Equal("The platform clock stopped at 17:40.", bench.Shown);
        // Two seconds without a tap: a finished line must not move on by itself.
        bench.Steps(120);
        Assert.Equal("The platform clock stopped at 17:40.", bench.Shown);
        bench.Tap();
        bench.UntilWaiting();
        Assert.Equal("Nobody comes down the stairs.", bench.Shown);
        bench.Tap();
        bench.UntilWaiting();
        bench.Tap();
        bench.UntilWaiting();
        // Three taps have been made and the fourth line is waiting, so the end must not be
        // reported before the tap below.
        Assert.False(ended);
        bench.Tap();
        bench.Steps(2);
        Assert.True(ended);
    }

    [Fact]
    public void Fast_forward_ends_the_wait_at_once_runs_at_five_and_back_at_one_lines_wait_again()
    {
        using var bench = new StoryBench(Entry, StoryBench.Characters);
        bench.story.PlayStageEntryStory(null);
        bench.UntilWaiting();
        // Called while the first line waits; one frame later the second is shown, though nothing
        // was tapped.
        bench.story.SpeedStory();
        Assert.Equal(5f, bench.game.Host.Time.timeScale);
        bench.Steps(1);
        Assert.Equal("Nobody comes down the stairs.", bench.Shown);
        bench.game.StepUntil(() => bench.Shown.StartsWith("Then"), 120, "the third line without a tap");
        Assert.False(bench.Waiting);

        // The line begun while fast stays unwaited; the next one waits again.
        bench.story.ResumeSpeed();
        Assert.Equal((1f, false), (bench.game.Host.Time.timeScale, bench.story.speedStory));
        bench.UntilWaiting();
        bench.Steps(60);
        Assert.Equal("After you.", bench.Shown);
        Assert.True(bench.Waiting);
    }

    [Fact]
    public void A_missing_block_is_logged_and_its_caller_still_goes_on()
    {
        using var bench = new StoryBench(Entry, StoryBench.Characters);
        int called = 0;
        bench.story.PlayBlock("NoSuchEvent", () => called++);
        // The cast picks the overload that takes a block. No frame is stepped before the count is
        // read, so both callbacks must run inside PlayBlock itself.
        bench.story.PlayBlock((Block?)null, () => called++);
        bench.game.ExpectError("PlayBlock Fail, block is null");
        Assert.Equal(2, called);
        Assert.Equal(1, bench.game.Count("[StoryCtrl] PlayBlock Fail, no find block: NoSuchEvent"));
        // The story has a StageEntry block and no other, so there is no stage end to find.
        Assert.False(bench.story.HasStageEnd());
    }
}
