/*
 * Checks how spoken lines are written out, clicked through and handed from one to the next. Box
 * builds a dialog with its labels, button and writer on a canvas and gives it to the flowchart of
 * a StoryFixture. Some tests drive the Writer directly; the others load Say commands and let the
 * flowchart drive the dialog. Time moves only when a test steps the host, and Click takes a step
 * too, so the step counts follow from half a character a frame.
 */
using System.Numerics;
using Tarnwick.Engine;

namespace Tarnwick.Tests.Engine.Narrative;

public class SayDialogTests
{
    sealed class Box
    {
        public readonly StoryFixture story = new();
        public readonly SayDialog dialog;
        public readonly Writer writer;
        public readonly Label text, speaker;
        public readonly Button next;

        public Box()
        {
            var canvas = UIBuild.Canvas("Canvas");
            var root = UIBuild.Element("Dialog", canvas);
            next = UIBuild.Button("Next", root, null).Fill();
            text = UIBuild.Label("Text", root, "");
            speaker = UIBuild.Label("Name", root, "");
            writer = root.AddComponent<Writer>();
            writer.charactersPerSecond = 30; // half a character a frame
            writer.target = text;
            dialog = root.AddComponent<SayDialog>();
            (dialog.storyLabel, dialog.nameLabel, dialog.nextButton) = (text, speaker, next);
            dialog.group = root.AddComponent<CanvasGroup>();
            story.flowchart.sayDialog = dialog;
            story.host.Step();
        }

        /// <summary>
        /// Sends a real press and release at the button's centre through the input queue, so the
        /// whole path from pointer to dialog is tested. Both are handled in one step, which also
        /// moves the writer on by a frame.
        /// </summary>
        public void Click()
        {
            var at = next.GetComponent<RectTransform>()!.GetScreenRect()!.Value.center;
            story.host.Input.Enqueue(InputEvent.Press(at));
            story.host.Input.Enqueue(InputEvent.Release(at));
            story.host.Step();
        }
    }

    [Fact]
    public void The_writer_reveals_by_time_without_counting_colour_tags_and_waits_for_a_click()
    {
        var box = new Box();
        bool done = false;
        box.writer.Write("ab<color=#ff0000>cd</color>ef", extend: false, waitForInput: true, () => done = true);
        Assert.Equal(0, box.text.maxVisibleCharacters);
        box.story.Steps(5);
        // Five frames are 2.5 characters and only whole ones show. The colour tag after "ab" takes
        // no time and is not counted.
        Assert.Equal(2, box.text.maxVisibleCharacters);
        box.story.Steps(7); // six characters at half a character a frame
        // -1 means no limit: the whole text is shown.
        Assert.Equal(-1, box.text.maxVisibleCharacters);
        Assert.True(box.writer.isWaitingForInput);
        box.story.Steps(30);
        Assert.False(done);
        box.Click();
        Assert.True(done);
    }

    [Fact]
    public void A_click_while_writing_finishes_the_line_and_a_second_goes_on()
    {
        var box = new Box();
        bool done = false;
        box.writer.Write("A long line that takes a while.", false, true, () => done = true);
        box.story.Steps(3);
        box.Click();
        // After three frames one character was showing. The first click reveals the rest but does
        // not complete the line; that takes the second click.
        Assert.Equal((-1, false, true), (box.text.maxVisibleCharacters, box.writer.isWriting, box.writer.isWaitingForInput));
        box.Click();
        Assert.True(done);
    }

    [Fact]
    public void Fast_forward_writes_five_times_faster_and_does_not_wait_for_clicks()
    {
        var box = new Box();
        bool fast = false, done = false;
        box.writer.fastForward = () => fast;
        box.writer.Write("0123456789", false, true, () => done = true);
        box.story.host.Time.timeScale = 5;
        box.story.Steps(2);
        // Two frames at half a character, times five, make 5 characters; four more are enough for
        // the remaining five.
        Assert.Equal(5, box.text.maxVisibleCharacters);
        box.story.Steps(4);
        Assert.True(box.writer.isWaitingForInput);
        // The writer asks this function again while it waits, so turning it on releases a line
        // that is already written out, without a click.
        fast = true;
        box.story.Steps(1);
        Assert.True(done);
    }

    sealed class Table(Dictionary<string, string> texts) : IStoryText
    {
        public string? Get(string key) => texts.GetValueOrDefault(key);
    }

