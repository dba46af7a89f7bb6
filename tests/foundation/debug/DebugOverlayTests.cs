/*
 * Drives the developer overlay through simulated clicks and checks both its flags and what it
 * draws. Overlay builds a host with one DebugToolBase; a test then registers pages, taps the top
 * centre to bring up the switch row, and opens the window with "O". Clicks go by label through the
 * controls last drawn, so a frame must pass before a change can be seen on screen. A locked window
 * shows a keypad in place of the page until the code has been entered.
 */
using Tarnwick.Desktop;
using Tarnwick.Engine;
using ZarnUtil;

namespace Tarnwick.Tests.Foundation.Debug;

public class DebugOverlayTests
{
    /// <summary>A page that counts its calls and asks to close when told to.</summary>
    sealed class Page(string name) : IDebugDrawable
    {
        /// <summary>
        /// Counting calls lets a test tell that the static lines were drawn without relying on the
        /// window being open.
        /// </summary>
        public int drawn, statics;
        public bool askClose;
        public string tab => name;
        public void DrawStaticInfomation(Gui gui)
        {
            statics++;
            gui.Label("static " + name);
        }
        public bool DrawDebugContent(Gui gui)
        {
            drawn++;
            gui.Label("content " + name);
            return askClose;
        }
    }

    /// <summary>
    /// Returns a host that has already run one frame. The scene callback assigns the tool, so after
    /// a restart the variable holds the newly built overlay; reading it earlier would return the
    /// one from the first build.
    /// </summary>
    static (WindowlessHost, DebugToolBase) Overlay(bool developmentBuild = true, string code = "")
    {
        DebugToolBase? tool = null;
        var host = new WindowlessHost(h =>
        {
            h.Scenes.Register("Overlay", _ =>
            {
                tool = new SceneObject("DebugTool").AddComponent<DebugToolBase>();
                tool.answerPassword = code;
            });
            h.Scenes.LoadSceneNow("Overlay");
        });
        host.Platform.IsDevelopmentBuild = developmentBuild;
        // The platform is read when the overlay wakes; build again with the flag in place.
        if (!developmentBuild) host.Restart();
        host.Step();
        return (host, tool!);
    }

    [Fact]
    public void Five_taps_in_the_zone_show_the_switch_row_whatever_is_tapped_between()
    {
        var (host, tool) = Overlay();
        using var _ = host;
        host.TapTopCentre(4);
        // Three taps 200 pixels off centre and one click further down neither add to the four good
        // taps nor reset them, so a single further tap in the zone makes five.
        host.TapTopCentre(3, dx: 200);
        host.ClickAt(640, 400);
        Assert.False(tool.showSwitch);
        host.TapTopCentre(1);
        Assert.True(tool.showSwitch);
        Assert.True(host.Shows("X") && host.Shows("O") && host.Shows("S"));
        // The tap counter returns to zero once the row is shown, so the next opening needs five
        // taps again.
        Assert.Equal(0, tool.turnOnSwitchCnt);
    }

    /// <summary>
    /// Both limits are inclusive: 50 counts and 51 does not, sideways from the centre as well as
    /// down from the top edge.
    /// </summary>
    [Theory]
    [InlineData(-50, 10, true)]
    [InlineData(50, 10, true)]
    [InlineData(51, 10, false)]
    [InlineData(-51, 10, false)]
    [InlineData(0, 50, true)]
    [InlineData(0, 51, false)]
    public void The_tap_zone_reaches_fifty_pixels_either_side_of_the_top_centre(float dx, float y, bool counts)
    {
        var (host, tool) = Overlay();
        using var _ = host;
        host.TapTopCentre(5, dx, y);
        Assert.Equal(counts, tool.showSwitch);
    }

    [Fact]
    public void The_switch_row_opens_the_window_toggles_the_static_lines_and_hides_itself()
    {
        var (host, tool) = Overlay();
        using var _ = host;
        var page = new Page("One");
        tool.RegisterDebugDrawer(page, true);
        host.TapTopCentre();
        // The three switches sit where the virtual space puts them: 512, 768 and 1216 of 1280, 45 high.
        Assert.Equal(new ScreenRect(512, 0, 64, 45), host.ControlRect("X"));
        // On the 1280-wide virtual space these are 0.6 and 0.95 of the width, as 512 is 0.4 of it.
        Assert.Equal(768, host.ControlRect("O").x);
        Assert.Equal(1216, host.ControlRect("S").x);

        host.ClickControl("S");
        Assert.True(tool.showStatic && page.statics > 0);
        host.ClickControl("O");
        Assert.True(tool.showWindow);
        Assert.Contains("content One", host.Gui().Texts);

        host.ClickControl("Close");
        Assert.False(tool.showWindow);
        Assert.True(tool.showSwitch);
        // At 60 frames a second this is 605 frames, just past ten seconds without a click. The row
        // then hides, while the static lines stay because showStatic is a separate flag.
        host.Step(60 * 10 + 5);
        Assert.False(tool.showSwitch);
        Assert.Contains("static One", host.Gui().Texts);
    }

