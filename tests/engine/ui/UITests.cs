/*
 * Runs the UI on a host without a real window: placement, clicks, canvas groups, sliced images,
 * text layout, scrolling and sliders. Most tests call Setup, build elements with UIBuild, send
 * pointer events through Click or Drag, or render into a DrawList, and then read counters,
 * rectangles or vertices. The line breaking tests need no host and call TextLayout through Lines.
 * Setup and Drag are also used by the tests of FitInParent, so a change to their frames or
 * defaults reaches those too.
 */
using System.Numerics;
using Tarnwick.Engine;
using Tarnwick.Tests.Engine.Core;

namespace Tarnwick.Tests.Engine.UI;

public class UITests
{
    /// <summary>
    /// The default size gives one window pixel to a canvas unit, since the scale is height / 720;
    /// tests that rely on it compare units and pixels directly. The screen is set before the canvas
    /// is made, and one frame is run before either is handed out.
    /// </summary>
    internal static (GameHost host, Canvas canvas) Setup(int width = 1280, int height = 720)
    {
        var host = BareHost.Create();
        host.Screen = new ScreenInfo(width, height, 1);
        var canvas = UIBuild.Canvas("Canvas");
        host.Step();
        return (host, canvas);
    }

    /// <summary>Presses, moves and lets go, a frame for each.</summary>
    internal static void Drag(GameHost host, Vector2 from, Vector2 to)
    {
        // Each event has a frame to itself, so the interface handles the press, then the movement,
        // then the release, and content has followed the pointer by the time this returns.
        host.Input.Enqueue(InputEvent.Press(from));
        host.Step();
        host.Input.Enqueue(InputEvent.Move(to));
        host.Step();
        host.Input.Enqueue(InputEvent.Release(to));
        host.Step();
    }

    /// <summary>
    /// Aims at the centre of the target's rectangle and sends press and release within one frame.
    /// The click goes to whatever lies on top at that point, which need not be the target.
    /// </summary>
    static void Click(GameHost host, Component target)
    {
        var at = target.GetComponent<RectTransform>()!.GetScreenRect()!.Value.center;
        host.Input.Enqueue(InputEvent.Press(at));
        host.Input.Enqueue(InputEvent.Release(at));
        host.Step();
    }

    [Theory]
    [InlineData(960, 720)]   // 4:3
    [InlineData(1280, 720)]  // 16:9
    [InlineData(1680, 720)]  // 21:9
    [InlineData(2560, 1440)] // sharp display
    public void Corner_anchored_elements_keep_to_their_corners_at_every_shape(int width, int height)
    {
        var (host, canvas) = Setup(width, height);
        // No pivot is given, and the expected numbers show it falling on the anchor corner: the
        // right edge is 20 units in and the left edge 20 + 200 = 220. Anchors count y from the
        // bottom, window rectangles from the top. At 2560 by 1440 the scale is 2, so x is 2560 -
        // 440 = 2120 and y is 1440 - 160 = 1280.
        var endRound = UIBuild.Image("EndRound", canvas).Place(new(1, 0), new(-20, 20), new(200, 60));
        var rect = endRound.rectTransform.GetScreenRect()!.Value;
        float scale = height / 720f;
        Assert.Equal(width - 220 * scale, rect.x, 2);
        Assert.Equal(height - 80 * scale, rect.y, 2);
        Assert.Equal(200 * scale, rect.width, 2);
    }

    [Fact]
    public void A_click_reaches_the_topmost_button_and_a_disabled_one_ignores_it()
    {
        var (host, canvas) = Setup();
        int below = 0, above = 0;
        // Both buttons are centred, so a click on the middle of over is also inside under, and
        // only the order of creation puts over on top.
        var under = UIBuild.Button("Under", canvas, null).Place(new(0.5f, 0.5f), Vector2.Zero, new(300, 300));
        var over = UIBuild.Button("Over", canvas, null).Place(new(0.5f, 0.5f), Vector2.Zero, new(100, 100));
        under.onClick += () => below++;
        over.onClick += () => above++;
        Click(host, over);
        Assert.Equal((0, 1), (below, above));
        over.interactable = false;
        Click(host, over);
        Assert.Equal((0, 1), (below, above)); // a disabled button still covers what lies under it
    }

