using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>How every screen comes and goes: through its root canvas group.</summary>
public static class ScreenFade
{
    public const float MenuSeconds = 0.4f;

    /// <summary>From clear to opaque, taking input from the first frame of the fade.</summary>
    public static Tweener<float> FadeIn(CanvasGroup group, float seconds = MenuSeconds, Ease ease = Ease.OutQuad)
    {
        group.KillTweens();
        group.alpha = 0;
        group.blocksRaycasts = true;
        group.interactable = true;
        return group.TweenAlpha(1, seconds).SetEase(ease);
    }

    /// <summary>Lets input through at once; the object is destroyed when the fade ends or is stopped.</summary>
    public static void FadeOutAndDestroy(CanvasGroup group, float seconds = MenuSeconds, Action? onGone = null)
    {
        group.KillTweens();
        group.blocksRaycasts = false;
        var view = group.sceneObject;
        group.TweenAlpha(0, seconds).OnKill(() =>
        {
            if (view.IsAlive) view.Destroy();
            onGone?.Invoke();
        });
    }

    /// <summary>Stops or restores input to a screen while one of its own sub-screens is on top.</summary>
    public static void SetTakesInput(CanvasGroup group, bool takes)
    {
        group.blocksRaycasts = takes;
        group.interactable = takes;
    }
}
