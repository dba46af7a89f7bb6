/*
 * Works the debug overlay as a user would, by clicking controls found through their labels, and
 * checks the effect on the running game, the log and the store. Open boots a host, opens the
 * overlay and selects a tab, and most tests go on from there. Labels are part of the contract: a
 * switched-on entry changes its label, so the next click has to use the new text. The last two
 * tests cover the access code and the overlay of a release build.
 */
using Tarnwick.Desktop;
using Tarnwick.Engine;
using Tarnwick.Tests.Foundation.Debug;
using Tarnwick.Tests.Game.Core.App;

namespace Tarnwick.Tests.Game.Core.Services;

/// <summary>The game's own debug pages, used through the overlay.</summary>
public class DebugPagesTests
{
    /// <summary>
    /// Takes one step before opening the overlay, so that the game has run a frame by then. The
    /// caller owns the host and disposes it.
    /// </summary>
    static WindowlessHost Open(string tab)
    {
        var host = GameStart.Boot(h => h.Scenes(ConstValue.STAGE_TUTORIAL));
        host.Step();
        host.OpenOverlay();
        host.ClickControl(tab);
        return host;
    }

    /// <summary>Clicks into the field drawn just left of the control with this label, clears it and types.</summary>
    static void TypeBeside(WindowlessHost host, string label, string text, float dx = -90)
    {
        // The field has no label of its own and is found by its distance from a neighbour. The
        // cursor goes to the end before twelve backspaces, which clear a text of up to twelve
        // characters; a longer one would keep its beginning.
        var r = host.ControlRect(label);
        host.ClickAt(r.x + dx, r.center.Y);
        host.Press(Key.End);
        for (int i = 0; i < 12; i++) host.Press(Key.Backspace);
        host.Type(text);
    }

    [Fact]
    public void The_overlay_lists_the_run_s_pages_and_keeps_clicks_off_the_game_while_open()
    {
        using var host = Open("Main");
        foreach (var tab in new[] { "Main", "Resolution", "Save", "Social", "IAP" }) Assert.True(host.Shows(tab), tab);
        // The game's pointer is off while the overlay is open, so a click on a page cannot also
        // act on the scene beneath; closing gives it back.
        Assert.False(host.Host.Pointer.enabled);
        host.ClickControl("Close");
        Assert.True(host.Host.Pointer.enabled);
    }

    [Fact]
    public void Fast_test_mode_starts_a_new_game_past_every_tutorial_at_five_times_the_speed()
    {
        using var host = Open("Main");
        var main = host.Root();
        // Switched on first, because starting the fast mode closes the window that holds this
        // control.
        host.ClickControl("Simulate Low Hp(玩家技術不好，每場都剩一血)");
        Assert.True(main.simulateLowHp);
        host.ClickControl("Play Fast Test Mode");
        Assert.False(main.debugTool!.showWindow);
        Assert.True(main.isFastTestMode);
        // Having every check point is what makes the new game skip its tutorials.
        Assert.All(Enum.GetValues<GameCheckPoint>(), cp => Assert.True(main.saveManager.HasCheckPoint(cp)));
        host.ConfirmDifficulty();
        host.StepUntil(() => main.stageManager!.currentStage != null, 300, "the first stage");
        // The speed is set by a call of its own once the first stage is there; the start button
        // only sets the mode.
        main.SetFastTestModeSpeed();
        Assert.Equal(5, host.Host.Time.timeScale);
    }

    [Fact]
    public void Time_scale_buttons_and_a_camera_speed_that_is_no_number()
    {
        using var host = Open("Main");
        host.ClickControl("Seed x 3");
        Assert.Equal(3, host.Host.Time.timeScale);
        TypeBeside(host, "Set Camera Speed", "fast");
        host.ClickControl("Set Camera Speed");
        Assert.True(host.Log.Contains("[MainCtrl] camera speed 'fast' is not a number; nothing changes"));
        var camera = host.Root().camCtrl!;
        // Read after the refused text, and compared with 0.5 so that the last assertion cannot
        // pass on a speed that was already there.
        var before = camera.keySpeed;
        Assert.NotEqual(new System.Numerics.Vector2(0.5f), before);
        TypeBeside(host, "Set Camera Speed", "0.5");
        host.ClickControl("Set Camera Speed");
        // The single number typed is used for both axes.
        Assert.Equal(new System.Numerics.Vector2(0.5f), camera.keySpeed);
    }

