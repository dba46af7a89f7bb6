/*
 * Turns each question into a UINotificationModel and passes it to Show. Question fills in the text
 * and the highlight, Slot adds a save slot's number and ShowPriced the coin price; the callers
 * override only what differs from those defaults. The last argument of Show decides who closes the
 * dialog: with true it goes back to the pool on the answer, with false the caller gets the view
 * and has to pass it to FreeView.
 */
namespace Tarnwick;

/// <summary>The game's questions and notices, each a model filled from its message key.</summary>
public sealed partial class UINotificationController
{
    /// <summary>
    /// True highlights confirm and false dismiss. Null leaves both alike: hasPriorityBtn is then
    /// false and the view does not look at priorityConfirm, so the true put there has no effect.
    /// </summary>
    static UINotificationModel Question(string contentKey, bool? priorityConfirm) => new()
    {
        content = UIText.Get(contentKey),
        hasPriorityBtn = priorityConfirm != null,
        priorityConfirm = priorityConfirm ?? true,
    };

    public void ShowExitGameNoti(OnEnd? onEnd) => Show(Question("UI_Noti_ExitGame", true), onEnd, true);
    public void ShowResetStageNoti(OnEnd? onEnd) => Show(Question("UI_Noti_ResetStage", true), onEnd, true);

    public UINotificationView? ShowUndoLastRoundNoti(int costCoin, OnEnd? onEnd) =>
        ShowPriced("UI_Noti_UndoLastRound", costCoin, uiRootCtrl.mainCtrl.saveMgr.iapInfo.hasFreeUndoLastRound, onEnd);

    public UINotificationView? ShowUndoThisRoundNoti(int costCoin, OnEnd? onEnd) =>
        ShowPriced("UI_Noti_UndoThisRound", costCoin, uiRootCtrl.mainCtrl.saveMgr.iapInfo.hasFreeUndoThisRound, onEnd);

    /// <summary>
    /// A short purse greys out confirm only while the coin store is off; with the store on, the caller sends the
    /// player there instead.
    /// </summary>
    UINotificationView? ShowPriced(string contentKey, int costCoin, bool hasFreeUse, OnEnd? onEnd)
    {
        int owned = uiRootCtrl.mainCtrl.saveMgr.iapInfo.coinCount;
        var model = Question(contentKey, true);
        model.hasPanelPay = true;
        model.costCoinCnt = costCoin;
        model.ownCoinCnt = owned;
        model.isOnceFree = hasFreeUse;
        // With 2 coins and a price of 3, confirm is grey only if there is no free use and the
        // store is off. In the other cases it can be pressed, so an answer of true does not prove
        // that the coins are there.
        model.confirmInteractable = !(owned < costCoin && !hasFreeUse && !uiRootCtrl.mainCtrl.enableStoreSystem);
        // The dialog stays open after the answer, until the caller frees it; FreeView also hides
        // the coin counter if this dialog brought it up.
        return Show(model, onEnd, false);
    }

    public UINotificationView? ShowUndoLastRoundOnGameOver(OnEnd? onEnd)
    {
        var model = Question("UI_Noti_AgainPlay", null);
        model.confirmTxt = UIText.Get("UI_Noti_AgainUndoLRound");
        model.dismissTxt = UIText.Get("UI_Noti_AgainResetStage");
        // Dismiss is a choice of its own here and not a cancel, so it sounds like confirm. Escape
        // takes the same path and also answers false.
        model.dismissUseConfirmSFX = true;
        return Show(model, onEnd, false);
    }

    public UINotificationView? ShowRePlayStageChangeTeam(OnEnd? onEnd)
    {
        var model = Question("UI_Noti_ChangeTeam", true);
        model.confirmTxt = UIText.Get("Def_Yes");
        model.dismissTxt = UIText.Get("Def_No");
        return Show(model, onEnd, true);
    }

    public void ShowEndRoundForWarningStillHasAction(OnEnd? onEnd) => Show(Question("UI_Noti_HasAction", false), onEnd, true);

    public void ShowIsContinueIfHasDiedPersonAtTheRound(OnEnd? onEnd)
    {
        var model = Question("UI_Noti_VictoryOnDied", false);
        model.confirmTxt = UIText.Get("UI_Noti_VictoryOnDiedYes");
        model.dismissTxt = UIText.Get("UI_Noti_VictoryOnDiedNo");
        Show(model, onEnd, true);
    }

    public void ShowHasNeedAssignFoodPerson(OnEnd? onEnd) => Show(Question("UI_Noti_ConfirmEndAssignFood", true), onEnd, true);

    /// <summary>Slots are counted from 1 for the player.</summary>
    public void ShowConfirmSaveGame(int index, OnEnd? onEnd) => Show(Slot("UI_Noti_ConfirmSaveGame", index, true), onEnd, true);
    public void ShowDeleteSaveGameFile(int index, OnEnd? onEnd) => Show(Slot("UI_Noti_ConfirmDeleteGame", index, false), onEnd, true);

    /// <summary>Loading over a stage in progress would lose it, so then the safe answer is the highlighted one.</summary>
    public void ShowConfirmLoadGame(bool hasStageProgress, int index, OnEnd? onEnd) =>
        Show(Slot(hasStageProgress ? "UI_Noti_ConfirmLoadGame" : "UI_Noti_ConfirmLoadGameNormal", index, !hasStageProgress), onEnd, true);

    static UINotificationModel Slot(string contentKey, int index, bool priorityConfirm)
    {
        var model = Question(contentKey, priorityConfirm);
        // Replaces the content that Question looked up without a number. The index counts from 0,
        // so index 0 reads as slot 1.
        model.content = UIText.Get(contentKey, index + 1);
        return model;
    }

    public void ShowExitSaveGameWithoutSave(OnEnd? onEnd) => Show(Question("UI_Noti_ExitWithoutSaveGame", true), onEnd, true);

    public void ShowSingleNoti(string content, OnEnd? onEnd)
    {
        // The view centres the lone confirm button. Escape still works and answers false, so onEnd
        // can get either value.
        var model = new UINotificationModel { content = content, dismissVisible = false };
        Show(model, onEnd, true);
    }

    public void ShowResetGame(OnEnd? onEnd) => Show(Question("UI_Noti_ResetGame", false), onEnd, true);
    public void ShowQuitGame(OnEnd? onEnd) => Show(Question("UI_Noti_QuitGame", true), onEnd, true);

    public void ShowRateUs(string content, OnEnd? onEnd)
    {
        // Confirm is the highlighted one, since priorityConfirm starts out true.
        var model = new UINotificationModel { content = content, hasPriorityBtn = true };
        Show(model, onEnd, true);
    }

    /// <summary>No buttons: only Escape or the store's own free closes it.</summary>
    public UINotificationView? ShowWaitingBuyProcess(OnEnd? onEnd)
    {
        // Escape frees the view and calls onEnd with false, while FreeView on the returned view
        // closes it without calling onEnd. Freeing it after Escape does nothing as long as the
        // view is still in the pool.
        var model = new UINotificationModel
        {
            content = UIText.Get("UI_Noti_WaitingBuyProcess"),
            confirmVisible = false,
            dismissVisible = false,
        };
        return Show(model, onEnd, true);
    }
}
