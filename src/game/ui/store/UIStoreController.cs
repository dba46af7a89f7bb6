using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>
/// The coin store: the packs the purchase service offers, bought one at a time behind a waiting notice. The
/// coins are in the purse before the store hears of a purchase, so the store only thanks and counts them up.
/// </summary>
public sealed partial class UIStoreController(IUIRoot uiRootCtrl, Func<IAPController?> purchaseController)
    : UIModalScreen<UIStoreView>(uiRootCtrl, UIStoreTemplate.Name, "UIStore")
{
    const string Tag = "[UIStoreCtrl] ";

    public readonly AccessControl accessCtrl = new(false);
    public IAPController? iapCtrl;
    /// <summary>The store showed the coin counter, so it hides it again when it closes.</summary>
    public bool isShowUIOwnCoinCauseMe;
    public UINotificationView? uiNotiWaiting;

    /// <summary>Undo rounds may be paid with coins, and a short purse leads here.</summary>
    public static bool EnableStoreSystem() => true;

    public bool isOpen => view != null && view.IsAlive;

    public void Show(Action? onEnd)
    {
        iapCtrl = purchaseController();
        if (!Open(onEnd)) return;
        accessCtrl.Resume();
        view?.Show(iapCtrl?.GetProducts(), OnBuyClick);
        var coins = uiRootCtrl.uiOwnCoinCtrl;
        isShowUIOwnCoinCauseMe = !coins.IsViewShowed();
        coins.Show(uiRootCtrl.mainCtrl.saveMgr.iapInfo.coinCount);
    }

    protected override CanvasGroup? GroupOf(UIStoreView v) => v.rootCanvasGroup;

    protected override void Bind(UIStoreView v)
    {
        v.Init();
        if (v.bg != null) v.bg.onPointerClick = (_, _) => OnBgClick();
        v.closeBtn?.SetOnClick(_ => OnBgClick());
        v.restoreBtn?.SetOnClick(_ => OnRestoreClick());
    }

    public void OnBgClick()
    {
        if (!accessCtrl.CanPassAccess(Tag + nameof(OnBgClick))) return;
        audio.PlaySFXUI(UISfx.Close);
        Free();
    }

    public override void OnHotkeyExit() => OnBgClick();

    public void Free()
    {
        accessCtrl.Pause();
        Close();
    }

    protected override void OnClosing()
    {
        if (isShowUIOwnCoinCauseMe) uiRootCtrl.uiOwnCoinCtrl.Hide();
        isShowUIOwnCoinCauseMe = false;
    }
}
