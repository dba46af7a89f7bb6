/*
 * Checks what the boot does on its way to the title: it loads the records, picks the language and
 * the window size, sets the volumes and saves the options. Stored records and machine settings go
 * in through the callback that runs ahead of the boot, and the tests then look at the log, the
 * store, the pretend display and the mixer. The system language decides until a game has been
 * started, which isFirstPlay records; from then on the stored language stands. Records, sizes or
 * displays that cannot be used must not keep the title from being reached.
 */
using Tarnwick.Desktop;
using Tarnwick.Engine;

namespace Tarnwick.Tests.Game.Core.App;

public class MainControllerStartTests
{
    [Fact]
    public void A_first_run_starts_in_order_and_saves_the_options_once()
    {
        using var host = GameStart.Boot(h => h.Platform.SystemLanguage = "zh-Hans-CN");
        var main = host.Root();

        string[] order =
        [
            "[Analytics] Init", "LoadFile: PlayerInfo", "LoadFile: IAPInfo", "LoadFile: OptionInfo", "LoadFile: CheckPointInfo",
            "[InitSystemLanguageOnFirstGame] origin Language: EN", "[InitSteamAPI] Reset Language: CN", "SaveFile: OptionInfo",
            "[SOCIAL] Init", "[IAP] Init", "[MainCtrl] ShowMainMenu", "[DebugTool] Init",
        ];
        // Each text becomes the index of the first log line containing it, and the order is right
        // when sorting changes nothing. A missing line gives -1, which has to be ruled out first:
        // as the first entry it would pass the sorting check unnoticed.
        var at = order.Select(host.IndexOf).ToArray();
        Assert.DoesNotContain(-1, at);
        Assert.Equal(at.Order(), at);
        // Both the language and the resolution change the options during this boot, yet they must
        // share one save.
        Assert.Equal(1, host.Count("SaveFile: OptionInfo"));

        var stored = RecordJson.Read<OptionInfo>(host.Store.GetString(SaveManager.OPTIONINFO_KEY))!;
        Assert.Equal("CN", stored.language);
        Assert.True(stored.isInitResolution);
        Assert.Equal(new Resolution(1706, 960), stored.resolution);
        Assert.Equal(new DisplayMode(1706, 960), host.Platform.PretendDisplay.Window);
        Assert.Equal("CN", main.localizationCtrl!.currentLanguage);
        Assert.Empty(host.Log.Errors);
    }

    /// <summary>
    /// Chinese is the one language here whose result depends on more than its first part: zh-CN and
    /// zh-Hans-CN give CN, zh-Hant-TW and a bare zh give TW. An underscore separates like a hyphen,
    /// and a language the game lacks, or an empty text, falls back to EN.
    /// </summary>
    [Theory]
    [InlineData("pt-BR", "EN")]
    [InlineData("zh-Hant-TW", "TW")]
    [InlineData("zh-CN", "CN")]
    [InlineData("zh", "TW")]
    [InlineData("de-AT", "DE")]
    [InlineData("ja_JP", "JP")]
    [InlineData("ru", "RU")]
    [InlineData("es-419", "ES")]
    [InlineData("", "EN")]
    public void The_system_language_chooses_the_game_language(string system, string game) =>
        Assert.Equal(game, MainController.GameLanguageOf(system));

    [Fact]
    public void A_later_run_keeps_the_chosen_language_unless_no_game_was_ever_started()
    {
        using var host = GameStart.Boot(h =>
        {
            h.Platform.SystemLanguage = "de-DE";
            h.Store.SetString(SaveManager.OPTIONINFO_KEY, "{\"isFirstPlay\":false,\"language\":\"JP\"}");
        });
        Assert.Equal("JP", host.Root().saveManager.optionInfo.language);

        // The same stored JP loses this time: with isFirstPlay true no game was ever started, so
        // de-DE from the system gives DE.
        using var again = GameStart.Boot(h =>
        {
            h.Platform.SystemLanguage = "de-DE";
            h.Store.SetString(SaveManager.OPTIONINFO_KEY, "{\"isFirstPlay\":true,\"language\":\"JP\"}");
        });
        Assert.Equal("DE", again.Root().saveManager.optionInfo.language);
    }

