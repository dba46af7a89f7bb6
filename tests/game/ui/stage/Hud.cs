using ZarnUtil;

namespace Tarnwick.Tests.Game.UI.Stage;

/// <summary>The HUD bound to a fake stage on the windowless screens, shown and settled, its keys on top of the stack.</summary>
sealed class Hud : IDisposable
{
    public readonly ScreenHost s = new();
    public readonly FakeStage stage = new();
    public readonly UIStageMenuController ctrl;
    public readonly HotkeyReceiver keys = new("StageCtrl");

    public Hud(Action<FakeStage>? setup = null)
    {
        setup?.Invoke(stage);
        ctrl = new UIStageMenuController(s.game);
        ctrl.Init(stage);
        ctrl.InitHotkeys(keys);
        s.game.hotkeyInvoker.PushReceiver(keys);
        ctrl.Show();
        ctrl.ShowBtnMenu();
        ctrl.ResetAllInteractable();
        ctrl.ResetShowEndRound();
        s.Seconds(0.6f);
    }

    public UIStageMenuView view => ctrl.view!;
    public IAPInfo purse => s.game.saveMgr.iapInfo;

    public void Dispose() => s.Dispose();
}
