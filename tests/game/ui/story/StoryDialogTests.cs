/*
 * Plays a three-line story on a test bench and checks the dialog box, the tap that moves it on and
 * the hidden fast-forward button. The speed controller reveals that button after two quick
 * releases, and listens only between StartSystem and StopSystem. Taps are timed by frames at 60 a
 * second, so gaps on either side of the quarter-second limit can be set exactly. UntilWaiting runs
 * the story until a line is ready for a tap, and has to come before the box is measured.
 */
using System.Numerics;
using Tarnwick.Engine;
using Tarnwick.Tests.Game.Camp.Story;

namespace Tarnwick.Tests.Game.UI.Story;

public class StoryDialogTests
{
    const string Talk = """
        Talk:
          - !Say { id: 1, character: Doc, text: "Two dogs, a goat and, once, a very patient pony." }
          - !Say { id: 2, text: "The rain keeps on." }
          - !Say { id: 3, character: Doc, text: "Keep walking." }
        """;

    /// <summary>
    /// Releases the mouse the given time after the previous release. Waiting two steps less makes
    /// room for the press and the release: 0.2 seconds is 12 steps, run as 10 + 1 + 1. The time
    /// must be at least two steps long.
    /// </summary>
    static void ReleaseAfter(StoryBench bench, float seconds)
    {
        var at = new Vector2(640, 200);
        bench.Steps((int)MathF.Round(seconds * 60) - 2);
        bench.game.Host.Input.Enqueue(InputEvent.Press(at));
        bench.Steps(1);
        bench.game.Host.Input.Enqueue(InputEvent.Release(at));
        bench.Steps(1);
    }

    /// <summary>
    /// The limit of 0.25 seconds is 15 steps; the gaps used are 12 and 18. In the last row the slow
    /// pair fails, but its second release starts a new pair with the third.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0.2f }, true)]
    [InlineData(new[] { 0.3f }, false)]
    [InlineData(new[] { 0.3f, 0.2f }, true)]
    public void Two_releases_within_a_quarter_second_reveal_the_fast_forward_button(float[] gaps, bool shown)
    {
        using var bench = new StoryBench(Talk, StoryBench.Characters);
        var speed = bench.Root.uiRootCtrl!.uiStorySpeedCtrl!;
        speed.StartSystem();
        bench.Steps(30);
        // The first release only gives the gaps something to be measured from.
        ReleaseAfter(bench, 0.5f);
        foreach (var gap in gaps) ReleaseAfter(bench, gap);
        Assert.Equal(shown, speed.view!.IsShowed());
    }

    [Fact]
    public void The_button_toggles_fast_forward_and_after_the_story_is_hidden_and_taps_do_nothing()
    {
        using var bench = new StoryBench(Talk, StoryBench.Characters);
        var speed = bench.Root.uiRootCtrl!.uiStorySpeedCtrl!;
        speed.StartSystem();
        bench.story.PlayBlock("Talk", null);
        bench.UntilWaiting();
        speed.view!.Show(0);
        bench.game.Click("BtnSpeedTime");
        // Fast forward sets both the story's own flag and the host's time scale, 5 when on and 1
        // when off.
        Assert.Equal((true, 5f), (bench.story.speedStory, bench.game.Host.Time.timeScale));
        Assert.Equal(speed.view.onToggleColor, speed.view.icons[0].color);
        bench.game.Click("BtnSpeedTime");
        Assert.Equal((false, 1f), (bench.story.speedStory, bench.game.Host.Time.timeScale));

        speed.StopSystem();
        bench.Steps(40);
        Assert.False(speed.view.IsShowed());
        ReleaseAfter(bench, 0.3f);
        // A gap of 0.1 seconds would have revealed the button while the system was running.
        ReleaseAfter(bench, 0.1f);
        Assert.False(speed.view.IsShowed());
    }

    [Fact]
    public void A_portrait_takes_room_from_the_text_a_line_without_one_has_the_full_width_and_narration_has_no_name()
    {
        using var bench = new StoryBench(Talk, StoryBench.Characters);
        var dialog = bench.Dialog;
        var text = dialog.storyLabel!.rectTransform;
        // Measured before any line is played, while the text still has its full width.
        float full = text.sizeDelta.X;
        bench.story.PlayBlock("Talk", null);
        bench.UntilWaiting();
        Assert.True(dialog.isPortraitShown);
        Assert.True(dialog.namePanel!.activeSelfValue);
        // The portrait and the offset beside it are both taken from the width of the text.
        Assert.Equal(full - UIDialogTemplate.PortraitSize - dialog.contentXOffset, text.sizeDelta.X);

        bench.Tap();
        bench.UntilWaiting();
        Assert.False(dialog.isPortraitShown || dialog.namePanel.activeSelfValue);
        // The width comes back exactly, so narrowing must start from the full width and not add up
        // from line to line.
        Assert.Equal(full, text.sizeDelta.X);
        // Taken while the text is at full width, so its right edge is the limit for the narrowed
        // text below.
        var box = dialog.storyLabel.rectTransform.GetScreenRect()!.Value;

        bench.Tap();
        bench.UntilWaiting();
        Assert.Equal(full - UIDialogTemplate.PortraitSize - dialog.contentXOffset, text.sizeDelta.X);
        // The narrowed text keeps to the right of the portrait and inside the box.
        var narrowed = dialog.storyLabel.rectTransform.GetScreenRect()!.Value;
        var portrait = dialog.portraitFrame!.GetScreenRect()!.Value;
        Assert.True(narrowed.x >= portrait.x + portrait.width);
        // Half a pixel is allowed for rounding in the layout.
        Assert.True(narrowed.x + narrowed.width <= box.x + box.width + 0.5f);
    }

    [Fact]
    public void A_tap_on_the_box_itself_goes_on()
    {
        using var bench = new StoryBench(Talk, StoryBench.Characters);
        var dialog = bench.Dialog;
        bench.story.PlayBlock("Talk", null);
        bench.UntilWaiting();
        var first = dialog.storyLabel!.text;
        // The click lands on the text itself, so the box must not swallow the tap that moves the
        // story on.
        bench.game.ClickAt(dialog.storyLabel.rectTransform.GetScreenRect()!.Value.center);
        bench.UntilWaiting();
        Assert.NotEqual(first, dialog.storyLabel.text);
    }
}
