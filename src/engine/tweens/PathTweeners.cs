using System.Numerics;

namespace Tarnwick.Engine;

/// <summary>
/// A tween through offsets from where the value stands when it starts, ending back there: shakes and punches.
/// The offsets are evenly spaced in time and joined by straight lines.
/// </summary>
public abstract class OffsetPathTweener : Tweener<Vector2>
{
    Vector2[] offsets = [Vector2.Zero];

    protected OffsetPathTweener(Func<Vector2> getter, Action<Vector2> setter, float seconds)
        : base(getter, setter, Vector2.Zero, seconds, TweenMath.Vector2, Ease.Linear) { }

    protected abstract Vector2[] PlanOffsets(int points);

    protected override void Planned(Vector2 start) =>
        offsets = [.. PlanOffsets(Math.Max(2, (int)MathF.Round(pointsPerSecond * duration))), Vector2.Zero];

    protected abstract float pointsPerSecond { get; }

    protected override Vector2 Evaluate(float p)
    {
        // The path starts at the rest point and visits each planned offset in turn.
        float f = Math.Clamp(p, 0, 1) * offsets.Length;
        int i = Math.Min((int)f, offsets.Length - 1);
        var from = i == 0 ? Vector2.Zero : offsets[i - 1];
        return startValue + Vector2.Lerp(from, offsets[i], f - i);
    }
}

/// <summary>A random tremble: <c>vibrato</c> moves a second in directions turned by up to <c>randomness</c> degrees.</summary>
public sealed class ShakeTweener(Func<Vector2> getter, Action<Vector2> setter, float seconds, float strength,
    int vibrato, float randomness, bool snapping, bool fadeOut) : OffsetPathTweener(getter, setter, seconds)
{
    protected override float pointsPerSecond => vibrato;

    protected override Vector2[] PlanOffsets(int points)
    {
        var chance = host.Chance;
        var result = new Vector2[points];
        float angle = chance.Range(0f, 360f);
        for (int i = 0; i < points; i++)
        {
            if (i > 0) angle = angle - 180 + chance.Range(-randomness, randomness);
            float size = fadeOut ? strength * (points - i) / points : strength;
            var (sin, cos) = MathF.SinCos(angle * MathF.PI / 180);
            var offset = new Vector2(cos, sin) * size;
            result[i] = snapping ? new Vector2(MathF.Round(offset.X), MathF.Round(offset.Y)) : offset;
        }
        return result;
    }
}

/// <summary>A knock that springs back: out by <c>punch</c>, then back past the rest point by <c>elasticity</c>, fading.</summary>
public sealed class PunchTweener(Func<Vector2> getter, Action<Vector2> setter, Vector2 punch, float seconds,
    int vibrato, float elasticity) : OffsetPathTweener(getter, setter, seconds)
{
    protected override float pointsPerSecond => vibrato;

    protected override Vector2[] PlanOffsets(int points)
    {
        var result = new Vector2[points];
        for (int i = 0; i < points; i++)
        {
            float fade = (float)(points - i) / points;
            result[i] = punch * fade * (i % 2 == 0 ? 1 : -Math.Clamp(elasticity, 0, 1));
        }
        return result;
    }
}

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
