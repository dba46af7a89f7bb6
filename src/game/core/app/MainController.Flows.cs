using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>
/// The changes of place. Each one covers the screen, changes the records and has the stage manager swap scenes; a
/// change that cannot go on (a stage the table or the build does not know) logs, changes no record and goes back to
/// the title menu instead of leaving the player behind a black screen.
/// </summary>
public sealed partial class MainController
{
    public void FadeScreen(float dstAlpah, float duration, Action? callback = null)
    {
        if (screenFader != null) screenFader.Fade(dstAlpah, duration, callback);
        else callback?.Invoke();
    }

    void MuteMusic(float outDuration, float inDuration) => audioCtrl?.PlayBGM(AudioBGM.MUTE, outDuration, inDuration, true, false);

    public void StartGame()
    {
        isEnterCreditFromMainMenu = false;
        saveManager.optionInfo.isFirstPlay = false;
        saveManager.SaveOptionInfo();
        saveManager.ResetPlayingTimeAnchor();
        var player = saveManager.playerInfo;
        if (!player.isNewPlayer)
        {
            LoadingStage(player.currentStageName);
            return;
        }
        var firstStage = player.InitPlayerInfo();
        saveManager.SavePlayerInfo();
        if (uiRootCtrl?.uiDifficultCtrl is { } difficulty) difficulty.Show(false, true, () => LoadingStage(firstStage));
        else
        {
            Log.Warning("[MainCtrl] StartGame: there is no difficulty screen; the game starts as it is");
            LoadingStage(firstStage);
        }
    }

    public void LoadingStage(string stageName)
    {
        MuteMusic(2, 1);
        FadeScreen(1, 1, () =>
        {
            uiRootCtrl?.uiMainMenuCtrl?.Free();
            stageManager?.ChangeAssignStage(stageName, loaded => ReturnToTitleUnless(loaded, stageName));
        });
    }

    public void ExitStageCamp(string nextStage)
    {
        MuteMusic(1, 1);
        FadeScreen(1, 1, () =>
        {
            if (stageManager == null || !stageManager.CanLoadStage(nextStage))
            {
                Log.Error("[MainCtrl] ExitStageCamp Validate NextStage Fail: " + nextStage);
                ReturnToTitle();
                return;
            }
            saveManager.playerInfo.currentStageName = nextStage;
            saveManager.UpdatePlayingTimeToPlayerInfo();
            saveManager.SavePlayerInfo();
            stageManager.ChangeAssignStage(nextStage, loaded => ReturnToTitleUnless(loaded, nextStage));
        });
    }

    public void RePlayStage()
    {
        saveManager.playerInfo.ForceAllExplorers();
        FadeScreen(1, 1, () =>
        {
            ClearStageViews();
            saveManager.DeleteAllStageProgress();
            saveManager.ResetUndoFreeCount();
            saveManager.SaveIAPInfo();
            stageManager?.AgainCurrentStage(loaded => ReturnToTitleUnless(loaded, "the current stage"));
        });
    }

    /// <summary>The snapshots stay, so the reloaded stage goes on from the saved round.</summary>
    public void GameOverAndUndoLastRound() => FadeScreen(1, 1, () =>
    {
        ClearStageViews();
        stageManager?.AgainCurrentStage(loaded => ReturnToTitleUnless(loaded, "the current stage"));
    });

    /// <summary>Back to the title; whatever the player record gained since its last save is dropped.</summary>
    public void ExitStage(float duration, bool changeMainMenuBGM, Action? onFadeInDone) => FadeScreen(1, duration, () =>
    {
        onFadeInDone?.Invoke();
        ClearStageViews();
        if (stageManager?.currentStage != null) stageManager.UnloadCurrentStage();
        FadeScreen(0, 1);
        saveManager.LoadPlayerInfo();
        ShowMainMenu(changeMainMenuBGM);
    });

    /// <summary>The HUD and the board's marks outlive a stage scene, so each change of place clears them.</summary>
    void ClearStageViews()
    {
        uiRootCtrl?.uiStageMenuCtrl?.Hide(true);
        symbolCtrl?.RecycleAllSymbols();
    }

    void ReturnToTitleUnless(bool loaded, string stageName)
    {
        if (loaded) return;
        Log.Warning("[MainCtrl] " + stageName + " could not be loaded; back to the title menu");
        ReturnToTitle();
    }

    /// <summary>Leaves whatever stage scene is still up, shows the stored records and uncovers the title menu.</summary>
    void ReturnToTitle(string? sceneToLeave = null)
    {
        if (stageManager?.currentStage != null) stageManager.UnloadCurrentStage();
        if (sceneToLeave != null && host.Scenes.GetSceneByName(sceneToLeave) is { isLoaded: true }
            && sceneToLeave != StageManager.MainScene && sceneToLeave != StageManager.DieStorysScene)
            host.Scenes.UnloadSceneAsync(sceneToLeave);
        saveManager.ReloadAllInfos();
        uiRootCtrl?.HideUIBg(0, null);
        FadeScreen(0, 1);
        ShowMainMenu(true);
    }
}