    [Fact]
    public void A_page_asking_to_close_closes_the_window()
    {
        var (host, tool) = Overlay();
        using var _ = host;
        // The page answers true from its first draw, and OpenOverlay lets frames pass after
        // clicking "O", so the window has opened and closed again by the time it returns.
        tool.RegisterDebugDrawer(new Page("Shut") { askClose = true }, true);
        host.OpenOverlay();
        Assert.False(tool.showWindow);
    }

    [Fact]
    public void Six_pages_fill_a_row_of_five_and_a_row_of_one_and_a_page_without_a_tab_keeps_its_place()
    {
        var (host, tool) = Overlay();
        using var _ = host;
        var pages = new[] { "A", "B", "", "D", "E", "F" }.Select(n => new Page(n)).ToArray();
        // The second argument marks B as the page shown first, although A is registered before it.
        foreach (var p in pages) tool.RegisterDebugDrawer(p, p.tab == "B");
        host.OpenOverlay();
        Assert.Contains("content B", host.Gui().Texts);
        var a = host.ControlRect("A");
        Assert.Equal(a.y, host.ControlRect("E").y);
        // The blank tab still takes the third slot, so D starts more than one tab width to the
        // right of B; F, the sixth page, wraps to the start of the second row.
        Assert.True(host.ControlRect("D").x > host.ControlRect("B").x + a.width);
        Assert.True(host.ControlRect("F").y > a.y);
        Assert.Equal(a.x, host.ControlRect("F").x);

        host.ClickControl("F");
        Assert.Same(pages[5], tool.currentDrawer);
        // Removing the page being shown must also clear currentDrawer, or the window would go on
        // drawing a page that is no longer registered.
        tool.UnregisterDebugDrawer(pages[5]);
        Assert.Null(tool.currentDrawer);
        // Shows reads the controls of the last drawn frame, so the tab disappears only after
        // another step.
        host.Step();
        Assert.False(host.Shows("F"));
    }

    [Fact]
    public void Outside_a_development_build_the_window_opens_only_for_the_exact_code()
    {
        var (host, tool) = Overlay(developmentBuild: false, code: "123456");
        using var _ = host;
        tool.RegisterDebugDrawer(new Page("Secret"), true);
        Assert.True(tool.needPassword);
        host.OpenOverlay();
        Assert.Contains("Password: ", host.Gui().Texts);
        Assert.DoesNotContain("content Secret", host.Gui().Texts);

        // The input ends in the right code but has one digit too many. It stays locked, so the
        // whole input is compared and not just its last six digits.
        foreach (var d in "1123456") host.ClickControl(d.ToString());
        Assert.Contains("Password: *******", host.Gui().Texts);
        Assert.True(tool.needPassword);

        host.ClickControl("Clean");
        Assert.Equal("", tool.inputPassword);
        // The lock opens on the sixth digit with no confirming click; the step that follows lets
        // the page draw.
        foreach (var d in "123456") host.ClickControl(d.ToString());
        Assert.False(tool.needPassword);
        host.Step();
        Assert.Contains("content Secret", host.Gui().Texts);
    }

    [Fact]
    public void Without_a_code_a_locked_window_never_opens()
    {
        var (host, tool) = Overlay(developmentBuild: false, code: "");
        using var _ = host;
        host.OpenOverlay();
        foreach (var d in "123456789") host.ClickControl(d.ToString());
        Assert.True(tool.needPassword);
    }

    [Fact]
    public void The_keypad_turns_its_digits_by_the_seed()
    {
        var (host, tool) = Overlay();
        using var _ = host;
        tool.passwordSeed = 1;
        // Both rows follow (position + seed + 1) % 9 + 1: with seed 1, position 0 gives 3 and
        // position 7 wraps to 1. The digits run from 1 to 9, so there is no zero key.
        Assert.Equal([3, 4, 5, 6, 7, 8, 9, 1, 2], Enumerable.Range(0, 9).Select(tool.KeypadDigit));
        tool.passwordSeed = 9;
        Assert.Equal([2, 3, 4, 5, 6, 7, 8, 9, 1], Enumerable.Range(0, 9).Select(tool.KeypadDigit));
    }
}
