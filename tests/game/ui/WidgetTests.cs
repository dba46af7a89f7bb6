/*
 * Tests single widgets on a ScreenHost: number displays, buttons, list options and the sliding
 * side panel. Each test builds its widget on the host's canvas, calls it or clicks it by name,
 * then reads the state of its parts. Animations advance only as the host steps, at 60 frames to
 * the second, so waits are chosen to fall before or after a given moment.
 */
using System.Numerics;
using Tarnwick.Engine;

namespace Tarnwick.Tests.Game.UI;

public class WidgetTests
{
    /// <summary>
    /// The views run from the units upwards, so 7 gives 7 then 0. Two digits hold 99 at most, so
    /// 150 shows as 9 and 9, and a negative number shows as zeros.
    /// </summary>
    [Theory]
    [InlineData(7, "imgNumber_7", "imgNumber_0")]
    [InlineData(150, "imgNumber_9", "imgNumber_9")]
    [InlineData(-3, "imgNumber_0", "imgNumber_0")]
    public void A_two_digit_number_shows_leading_zeros_and_clamps(int num, string units, string tens)
    {
        using var s = new ScreenHost();
        var number = UIKit.Number("N", s.canvas, 2);
        var tex = new Texture("digits", 8, 12);
        // Each sprite carries the name it was asked for, so the names read back below tell which
        // digit was picked.
        number.atlas = name => new Sprite(name, tex, new RectInt(0, 0, 8, 12), Vector2.Zero);
        number.SetNum(num);
        Assert.Equal([units, tens], number.views.Select(v => v.sprite!.name));
    }

    [Fact]
    public void Digits_without_their_art_are_drawn_as_text()
    {
        using var s = new ScreenHost();
        var number = UIKit.Number("N", s.canvas, 3);
        number.SetNum(42);
        // No atlas is set here, so 42 in three places comes out as the labels 2, 4 and 0, units
        // first, while the image views are switched off.
        Assert.Equal(["2", "4", "0"], number.views.Select(v => v.sceneObject.GetComponentInChildren<Label>()!.text));
        Assert.All(number.views, v => Assert.False(v.enabled));
    }

    /// <summary>A gain of three digits; the sign sits one digit left of the highest digit shown.</summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(40, 2)]
    [InlineData(120, 3)]
    [InlineData(0, 1)]
    public void A_gain_hides_its_leading_zeros_and_wears_its_plus_before_its_first_digit(int num, int digits)
    {
        using var s = new ScreenHost();
        var gain = UIKit.Number("Gain", s.canvas, 3, ImageNumberType.imgNumOutline_).AsGain();
        gain.SetNum(num);
        s.Frames(1);
        // For 40 the views 0 and 1 are on and view 2 is off. Zero still keeps its units digit, so
        // the display is never blank.
        Assert.Equal(Enumerable.Range(0, 3).Select(i => i < digits), gain.views.Select(v => v.sceneObject.activeSelfValue));
        // Since the units are view 0, the highest digit shown is view digits - 1. Its bottom left
        // corner must meet the bottom right corner of the plus, to two decimals.
        var first = gain.views[digits - 1].rectTransform.CanvasCorners();
        var plus = gain.sign!.rectTransform.CanvasCorners();
        Assert.Equal(first.bl.X, plus.br.X, 2);
        Assert.Equal(first.bl.Y, plus.br.Y, 2);

        // SetNum is called again after the switch, and then all three views are on, even for 0.
        gain.leadingZeros = true; // a counter keeps them
        gain.SetNum(num);
        Assert.All(gain.views, v => Assert.True(v.sceneObject.activeSelfValue));
    }

    [Fact]
    public void A_handler_bound_twice_runs_once_a_click_and_hears_which_button()
    {
        using var s = new ScreenHost();
        var button = UIKit.Button("Go", s.canvas, ButtonStyle.Primary, "Go");
        button.Rect().Place(new(0.5f, 0.5f), Vector2.Zero, new(200, 60));
        var heard = new List<string>();
        void Handler(SceneObject o) => heard.Add(o.name);
        button.SetOnClick(Handler);
        button.SetOnClick(Handler);
        s.Click("Go");
        // The one entry expected in heard covers two rules: the first click runs the twice-bound
        // handler once, and the click after disabling adds nothing.
        button.DisableInteractable();
        s.Click("Go");
        Assert.Equal(["Go"], heard);
    }

