/*
 * Exercises the immediate-mode controls with real input events. Form draws a text field, a text
 * area and a scrolled list of twenty buttons each frame and keeps their state in its fields, while
 * Backdrop stands for the game underneath and counts the clicks the controls let through. Open
 * places both in one scene and runs a frame, so that the controls have been laid out before a test
 * clicks them.
 */
using System.Numerics;
using Tarnwick.Desktop;
using Tarnwick.Engine;

namespace Tarnwick.Tests.Foundation.Debug;

/// <summary>The overlay's controls: editing text, scrolling, and what a click reaches.</summary>
public class ImmediateGuiTests
{
    sealed class Form : Component, IImmediateGui
    {
        public string field = "7", area = "one\ntwo";
        public Vector2 scroll;
        public int clicks;
        public int guiDepth => 0;
        /// <summary>
        /// OnGui runs only for objects added to the host's GUI system, so the form adds itself when
        /// enabled.
        /// </summary>
        protected override void OnEnable() => ImmediateGuiSystem.For(host).Add(this);

        public void OnGui(Gui gui)
        {
            // The control returns the text after this frame's edits; without assigning it back,
            // typing would be lost on the next draw.
            field = gui.TextField(new ScreenRect(10, 10, 300, 32), field);
            area = gui.TextArea(new ScreenRect(10, 60, 300, 120), area);
            gui.BeginArea(new ScreenRect(400, 10, 300, 600));
            scroll = gui.BeginScrollView(scroll, 200);
            // The hundreds hold the last row clicked and the lower two digits count the clicks, so
            // a first click on row 19 gives 1900 + 0 + 1 = 1901.
            for (int i = 0; i < 20; i++)
                if (gui.Button("Row " + i)) clicks = i * 100 + clicks % 100 + 1;
            gui.EndScrollView();
            gui.EndArea();
        }
    }

    /// <summary>The game behind the overlay: a clickable object that every point of the window hits.</summary>
    sealed class Backdrop : Component, IPointerClickHandler, IPointerRaycaster
    {
        public int clicks;
        public int Priority => 0;
        public SceneObject? Raycast(Vector2 windowPosition) => sceneObject;
        public void OnPointerClick(PointerEventData e) => clicks++;
    }

    static (WindowlessHost, Form) Open() => Open(out _);

    static (WindowlessHost, Form) Open(out Backdrop backdrop)
    {
        Form? form = null;
        Backdrop? behind = null;
        var host = new WindowlessHost(h =>
        {
            h.Scenes.Register("Form", _ =>
            {
                behind = new SceneObject("Backdrop").AddComponent<Backdrop>();
                h.Pointer.AddRaycaster(behind);
                form = new SceneObject("Form").AddComponent<Form>();
            });
            h.Scenes.LoadSceneNow("Form");
        });
        host.Step();
        backdrop = behind!;
        return (host, form!);
    }

    [Fact]
    public void A_clicked_field_takes_typing_and_keys_until_return_or_a_click_beside_it()
    {
        var (host, form) = Open();
        using var _ = host;
        // This lands right of the "7", which puts the caret at the end. The field then goes 7,
        // 712, 71, and after Home the dash goes in front: -71.
        host.ClickAt(300, 26);
        host.Type("12");
        host.Press(Key.Backspace);
        host.Press(Key.Home);
        host.Type("-");
        Assert.Equal("-71", form.field);
        // Return ends editing in the single-line field, so the 9 is dropped; in the text area
        // below it inserts a line break instead.
        host.Press(Key.Return);
        host.Type("9");
        Assert.Equal("-71", form.field);

        host.ClickAt(300, 170);
        host.Press(Key.Return);
        host.Type("three");
        Assert.Equal("one\ntwo\nthree", form.area);
        // Up moves from "three" to "two", and End places the caret behind it, which is where the
        // mark is inserted.
        host.Press(Key.Up);
        host.Press(Key.End);
        host.Type("!");
        Assert.Equal("one\ntwo!\nthree", form.area);
        host.ClickAt(1000, 700);
        host.Type("x");
        Assert.Equal("one\ntwo!\nthree", form.area);
    }

    [Fact]
    public void The_wheel_scrolls_within_the_content_and_rows_out_of_view_cannot_be_clicked()
    {
        var (host, form) = Open();
        using var _ = host;
        Assert.False(host.Shows("Row 10"));
        // Row 10 is laid out below the view, where the clip hides it: a click there reaches nothing.
        host.ClickAt(500, 10 + 10 * 36 + 16);
        Assert.Equal(0, form.clicks);
        host.Host.Input.Enqueue(InputEvent.Move(new(500, 100)));
        // The wheel step is far larger than the content, so the offset stops at its end; the
        // second scroll must leave it unchanged.
        host.Host.Input.Enqueue(InputEvent.Scroll(new(500, 100), -100));
        host.Step(2);
        Assert.True(form.scroll.Y > 0);
        float max = form.scroll.Y;
        host.Host.Input.Enqueue(InputEvent.Scroll(new(500, 100), -100));
        host.Step(2);
        Assert.Equal(max, form.scroll.Y);
        Assert.True(host.Shows("Row 19") && !host.Shows("Row 0"));

        host.ClickControl("Row 19");
        Assert.Equal(1901, form.clicks);
    }

    [Fact]
    public void A_click_on_a_control_stays_with_the_overlay_and_one_beside_or_on_a_hidden_row_reaches_the_game()
    {
        var (host, form) = Open(out var backdrop);
        using var _ = host;
        host.ClickControl("Row 0");
        host.ClickAt(300, 26);
        Assert.Equal((1, 0), (form.clicks, backdrop.clicks));
        host.ClickAt(1000, 700);
        // Row 10 would be at y 386, but the view starting at 10 is only 200 high. The clipped
        // button does not hold the click back, so the backdrop receives it as it did the one
        // beside the controls.
        host.ClickAt(500, 10 + 10 * 36 + 16);
        Assert.Equal((1, 2), (form.clicks, backdrop.clicks));
    }
}
