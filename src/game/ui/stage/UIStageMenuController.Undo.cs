using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>
/// The three undos. The last action is free and only waits for its cooldown; a round costs coins once its free use
/// is spent, and a short purse goes to the coin store with the question left open.
/// </summary>
public sealed partial class UIStageMenuController
{
    public void OnUndoHotkey() => OnUndoClick();

    public void OnUndoClick()
    {
        Log.Info("OnUndoClick");
        if (stageCtrl is not { } stage || !canUndoAction || !isShowedUndoBtn || isShowedHiddenPanel) return;
        if (!stage.IsControlAccess() || !stage.CanUndoByTimer()) return;
        audio.PlaySFXUI(nameof(AudioSFXUI.Undo));
        stage.UndoActionProgress(AfterUndo);
    }

    void AfterUndo()
    {
        ResetAllInteractable();
        ResetShowEndRound();
    }

    public void OnUndoLastRoundClick() => OnUndoRoundClick(lastRound: true);
    public void OnUndoThisRoundClick() => OnUndoRoundClick(lastRound: false);

    void OnUndoRoundClick(bool lastRound)
    {
        Log.Info(lastRound ? "OnUndoClick Last Round" : "OnUndoClick This Round");
        if (stageCtrl is not { } stage || saveManager is not { } save) return;
        if (!(lastRound ? canUndoLastRound : canUndoThisRound) || !stage.IsControlAccess()) return;
        PlayConfirmSFX();
        stage.PauseControls(true, true);
        int cost = lastRound ? ConstValue.UNDO_LAST_ROUND_COST : ConstValue.UNDO_THIS_ROUND_COST;
        audio.TransitionToSnapshot(UISnapshot.UI, UISnapshot.Seconds);
        UINotificationView? dialog = null;
        var purse = save.iapInfo;
        int FreeLeft() => lastRound ? purse.freeUndoLastRoundCnt : purse.freeUndoThisRoundCnt;

        void OnAnswer(bool isConfirm)
        {
            bool paid = FreeLeft() <= 0;
            if (uiRootCtrl.mainCtrl.enableStoreSystem && isConfirm && paid && purse.coinCount < cost)
            {
                uiRootCtrl.mainCtrl.OpenStore(() => dialog?.UpdateCoinColor(purse.coinCount, cost));
                return;
            }
            if (dialog != null) noti.FreeView(dialog);
            stage.ResumeAllControls();
            audio.TransitionToSnapshot(UISnapshot.General, UISnapshot.Seconds);
            // A greyed confirm cannot be pressed, but a purse must never go below nothing.
            if (!isConfirm || (paid && purse.coinCount < cost)) return;
            stage.SendAnalyticsEvent(lastRound ? "UndoLastRound" : "UndoThisRound");
            if (paid) purse.SubCoin(cost);
            if (lastRound) purse.freeUndoLastRoundCnt -= 1;
            else purse.freeUndoThisRoundCnt -= 1;
            save.SaveIAPInfo();
            if (lastRound) stage.UndoLastRoundProgress(AfterUndo);
            else stage.UndoThisRoundProgress(AfterUndo);
        }

        dialog = lastRound ? noti.ShowUndoLastRoundNoti(cost, OnAnswer) : noti.ShowUndoThisRoundNoti(cost, OnAnswer);
    }
}
