namespace Tarnwick;

/// <summary>
/// The end of a stage asks through the game's dialogs: whether a victory bought with a death stands, and whether a
/// lost stage goes back to the start of its round for coins or a free use. The sound drops behind each question.
/// </summary>
public sealed class StageEndDialogs(IUIRoot uiRootCtrl) : IStageEndDialogs
{
    UINotificationController noti => uiRootCtrl.uiNotificationCtrl;
    IUIAudio audio => uiRootCtrl.audioCtrl;
    IAPInfo purse => uiRootCtrl.mainCtrl.saveMgr.iapInfo;

    public void ConfirmVictoryWithLoss(Action<bool> answer)
    {
        audio.TransitionToSnapshot(UISnapshot.UI, UISnapshot.Seconds);
        noti.ShowIsContinueIfHasDiedPersonAtTheRound(yes =>
        {
            audio.TransitionToSnapshot(UISnapshot.General, UISnapshot.Seconds);
            answer(yes);
        });
    }

    /// <summary>
    /// The game-over question stays open under the price: turning the price down goes back to it, and a payment that
    /// fails leaves it asking.
    /// </summary>
    public void OfferUndoLastRound(int cost, Func<bool> pay, Action<bool> answer)
    {
        audio.TransitionToSnapshot(UISnapshot.UI, UISnapshot.Seconds);
        UINotificationView? gameOver = null;
        gameOver = noti.ShowUndoLastRoundOnGameOver(wantsUndo =>
        {
            if (!wantsUndo)
            {
                audio.TransitionToSnapshot(UISnapshot.General, UISnapshot.Seconds);
                if (gameOver != null) noti.FreeView(gameOver);
                answer(false);
                return;
            }
            AskPrice(cost, pay, () =>
            {
                if (gameOver != null) noti.FreeView(gameOver);
                answer(true);
            });
        });
        // Without a dialog to ask, the stage is replayed rather than left waiting.
        if (gameOver == null) answer(false);
    }

    void AskPrice(int cost, Func<bool> pay, Action onPaid)
    {
        UINotificationView? price = null;
        price = noti.ShowUndoLastRoundNoti(cost, confirm =>
        {
            if (confirm && !purse.hasFreeUndoLastRound && purse.coinCount < cost)
            {
                uiRootCtrl.mainCtrl.OpenStore(() => price?.UpdateCoinColor(purse.coinCount, cost));
                return;
            }
            if (price != null) noti.FreeView(price);
            audio.TransitionToSnapshot(UISnapshot.General, UISnapshot.Seconds);
            if (confirm && pay()) onPaid();
        });
    }
}
