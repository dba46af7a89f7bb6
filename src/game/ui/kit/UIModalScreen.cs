using Tarnwick.Engine;
using ZarnUtil;

namespace Tarnwick;

/// <summary>
/// The opening and closing shared by the small screens over the game: the mixer moves to "UI", the view is built
/// when there is none and fades in, Escape reaches the screen's exit; closing reverses each step and calls the
/// caller back exactly once.
/// </summary>
public abstract class UIModalScreen<TView>(IUIRoot uiRootCtrl, string templateName, string receiverName)
    where TView : Component
{
    public readonly IUIRoot uiRootCtrl = uiRootCtrl;
    public TView? view;
    public Action? onEnd;
    readonly ScreenHotkey hotkey = new(receiverName, "Close");

    public HotkeyReceiver? hotkeyReceiver => hotkey.hotkeyReceiver;
    protected IUIAudio audio => uiRootCtrl.audioCtrl;

    protected abstract CanvasGroup? GroupOf(TView view);
    /// <summary>Binds a freshly built view's controls.</summary>
    protected abstract void Bind(TView view);
    public abstract void OnHotkeyExit();
    /// <summary>Runs while closing, after the keys are released and before the view fades out.</summary>
    protected virtual void OnClosing() { }

    /// <summary>False when no view could be built; the caller's callback has then been called already.</summary>
    protected bool Open(Action? onEnd)
    {
        this.onEnd = onEnd;
        audio.TransitionToSnapshot(UISnapshot.UI, UISnapshot.Seconds);
        if (view == null || !view.IsAlive)
        {
            view = uiRootCtrl.CreateView(templateName)?.GetComponent<TView>();
            if (view == null)
            {
                Log.Error($"[{receiverName}] no view could be built");
                Close();
                return false;
            }
            Bind(view);
        }
        view.transform.SetSiblingIndex(int.MaxValue);
        if (GroupOf(view) is { } group) ScreenFade.FadeIn(group);
        hotkey.Push(uiRootCtrl.hotkeyInvoker, OnHotkeyExit);
        return true;
    }

    protected void Close()
    {
        audio.TransitionToSnapshot(UISnapshot.General, UISnapshot.Seconds);
        hotkey.Pop(uiRootCtrl.hotkeyInvoker);
        OnClosing();
        if (view != null && view.IsAlive)
        {
            if (GroupOf(view) is { } group) ScreenFade.FadeOutAndDestroy(group);
            else view.sceneObject.Destroy();
        }
        view = null;
        var end = onEnd;
        onEnd = null;
        end?.Invoke();
    }
}
