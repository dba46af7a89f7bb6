namespace Tarnwick;

/// <summary>The easing curves the battle's motions use, from progress 0..1 to amount 0..1 (or beyond, for a back ease).</summary>
public static class VisualEases
{
    public static float Linear(float t) => t;

    public static float OutBack(float t)
    {
        const float s = 1.70158f;
        var u = t - 1;
        return u * u * ((s + 1) * u + s) + 1;
    }

    public static float OutQuart(float t) => 1 - MathF.Pow(1 - t, 4);

    public static float InOutCubic(float t) => t < 0.5f ? 4 * t * t * t : 1 - MathF.Pow(-2 * t + 2, 3) / 2;
}
