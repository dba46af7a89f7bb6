using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>
/// The choice between casual and expert. The choice is stored only when the screen closes, and only when it
/// differs from what the game had; in confirm mode, for a new game, the screen is left only by confirming.
/// </summary>
public sealed class UIDifficultController(IUIRoot uiRootCtrl)
    : UIModalScreen<UIDifficultView>(uiRootCtrl, UIDifficultTemplate.Name, "UIDifficult"), IDifficultyScreen
{
    const string Tag = "[UIDifficultCtrl] ";

    public readonly AccessControl accessCtrl = new(false);
    public SaveManager? saveMgr;
    /// <summary>True is casual.</summary>
    public bool originMode;
    public bool selectedMode;
    public bool isNotiReload;
    public bool isNeedConfirm;

    public void Show(bool isNotiReload, bool isNeedConfirm, Action? onEnd)
    {
        this.isNotiReload = isNotiReload;
        this.isNeedConfirm = isNeedConfirm;
        saveMgr = uiRootCtrl.mainCtrl.saveMgr;
        originMode = selectedMode = saveMgr.playerInfo.isEasyMode;
        if (!Open(onEnd)) return;
        accessCtrl.Resume();
        view?.Show(isNeedConfirm);
        view?.DrawMode(selectedMode);
    }

    protected override CanvasGroup? GroupOf(UIDifficultView v) => v.rootCanvasGroup;

    protected override void Bind(UIDifficultView v)
    {
        if (v.bg != null) v.bg.onPointerClick = (_, _) => OnBgClick();
        v.casualBtn?.SetOnClick(_ => OnCasualClick());
        v.expertBtn?.SetOnClick(_ => OnExpertClick());
        v.confirmBtn?.SetOnClick(_ => OnConfirmClick());
        // The cross is the background's twin: it obeys the same gate and the same confirm-mode rule.
        v.exitBtn?.SetOnClick(_ => OnBgClick());
    }

    public void OnCasualClick() => Select(true, nameof(OnCasualClick));
    public void OnExpertClick() => Select(false, nameof(OnExpertClick));

    void Select(bool casual, string handler)
    {
        if (!accessCtrl.CanPassAccess(Tag + handler)) return;
        audio.PlaySFXUI(UISfx.Confirm);
        selectedMode = casual;
        view?.DrawMode(selectedMode);
    }

    public void OnConfirmClick()
    {
        if (!isNeedConfirm || !accessCtrl.CanPassAccess(Tag + nameof(OnConfirmClick))) return;
        audio.PlaySFXUI(UISfx.Confirm);
        Free();
    }

    public void OnBgClick()
    {
        if (isNeedConfirm || !accessCtrl.CanPassAccess(Tag + nameof(OnBgClick))) return;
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
        if (saveMgr == null || selectedMode == originMode) return;
        saveMgr.playerInfo.isEasyMode = selectedMode;
        saveMgr.SavePlayerInfo();
        originMode = selectedMode;
        if (isNotiReload) uiRootCtrl.uiNotificationCtrl.ShowSingleNoti(UIText.Get("UI_Noti_DifficultChanged"), null);
    }
}
