/*
 * Takes a dialog from request to answer: Show fills a pooled or new view, raises it and pushes its
 * key receiver, a press comes back through Answer, and FreeView undoes what Show set up. Each
 * successful Show needs a FreeView, made by Answer when autoFree is set and by the caller
 * otherwise.
 */
using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>
/// The one service for every yes/no question and notice. Views are pooled; several dialogs may be open, the newest
/// on top and hearing Escape, and each answers its own callback.
/// </summary>
public sealed partial class UINotificationController(IUIRoot uiRootCtrl)
{
    /// <summary>True when confirm was pressed; false for dismiss or Escape.</summary>
    public delegate void OnEnd(bool isConfirm);

    public readonly IUIRoot uiRootCtrl = uiRootCtrl;
    public readonly Stack<UINotificationView> viewPool = new();

    public UINotificationView? Show(IUINotificationViewModel viewModel, OnEnd? onEnd, bool autoFree)
    {
        var view = TakeView();
        if (view == null)
        {
            // Answered as if dismissed, so that a caller waiting for onEnd can go on.
            onEnd?.Invoke(false);
            return null;
        }
        view.isShowUIOwnCoinCauseMe = false;
        view.transform.SetSiblingIndex(int.MaxValue);
        view.ShowView(viewModel, onEnd, autoFree);
        if (viewModel.hasPanelPay)
        {
            var coins = uiRootCtrl.uiOwnCoinCtrl;
            // Must be asked before coins.Show, which turns the counter on. Only the dialog that
            // brought the counter up hides it, so a second priced dialog leaves it to the first.
            view.isShowUIOwnCoinCauseMe = !coins.IsViewShowed();
            coins.Show(uiRootCtrl.mainCtrl.saveMgr.iapInfo.coinCount);
        }
        uiRootCtrl.hotkeyInvoker.PushReceiver(view.hotkeyReceiver);
        return view;
    }

    UINotificationView? TakeView()
    {
        if (viewPool.Count > 0) return viewPool.Pop();
        var built = uiRootCtrl.CreateView(UINotificationTemplate.Name)?.GetComponent<UINotificationView>();
        if (built == null)
        {
            Log.Error("[UINotiCtrl] no notification view could be built");
            return null;
        }
        built.Init(OnConfirmClick, OnDismissClick);
        return built;
    }

    public void FreeView(UINotificationView view)
    {
        // A second free must not pop the receiver again or push the view twice, or two dialogs
        // would share one view.
        if (view.isPooled) return;
        if (view.isShowUIOwnCoinCauseMe) uiRootCtrl.uiOwnCoinCtrl.Hide();
        view.isShowUIOwnCoinCauseMe = false;
        uiRootCtrl.hotkeyInvoker.PopReceiver(view.hotkeyReceiver);
        view.Free();
        view.HideView();
        view.isPooled = true;
        viewPool.Push(view);
    }

    void OnConfirmClick(UINotificationView view) => Answer(view, true, view.btnConfirmUseConfirmSFX);
    void OnDismissClick(UINotificationView view) => Answer(view, false, view.btnDismissUseConfirmSFX);

    void Answer(UINotificationView view, bool isConfirm, bool confirmSound)
    {
        uiRootCtrl.audioCtrl.PlaySFXUI(confirmSound ? UISfx.Confirm : UISfx.Dismiss);
        // Read before FreeView clears it and called after, so that the callback may open the next
        // dialog, even in this same view, without it being freed here.
        var onEnd = view.onEnd;
        if (view.autoFree) FreeView(view);
        onEnd?.Invoke(isConfirm);
    }
}
