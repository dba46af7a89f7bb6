using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>Fades of canvas groups and images, each targeted at its component so it dies with it.</summary>
public static class CanvasGroupTweens
{
    public static Tweener<float> TweenAlpha(this CanvasGroup g, float to, float seconds) =>
        Tween.To(() => g.alpha, a => g.alpha = a, to, seconds).SetTarget(g);

    /// <summary>Fades the alpha alone, so a tint set meanwhile is kept.</summary>
    public static Tweener<float> TweenAlpha(this Graphic g, float to, float seconds) =>
        Tween.To(() => g.color.a, a => g.color = g.color with { a = a }, to, seconds).SetTarget(g);
}
