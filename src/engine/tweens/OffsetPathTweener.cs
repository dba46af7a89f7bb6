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
