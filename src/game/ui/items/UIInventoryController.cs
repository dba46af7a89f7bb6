using Tarnwick.Engine;
using ZarnUtil;

namespace Tarnwick;

/// <summary>
/// The player's items on one screen: the backpack of the running stage, the warehouse in the camp, and the end of a
/// won stage, when the rewards go into the backpack and the coins into the counter. An item clicked in the backpack
/// or the warehouse shows its card.
/// </summary>
public sealed partial class UIInventoryController(IUIRoot uiRootCtrl, UINewItemController uiNewItemCtrl) : IWarehouseScreen
{
    public readonly IUIRoot uiRootCtrl = uiRootCtrl;
    public readonly UINewItemController uiNewItemCtrl = uiNewItemCtrl;
    public UIInventoryView? view;
    public Action? onEnd;
    public readonly AccessControl accessCtrl = new(false);
    readonly ScreenHotkey hotkey = new("UIInventory", "Close");

    public HotkeyReceiver? hotkeyReceiver => hotkey.hotkeyReceiver;
    IUIAudio audio => uiRootCtrl.audioCtrl;
    static CollectionDatabase Table => GoogleDataController.instance?.collectionDB ?? new CollectionDatabase();

    /// <summary>What this stage has collected so far. Returns the time the screen takes to fade in.</summary>
    public float ShowBackpack(IInventoryStage stageCtrl, Action? onEndCallback)
    {
        onEnd = onEndCallback;
        if (!InitView()) return 0;
        view!.ShowBackpack(Table, stageCtrl.GetGotMapRewardsDictionary(), OnColleClick);
        Opened();
        return UIInventoryView.FadeSeconds;
    }

    /// <summary>Everything the party owns.</summary>
    public void ShowAtCamp(Action onEndCallback)
    {
        onEnd = onEndCallback;
        if (!InitView()) return;
        view!.ShowWarehouse(Table, Owned(), OnColleClick);
        Opened();
    }

    /// <summary>Kinds seen but all used up, the eaten cans among them, are not in store.</summary>
    Dictionary<CollectionType, int> Owned() =>
        uiRootCtrl.mainCtrl.saveMgr.playerInfo.GetOwnCollections().Where(kv => kv.Value > 0).ToDictionary();

    void Opened()
    {
        hotkey.Push(uiRootCtrl.hotkeyInvoker, OnBgClick);
        accessCtrl.Resume();
        uiRootCtrl.uiOwnCoinCtrl.Show(uiRootCtrl.mainCtrl.saveMgr.iapInfo.coinCount);
    }

    /// <summary>False, with the caller answered, when no view could be built.</summary>
    bool InitView()
    {
        if (view != null && view.IsAlive) return true;
        view = uiRootCtrl.CreateView(UIInventoryTemplate.Name)?.GetComponent<UIInventoryView>();
        if (view == null)
        {
            Log.Error("[UIInventoryCtrl] no view could be built");
            End();
            return false;
        }
        view.audioCtrl = audio;
        foreach (var bg in view.sceneObject.GetComponentsInChildren<Image>().Where(i => i.name == "Bg"))
            EventTriggerListener.Get(bg.sceneObject).onPointerClick = (_, _) => OnBgClick();
        return true;
    }

    public void OnBgClick()
    {
        if (!accessCtrl.CanPassAccess("[UIInventoryCtrl] OnBgClick")) return;
        accessCtrl.Pause();
        audio.PlaySFXUI(UISfx.Close);
        HideView(UIInventoryView.FadeSeconds);
        End();
    }

    public void OnColleClick(UIInventoryItemView item)
    {
        if (!accessCtrl.CanPassAccess("[UIInventoryCtrl] OnColleClick") || item.data is not { } data) return;
        audio.PlaySFXUI(UISfx.Click);
        PauseCtrl();
        uiNewItemCtrl.Show(data, ResumeCtrl);
    }

    public void HideView(float duration)
    {
        hotkey.Pop(uiRootCtrl.hotkeyInvoker);
        uiRootCtrl.uiOwnCoinCtrl.Hide();
        view?.Hide(duration);
    }

    public void PauseCtrl()
    {
        accessCtrl.Pause();
        if (view?.panelRoot is { } panel) ScreenFade.SetTakesInput(panel, false);
    }

    public void ResumeCtrl()
    {
        accessCtrl.Resume();
        if (view?.panelRoot is { } panel) ScreenFade.SetTakesInput(panel, true);
    }

    void End()
    {
        var end = onEnd;
        onEnd = null;
        end?.Invoke();
    }
}
