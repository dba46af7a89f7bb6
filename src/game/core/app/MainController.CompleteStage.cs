/*
 * Turns a won stage into saved progress and moves the player on. CompleteStage covers the screen
 * first, then CompleteStageCovered checks that a next stage can be loaded before it changes any
 * record, books the coins, found stages and hero fates, and saves them. GoToNextStage then fades
 * to black and swaps scenes, after the save screen when the next place is the camp. A failed check
 * or load ends at the title menu.
 */
using Tarnwick.Engine;

namespace Tarnwick;

public sealed partial class MainController
{
    /// <summary>A won stage: its rewards, the heroes' fates and the map's progress go into the records, then the next place.</summary>
    public void CompleteStage(ICompletedStage stage)
    {
        MuteMusic(1, 1);
        if (uiRootCtrl != null) uiRootCtrl.ShowUIBg(1, Color.Black, () => CompleteStageCovered(stage));
        else CompleteStageCovered(stage);
    }

    void CompleteStageCovered(ICompletedStage stage)
    {
        ClearStageViews();
        var row = stageManager?.currentStage;
        if (row == null)
        {
            Log.Error("[MainCtrl] CompleteStage Validate currentStage Fail: " + stage.sceneName);
            // With no current row, ReturnToTitle finds no stage to unload by itself; the scene's
            // name lets it remove the one still loaded.
            ReturnToTitle(stage.sceneName);
            return;
        }
        var next = stageManager!.GetNextStageName();
        if (string.IsNullOrEmpty(next) || !stageManager.CanLoadStage(next))
        {
            Log.Error("[MainCtrl] CompleteStage Validate NextStage Fail: " + stage.sceneName);
            ReturnToTitle(stage.sceneName);
            return;
        }
        saveManager.DeleteAllStageProgress();
        var player = saveManager.playerInfo;
        var collected = stage.GetCollectedItems();
        // The food count is read before the next line books the collected items, so those enter
        // the calculation only through their own argument.
        var rewards = stageManager.GetResetStageRewards(row, player.isEasyMode, player.GetFoodCount(), collected, player.GetStarveCnt());
        int coins = player.UpdateCollections(collected) + player.UpdateCollections(rewards);
        bool noDamage = stage.IsHeroNoUnderAttacked();
        if (noDamage && row.isGameStage) coins += player.UpdateCollections(stage.noUnderAttackedRewards);

        saveManager.ResetUndoFreeCount();
        saveManager.iapInfo.AddCoin(coins);
        saveManager.SaveIAPInfo();
        Log.Info("[MainCtrl] The Stage alreay got Coin: " + coins);

        player.AddFoundStage(next);
        player.CompleteStage(row.sceneName, noDamage);
        foreach (var reward in row.rewardScenes ?? []) player.AddFoundStage(reward);
        saveManager.AddGameCheckPoints(row.rewardCheckPoints);

        foreach (var (hero, alive) in stage.GetRewardCharacters())
        {
            // A hero found dead is added as well, and only then marked dead.
            player.AddCharacter(hero);
            if (!alive) player.SetCharacterDie(hero);
        }
        player.AddStressForSurvivors(saveManager.UpdateCharactersByEndStage(stage));

        player.isANewDay = true;
        player.lastCompleteStage = row.sceneName;
        // StartGame loads this name for a returning player, so once saved, a later start resumes
        // at the next stage.
        player.currentStageName = next;
        player.stageProgression += 1;
        player.saveDateFileTime = host.Clock.UtcNow.ToFileTimeUtc();
        saveManager.UpdatePlayingTimeToPlayerInfo();
        if (isFastTestMode && simulateLowHp)
            foreach (var info in player.characters.Values) info.hp = 1;
        saveManager.SavePlayerInfo();
        if (socialCtrl != null)
        {
            socialCtrl.achievementCtrl.CheckAllHeroJoined();
            socialCtrl.achievementCtrl.CheckAllStoreItems(row.sceneName, stage.IsCheckAllStoreItems());
        }

        if (next == ConstValue.STAGE_CAMP && uiRootCtrl?.uiSaveGaemCtrl is { } slots)
            slots.ShowSave(() =>
            {
                if (socialCtrl != null) socialCtrl.CheckRateUs(row.sceneName, GoToNextStage);
                else GoToNextStage();
            });
        else GoToNextStage();
    }

    void GoToNextStage() => FadeScreen(1, 1, () =>
    {
        // The background goes only once the fader is black, so the finished stage does not show
        // through.
        uiRootCtrl?.HideUIBg(0, null);
        stageManager?.ChangeNextStage(loaded => ReturnToTitleUnless(loaded, "the next stage"));
    });
}
