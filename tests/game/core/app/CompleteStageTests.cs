/*
 * Drives MainController.CompleteStage from a running stage and checks what it leaves in the store,
 * in the records held in memory and on the screen. AtStage boots the game, starts it and moves it
 * to the wanted stage; a WonStage then supplies the result that CompleteStage works from. Loading
 * and fading take host steps, so the tests step until the next stage or the title is there before
 * they assert. The scenes registered at boot decide which stages can load, so leaving out the next
 * one is how a failed load is set up.
 */
using Tarnwick.Desktop;

namespace Tarnwick.Tests.Game.Core.App;

public class CompleteStageTests
{
    /// <summary>
    /// Starts as a win with nothing collected and no hero hit; a test overrides just the fields it
    /// cares about, and the interface methods hand out those same collections.
    /// </summary>
    sealed class WonStage(string scene) : ICompletedStage
    {
        public string sceneName => scene;
        public Dictionary<CollectionType, int> collected = [];
        public Dictionary<CharacterDataKey, bool> decided = [];
        public List<StageHeroResult> heroes = [];
        public bool noDamage = true;
        public IReadOnlyDictionary<CollectionType, int> GetCollectedItems() => collected;
        public IReadOnlyDictionary<CharacterDataKey, bool> GetRewardCharacters() => decided;
        public bool IsHeroNoUnderAttacked() => noDamage;
        /// <summary>
        /// On offer in every result, so a purse without these 3 coins means that the stage, not the
        /// result, ruled the bonus out.
        /// </summary>
        public IReadOnlyDictionary<CollectionType, int> noUnderAttackedRewards { get; } = new Dictionary<CollectionType, int> { [CollectionType.Coin] = 3 };
        public bool IsCheckAllStoreItems() => false;
        public IEnumerable<StageHeroResult> GetHeroResults() => heroes;
    }

    /// <summary>
    /// A new game begins in the tutorial, so scenes must name that stage as well as the wanted one,
    /// or the first wait never ends in success.
    /// </summary>
    static (WindowlessHost, MainController) AtStage(string stage, params string[] scenes)
    {
        var host = GameStart.Boot(h => h.Scenes(scenes));
        var main = host.Root();
        main.StartGame();
        host.ConfirmDifficulty();
        host.StepUntil(() => main.stageManager!.currentStage != null, 300, "the first stage");
        // The player record is made to agree with the stage about to load: HeroDoc is owned, and
        // the stage is both found and current.
        main.saveManager.playerInfo.AddCharacter(CharacterDataKey.CharData_HeroDoc);
        main.saveManager.playerInfo.AddFoundStage(stage);
        main.saveManager.playerInfo.currentStageName = stage;
        main.stageManager!.ChangeAssignStage(stage, null);
        // currentStage is already set from the tutorial, so a null check would prove nothing; the
        // wait compares names instead.
        host.StepUntil(() => main.stageManager.currentStage?.sceneName == stage, 60, stage);
        return (host, main);
    }

