namespace Tarnwick.Engine;

/// <summary>Tweens of what a sprite or camera shows, targeted at the component.</summary>
public static class RendererTweens
{
    public static Tweener<Color> TweenColor(this SpriteRenderer r, Color to, float seconds) =>
        TransformTweens.Targeted(Tween.To(() => r.color, c => r.color = c, to, seconds), r);

    /// <summary>Fades the alpha alone, so a tint set meanwhile is kept.</summary>
    public static Tweener<float> TweenFade(this SpriteRenderer r, float alpha, float seconds) =>
        TransformTweens.Targeted(Tween.To(() => r.color.a, a => r.color = r.color with { a = a }, alpha, seconds), r);

    public static Tweener<float> TweenOrthoSize(this Camera c, float size, float seconds) =>
        TransformTweens.Targeted(Tween.To(() => c.orthographicSize, s => c.orthographicSize = s, size, seconds), c);

    /// <summary>Ends the tweens on a component.</summary>
    public static int KillTweens(this Component c, bool complete = false) => Tween.KillTweensOf(c, complete);
}