    [Fact]
    public void A_canvas_group_that_stops_blocking_lets_clicks_through_and_fades_its_children()
    {
        var (host, canvas) = Setup();
        int worldClicks = 0;
        var back = UIBuild.Button("Back", canvas, null).Fill();
        back.onClick += () => worldClicks++;
        var dialog = UIBuild.Element("Dialog", canvas);
        var group = dialog.AddComponent<CanvasGroup>();
        var ok = UIBuild.Button("Ok", dialog, null).Place(new(0.5f, 0.5f), Vector2.Zero, new(100, 100));
        int okClicks = 0;
        ok.onClick += () => okClicks++;
        // Three clicks on the same spot: the first reaches ok, the second passes through the group
        // to back, and the third is stopped by a group that blocks again but is not interactable.
        // That leaves one click each.
        Click(host, ok);
        group.blocksRaycasts = false;
        Click(host, ok);
        group.blocksRaycasts = true;
        group.interactable = false;
        Click(host, ok);
        Assert.Equal((1, 1), (okClicks, worldClicks));

        group.alpha = 0.5f;
        var list = new DrawList();
        host.Render(list);
        var last = list.BatchAt(list.BatchCount - 1);
        // The group is still not interactable, so ok is drawn in its disabled colour, and the
        // group's alpha multiplies that colour's own. The last batch belongs to ok because it is
        // drawn after back.
        Assert.Equal(0.5f * ok.disabledColor.a, last.vertices[^1].color.a, 3);
    }

    [Fact]
    public void A_sliced_panel_keeps_its_borders_and_stretches_its_middle()
    {
        var (host, canvas) = Setup();
        var tex = new Texture("panel", 12, 12);
        var sprite = new Sprite("panel", tex, new RectInt(0, 0, 12, 12), new(6, 12)) { border = new SliceBorder(4, 4, 4, 4) };
        var panel = UIBuild.Image("Panel", canvas, sprite, type: ImageType.Sliced).Place(new(0, 1), Vector2.Zero, new(300, 90), new(0, 1));
        // A border of 4 texture pixels times 3 gives corners of 12 units, whatever the panel's
        // size.
        panel.pixelScale = 3;
        var list = new DrawList();
        host.Render(list);
        var v = list.BatchAt(0).vertices;
        Assert.Equal(36, v.Count); // nine quads
        Assert.Equal(new Vector2(0, 0), v[0].position);
        Assert.Equal(new Vector2(12, 12), v[2].position); // corner stays 4 px x3
        // The last quad ends at the panel's right edge, so the middle has taken up all the width
        // the corners leave.
        Assert.Equal(300f, v[^2].position.X);
    }

    [Fact]
    public void Text_wraps_at_blanks_and_shrinks_until_it_fits()
    {
        // The bare font is half its size wide per character.
        var lines = TextLayout.Wrap(TextLayout.ParseRuns("one two <color=#ff0000>three</color>"), s => s.Length * 10f, 80, true);
        // At ten pixels a character "one two" takes 70 of the 80, and adding "three" would take
        // 130. The tags take no width, and the colour stays with its run on the new line.
        Assert.Equal(["one two", "three"], lines.Select(l => string.Concat(l.runs.Select(r => r.text))));
        Assert.NotNull(lines[1].runs[0].color);

        var (host, canvas) = Setup();
        var label = UIBuild.Label("L", canvas, "a long line of text that cannot fit", 40).Place(new(0.5f, 0.5f), Vector2.Zero, new(200, 50));
        label.shrinkToFit = true;
        // Without wrapping, the font size alone can make the text fit. Its 35 characters take 700
        // units at size 40, so the size has to fall to about 11.4 for a width of 200.
        label.wrap = false;
        host.Render(new DrawList());
        Assert.True(label.usedFontSize < 40);
        Assert.True(label.usedFontSize * 0.5f * label.text.Length <= 200 + 1);
    }

    /// <summary>
    /// Joins the runs of each line, so colour tags vanish and the cases can compare plain strings.
    /// For example, at width 50 the five characters 今日は晴れ would fit, but the 。 after them may not
    /// start a line, so れ moves down with it. At 110 the sentence それでもターンを終える？ needs 120 and cannot
    /// have the second line to itself, so the first line is filled to 11 characters instead.
    /// </summary>
    static string[] Lines(string text, float width) =>
        [.. TextLayout.Wrap(TextLayout.ParseRuns(text), s => s.Length * 10f, width, true)
            .Select(l => string.Concat(l.runs.Select(r => r.text)))];