    [Fact]
    public void A_won_stage_pays_its_coins_records_its_fates_and_moves_on_to_the_camp()
    {
        var (host, main) = AtStage(ConstValue.STAGE_SAVE_DOC, ConstValue.STAGE_TUTORIAL, ConstValue.STAGE_SAVE_DOC, ConstValue.STAGE_CAMP);
        // A deconstructed tuple cannot be declared with using, so a second variable takes over
        // disposing the host at the end of the test.
        using var _ = host;
        var stage = new WonStage(ConstValue.STAGE_SAVE_DOC)
        {
            collected = { [CollectionType.Coin] = 3 },
            decided = { [CharacterDataKey.CharData_HeroLeo] = true },
            heroes = { new(CharacterDataKey.CharData_HeroMaxson, false, 2, 5), new(CharacterDataKey.CharData_HeroDoc, true, 0, 4) },
        };
        // Plants a round snapshot so that the last assertion has something to see removed; without
        // it the key could be missing for other reasons.
        main.saveManager.SaveRoundProgress(new PlayerInfo());

        main.CompleteStage(stage);
        host.LeaveSaveSlotsUnsaved();
        host.StepUntil(() => main.stageManager!.currentStage?.sceneName == ConstValue.STAGE_CAMP, 400, "the camp");

        // Parsed from the stored text and not taken from memory, so the checks below cover what
        // was really saved.
        var player = RecordJson.Read<PlayerInfo>(host.Store.GetString(SaveManager.PLAYERINFO_KEY))!;
        // 3 picked up, 1 for the stage, 3 for no hero hit.
        Assert.Equal(7, RecordJson.Read<IAPInfo>(host.Store.GetString(SaveManager.IAPINFO_KEY))!.coinCount);
        // The sum of 7 is kept twice, as the purse in IAPInfo and as collected coins in
        // PlayerInfo, and both must get all of it.
        Assert.Equal(7, player.GetCollections(CollectionType.Coin));
        Assert.True(player.IsCompleteStage(ConstValue.STAGE_SAVE_DOC) && player.IsStageNoUnderAttacked(ConstValue.STAGE_SAVE_DOC));
        Assert.True(player.IsFoundStage("Stage_PushBox") && player.IsFoundStage(ConstValue.STAGE_NORTH_CITY));
        // The two names part here: the current stage moves on to the camp while lastCompleteStage
        // keeps the one just won.
        Assert.Equal(ConstValue.STAGE_CAMP, player.currentStageName);
        Assert.Equal(ConstValue.STAGE_SAVE_DOC, player.lastCompleteStage);
        Assert.Equal(2, player.GetCharacterInfo(CharacterDataKey.CharData_HeroMaxson)!.hp);
        Assert.Equal(1, player.GetCharacterInfo(CharacterDataKey.CharData_HeroMaxson)!.stress);
        Assert.True(player.GetCharacterInfo(CharacterDataKey.CharData_HeroDoc)!.isDie);
        Assert.NotNull(player.GetCharacterInfo(CharacterDataKey.CharData_HeroLeo));
        Assert.Contains("TUTE_ACTION_TYPE", host.Store.GetString(SaveManager.CHECKPOINTINFO_KEY));
        Assert.False(host.Store.HasKey(SaveManager.ROUND_PROGRESS_KEY));
    }

    [Fact]
    public void A_stage_that_is_no_game_stage_gets_no_bonus_but_keeps_its_unhurt_mark()
    {
        var (host, main) = AtStage(ConstValue.STAGE_TUTORIAL, ConstValue.STAGE_TUTORIAL, ConstValue.STAGE_SAVE_DOC);
        using var _ = host;
        // The next stage is not the camp, so there are no save slots to leave and stepping alone
        // gets there.
        main.CompleteStage(new WonStage(ConstValue.STAGE_TUTORIAL));
        host.StepUntil(() => main.stageManager!.currentStage?.sceneName == ConstValue.STAGE_SAVE_DOC, 400, "the next stage");
        var player = main.saveManager.playerInfo;
        // The purse holds the 1 coin for the stage and not 1 + 3 = 4: the bonus is held back,
        // though the mark checked next is still set.
        Assert.Equal(1, main.saveManager.iapInfo.coinCount);
        Assert.True(player.IsStageNoUnderAttacked(ConstValue.STAGE_TUTORIAL));
    }

    [Fact]
    public void A_next_stage_that_cannot_load_stops_before_any_record_changes_and_returns_to_the_title()
    {
        var (host, main) = AtStage(ConstValue.STAGE_TUTORIAL, ConstValue.STAGE_TUTORIAL);
        using var _ = host;
        // A next stage dropped from the build while the table still names it.
        main.stageManager!.stageSettingDB!.GetData(ConstValue.STAGE_TUTORIAL)!.nextScene = "Stage_Gone";
        host.ExpectError("[MainCtrl] CompleteStage Validate NextStage Fail: Stage_Tutorial");
        var title = new TitleMenuProbe();
        // The probe goes in after the boot has shown the real menu, so shown starts at 0 and a 1
        // means the return to the title.
        main.uiRootCtrl!.uiMainMenuCtrl = title;
        var storedPlayer = host.Store.GetString(SaveManager.PLAYERINFO_KEY);
        var storedPurse = host.Store.GetString(SaveManager.IAPINFO_KEY);

        // The 3 coins make an early payment visible: had they been booked before the next stage
        // was checked, the stored purse would differ.
        main.CompleteStage(new WonStage(ConstValue.STAGE_TUTORIAL) { collected = { [CollectionType.Coin] = 3 } });
        host.StepUntil(() => title.shown == 1, 300, "the title menu");
        // The title is shown before the cover has to be gone, so these steps give the fade time to
        // end before alpha is read.
        host.Step(70);
        Assert.Equal(storedPlayer, host.Store.GetString(SaveManager.PLAYERINFO_KEY));
        Assert.Equal(storedPurse, host.Store.GetString(SaveManager.IAPINFO_KEY));
        Assert.False(main.uiRootCtrl.uiBackgound!.enabled);
        Assert.Equal(0, main.screenFader!.alpha);
        Assert.Null(main.stageManager!.currentStage);
    }
}
