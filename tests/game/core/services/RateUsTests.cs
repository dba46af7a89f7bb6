/*
 * Checks when the rate-us prompt appears, what an answer changes and which addresses may be
 * opened. Most tests boot through Game, which fills the remote settings first, and then give the
 * SocialController a Notice that answers without any screen. They reach the prompt by calling
 * CheckRateUs, through the main menu or by winning a stage, and read the outcome from the
 * questions asked, the option record, the opened addresses and the log. The last test leaves the
 * game's own notice in place and clicks it.
 */
using Tarnwick.Desktop;
using Tarnwick.Tests.Foundation.Debug;
using Tarnwick.Tests.Game.Core.App;

namespace Tarnwick.Tests.Game.Core.Services;

public class RateUsTests
{
    /// <summary>Answers every rate-us notice as told, and counts them.</summary>
    sealed class Notice(bool answer) : IRateUsNotification
    {
        public readonly List<string> asked = [];
        /// <summary>
        /// Can be changed between calls, so one notice can say no first and yes later in the same
        /// test.
        /// </summary>
        public bool answer = answer;
        public void ShowRateUs(string text, Action<bool> onEnd)
        {
            asked.Add(text);
            // The answer comes back before ShowRateUs returns, so a test can check the result on
            // the line after CheckRateUs without stepping frames.
            onEnd(answer);
        }
    }

    /// <summary>
    /// The caller owns the returned host and has to dispose of it. The settings object is handed
    /// back too, so that a test can change values while the game runs.
    /// </summary>
    static (WindowlessHost, SocialController, SetRemoteSettings) Game(bool rateUs = true, string page = "https://example.org/tarnwick")
    {
        var settings = new SetRemoteSettings();
        // Both values are set before the boot, so the game's first read already finds them. No
        // stage name is set, which leaves the default stage in force.
        settings.values["RateUsSwitch"] = rateUs;
        settings.values["AndroidStorePath"] = page;
        var host = ServicesStart.Boot(s => s.remoteSettings = settings);
        return (host, host.Root().socialCtrl!, settings);
    }

    [Fact]
    public void As_shipped_the_prompt_is_off_and_the_flow_goes_straight_on()
    {
        using var host = GameStart.Boot();
        var social = host.Root().socialCtrl!;
        var notice = new Notice(true);
        social.rateUsNotification = notice;
        int went = 0;
        social.CheckRateUs(SocialController.DefaultRateUsStage, () => went++);
        Assert.Equal(1, went);
        Assert.Empty(notice.asked);
        Assert.Equal(SocialController.DefaultRateUsStage, social.rateUsOnStageName);
    }

    [Fact]
    public void A_no_after_the_stage_asks_again_next_time_and_a_yes_is_kept_and_opens_the_store_page()
    {
        var (host, social, _) = Game();
        // The underscore in the line above is a discard, but this one is a real local that keeps
        // the host until the test ends and then disposes of it.
        using var _ = host;
        var notice = new Notice(false);
        social.rateUsNotification = notice;
        int went = 0;
        // The highway is not the prompting stage, so it goes on silently. The two station calls
        // each ask and get a no, which makes three continuations but only two questions.
        social.CheckRateUs("Stage_Highway", () => went++);
        social.CheckRateUs("Stage_Station", () => went++);
        social.CheckRateUs("Stage_Station", () => went++);
        Assert.Equal(3, went);
        Assert.Equal(2, notice.asked.Count);
        Assert.Empty(host.Platform.OpenedUrls);

        notice.answer = true;
        social.CheckRateUs("Stage_Station", () => went++);
        // Reading the stored text back, not the record in memory, proves that the yes was saved.
        Assert.True(RecordJson.Read<OptionInfo>(host.Store.GetString(SaveManager.OPTIONINFO_KEY))!.isRatedUs);
        Assert.Equal(["https://example.org/tarnwick"], host.Platform.OpenedUrls);
        // Once rated, the station no longer asks: the questions stay at three (two noes and a yes)
        // while the continuation has run for all five calls.
        social.CheckRateUs("Stage_Station", () => went++);
        Assert.Equal(3, notice.asked.Count);
        Assert.Equal(5, went);
        Assert.True(host.Log.Contains("[Analytics] SendRateUsResult: True"));
    }

    [Fact]
    public void The_whole_game_prompt_comes_once_whatever_the_answer()
    {
        var (host, social, _) = Game();
        using var _ = host;
        var notice = new Notice(false);
        social.rateUsNotification = notice;
        var main = host.Root();
        // The game is not yet complete at this point, so the call must ask nothing.
        social.CheckRateUsOnComplete();
        Assert.Empty(notice.asked);

        main.saveManager.optionInfo.isCompleteGame = true;
        // The first menu asks and the second must not. The station check after them stays silent
        // as well, because here even a no sets isRatedUs, unlike the no after a stage.
        main.ShowMainMenu(false);
        main.ShowMainMenu(false);
        social.CheckRateUs("Stage_Station", null);
        Assert.Single(notice.asked);
        Assert.True(main.saveManager.optionInfo.isRatedUs);
        Assert.Empty(host.Platform.OpenedUrls);
        Assert.True(host.Log.Contains("[Analytics] SendRateUsOnCompleteResult: False"));
    }

