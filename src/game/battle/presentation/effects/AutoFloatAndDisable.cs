/*
 * Plays one rise each time the object is switched on, restoring the start position and opacity
 * that the previous run changed, and its completion switches off the parent, if one is set.
 */
using System.Numerics;
using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>Rises by <see cref="floatTo"/> while fading out, then switches <see cref="parent"/> off.</summary>
public sealed class AutoFloatAndDisable : Component
{
    public SceneObject? parent;
    public SpriteRenderer? spriteRenderer;
    public Vector2 floatTo;
    public float duration = 0.5f;
    public Ease floatEase = Ease.InOutSine, fadeEase = Ease.InOutSine;
    public Sequence? sequence;
    public Vector2 originLocalPos;

    /// <summary>
    /// Taken once, before any rise: read again on each enable, it would include the last offset,
    /// and the start would creep by floatTo every time.
    /// </summary>
    protected override void Awake() => originLocalPos = transform.localPosition;

    protected override void OnEnable()
    {
        sequence?.Kill();
        transform.localPosition = originLocalPos;
        if (spriteRenderer != null) spriteRenderer.color = spriteRenderer.color with { a = 1 };
        var seq = Tween.Sequence().SetTarget(this)
            .Append(transform.TweenLocalMove(originLocalPos + floatTo, duration).SetEase(floatEase));
        if (spriteRenderer != null) seq.Join(spriteRenderer.TweenFade(0, duration).SetEase(fadeEase));
        sequence = seq.OnComplete(() => parent?.SetActive(false));
    }

    protected override void OnDestroy() => sequence?.Kill();
}
