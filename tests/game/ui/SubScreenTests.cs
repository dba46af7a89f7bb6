/*
 * Drives the language, resolution and difficulty screens on a ScreenHost and checks what they
 * show, record and store. A test shows one controller, clicks objects or calls the controller
 * directly, then reads the view, the options, the saved texts, the platform's window modes or the
 * fake game's calls. WithDisplay sets the display modes before the host is built, and Difficulty
 * sets the stored mode before the screen is shown, so that each screen opens on the prepared
 * state.
 */
using Tarnwick.Engine;

namespace Tarnwick.Tests.Game.UI;

public class SubScreenTests
{
    [Fact]
    public void A_language_choice_applies_at_once_refreshes_the_story_and_keeps_the_list_open()
    {
        using var s = new ScreenHost();
        int ended = 0;
        s.game.uiLanguageCtrl.Show("EN", "story", () => ended++);
        var rows = s.game.uiLanguageCtrl.view!.languageBtns;
        Assert.Equal(["English", "繁體中文", "Deutsch"], rows.Select(r => r.btn!.text!.text));
        Assert.Equal("zh-Hant", rows[1].btn!.text!.language);
        s.Click(rows[2]);
        Assert.Contains("SetCurrentLanguage DE story", s.game.calls);
        // A row counts as chosen when its icon has that row's own selectedColor; the third row is
        // the DE entry just clicked.
        Assert.Equal([false, false, true], rows.Select(r => r.btn!.icon!.color == r.selectedColor));
        Assert.NotNull(s.game.uiLanguageCtrl.view);

        // Two backdrop clicks must still end the screen once, so a click that follows the closing
        // may not run the callback again.
        s.ClickBackdrop();
        s.ClickBackdrop();
        Assert.Equal(1, ended);
        // One pair of snapshots is expected over the whole test, so the second backdrop click adds
        // none either.
        Assert.Equal(["Snapshot UI 0.5", "Snapshot General 0.5"], s.game.calls.Where(c => c.StartsWith("Snapshot")));
    }

    /// <summary>
    /// The first mode becomes the current one, so at least one must be passed; an empty list would
    /// fail on modes[0]. The caller disposes the host.
    /// </summary>
    static ScreenHost WithDisplay(params DisplayMode[] modes) => new(p =>
    {
        p.Current = modes[0];
        p.Supported = modes;
    });

    [Fact]
    public void The_size_list_holds_each_size_once_with_every_step_that_fits()
    {
        // Two modes of one height give one size, and the steps below the display's height join them.
        using var s = WithDisplay(new DisplayMode(1920, 1080), new DisplayMode(1680, 1050), new DisplayMode(1600, 1080), new DisplayMode(1280, 720));
        s.game.uiResolutionCtrl.Show(null);
        // The expected heights lie 240 apart and stop at 960, the last such step under 1080. No
        // row is 1080 or 1050 high, although three of the modes are.
        Assert.Equal(["854 X 480", "1280 X 720", "1706 X 960"],
            s.game.uiResolutionCtrl.view!.selectables.Select(i => i.btn!.text!.text));
    }

    [Theory]
    [InlineData(1280, 720, 1)]
    [InlineData(1000, 700, -1)] // not in the list: nothing is marked
    public void The_stored_size_is_marked_only_when_the_list_holds_it(int w, int h, int marked)
    {
        using var s = WithDisplay(new DisplayMode(1920, 1080));
        s.game.saveMgr.optionInfo.resolution = new Resolution(w, h);
        s.game.uiResolutionCtrl.Show(null);
        var items = s.game.uiResolutionCtrl.view!.selectables;
        // FindIndex gives -1 when no icon has its selected colour, so one assertion serves both
        // cases. 1280 X 720 is the second row, hence 1; with -1 the check below covers every row.
        Assert.Equal(marked, items.FindIndex(i => i.btn!.icon!.color == i.selectedColor));
        // Only the marked row shows its tick at all.
        Assert.All(items.Where((_, i) => i != marked), i => Assert.Equal(0, i.btn!.icon!.color.a));
    }

    [Fact]
    public void A_chosen_size_applies_and_goes_into_the_options_while_a_reset_does_not()
    {
        using var s = WithDisplay(new DisplayMode(1920, 1080));
        var ctrl = s.game.uiResolutionCtrl;
        ctrl.Show(null);
        s.Click(ctrl.view!.selectables[0]);
        Assert.Equal((854, 480), (s.game.saveMgr.optionInfo.resolution.x, s.game.saveMgr.optionInfo.resolution.y));
        Assert.Equal((854, 480, false), s.platform.windowModes[^1]);

        // A reset moves the window and the mark to the third row but leaves 854 in the options, so
        // the marked size and the stored size differ from here on.
        s.Click("Reset");
        Assert.Equal((1706, 960, false), s.platform.windowModes[^1]);
        Assert.Equal(854, s.game.saveMgr.optionInfo.resolution.x);
        Assert.Equal(2, ctrl.view.selectables.FindIndex(i => i.btn!.icon!.color == i.selectedColor));
        Assert.DoesNotContain("OptionInfo", s.platform.prefs.texts.Keys); // the options screen stores it on closing

        // The platform only records window requests, so the host's screen is still the 1280 by 720
        // that ScreenHost set, not the 1706 by 960 just asked for.
        s.Click("Fullscreen");
        Assert.Equal((1280, 720, true), s.platform.windowModes[^1]); // the window as it is now
        // One sound for each click, in order: the size and the reset sound Confirm, the
        // full-screen button sounds Click.
        Assert.Equal(["Confirm", "Confirm", "Click"], s.game.sounds);
    }