    [Fact]
    public void A_line_shows_the_table_text_for_its_id_then_for_its_key_then_as_written()
    {
        var box = new Box();
        box.story.Load("""
            Main:
              - !Say { id: 1, character: Doc, text: "as written" }
              - !Say { id: 2, key: Line_Key, text: "fallback" }
              - !Say { id: 3, character: Doc, text: "kept" }
            """, "characters: [{ name: Doc, nameKey: Char_Doc, displayName: Doctor, color: '#80a0ff' }]\n");
        box.story.flowchart.storyText = new Table(new()
        {
            ["SAY.Test.1.Doc"] = "from the table",
            ["Line_Key"] = "from the key",
            ["Char_Doc"] = "Dr. Ines",
        });
        var shown = new List<(string text, string name)>();
        box.story.flowchart.ExecuteBlock("Main");
        for (int i = 0; i < 3; i++)
        {
            // 40 frames write 20 characters, more than the longest line here, which has 14. The
            // line is then waiting, and one click moves on to the next; with fewer frames the
            // click would merely finish the writing.
            box.story.Steps(40);
            shown.Add((box.text.text, box.speaker.text));
            box.Click();
        }
        Assert.Equal([("from the table", "Dr. Ines"), ("from the key", ""), ("kept", "Dr. Ines")], shown);
        // Hex 80 is 128 of 255, or 0.502, which agrees with 0.5 to two places.
        Assert.Equal(new Color(0.5f, 0.627f, 1f).r, box.speaker.color.r, 2);
        Assert.False(box.story.flowchart.HasExecutingBlocks);
    }

    [Fact]
    public void A_line_can_extend_the_last_and_the_box_fades_only_when_asked()
    {
        var box = new Box();
        box.story.Load("""
            Main:
              - !Say { id: 1, text: "Wait.", fadeWhenDone: false }
              - !Say { id: 2, text: " Listen.", extendPrevious: true }
            """);
        box.story.flowchart.ExecuteBlock("Main");
        box.story.Steps(20);
        box.Click();
        Assert.Equal(1, box.dialog.group!.alpha);
        Assert.Equal("Wait. Listen.", box.text.text);
        // The label already holds both texts, but the limit starts at the 5 characters of "Wait.",
        // so the old line does not vanish and get written again.
        Assert.Equal(5, box.text.maxVisibleCharacters); // the first line stays; the second is written after it
        box.story.Steps(20);
        box.Click();
        // Time for the fade to run out; the second line did not turn fadeWhenDone off.
        box.story.Steps(20);
        Assert.Equal(0, box.dialog.group.alpha);
    }

    [Fact]
    public void A_line_moved_on_from_outside_lets_the_box_go_on_with_the_next()
    {
        var box = new Box();
        box.story.Load("""
            Main:
              - !Say { id: 1, text: "one" }
              - !Say { id: 2, text: "two" }
            """);
        box.story.flowchart.ExecuteBlock("Main");
        box.story.Steps(2);
        // Goes past the dialog, which is still writing "one". The dialog has to notice that its
        // line is over and take the next one instead of holding on to the old.
        box.story.flowchart.selectedBlock!.activeCommand!.Continue(); // what a fast-forward does
        box.story.Steps(1);
        Assert.Equal("two", box.text.text);
        Assert.True(box.dialog.isSpeaking);
        // Stopping the story must free the box and halt the writer as well, or half a line would
        // go on being written with no story behind it.
        box.story.flowchart.StopAllBlocks();
        Assert.False(box.dialog.isSpeaking);
        Assert.False(box.writer.isWriting);
    }

    [Fact]
    public void A_line_that_takes_the_box_from_another_story_lets_that_story_go_on_a_frame_later()
    {
        var box = new Box();
        box.story.Load("""
            A: [!Say { id: 1, text: "first" }, !Note { text: a-done }]
            B: [!Say { id: 2, text: "second" }]
            """);
        box.story.flowchart.ExecuteBlock("A");
        box.story.flowchart.ExecuteBlock("B");
        // B has taken the box from A, but A must not go on inside B's call. Its note comes with
        // the following steps, while B keeps the box.
        Assert.Empty(box.story.journal.lines);
        box.story.Steps(2);
        Assert.Equal(["a-done"], box.story.journal.lines);
        Assert.Equal("second", box.text.text);
        Assert.True(box.dialog.isSpeaking);
    }

    [Fact]
    public void Without_a_dialog_a_line_is_logged_and_the_story_goes_on()
    {
        // A plain fixture with no Box around it, so the flowchart has been given no dialog. The
        // line is skipped at once, and the note after it appears without a step.
        var story = new StoryFixture().Load("Main: [!Say { id: 1, text: hi }, !Note { text: after }]");
        story.flowchart.ExecuteBlock("Main");
        Assert.Equal(["after"], story.journal.lines);
        Assert.True(story.Logged(LogLevel.Warning, "no say dialog for SAY.Test.1."));
    }
}
