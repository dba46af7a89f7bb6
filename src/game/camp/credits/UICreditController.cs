/*
 * Drives the credit view through the alpha of its canvas groups. Show builds the view when there
 * is no live one, starting its three groups at alpha 0, then fills in the texts and fades the row
 * in. The other fades act on that view and do nothing before it exists. Free destroys it, so a
 * later Show builds a new one.
 */
using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>Shows the credit rows one at a time over the landscape, and the closing words at the very end.</summary>
public sealed class UICreditController(IUIRoot uiRootCtrl)
{
    public readonly IUIRoot uiRootCtrl = uiRootCtrl;
    public UICreditView? view;

    /// <summary>
    /// A negative from keeps the group's present alpha, so hiding halfway through a fade-in starts
    /// at that level instead of jumping. Zero seconds sets the end value at once.
    /// </summary>
    static void Fade(CanvasGroup? group, float from, float to, float seconds)
    {
        if (group == null) return;
        group.KillTweens();
        if (from >= 0) group.alpha = from;
        if (seconds <= 0) group.alpha = to;
        else group.TweenAlpha(to, seconds);
    }

    public void Show(string title, string content, float duration, bool smallText)
    {
        // The view can be destroyed elsewhere while this reference remains, hence the check on
        // both.
        if (view == null || !view.IsAlive)
        {
            view = uiRootCtrl.CreateView(UICreditTemplate.Name)?.GetComponent<UICreditView>();
            if (view == null) return;
            Fade(view.creditCanvasGroup, 0, 0, 0);
            Fade(view.theEndCanvasGroup, 0, 0, 0);
            Fade(view.theEndTextCanvasGroup, 0, 0, 0);
        }
        if (view.title != null) view.title.text = title;
        if (view.content != null)
        {
            view.content.text = content;
            view.content.fontSize = smallText ? view.smallTextSize : view.defaultTextSize;
        }
        Fade(view.creditCanvasGroup, 0, 1, duration);
    }

    public void Hide(float duration) => Fade(view?.creditCanvasGroup, -1, 0, duration);
    public void ShowTheEnd() => Fade(view?.theEndCanvasGroup, -1, 1, 0);
    public void HideTheEnd(float duration) => Fade(view?.theEndCanvasGroup, -1, 0, duration);
    public void ShowTheEndText(float duration) => Fade(view?.theEndTextCanvasGroup, 0, 1, duration);
    public void HideTheEndText(float duration) => Fade(view?.theEndTextCanvasGroup, -1, 0, duration);

    public void Free()
    {
        if (view != null && view.IsAlive) view.sceneObject.Destroy();
        view = null;
    }
}
