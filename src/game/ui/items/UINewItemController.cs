using Tarnwick.Engine;
using ZarnUtil;

namespace Tarnwick;

/// <summary>
/// The card of an item: one at a time when the player clicks an item in the inventory, a run of cards for the items
/// new to the player after an action or a stage, and a small icon beside the story dialog while a story hands an item
/// over. The view lives from its first card to the next <see cref="Free"/>.
/// </summary>
public sealed partial class UINewItemController(IUIRoot uiRootCtrl) : IStoryItemCards
{
    public const float FadeSeconds = 0.3f;

    public readonly IUIRoot uiRootCtrl = uiRootCtrl;
    public UINewItemView? view;
    public Action? onEnd;
    public readonly AccessControl accessCtrl = new(true);
    readonly ScreenHotkey hotkey = new("UINewItem", "Close");

    public HotkeyReceiver? hotkeyReceiver => hotkey.hotkeyReceiver;

    /// <summary>One card, closed by a click or Escape.</summary>
    public void Show(CollectionData data, Action? onEnd)
    {
        this.onEnd = onEnd;
        accessCtrl.Resume();
        if (!InitView())
        {
            OnBgClick();
            return;
        }
        ShowCard(data);
        InitHotkeyReceiver();
    }

    /// <summary>False when no view could be built.</summary>
    public bool InitView()
    {
        if (view != null && view.IsAlive) return true;
        view = uiRootCtrl.CreateView(UINewItemTemplate.Name)?.GetComponent<UINewItemView>();
        if (view == null)
        {
            Log.Error("[UINewItemCtrl] no view could be built");
            return false;
        }
        EventTriggerListener.Get(view.sceneObject).onPointerClick = (_, _) => OnBgClick();
        return true;
    }

    void ShowCard(IUINewItemViewModel model)
    {
        var v = view!;
        v.transform.SetSiblingIndex(int.MaxValue);
        v.panelNewItem?.SetActive(true);
        v.panelDialog?.sceneObject.SetActive(false);
        if (v.background != null) v.background.enabled = true;
        if (v.title != null) v.title.text = model.title;
        if (v.icon != null) v.icon.sprite = v.iconAtlas(model.icon);
        if (v.desc != null) v.desc.text = model.desc;
        if (v.newTitleCanvasGroup != null) v.newTitleCanvasGroup.alpha = 0;
        if (v.rootCanvasGroup != null) ScreenFade.FadeIn(v.rootCanvasGroup, FadeSeconds, Ease.Linear);
    }

    public void InitHotkeyReceiver() => hotkey.Push(uiRootCtrl.hotkeyInvoker, OnHotkeyExit);
    public void FreeHotkeyReceiver() => hotkey.Pop(uiRootCtrl.hotkeyInvoker);

    public void OnHotkeyExit() => OnBgClick();

    public void OnBgClick()
    {
        if (!accessCtrl.CanPassAccess("[UINewItemCtrl] OnBgClick")) return;
        accessCtrl.Pause();
        Free();
        var end = onEnd;
        onEnd = null;
        end?.Invoke();
    }

    /// <summary>Lets go of the keys and sends the view off; it takes no input while it fades.</summary>
    public void Free()
    {
        FreeHotkeyReceiver();
        if (view == null) return;
        var leaving = view;
        view = null;
        if (!leaving.IsAlive) return;
        if (leaving.rootCanvasGroup != null) ScreenFade.FadeOutAndDestroy(leaving.rootCanvasGroup, FadeSeconds);
        else leaving.sceneObject.Destroy();
    }

    /// <summary>The icon beside the story dialog; the story keeps the keys and the clicks.</summary>
    public void ShowForDialog(CollectionType colleType)
    {
        onEnd = null;
        accessCtrl.Pause();
        if (!InitView()) return;
        var v = view!;
        v.transform.SetSiblingIndex(int.MaxValue);
        v.panelNewItem?.SetActive(false);
        if (v.background != null) v.background.enabled = false;
        if (v.dialogIcon != null) v.dialogIcon.sprite = v.iconAtlas(colleType.ToString());
        if (v.newTitleCanvasGroup != null) v.newTitleCanvasGroup.alpha = 0;
        if (v.rootCanvasGroup is { } group)
        {
            ScreenFade.FadeIn(group, FadeSeconds, Ease.Linear);
            ScreenFade.SetTakesInput(group, false);
        }
        if (v.panelDialog is { } panel)
        {
            panel.sceneObject.SetActive(true);
            Tween.KillTweensOf(panel);
            const float rest = UINewItemTemplate.DialogPanelRestY;
            // At the dialog box's right end, which draws in from the sides of a window narrower than the box.
            var canvas = uiRootCtrl.rootCanvas.sceneObject.GetComponent<Canvas>();
            canvas?.EnsureLayout();
            var boxHalf = UIDialogTemplate.Width / 2 * UIDialogTemplate.BoxScale(canvas?.canvasSize.X ?? UIDialogTemplate.Width);
            panel.anchoredPosition = new(boxHalf - UINewItemTemplate.DialogPanelInset, rest + 100);
            Tween.To(() => panel.anchoredPosition.Y, y => panel.anchoredPosition = panel.anchoredPosition with { Y = y }, rest, FadeSeconds)
                .SetEase(Ease.OutCubic).SetTarget(panel);
        }
    }

    public void FreeForDiglog()
    {
        Free();
        onEnd = null;
    }
}