    [Theory]
    [InlineData("http://example.org/rate", true)]
    [InlineData("HTTPS://example.org/rate", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("market://details?id=tarnwick", false)]
    [InlineData("/usr/bin/xcalc", false)]
    [InlineData("https://", false)]
    public void Only_a_web_address_from_the_remote_settings_is_ever_opened(string page, bool opened)
    {
        var (host, social, _) = Game(page: page);
        using var _ = host;
        social.rateUsNotification = new Notice(true);
        social.CheckRateUs("Stage_Station", null);
        Assert.Equal(opened, host.Platform.OpenedUrls.Count == 1);
    }

    [Fact]
    public void Remote_settings_are_read_again_on_request_and_an_empty_stage_name_keeps_the_last()
    {
        var (host, social, settings) = Game(rateUs: false);
        using var _ = host;
        Assert.False(social.rateUsSwitch);
        // Changing the dictionary raises no event, so the game learns of the new values only when
        // the button below is clicked.
        settings.values["RateUsSwitch"] = true;
        settings.values["RateUsOnStageName"] = "Stage_Highway";
        settings.values["SteamStorePath"] = "https://example.org/desk";
        host.OpenOverlay();
        host.ClickControl("Social");
        host.ClickControl("Update RemoveSetting");
        Assert.True(social.rateUsSwitch);
        Assert.Equal("Stage_Highway", social.rateUsOnStageName);
        Assert.Contains("SteamPath: https://example.org/desk", host.Gui().Texts);

        // An empty name must not wipe out the stage set before. ForceUpdate raises the update
        // event directly, this time without the overlay.
        settings.values["RateUsOnStageName"] = "";
        settings.ForceUpdate();
        Assert.Equal("Stage_Highway", social.rateUsOnStageName);
        // The button flips the game's own switch to false although the remote value is still true.
        host.ClickControl("RateUsSwitch");
        Assert.False(social.rateUsSwitch);
    }

    [Fact]
    public void A_stage_won_before_the_camp_asks_after_the_save_slots_and_then_moves_on()
    {
        var (host, social, _) = Game();
        using var _ = host;
        var main = host.Root();
        var notice = new Notice(false);
        social.rateUsNotification = notice;
        host.Scenes(ConstValue.STAGE_TUTORIAL, "Stage_Station", ConstValue.STAGE_CAMP);
        var slots = new SlotsProbe();
        // The probe takes the place of the save screen before the game starts, so the flow stops
        // at the slots until the test calls the stored callback.
        main.uiRootCtrl!.uiSaveGaemCtrl = slots;
        main.StartGame();
        host.ConfirmDifficulty();
        host.StepUntil(() => main.stageManager!.currentStage != null, 300, "the first stage");
        main.saveManager.playerInfo.AddFoundStage("Stage_Station");
        main.stageManager!.ChangeAssignStage("Stage_Station", null);
        host.StepUntil(() => main.stageManager.currentStage?.sceneName == "Stage_Station", 60, "the station");
        main.CompleteStage(new StationWon());
        host.StepUntil(() => slots.shown == 1, 200, "the save slots");
        // With the slots still open nothing may be asked yet. Calling end lets the flow go on, and
        // by the time the camp is up there has been exactly one question.
        Assert.Empty(notice.asked);
        slots.end!();
        host.StepUntil(() => main.stageManager.currentStage?.sceneName == ConstValue.STAGE_CAMP, 400, "the camp");
        Assert.Single(notice.asked);
    }

    sealed class SlotsProbe : ISaveSlotScreen
    {
        public int shown;
        public Action? end;
        public void ShowSave(Action? onEnd)
        {
            shown++;
            // Kept and not called, which holds the game at the save slots for as long as the test
            // needs.
            end = onEnd;
        }
    }

    /// <summary>
    /// A bare result for the station: no items, characters or hero results, so the win brings no
    /// rewards of its own into the flow.
    /// </summary>
    sealed class StationWon : ICompletedStage
    {
        public string sceneName => "Stage_Station";
        public IReadOnlyDictionary<CollectionType, int> GetCollectedItems() => new Dictionary<CollectionType, int>();
        public IReadOnlyDictionary<CharacterDataKey, bool> GetRewardCharacters() => new Dictionary<CharacterDataKey, bool>();
        public bool IsHeroNoUnderAttacked() => false;
        public IReadOnlyDictionary<CollectionType, int> noUnderAttackedRewards { get; } = new Dictionary<CollectionType, int>();
        public bool IsCheckAllStoreItems() => false;
        public IEnumerable<StageHeroResult> GetHeroResults() => [];
    }

    [Fact]
    public void After_the_whole_game_the_title_asks_with_the_games_own_notice_and_a_yes_opens_the_page_and_is_logged()
    {
        var (host, social, _) = Game();
        using var _ = host;
        var main = host.Root();
        main.saveManager.optionInfo.isCompleteGame = true;
        main.ShowMainMenu(false);
        host.Step(30);
        // Pooled and inactive views are passed over, and Single fails unless exactly one notice is
        // on screen.
        var notice = host.Host.FindAll<UINotificationView>().Single(v => !v.isPooled && v.sceneObject.activeInHierarchy);
        Assert.Equal(UIText.Get(LocalizationKeys.UI_Noti_RateUsOnComplete), notice.textContent!.text);
        host.ClickAt(notice.btnConfirm!.Rect().GetScreenRect()!.Value.center, 10);

        Assert.True(main.saveManager.optionInfo.isRatedUs);
        Assert.Equal(["https://example.org/tarnwick"], host.Platform.OpenedUrls);
        var events = host.Platform.AppendedFiles.Lines("analytics.jsonl")
            .Select(l => System.Text.Json.JsonDocument.Parse(l).RootElement.GetProperty("event").GetString());
        // Other analytics events are filtered out by prefix. The comparison also fixes the order,
        // start before result, and rules out duplicates.
        Assert.Equal(["RateUsOnComStart", "RateUsOnComResult"], events.Where(e => e!.StartsWith("RateUs", StringComparison.Ordinal)));
    }
}
