/*
 * Plans the points of a shake as offsets, each swinging to roughly the opposite side of the one
 * before.
 */
using System.Numerics;

namespace Tarnwick.Engine;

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
            // Half a turn plus jitter: with randomness 90 the next direction lies 90 to 270
            // degrees from the last.
            if (i > 0) angle = angle - 180 + chance.Range(-randomness, randomness);
            // Fading 4 points from strength 8 gives 8, 6, 4 and 2, so the last offset is not zero.
            float size = fadeOut ? strength * (points - i) / points : strength;
            var (sin, cos) = MathF.SinCos(angle * MathF.PI / 180);
            var offset = new Vector2(cos, sin) * size;
            result[i] = snapping ? new Vector2(MathF.Round(offset.X), MathF.Round(offset.Y)) : offset;
        }
        return result;
    }
}
