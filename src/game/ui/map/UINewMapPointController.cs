/*
 * Runs one announcement from entry to the caller's onEnd. Show makes the view or reuses a living
 * one, starts its entrance and opens the click gate a second later. An accepted click shuts the
 * gate, starts the exit and, after ExitSeconds, destroys the view and calls End.
 */
using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>
/// Announces, during a story, a place newly marked on the world map. A click after the first second sends it off;
/// the story goes on once it has gone.
/// </summary>
public sealed class UINewMapPointController(IUIRoot uiRootCtrl) : IStoryMapPoint
{
    /// <summary>
    /// Longer than the view's own one-second exit, so its tweens are over before the object is
    /// destroyed.
    /// </summary>
    public const float ExitSeconds = 1.2f;

    public readonly IUIRoot uiRootCtrl = uiRootCtrl;
    public UINewMapPointView? view;
    public AccessControl accessCtrl = new(false);
    public Action? onEnd;

    public void Show(string mapPointStr, Action? onEnd)
    {
        this.onEnd = onEnd;
        accessCtrl = new AccessControl(false);
        if (view == null || !view.IsAlive)
        {
            view = uiRootCtrl.CreateView(UINewMapPointTemplate.Name)?.GetComponent<UINewMapPointView>();
            if (view == null)
            {
                Log.Error("[UINewMapPointCtrl] no view could be built");
                // The callback is still called, so the story does not wait for a screen that never
                // came.
                End();
                return;
            }
            view.audioCtrl = uiRootCtrl.audioCtrl;
            ZarnUtil.EventTriggerListener.Get(view.sceneObject).onPointerClick = (_, _) => OnClick();
        }
        view.transform.SetSiblingIndex(int.MaxValue);
        if (view.pointText != null) view.pointText.text = mapPointStr;
        uiRootCtrl.audioCtrl.PlaySFXUI(nameof(AudioSFXUI.UINewMapPointEnter));
        view.PlayEnter();
        // The delayed call keeps its own gate: if Show runs again within the second, the old timer
        // cannot open the new gate early.
        var gate = accessCtrl;
        Tween.DelayedCall(1, gate.Resume).SetTarget(view);
    }

    void IStoryMapPoint.Show(string title, Action onClose) => Show(title, onClose);

    void OnClick()
    {
        if (!accessCtrl.CanPassAccess("[UINewMapPointCtrl] OnClick")) return;
        accessCtrl.Pause();
        // Held apart from the field, so the delayed step clears view only if it is still the one
        // that left.
        var leaving = view;
        leaving?.SetTriggerExit();
        Tween.DelayedCall(ExitSeconds, () =>
        {
            if (leaving != null && leaving.IsAlive) leaving.sceneObject.Destroy();
            if (view == leaving) view = null;
            End();
        });
    }

    void End()
    {
        // Cleared before the call, so a callback that starts another Show keeps its new onEnd.
        var end = onEnd;
        onEnd = null;
        end?.Invoke();
    }
}
