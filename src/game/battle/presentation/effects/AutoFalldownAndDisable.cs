/*
 * Plays one drop each time the object is switched on, as a single tween sequence whose completion
 * switches off the parent, if one is set.
 */
using System.Numerics;
using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>Drops in from <see cref="floatFrom"/> while fading in, fades out, then switches <see cref="parent"/> off.</summary>
public sealed class AutoFalldownAndDisable : Component
{
    public SceneObject? parent;
    public SpriteRenderer? spriteRenderer;
    public Vector2 floatFrom;
    public float duration = 0.5f;
    public Ease falldownEase = Ease.InOutSine;
    public float fadeInDuration = 0.1f;
    public Ease fadeInEase = Ease.InOutSine;
    public float fadeOutDuration = 0.1f;
    public Ease fadeOutEase = Ease.InOutSine;
    public Sequence? sequence;

    protected override void OnEnable()
    {
        // A run still playing from an earlier enable would otherwise complete later and switch the
        // parent off in the middle of this one.
        sequence?.Kill();
        transform.localPosition = Vector2.Zero;
        var seq = Tween.Sequence().SetTarget(this);
        transform.localPosition = floatFrom;
        seq.Append(transform.TweenLocalMove(Vector2.Zero, duration).SetEase(falldownEase));
        if (spriteRenderer != null)
        {
            spriteRenderer.color = spriteRenderer.color with { a = 0 };
            seq.Join(spriteRenderer.TweenFade(1, fadeInDuration).SetEase(fadeInEase));
            // Appended, so it waits for the fall: with the default times the fade in ends at 0.1,
            // the fall at 0.5 and this at 0.6.
            seq.Append(spriteRenderer.TweenFade(0, fadeOutDuration).SetEase(fadeOutEase));
        }
        sequence = seq.OnComplete(() => parent?.SetActive(false));
    }

    protected override void OnDestroy() => sequence?.Kill();
}