    [Fact]
    public void Save_page_refuses_text_that_is_not_the_record_and_saves_text_that_is()
    {
        using var host = Open("Save");
        var main = host.Root();
        // Loading fills the text area with the record as JSON, which is the text that the Save
        // buttons later read.
        host.ClickControl("Load IapInfo");
        Assert.Contains("\"coinCount\": 0", host.Root().debugTool!.savePage!.EditedText);
        host.ClickControl("isSaveInfo");

        var page = main.debugTool!.savePage!;
        var before = host.Store.GetString(SaveManager.IAPINFO_KEY);
        // Cut off after the colon, so it cannot be parsed; the stored string must stay exactly as
        // it was.
        page.ShowText("{ \"coinCount\": ");
        host.ClickControl("Save IapInfo");
        Assert.True(host.Log.Contains("[SaveMgr] the edited text is not a IAPInfo record; nothing is saved"));
        Assert.Equal(before, host.Store.GetString(SaveManager.IAPINFO_KEY));

        page.ShowText("{ \"coinCount\": 42 }");
        host.ClickControl("Save IapInfo");
        Assert.Equal(42, main.saveManager.iapInfo.coinCount);
        // Checks the live record and the stored one, since a save that reached only one of them
        // would leave the two apart.
        Assert.Equal(42, RecordJson.Read<IAPInfo>(host.Store.GetString(SaveManager.IAPINFO_KEY))!.coinCount);

        host.ClickControl("ActProgress");
        // Valid JSON, but a list and not a record, so it is refused as well and the key is never
        // created.
        page.ShowText("[1, 2]");
        host.ClickControl("Save Action");
        Assert.False(host.Store.HasKey(SaveManager.ACTION_PROGRESS_KEY));
        page.ShowText("{ \"round\": 4 }");
        host.ClickControl("Save L Round");
        // The last-round progress is stored under its key with a number added, here 1.
        Assert.True(host.Store.HasKey(SaveManager.LAST_ROUND_PROGRESS_KEY + "1"));
    }

    [Fact]
    public void Typing_into_the_record_area_edits_the_text_that_is_saved()
    {
        using var host = Open("Save");
        var main = host.Root();
        host.ClickControl("Load OptionInfo");
        var text = main.debugTool!.savePage!.EditedText;
        Assert.Contains("\"isRatedUs\": false", text);
        host.ClickControl("isSaveInfo");
        // The first line of the area holds the opening brace; type a member after it.
        var area = host.ControlRect("Save OptionInfo");
        // The text area has no label either, so the click is aimed 40 pixels below the bottom edge
        // of the save button.
        host.ClickAt(area.x + 30, area.y + area.height + 40);
        host.Press(Key.Home);
        host.Type("  \"isRatedUs\": true,");
        // Only the edited text is checked; the new member stands beside the loaded isRatedUs line
        // and nothing is saved here.
        Assert.Contains("\"isRatedUs\": true,", main.debugTool.savePage.EditedText);
    }