    [Fact]
    public void Unreadable_records_start_fresh_and_the_title_is_still_reached()
    {
        using var host = GameStart.Boot(h =>
        {
            h.ExpectError("LoadFile ERROR [PlayerInfo]");
            h.ExpectError("LoadFile ERROR [IAPInfo]");
            // This text breaks off inside a string and cannot be parsed. The next one is valid
            // JSON but yields no record, and must be treated as unreadable too.
            h.Store.SetString(SaveManager.PLAYERINFO_KEY, "{\"currentStageName\":\"Stage_Le");
            h.Store.SetString(SaveManager.IAPINFO_KEY, "null");
        });
        var save = host.Root().saveManager;
        Assert.True(save.playerInfo.isNewPlayer);
        Assert.Equal(1, save.iapInfo.freeUndoLastRoundCnt);
        // The rejected text is kept unchanged under a key of its own, so starting fresh does not
        // destroy what was stored.
        Assert.Equal("{\"currentStageName\":\"Stage_Le", host.Store.GetString("PlayerInfo.bad"));
        Assert.Equal("null", host.Store.GetString("IAPInfo.bad"));
        Assert.Equal(1, host.Count("[MainCtrl] ShowMainMenu"));
    }

    /// <summary>
    /// Too small, too large and negative sizes all give way to 1706 x 960, and 1280 x 720 stays.
    /// The negative pair has the right shape and a positive product, so testing the area alone
    /// would let it through.
    /// </summary>
    [Theory]
    [InlineData("{\"x\":400,\"y\":200}", 1706, 960)]
    [InlineData("{\"x\":9000,\"y\":5000}", 1706, 960)]
    [InlineData("{\"x\":-1280,\"y\":-720}", 1706, 960)]
    [InlineData("{\"x\":1280,\"y\":720}", 1280, 720)]
    public void A_saved_resolution_out_of_range_is_replaced_and_stored(string saved, int w, int h)
    {
        using var host = GameStart.Boot(p => p.Store.SetString(SaveManager.OPTIONINFO_KEY,
            "{\"isFirstPlay\":false,\"isInitResolution\":true,\"resolution\":" + saved + "}"));
        Assert.Equal(new DisplayMode(w, h), host.Platform.PretendDisplay.Window);
        var stored = RecordJson.Read<OptionInfo>(host.Store.GetString(SaveManager.OPTIONINFO_KEY))!;
        Assert.Equal(new Resolution(w, h), stored.resolution);
    }

    [Fact]
    public void A_display_that_reports_no_size_leaves_the_window_alone()
    {
        using var host = GameStart.Boot(h => h.Platform.PretendDisplay.Current = new DisplayMode(0, 0));
        var options = host.Root().saveManager.optionInfo;
        Assert.Equal(new DisplayMode(1280, 720), host.Platform.PretendDisplay.Window);
        // The flag stays false because no size was chosen, so the first choice is still open.
        Assert.False(options.isInitResolution);
        Assert.Equal(1, host.Count("[MainCtrl] ShowMainMenu"));
    }

    [Fact]
    public void Starting_sets_the_general_snapshot_and_the_stored_volumes_within_range()
    {
        using var host = GameStart.Boot(h => h.Store.SetString(SaveManager.OPTIONINFO_KEY, "{\"bgmValue\":30,\"sfxValue\":-12}"));
        var mixer = host.Root().audioCtrl!.mixer!;
        host.Step(2);
        Assert.Equal("General", mixer.Snapshot);
        // The stored 30 lies above the top of the range and is cut to 0, while -12 lies inside it
        // and passes unchanged.
        Assert.True(mixer.TryGetFloat("BGM", out var bgm) && bgm == 0);
        Assert.True(mixer.TryGetFloat("SFX", out var sfx) && sfx == -12);
    }

    [Fact]
    public void Pausing_the_application_writes_the_options()
    {
        using var host = GameStart.Boot(h => h.Store.SetString(SaveManager.OPTIONINFO_KEY, "{\"isFirstPlay\":false}"));
        // The boot may have written the options already, so the key is removed first; finding it
        // again proves that the pause wrote it.
        host.Store.DeleteKey(SaveManager.OPTIONINFO_KEY);
        host.Host.SetPaused(true);
        Assert.True(host.Store.HasKey(SaveManager.OPTIONINFO_KEY));
    }
}
