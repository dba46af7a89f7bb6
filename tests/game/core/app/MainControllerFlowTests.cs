/*
 * Follows MainController through starting, continuing, replaying and leaving a stage, and checks
 * which of these write the records and which leave them alone. Running boots with a stored player
 * record, so StartGame continues that stage instead of opening a new game, and it swaps the title
 * menu for a probe that counts how often it is shown and freed. Scene loads and fades take host
 * steps, so the tests wait for a visible result first and then look at the store, often against a
 * copy taken earlier.
 */
using Tarnwick.Desktop;
using Tarnwick.Engine;

namespace Tarnwick.Tests.Game.Core.App;

public class MainControllerFlowTests
{
    /// <summary>
    /// Replace is case-sensitive, so it fills in STAGE and leaves the names currentStageName and
    /// stageProgression alone. With isNewPlayer false the game is continued, and the 4 is what the
    /// exit test expects to get back.
    /// </summary>
    const string RunningGame = "{\"currentStageName\":\"STAGE\",\"isNewPlayer\":false,\"stageProgression\":4}";

    static (WindowlessHost host, MainController main, TitleMenuProbe title) Running(string stage, params string[] scenes)
    {
        var host = GameStart.Boot(h =>
        {
            // Stored ahead of the boot, because that is when the records are loaded; written
            // later, the text would not reach playerInfo.
            h.Store.SetString(SaveManager.PLAYERINFO_KEY, RunningGame.Replace("STAGE", stage));
            h.Scenes(scenes);
        });
        var main = host.Root();
        var title = new TitleMenuProbe();
        main.uiRootCtrl!.uiMainMenuCtrl = title;
        return (host, main, title);
    }

    [Theory]
    [InlineData("Stage_Gone", "[StageManager] LoadStage Fail, not Find StageName: Stage_Gone")]
    // North City has a row for the map and never a scene of its own.
    [InlineData("Stage_NorthCity", "[StageManager] LoadStage Fail, no scene for StageName: Stage_NorthCity")]
    public void Continuing_a_stage_that_cannot_load_returns_to_the_title_with_the_records_unchanged(string stage, string error)
    {
        // No scene is registered for either case. Stage_Gone is not found by name at all, while
        // Stage_NorthCity is found and lacks a scene, so the expected message tells which check
        // stopped the load.
        var (host, main, title) = Running(stage);
        using var _ = host;
        host.ExpectError(error);
        var storedPlayer = host.Store.GetString(SaveManager.PLAYERINFO_KEY);

        main.StartGame();
        host.StepUntil(() => title.shown == 1, 300, "the title menu");
        // StartGame had already let the menu go when the load failed, so it is freed once and then
        // shown once.
        Assert.Equal(1, title.freed);
        host.Step(70);
        Assert.Equal(0, main.screenFader!.alpha);
        Assert.Equal(storedPlayer, host.Store.GetString(SaveManager.PLAYERINFO_KEY));
        Assert.Equal(stage, main.saveManager.playerInfo.currentStageName);
        Assert.Null(main.stageManager!.currentStage);
    }

    [Fact]
    public void Continuing_a_known_stage_covers_the_screen_and_loads_it()
    {
        var (host, main, title) = Running("Stage_Hotel", "Stage_Hotel");
        using var _ = host;
        main.StartGame();
        host.StepUntil(() => host.Host.Scenes.GetSceneByName("Stage_Hotel") is { isLoaded: true }, 300, "the stage scene");
        // The cover is still fully up although the scene is loaded: lifting it is left to the
        // stage, and the empty scene does not do that.
        Assert.Equal(1f, main.screenFader!.alpha);
        Assert.Equal(0, title.shown);
        Assert.Equal("Stage_Hotel", main.stageManager!.currentStage?.sceneName);
        // Starting a game clears isFirstPlay in the stored options, and with that a later boot
        // keeps the stored language.
        Assert.False(RecordJson.Read<OptionInfo>(host.Store.GetString(SaveManager.OPTIONINFO_KEY))!.isFirstPlay);
    }