    [Fact]
    public void A_gain_jumps_in_waits_and_fades_out_at_its_end_place()
    {
        using var s = new ScreenHost();
        var number = UIKit.Number("Gain", s.canvas, 2);
        number.toPos = new(0, 40);
        // The 1 and 0.3 add up to 1.3 seconds, so the routine must still run at 1.25 and be over
        // at 1.35.
        var routine = number.StartRoutine(number.PlayEffectNum(5, 1f, 0.3f));
        s.Seconds(1.25f);
        Assert.True(routine.IsRunning);
        s.Seconds(0.1f);
        Assert.False(routine.IsRunning);
        Assert.Equal(0, number.canvasGroup.alpha, 3);
        Assert.Equal(new Vector2(0, 40), number.Rect().anchoredPosition);
        Assert.False(number.canvasGroup.blocksRaycasts);
    }

    /// <summary>
    /// Builds a panel with three items 160, 180 and 200 wide, all starting at x 0, which is also
    /// where hidden items must return. The panel's parts are assigned before Init is called.
    /// </summary>
    static (UIHiddenPanelController panel, List<RectTransform> items) SideMenu(ScreenHost s, bool safeArea)
    {
        var root = UIBuild.Element("Menu", s.canvas);
        var block = UIBuild.Image("Block", root).AddComponent<CanvasGroup>();
        var right = UIBuild.Element("Right", root).Place(new(1, 0.5f), Vector2.Zero, new(0, 400), new(1, 0.5f));
        right.AddComponent<LayoutGroup>();
        var items = Enumerable.Range(0, 3).Select(i =>
            UIBuild.Element("Item" + i, right).Place(new(1, 1), Vector2.Zero, new(160 + 20 * i, 60), new(0, 1))).ToList();
        var panel = root.AddComponent<UIHiddenPanelController>();
        panel.panelBlock = block;
        panel.panelRight = right.GetComponent<RectTransform>();
        panel.isNeedSafeArea = () => safeArea;
        panel.Init(null, null);
        return (panel, items);
    }

    [Theory]
    [InlineData(false, 10)]
    [InlineData(true, 90)]
    public void Side_items_slide_in_together_and_rest_a_margin_beyond_their_width(bool safeArea, float margin)
    {
        using var s = new ScreenHost();
        var (panel, items) = SideMenu(s, safeArea);
        panel.ShowHiddenPanel();
        s.Frames(1); // still inside the short delay
        Assert.All(items, i => Assert.Equal(0, i.anchoredPosition.X));
        s.Seconds(0.3f);
        // With a margin of 10 the items rest at -170, -190 and -210; with the safe area they rest
        // at -250, -270 and -290. The comparison has no tolerance, so the slide must end exactly
        // on its target.
        Assert.Equal(items.Select(i => -i.sizeDelta.X - margin), items.Select(i => i.anchoredPosition.X));
        Assert.True(panel.panelBlock!.blocksRaycasts);
        Assert.Equal(1, panel.panelBlock.alpha, 3);

        // Items passed to HideHiddenPanel are left out of the hiding: the third keeps its resting
        // place while the others go back to 0.
        panel.HideHiddenPanel([items[2]]); // the end-round item stays out
        s.Seconds(0.3f);
        Assert.Equal([0, 0, -200 - margin], items.Select(i => i.anchoredPosition.X));
        Assert.False(panel.panelBlock.blocksRaycasts);
    }

    [Fact]
    public void A_list_option_reports_its_index_and_shows_whether_it_is_chosen()
    {
        using var s = new ScreenHost();
        var row = UIKit.ListRow("Row", s.canvas, "1280 X 720");
        row.Rect().Place(new(0.5f, 0.5f), Vector2.Zero, new(300, 58));
        var option = row.AddComponent<UISelectBase>();
        var picked = new List<int>();
        // The row stands in no list, so the 4 reported on a click is the index given to Init and
        // not a position worked out by the option.
        option.Init(4, "1280 X 720", picked.Add);
        s.Click("Row");
        // Marking and unmarking only change the icon's colour; picked must still hold just the 4
        // from the click.
        option.SetSeleced();
        Assert.Equal(Color.White, row.icon!.color);
        option.SetUnSelected();
        Assert.Equal(Color.Black, row.icon.color);
        Assert.Equal([4], picked);
    }
}