    /// <summary>Ten pixels a character: Chinese and Japanese break between any two, but a closing mark keeps the
    /// character before it and an opening one the character after it, across a change of colour as well; a
    /// two-line paragraph's second line starts at a sentence where it can.</summary>
    [Theory]
    [InlineData("今日は晴れ。明日は雨。", 50, "今日は晴|れ。明日は|雨。")]
    [InlineData("あいう「えお」", 40, "あいう|「えお」")]
    [InlineData("待って……誰？", 40, "待っ|て……|誰？")]
    [InlineData("<color=#ff0000>タイラ</color>、走れ", 30, "タイ|ラ、走|れ")]
    [InlineData("<color=#ff0000>Max</color>'s day", 40, "Max's|day")]
    [InlineData("走れ Run now", 60, "走れ Run|now")]
    // A second line that would hold only a sentence's end takes the whole sentence, when it fits there.
    [InlineData("まだ動ける者がいる。それでもターンを終える？", 160, "まだ動ける者がいる。|それでもターンを終える？")]
    [InlineData("まだ動ける者がいる。それでもターンを終える？", 110, "まだ動ける者がいる。そ|れでもターンを終える？")]
    [InlineData("Someone has not eaten. End anyway?", 280, "Someone has not eaten.|End anyway?")]
    [InlineData("まだ動ける者がいる。それでもターンを終える？", 210, "まだ動ける者がいる。|それでもターンを終える？")]
    public void Lines_break_between_Chinese_and_Japanese_characters_not_before_closing_marks_and_a_last_line_starts_a_sentence(string text, float width, string lines) =>
        Assert.Equal(lines.Split('|'), Lines(text, width));

    [Fact]
    public void No_width_starts_a_Japanese_line_with_a_closing_mark_or_ends_one_with_an_opening_mark()
    {
        const string text = "「ガソリンスタンドだ。」……誰もいない、か？（ちょっと待って！）ジャッキーは「ここだ」と言った。";
        // Tries 29 widths, from two characters to thirty, so that each mark meets the end of a
        // line at some of them. Indexing the first and last character also makes an empty line
        // fail the test.
        for (float width = 20; width <= 300; width += 10)
            foreach (var line in Lines(text, width))
            {
                Assert.DoesNotContain(line[0], "。、」）……？！");
                Assert.DoesNotContain(line[^1], "「（");
            }
    }

    [Fact]
    public void A_scrolling_list_moves_by_drag_within_its_ends_and_a_drag_clicks_no_item()
    {
        var (host, canvas) = Setup();
        var viewport = UIBuild.Image("Viewport", canvas).Place(new(0.5f, 0.5f), Vector2.Zero, new(300, 200));
        viewport.AddComponent<RectMask>();
        var content = UIBuild.Element("Content", viewport);
        // The height of 0 is only a start: the layout group and the size fitter work it out from
        // the items, which is why a frame is run before maxScroll is read.
        content.Place(new(0, 1), Vector2.Zero, new(300, 0), new(0, 1));
        var group = content.AddComponent<LayoutGroup>();
        group.spacing = 10;
        content.AddComponent<ContentSizeFitter>();
        int clicks = 0;
        for (int i = 0; i < 10; i++)
        {
            var item = UIBuild.Button($"Item{i}", content, null);
            item.GetComponent<RectTransform>()!.sizeDelta = new(300, 50);
            item.onClick += () => clicks++;
        }
        var scroll = viewport.AddComponent<ScrollRect>();
        scroll.content = content;
        scroll.viewport = viewport.rectTransform;
        host.Step();
        // Ten items and nine gaps make 590, less the 200 visible: 390 can be scrolled.
        Assert.Equal(10 * 50 + 9 * 10 - 200, scroll.maxScroll, 1);

        var start = viewport.rectTransform.GetScreenRect()!.Value.center;
        // The press lands 100 below the top of the list, on the item that spans 60 to 110. The
        // list moves with the pointer, so the release is over that same item and must still not
        // count as a click.
        Drag(host, start, start - new Vector2(0, 100));
        Assert.Equal(100, content.anchoredPosition.Y, 1);
        Assert.Equal(0, clicks);

        scroll.ScrollTo(10_000);
        Assert.Equal(scroll.maxScroll, content.anchoredPosition.Y, 1);
    }

    [Fact]
    public void A_slider_follows_the_pointer_and_reports_its_value()
    {
        var (host, canvas) = Setup();
        var track = UIBuild.Image("Track", canvas).Place(new(0.5f, 0.5f), Vector2.Zero, new(400, 40));
        var slider = track.AddComponent<Slider>();
        slider.minValue = -80;
        slider.maxValue = 0;
        // NaN fails the comparison at the end if the slider never reports.
        float reported = float.NaN;
        slider.onValueChanged += v => reported = v;
        host.Step();
        var r = track.rectTransform.GetScreenRect()!.Value;
        host.Input.Enqueue(InputEvent.Press(new(r.x + r.width * 0.75f, r.center.Y)));
        host.Input.Enqueue(InputEvent.Release(new(r.x + r.width * 0.75f, r.center.Y)));
        host.Step();
        // Three quarters of the way from -80 to 0: -80 + 0.75 * 80 = -20.
        Assert.Equal(-20, reported, 1);
    }
}
