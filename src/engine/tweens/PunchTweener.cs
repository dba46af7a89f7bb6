using System.Numerics;

namespace Tarnwick.Engine;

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
