using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>Saving into a slot and loading from one, each after the player has confirmed.</summary>
public sealed partial class UISaveGameController
{
    void AskSave(int index) => uiRootCtrl.uiNotificationCtrl.ShowConfirmSaveGame(index, confirm =>
    {
        if (confirm) SaveInto(index);
        else accessCtrl.Resume();
    });

    void SaveInto(int index)
    {
        if (!saveMgr.SavePlayerInfoToFile(index))
        {
            Log.Error("[UISave] Save PlayerInfo Fail");
            NotSaved();
            return;
        }
        if (!saveMgr.SaveCheckPointInfoToFile(index))
        {
            Log.Error("[UISave] Save CheckPoint Fail");
            NotSaved();
            return;
        }
        int before = saveMgr.optionInfo.lastSaveIndex;
        saveMgr.optionInfo.lastSaveIndex = index;
        saveMgr.SaveOptionInfo();
        if (view == null) return;
        if (view.rootPanel != null) ScreenFade.SetTakesInput(view.rootPanel, false);
        if (ValidIndex(before) && before < view.items.Length) view.items[before].HideTheNew();
        var model = new SaveGameItemModel(saveMgr.LoadPlayerInfoFromFile(index), true, game.GetStage, game.ToLocalTime);
        if (index < view.items.Length) view.items[index].PlaySaveGameProgress(model, () => Free(false));
        else Free(false);
    }

    /// <summary>The slot stays as it was; the player is told, since nothing else on screen would show it.</summary>
    void NotSaved()
    {
        accessCtrl.Resume();
        uiRootCtrl.uiNotificationCtrl.ShowSingleNoti(UIText.Get(LocalizationKeys.UI_Noti_SaveFail), null);
    }

    void AskLoad(int index)
    {
        bool stageInProgress = HasStageInProgress();
        uiRootCtrl.uiNotificationCtrl.ShowConfirmLoadGame(stageInProgress, index, confirm =>
        {
            if (confirm) LoadFrom(index);
            else accessCtrl.Resume();
        });
    }

    /// <summary>A stage's undo snapshot is there while a stage is being played.</summary>
    static bool HasStageInProgress() =>
        ZarnUtil.SaveHelper.instance?.storage?.GetString(SaveManager.ACTION_PROGRESS_KEY, "") is { Length: > 0 };

    /// <summary>
    /// Everything is checked before the current game is touched: both records must read and the stage they lead to
    /// must be loadable, or the player gets the load-fail notice and keeps the game they had.
    /// </summary>
    void LoadFrom(int index)
    {
        var player = saveMgr.LoadPlayerInfoFromFile(index);
        var checkPoints = saveMgr.LoadCheckPointInfoFromFile(index);
        string stage = player == null ? "" : player.isNewPlayer ? ConstValue.STAGE_TUTORIAL : player.currentStageName;
        if (player == null || checkPoints == null || !game.CanLoadStage(stage))
        {
            Log.Warning($"[UISave] slot {index} cannot be loaded (stage '{stage}')");
            accessCtrl.Resume();
            uiRootCtrl.uiNotificationCtrl.ShowSingleNoti(UIText.Get("UI_Noti_LoadFail"), null);
            return;
        }
        saveMgr.playerInfo = player;
        saveMgr.checkPointInfo = checkPoints;
        saveMgr.DeleteAllStageProgress();
        if (player.isNewPlayer) stage = player.InitPlayerInfo();
        saveMgr.ResetPlayingTimeAnchor();
        saveMgr.SavePlayerInfo();
        saveMgr.SaveCheckPointInfo();
        game.LoadingStage(stage);
        Free(true);
    }
}
