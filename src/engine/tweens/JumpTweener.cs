using System.Numerics;

namespace Tarnwick.Engine;

/// <summary>Moves to a point along <c>jumps</c> hops of height <c>power</c>; the ease paces the ground track.</summary>
public sealed class JumpTweener(Func<Vector2> getter, Action<Vector2> setter, Vector2 to, float power, int jumps, float seconds)
    : Tweener<Vector2>(getter, setter, to, seconds, TweenMath.Vector2)
{
    protected override void Render(float loopTime, bool withCallbacks)
    {
        float progress = duration <= 0 ? 1 : loopTime / duration;
        float hop = progress * Math.Max(1, jumps) % 1f;
        if (progress >= 1) hop = 0;
        var ground = Vector2.Lerp(startValue, targetValue, Eased(progress));
        SetValue(ground + new Vector2(0, power * 4 * hop * (1 - hop)));
    }
}
