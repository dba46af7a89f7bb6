using System.Numerics;
using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>Bobs back and forth to <see cref="floatTo"/> for as long as it lives; paused while switched off.</summary>
public sealed class AutoFloat : Component
{
    public Vector2 floatTo = new(1, 0);
    public float duration = 0.5f;
    public Ease ease = Ease.InOutSine;
    public Tween? tweener;

    protected override void Start() =>
        tweener = transform.TweenLocalMove(floatTo, duration).SetEase(ease).SetLoops(-1, LoopType.Yoyo);

    protected override void OnEnable() => tweener?.Restart();

    protected override void OnDisable() => tweener?.Pause();

    protected override void OnDestroy() => tweener?.Kill();
}