    [Fact]
    public void Check_points_heroes_and_items_switch_on_and_off_with_a_click()
    {
        using var host = Open("Save");
        var main = host.Root();
        host.ClickControl("CheckPoint");
        Assert.False(main.saveManager.HasCheckPoint(GameCheckPoint.TUTE_UNDO));
        // The label gains a star once the entry is on, so switching it off means clicking the
        // starred name.
        host.ClickControl("TUTE_UNDO");
        Assert.True(main.saveManager.HasCheckPoint(GameCheckPoint.TUTE_UNDO));
        host.ClickControl("*TUTE_UNDO");
        Assert.False(main.saveManager.HasCheckPoint(GameCheckPoint.TUTE_UNDO));

        host.ClickControl("Heros");
        // A hero goes through more than on and off: the first click adds Jill, and the second, on
        // the starred label, marks her dead, shown by the (D).
        host.ClickControl("CharData_HeroJill");
        host.ClickControl("*CharData_HeroJill");
        var jill = main.saveManager.playerInfo.GetCharacterInfo(CharacterDataKey.CharData_HeroJill)!;
        Assert.True(jill.isDie);
        Assert.True(host.Shows("(D)CharData_HeroJill"));

        host.ClickControl("Items");
        host.ClickControl("Radio");
        Assert.True(host.Shows("*Radio, Cnt: 1"));
        // Read back from the store without a Save button being pressed, so the clicks on heroes
        // and items are saved by themselves.
        var stored = RecordJson.Read<PlayerInfo>(host.Store.GetString(SaveManager.PLAYERINFO_KEY))!;
        Assert.Equal(1, stored.GetCollections(CollectionType.Radio));
        Assert.True(stored.GetCharacterInfo(CharacterDataKey.CharData_HeroJill)!.isDie);
    }

    [Fact]
    public void Resolution_fields_take_numbers_only()
    {
        using var host = Open("Resolution");
        var helper = host.Root().resolutionHelper!;
        int before = helper.dstMinResolutionHeight;
        var button = host.ControlRect("Get System Calculation Resolution By Height");
        host.ClickAt(button.x - 100, button.center.Y);
        host.Press(Key.End);
        // The letter goes behind the digits already in the field; the value stays as it was and
        // the log quotes the refused text.
        host.Type("x");
        Assert.Equal(before, helper.dstMinResolutionHeight);
        Assert.True(host.Log.Contains($"[Debug] Destination Min Resolution Height: '{before}x' is not a number; nothing changes"));
        // The first backspace takes the letter and the second the last digit, which is the same as
        // dividing by ten: 1080x becomes 1080 and then 108.
        host.Press(Key.Backspace);
        host.Press(Key.Backspace);
        Assert.Equal(before / 10, helper.dstMinResolutionHeight);

        // A supported size goes through the rule, here in steps of 24 pixels.
        host.ClickControl("1600x900");
        Assert.Equal(helper.dstResolution, new Resolution(host.Platform.PretendDisplay.Window.Width, host.Platform.PretendDisplay.Window.Height));
        // The height is brought down to a multiple of 24: 900 / 24 is 37.5, and 37 * 24 is 888.
        Assert.Equal(888, helper.dstResolution.y);
        Assert.True(host.Platform.PretendDisplay.FullScreen);
    }

    /// <summary>
    /// A code is kept only with exactly six digits and no zero: 123450 has the right length but
    /// fails on its last digit. Anything refused comes back as an empty string.
    /// </summary>
    [Theory]
    [InlineData("123456", "123456")]
    [InlineData("", "")]
    [InlineData("12345", "")]
    [InlineData("123450", "")]
    [InlineData("1234567", "")]
    public void The_access_code_has_the_keypad_s_form_or_none(string code, string kept)
    {
        using var host = GameStart.Boot();
        Assert.Equal(kept, DebugAccessCode.Valid(code));
    }

    [Fact]
    public void A_release_build_made_without_a_code_stays_locked()
    {
        // The build kind is set during boot, before the debug tool decides whether it needs a
        // password.
        using var host = GameStart.Boot(h => h.Platform.IsDevelopmentBuild = false);
        var tool = host.Root().debugTool!;
        Assert.Equal("", DebugAccessCode.FromBuild());
        Assert.True(tool.needPassword);
        host.OpenOverlay();
        // The overlay still opens, but it shows the keypad with its Clean key in place of the
        // tabs.
        Assert.False(host.Shows("Main"));
        Assert.True(host.Shows("Clean"));
    }
}
