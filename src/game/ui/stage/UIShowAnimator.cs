using System.Numerics;
using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>
/// A HUD element's two states behind one bool parameter: shown, it fades in at its resting place; hidden, it fades
/// out while sliding by <see cref="hiddenOffset"/>. Setting the state it is already in does nothing.
/// </summary>
public sealed class UIShowAnimator : Component
{
    public string parameter = "isShow";
    public CanvasGroup? group;
    public Vector2 restPosition;
    public Vector2 hiddenOffset = new(0, -20);
    public float seconds = 0.25f;
    bool? shown;

    public bool GetBool(string name) => name == parameter && shown == true;

    public void SetBool(string name, bool value)
    {
        if (name != parameter || shown == value) return;
        shown = value;
        var rect = this.Rect();
        group ??= GetComponent<CanvasGroup>() ?? AddComponent<CanvasGroup>();
        rect.KillTweens();
        group.KillTweens();
        var to = value ? restPosition : restPosition + hiddenOffset;
        Tween.To(() => rect.anchoredPosition, v => rect.anchoredPosition = v, to, seconds).SetEase(Ease.OutQuad).SetTarget(rect);
        group.TweenAlpha(value ? 1 : 0, seconds).SetEase(Ease.OutQuad);
    }

    /// <summary>Puts the element in a state at once, as a template leaves it.</summary>
    public void Snap(bool value)
    {
        shown = value;
        var rect = this.Rect();
        group ??= GetComponent<CanvasGroup>() ?? AddComponent<CanvasGroup>();
        rect.KillTweens();
        group.KillTweens();
        rect.anchoredPosition = value ? restPosition : restPosition + hiddenOffset;
        group.alpha = value ? 1 : 0;
    }
}
