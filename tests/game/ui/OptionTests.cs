/*
 * Checks the options screen, the language and difficulty screens opened from it, the store and the
 * page buttons. Options builds a host with known settings, opens the screen and runs one frame;
 * the tests then work the controls and read the view, the fake game's calls and sounds, or the
 * stored preferences. Slider changes reach the mixer at once, but the option record is stored only
 * on closing.
 */
using Tarnwick.Engine;

namespace Tarnwick.Tests.Game.UI;

public class OptionTests
{
    /// <summary>
    /// A null storyModel means the screen was opened from the title, anything else from within the
    /// game. Null pages leaves the page settings file out.
    /// </summary>
    static ScreenHost Options(object? storyModel = null, string? pages = null)
    {
        var s = new ScreenHost(p => { if (pages != null) p.data.Put(OutsidePages.FileName, pages); });
        // These three settings differ from the defaults of -5, 0 and false, so the reset test can
        // see each of them change.
        s.game.saveMgr.optionInfo.bgmValue = -20;
        s.game.saveMgr.optionInfo.sfxValue = -10;
        s.game.saveMgr.optionInfo.borderCtrlActive = true;
        // Closing is written into the same list as the game calls, so its order among them can be
        // checked.
        s.game.uiOptionCtrl.Show(storyModel, () => s.game.calls.Add("options closed"));
        s.Frames(1);
        return s;
    }

    static UIOptionView View(ScreenHost s) => s.game.uiOptionCtrl.view!;

    [Fact]
    public void Opening_sets_the_controls_and_the_mixer_but_plays_no_sample()
    {
        using var s = Options();
        Assert.Equal((-20f, -10f), (View(s).bgmSlider!.value, View(s).sfxSlider!.value));
        Assert.True(View(s).borderCtrlToggle!.isOn);
        Assert.Equal("English", s.TextOf("Language"));
        Assert.Contains("BGM -20", s.game.calls);
        // Putting the saved value on the effects slider must not count as dragging it, which would
        // play the sample.
        Assert.Empty(s.game.sounds);
    }

    [Fact]
    public void Dragging_the_effects_slider_plays_the_sample_at_most_every_half_second()
    {
        using var s = Options();
        for (int frame = 0; frame < 72; frame++) // 1.2 s of continuous dragging
        {
            // The value moves by 0.1 each frame, so every frame counts as a change.
            View(s).sfxSlider!.value = -30 + frame * 0.1f;
            s.Frames(1);
        }
        // There is room for two full half-second waits in 1.2 s. A sample at the first movement as
        // well would make three.
        Assert.Equal(2, s.game.sounds.Count(x => x == "Add"));
    }

    [Fact]
    public void Reset_applies_the_defaults_at_once_and_closing_saves_them()
    {
        using var s = Options();
        s.Click("Reset");
        Assert.Equal((-5f, 0f), (View(s).bgmSlider!.value, View(s).sfxSlider!.value));
        Assert.False(View(s).borderCtrlToggle!.isOn);
        Assert.Contains("BGM -5", s.game.calls);
        Assert.Contains("SFX 0", s.game.calls);
        Assert.DoesNotContain("OptionInfo", s.platform.prefs.texts.Keys); // nothing stored yet

        s.ClickBackdrop();
        var stored = s.platform.prefs.texts["OptionInfo"];
        Assert.Contains("\"bgmValue\":-5", stored);
        Assert.Contains("\"borderCtrlActive\":false", stored);
        // The one sound made before closing is skipped without checking its key; anything beyond a
        // single Close after it fails.
        Assert.Equal(["Close"], s.game.sounds.Skip(1));
        // The camera switches must be applied before the opener hears that the options have
        // closed.
        Assert.Equal(["Camera False False", "options closed"], s.game.calls.TakeLast(2));
        s.Seconds(0.5f);
        Assert.False(s.Shows("UIOption"));
    }

    [Fact]
    public void Escape_closes_the_language_screen_first_and_then_the_options()
    {
        using var s = Options();
        s.Click("Language");
        // The options and the language screen hold one key handler each, and Escape goes to the
        // newer one.
        Assert.Equal(2, s.game.hotkeyInvoker.Count);
        s.Press(Key.Escape);
        Assert.Null(s.game.uiLanguageCtrl.view);
        Assert.NotNull(s.game.uiOptionCtrl.view);
        Assert.True(s.game.uiOptionCtrl.accessCtrl.IsOpen);
        s.Press(Key.Escape);
        Assert.Null(s.game.uiOptionCtrl.view);
        Assert.Equal(1, s.game.calls.Count(c => c == "options closed"));
        Assert.Equal(0, s.game.hotkeyInvoker.Count);
    }

    [Theory]
    [InlineData(false, false)] // from the title: changed quietly
    [InlineData(true, true)]   // in a stage or the camp: the player is told
    public void A_difficulty_change_is_announced_only_in_the_game(bool inGame, bool notice)
    {
        using var s = Options(inGame ? "story" : null);
        // Starting from easy makes the choice of Expert a real change.
        s.game.saveMgr.playerInfo.isEasyMode = true;
        s.Click("Difficult");
        s.Click("Expert");
        s.Press(Key.Escape);
        Assert.False(s.game.saveMgr.playerInfo.isEasyMode);
        Assert.Contains("PlayerInfo", s.platform.prefs.texts.Keys);
        // Shows comes first, so the text is only read when there is a message at all; from the
        // title that half is already false.
        Assert.Equal(notice, s.Shows("Message") && s.TextOf("Message") == "UI_Noti_DifficultChanged");
    }

    [Fact]
    public void The_store_pauses_the_screen_until_it_closes()
    {
        using var s = Options();
        s.Click("Store");
        Assert.False(s.game.uiOptionCtrl.accessCtrl.IsOpen);
        Assert.False(View(s).rootCanvasGroup!.interactable);
        // Invoking the kept callback is what closes the store here; until then the screen must
        // stay paused.
        s.game.storeEnd!();
        Assert.True(s.game.uiOptionCtrl.accessCtrl.IsOpen);
        Assert.True(View(s).rootCanvasGroup!.interactable);
    }

    [Fact]
    public void A_page_button_shows_only_with_a_web_address_and_opens_it_marked_as_from_the_game()
    {
        using var log = new Foundation.LogCapture();
        using var s = Options(pages: "# the maker's pages\npatreon = https://example.org/tarnwick\ntwitter = file:///etc/passwd\nfacebook =\n");
        // Of the four lines one is a remark, one has a web address, one a file address and one no
        // value; only the web address earns a button.
        Assert.Equal((false, false, true), (s.Shows("Facebook"), s.Shows("Twitter"), s.Shows("Patreon")));
        s.Click("Patreon");
        Assert.Equal(["https://example.org/tarnwick?from=inGame"], s.platform.openedUrls);
        Assert.Single(log.At(LogLevel.Warning), w => w.Contains("file:///etc/passwd"));
    }

    [Fact]
    public void Without_a_settings_file_there_are_no_page_buttons()
    {
        using var s = Options();
        // The whole panel goes, not just the buttons in it.
        Assert.False(s.Shows("SocialPanel"));
    }

    [Fact]
    public void A_current_language_that_is_not_offered_shows_as_localization()
    {
        using var s = new ScreenHost();
        s.localization.SetLanguage("CUSTOM");
        // The options were never opened here, so the name has to be found without a view.
        Assert.Equal("Localization", s.game.uiOptionCtrl.GetCurrentLanguageStr());
    }
}
