/*
 * Checks the title menu: the buttons it offers for a given saved state, and how its gate closes
 * and reopens around starting, quitting, resetting and loading. Title builds a host, lets the test
 * change the saved records, shows the menu and runs one frame. A test then clicks or presses keys
 * and reads the labels, the calls the fake game wrote down, or whether accessCtrl is open.
 */
using Tarnwick.Engine;

namespace Tarnwick.Tests.Game.UI;

public class MainMenuTests
{
    /// <summary>
    /// The records callback runs before Show, so the menu is built from the changed save. A null
    /// version leaves the version file out; the default ends in a line break, which the label must
    /// not show.
    /// </summary>
    static ScreenHost Title(Action<FakeGame>? records = null, string? version = "1.4.2\n")
    {
        var s = new ScreenHost(p => { if (version != null) p.data.Put("_version", version); });
        records?.Invoke(s.game);
        s.game.uiMainMenuCtrl.Show(s.game);
        s.Frames(1);
        return s;
    }

    [Theory]
    [InlineData(true, true, false, "UI_MainMenu_StartGame", false, false, false)] // the very first run
    [InlineData(false, true, false, "UI_MainMenu_StartGame", true, false, false)] // played before, nothing running
    [InlineData(false, false, false, "UI_MainMenu_ContinueGame", true, true, false)]
    [InlineData(false, false, true, "UI_MainMenu_ContinueGame", true, true, true)] // completed once: the credits show
    public void The_buttons_follow_the_saved_state(bool firstPlay, bool newPlayer, bool completed, string start,
        bool load, bool reset, bool credits)
    {
        using var s = Title(g =>
        {
            g.saveMgr.optionInfo.isFirstPlay = firstPlay;
            g.saveMgr.optionInfo.isCompleteGame = completed;
            g.saveMgr.playerInfo.isNewPlayer = newPlayer;
        });
        Assert.Equal(start, s.TextOf("Start"));
        Assert.Equal((load, reset, credits), (s.Shows("Load"), s.Shows("Reset"), s.Shows("Credit")));
        Assert.Equal("1.4.2", s.TextOf("Version"));
    }

    [Fact]
    public void A_missing_version_file_is_a_warning_and_leaves_the_label()
    {
        // Capturing has to begin before Title, because the warning comes while the menu is being
        // shown.
        using var log = new Foundation.LogCapture();
        using var s = Title(version: null);
        Assert.Equal("", s.TextOf("Version"));
        Assert.Contains("[UIMainMenu] ShowBuildVersion Fail, no find version file", log.At(LogLevel.Warning));
    }

    [Fact]
    public void Start_closes_the_gate_so_a_second_click_only_reports_again()
    {
        using var s = Title();
        s.Click("Start");
        s.Click("Start");
        // The report is made outside the gate and the start behind it: two clicks give two reports
        // but one start and one sound.
        Assert.Equal(["Analytics StartGame", "StartGame", "Analytics StartGame"], s.game.calls);
        Assert.Equal(["Confirm"], s.game.sounds);
    }

    [Fact]
    public void Escape_asks_to_quit_and_escape_again_dismisses_the_question_first()
    {
        using var s = Title();
        s.Press(Key.Escape);
        Assert.Equal("UI_Noti_QuitGame", s.TextOf("Message"));
        s.Press(Key.Escape);
        // The pool holds freed views, so one entry means the question has closed; with no QuitGame
        // call, Escape counted as a no.
        Assert.Single(s.game.uiNotificationCtrl.viewPool);
        Assert.DoesNotContain("QuitGame", s.game.calls);
        s.Seconds(0.5f);
        s.Click("Exit"); // the gate is open again
        s.Click("Confirm");
        Assert.Contains("QuitGame", s.game.calls);
    }

    [Theory]
    [InlineData("Confirm", "ResetAndStartGame")]
    [InlineData("Dismiss", null)]
    public void Reset_asks_first_and_a_cancel_reopens_the_menu(string answer, string? flow)
    {
        // Both flags must be false, as in the third row of the table above, or the Reset button
        // does not show.
        using var s = Title(g => { g.saveMgr.optionInfo.isFirstPlay = false; g.saveMgr.playerInfo.isNewPlayer = false; });
        s.Click("Reset");
        Assert.Equal("UI_Noti_ResetGame", s.TextOf("Message"));
        s.Click(answer);
        s.Seconds(0.5f);
        if (flow != null) Assert.Contains(flow, s.game.calls);
        // Only the cancelled case has a null flow and expects an open gate; after Confirm the menu
        // must stay closed.
        Assert.Equal(flow == null, s.game.uiMainMenuCtrl.accessCtrl.IsOpen);
    }

    [Fact]
    public void A_language_changed_in_the_options_relabels_start_at_once_and_after_they_close()
    {
        using var s = Title();
        s.Click("Option");
        s.Click("Language");
        var rows = s.game.uiLanguageCtrl.view!.languageBtns;
        s.Click(rows.Single(r => r.language == "DE"));
        s.Press(Key.Escape);
        // The DE prefix shows which language the key was looked up in. The first Escape left the
        // language screen and the next one leaves the options, so the label is read after each.
        Assert.Equal("DE:UI_MainMenu_StartGame", s.TextOf("Start"));
        s.Press(Key.Escape);
        Assert.Equal("DE:UI_MainMenu_StartGame", s.TextOf("Start"));
        Assert.True(s.game.uiMainMenuCtrl.accessCtrl.IsOpen);
    }

    [Fact]
    public void Load_reopens_the_menu_unless_the_load_changes_the_scene()
    {
        using var s = Title(g => g.saveMgr.optionInfo.isFirstPlay = false);
        s.Click("Load");
        Assert.False(s.game.uiMainMenuCtrl.accessCtrl.IsOpen);
        s.game.loadGameEnd!(true);
        Assert.False(s.game.uiMainMenuCtrl.accessCtrl.IsOpen);
        // The successful load left the gate closed, so it is opened by hand here; otherwise the
        // second click on Load would be ignored.
        s.game.uiMainMenuCtrl.accessCtrl.Resume();
        s.Click("Load");
        s.game.loadGameEnd!(false);
        Assert.True(s.game.uiMainMenuCtrl.accessCtrl.IsOpen);
    }

    [Fact]
    public void Free_removes_the_view_at_once_and_the_next_show_builds_a_fresh_one()
    {
        using var s = Title();
        var first = s.game.uiMainMenuCtrl.view;
        s.game.uiMainMenuCtrl.Free();
        Assert.False(s.Shows("Start"));
        // The menu must give back its Escape handler along with its view. If one were left behind,
        // the count after the next Show would be 2, not 1.
        Assert.Equal(0, s.game.hotkeyInvoker.Count);
        s.game.uiMainMenuCtrl.Show(s.game);
        Assert.NotSame(first, s.game.uiMainMenuCtrl.view);
        Assert.Equal(1, s.game.hotkeyInvoker.Count);
    }
}