    [Fact]
    public void A_size_the_rule_rejects_or_an_index_off_the_list_is_ignored_with_a_warning()
    {
        // Warnings lie below the level that makes ScreenHost fail a test, so they are read through
        // a capture of their own.
        using var log = new Foundation.LogCapture();
        using var s = WithDisplay(new DisplayMode(1920, 1080), new DisplayMode(640, 200));
        var ctrl = s.game.uiResolutionCtrl;
        ctrl.Show(null);
        Assert.Equal((0, 0), (ctrl.resolutions[0].x, ctrl.resolutions[0].y)); // a mode below one step has no size
        // The handler is called directly, since index 9 has no row that could be clicked. Index 0
        // is the entry of size (0, 0), so the two calls reach two different warnings.
        ctrl.OnSelectableClick(0);
        ctrl.OnSelectableClick(9);
        Assert.Empty(s.platform.windowModes);
        Assert.Contains("[UIResolution] OnSelectableClick index No Support: (0, 0)", log.At(LogLevel.Warning));
        Assert.Contains("[UIResolution] OnSelectableClick index error: 9", log.At(LogLevel.Warning));
    }

    /// <summary>
    /// The stored mode is set before Show. The ends list belongs to the caller and gains one "end"
    /// for each run of the callback, so tests can tell a single end from a repeated one.
    /// </summary>
    static ScreenHost Difficulty(bool easy, bool notify, bool confirmMode, List<string> ends)
    {
        var s = new ScreenHost();
        s.game.saveMgr.playerInfo.isEasyMode = easy;
        s.game.uiDifficultCtrl.Show(notify, confirmMode, () => ends.Add("end"));
        s.Frames(1);
        return s;
    }

    [Theory]
    [InlineData("")]
    [InlineData("Casual")]        // the same difficulty again
    [InlineData("Expert Casual")] // switched and back
    public void An_unchanged_difficulty_saves_nothing_and_says_nothing(string clickList)
    {
        var clicks = clickList.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var ends = new List<string>();
        // Messages are asked for (notify is true), so their absence is down to the difficulty. In
        // the "Expert Casual" case the mode changes on the way, so what counts is the mode at
        // closing against the one at the start.
        using var s = Difficulty(true, true, false, ends);
        foreach (var c in clicks) s.Click(c);
        s.Press(Key.Escape);
        Assert.DoesNotContain("PlayerInfo", s.platform.prefs.texts.Keys);
        Assert.Empty(s.game.uiNotificationCtrl.viewPool);
        Assert.False(s.Shows("Message"));
        Assert.Equal(["end"], ends);
    }

    [Fact]
    public void The_chosen_mode_is_drawn_lit_with_its_description()
    {
        var ends = new List<string>();
        using var s = Difficulty(true, false, false, ends);
        var view = s.game.uiDifficultCtrl.view!;
        // The chosen mode has alpha 1 and the other 0.6; a click on the other swaps the two values
        // without further frames.
        Assert.Equal((1f, 0.6f, "UI_Difficult_CasualDesc"), (view.casualCanvasGroup!.alpha, view.expertCanvasGroup!.alpha, view.descriptText!.text));
        s.Click("Expert");
        Assert.Equal((0.6f, 1f, "UI_Difficult_ExpertDesc"), (view.casualCanvasGroup.alpha, view.expertCanvasGroup.alpha, view.descriptText.text));
        Assert.Equal(view.expertColor, view.descriptBorder!.color);
    }

    [Fact]
    public void In_confirm_mode_only_confirming_leaves_and_the_choice_is_then_stored()
    {
        var ends = new List<string>();
        // The stored mode starts as expert, so isEasyMode being true at the end can only come from
        // the click on Casual.
        using var s = Difficulty(false, false, true, ends);
        Assert.False(s.Shows("Close"));
        s.Click("Casual");
        s.ClickBackdrop();
        s.Press(Key.Escape);
        Assert.Empty(ends);
        s.Click("Confirm");
        Assert.Equal(["end"], ends);
        Assert.True(s.game.saveMgr.playerInfo.isEasyMode);
        Assert.Contains("PlayerInfo", s.platform.prefs.texts.Keys);
        // Click throws when nothing of that name is showing, so this line also needs the button to
        // be still in the tree right after the screen has ended.
        s.Click("Confirm"); // the gate closed with the screen: no second end
        Assert.Equal(["end"], ends);
    }
}
