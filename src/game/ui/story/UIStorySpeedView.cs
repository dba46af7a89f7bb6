using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>The fast-forward button: hidden until revealed, yellow while the story runs fast.</summary>
public sealed class UIStorySpeedView : Component
{
    public Button? btnSpeedTime;
    public CanvasGroup? btnCanvasGroup;
    /// <summary>What takes the toggle's colour; the button's face when unset.</summary>
    public Graphic[] icons = [];
    public Color offToggleColor = Color.White;
    public Color onToggleColor = new(1f, 0.84f, 0.2f);

    public void Show(float duration) => FadeTo(1, duration, blocks: true);
    public void Hide(float duration) => FadeTo(0, duration, blocks: false);
    public bool IsShowed() => btnCanvasGroup?.blocksRaycasts ?? false;

    public void ResetBtnSpeedTimeColor(bool isTurnOn)
    {
        foreach (var icon in icons) icon.color = isTurnOn ? onToggleColor : offToggleColor;
    }

    void FadeTo(float alpha, float duration, bool blocks)
    {
        if (btnCanvasGroup is not { } g) return;
        g.blocksRaycasts = blocks;
        Tween.KillTweensOf(g);
        if (duration <= 0) g.alpha = alpha;
        else Tween.To(() => g.alpha, a => g.alpha = a, alpha, duration).SetTarget(g).SetUpdate(true);
    }
}