    [Fact]
    public void A_new_game_is_saved_before_its_first_stage_loads()
    {
        using var host = GameStart.Boot(h => h.Scenes(ConstValue.STAGE_TUTORIAL));
        var main = host.Root();
        main.StartGame();
        // Read straight after StartGame, before a step is run or the difficulty confirmed, so the
        // save has to happen inside that call.
        var stored = RecordJson.Read<PlayerInfo>(host.Store.GetString(SaveManager.PLAYERINFO_KEY))!;
        Assert.False(stored.isNewPlayer);
        Assert.Equal(ConstValue.STAGE_TUTORIAL, stored.currentStageName);
        host.ConfirmDifficulty();
        host.StepUntil(() => main.stageManager!.currentStage != null, 300, "the tutorial");
    }

    [Fact]
    public void Leaving_the_camp_for_an_unknown_stage_returns_to_the_title_without_saving()
    {
        var (host, main, title) = Running(ConstValue.STAGE_CAMP, ConstValue.STAGE_CAMP);
        using var _ = host;
        host.ExpectError("[MainCtrl] ExitStageCamp Validate NextStage Fail: Stage_Nowhere");
        main.StartGame();
        host.StepUntil(() => main.stageManager!.currentStage != null, 300, "the camp");
        // Copied once the camp is running, so that saves made on the way in do not count as a
        // change.
        var storedPlayer = host.Store.GetString(SaveManager.PLAYERINFO_KEY);

        main.ExitStageCamp("Stage_Nowhere");
        host.StepUntil(() => title.shown == 1, 300, "the title menu");
        // The title can show while the camp scene is still being unloaded, hence a second, short
        // wait. The pattern also holds for null, so a scene that is gone altogether counts as
        // well.
        host.StepUntil(() => host.Host.Scenes.GetSceneByName(ConstValue.STAGE_CAMP) is not { isLoaded: true }, 10, "the camp to go");
        Assert.Equal(storedPlayer, host.Store.GetString(SaveManager.PLAYERINFO_KEY));
        Assert.Equal(ConstValue.STAGE_CAMP, main.saveManager.playerInfo.currentStageName);
    }

    [Fact]
    public void Exiting_a_stage_drops_unsaved_changes_and_shows_the_title()
    {
        var (host, main, title) = Running("Stage_Hotel", "Stage_Hotel");
        using var _ = host;
        main.StartGame();
        host.StepUntil(() => main.stageManager!.currentStage != null, 300, "the stage");
        // The 99 exists in memory only. Getting the stored 4 back after the exit shows that the
        // change was dropped and not written.
        main.saveManager.playerInfo.stageProgression = 99;
        bool faded = false;

        main.ExitStage(1, true, () => faded = true);
        host.StepUntil(() => title.shown == 1, 300, "the title menu");
        Assert.True(faded);
        Assert.Equal(4, main.saveManager.playerInfo.stageProgression);
        host.Step(70);
        Assert.Equal(0, main.screenFader!.alpha);
        Assert.False(host.Host.Scenes.GetSceneByName("Stage_Hotel") is { isLoaded: true });
    }

    [Fact]
    public void Replaying_gives_back_the_free_undos_and_undoing_the_last_round_keeps_the_snapshots()
    {
        var (host, main, _) = Running("Stage_Hotel", "Stage_Hotel");
        using var __ = host;
        main.StartGame();
        host.StepUntil(() => main.stageManager!.currentStage != null, 300, "the stage");
        var save = main.saveManager;
        // Zero stands for a free undo already spent, so that the 1 given back by RePlayStage can
        // be told from the value at the start.
        save.iapInfo.freeUndoLastRoundCnt = 0;
        save.SaveRoundProgress(new PlayerInfo());

        // Undoing a round goes back to a snapshot, so the snapshots must outlast it, and the free
        // undo is not refilled.
        main.GameOverAndUndoLastRound();
        host.Step(90);
        Assert.True(host.Store.HasKey(SaveManager.ROUND_PROGRESS_KEY));
        Assert.Equal(0, save.iapInfo.freeUndoLastRoundCnt);

        // Replaying begins the same stage anew: the snapshot of the old attempt goes, and the
        // count of free undos is stored as 1 again.
        main.RePlayStage();
        host.Step(90);
        Assert.False(host.Store.HasKey(SaveManager.ROUND_PROGRESS_KEY));
        Assert.Equal(1, RecordJson.Read<IAPInfo>(host.Store.GetString(SaveManager.IAPINFO_KEY))!.freeUndoLastRoundCnt);
        Assert.Equal("Stage_Hotel", main.stageManager!.currentStage?.sceneName);
    }
}
