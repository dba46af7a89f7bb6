using Tarnwick.Engine;
using ZarnUtil;

namespace Tarnwick;

public sealed partial class UIStoreController
{
    UINotificationController noti => uiRootCtrl.uiNotificationCtrl;

    /// <summary>The store stays locked until the purchase's outcome arrives, whatever happens to the notice.</summary>
    public void OnBuyClick(StoreProduct product)
    {
        if (!accessCtrl.CanPassAccess(Tag + nameof(OnBuyClick))) return;
        accessCtrl.Pause();
        audio.PlaySFXUI(UISfx.Confirm);
        ShowWaiting();
        if (iapCtrl == null) OnBuyProductDone(false, product);
        else iapCtrl.BuyProduct(product, OnBuyProductDone);
    }

    public void OnBuyProductDone(bool isSuccess, StoreProduct product)
    {
        CloseWaiting();
        if (!isSuccess)
        {
            accessCtrl.Resume();
            return;
        }
        int bought = IAPController.GetCoinByProductId(product.definitionId);
        int before = uiRootCtrl.mainCtrl.saveMgr.iapInfo.coinCount - bought;
        noti.ShowSingleNoti(UIText.Get("UI_Noti_ThanksForPurchase"), _ =>
        {
            CountUp(before, bought);
            accessCtrl.Resume();
        });
    }

    /// <summary>Restoring has nothing to give back for coin packs, so the store hides its button; it still works.</summary>
    public void OnRestoreClick()
    {
        if (!accessCtrl.CanPassAccess(Tag + nameof(OnRestoreClick))) return;
        accessCtrl.Pause();
        audio.PlaySFXUI(UISfx.Confirm);
        ShowWaiting();
        void Done(bool _)
        {
            CloseWaiting();
            accessCtrl.Resume();
        }
        if (iapCtrl == null) Done(false);
        else iapCtrl.RestorePurchases(Done);
    }

    /// <summary>Escape may close the notice early; then there is nothing left to close.</summary>
    void ShowWaiting()
    {
        UINotificationView? shown = null;
        shown = noti.ShowWaitingBuyProcess(_ =>
        {
            if (uiNotiWaiting == shown) uiNotiWaiting = null;
        });
        uiNotiWaiting = shown;
    }

    void CloseWaiting()
    {
        if (uiNotiWaiting is not { } waiting) return;
        uiNotiWaiting = null;
        noti.FreeView(waiting);
    }

    /// <summary>Counted up only while the store is still open to show it.</summary>
    void CountUp(int before, int bought)
    {
        if (!isOpen) return;
        var coins = uiRootCtrl.uiOwnCoinCtrl;
        coins.Show(before);
        coins.view?.StartRoutine(coins.PlayAddCoinProcess(before, bought));
    }
}
