/*
 * Turns linear progress into eased progress without keeping any state, so a call depends on its
 * arguments alone. Evaluate settles both ends first, then picks one formula per ease; the power
 * eases share the nested Power helpers and the three bounces are built from OutBounce. Timeline
 * tracks call it with the fraction between two keys and the later key's ease.
 */
namespace Tarnwick.Engine;

/// <summary>
/// Evaluates an <see cref="Ease"/> at a progress in [0, 1]. Every curve starts at 0 and ends at 1; back and elastic
/// curves overshoot in between, which is why values are lerped unclamped.
/// </summary>
public static class Eases
{
    const float BackOvershoot = 1.70158f;
    /// <summary>
    /// The in-out curve runs at half height, so the larger factor keeps its dip near 10%, about
    /// what BackOvershoot gives at full height.
    /// </summary>
    const float BackInOutOvershoot = BackOvershoot * 1.525f;

    public static float Evaluate(Ease ease, float t)
    {
        // The ends are exact only because of these guards: InExpo's formula gives 2^-10, about
        // 0.001, at 0, and OutExpo's stops equally short of 1.
        if (t <= 0) return 0;
        if (t >= 1) return 1;
        // An ease with no arm of its own falls through to linear.
        return ease switch
        {
            Ease.Linear => t,
            Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
            Ease.OutSine => MathF.Sin(t * MathF.PI / 2),
            Ease.InOutSine => -(MathF.Cos(MathF.PI * t) - 1) / 2,
            Ease.InQuad => Power.In(t, 2),
            Ease.OutQuad => Power.Out(t, 2),
            Ease.InOutQuad => Power.InOut(t, 2),
            Ease.InCubic => Power.In(t, 3),
            Ease.OutCubic => Power.Out(t, 3),
            Ease.InOutCubic => Power.InOut(t, 3),
            Ease.InQuart => Power.In(t, 4),
            Ease.OutQuart => Power.Out(t, 4),
            Ease.InOutQuart => Power.InOut(t, 4),
            Ease.InQuint => Power.In(t, 5),
            Ease.OutQuint => Power.Out(t, 5),
            Ease.InOutQuint => Power.InOut(t, 5),
            Ease.InExpo => MathF.Pow(2, 10 * t - 10),
            Ease.OutExpo => 1 - MathF.Pow(2, -10 * t),
            Ease.InOutExpo => t < 0.5f ? MathF.Pow(2, 20 * t - 10) / 2 : (2 - MathF.Pow(2, -20 * t + 10)) / 2,
            Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
            Ease.OutCirc => MathF.Sqrt(1 - (t - 1) * (t - 1)),
            Ease.InOutCirc => t < 0.5f
                ? (1 - MathF.Sqrt(1 - 4 * t * t)) / 2
                : (MathF.Sqrt(1 - (-2 * t + 2) * (-2 * t + 2)) + 1) / 2,
            Ease.InBack => (BackOvershoot + 1) * t * t * t - BackOvershoot * t * t,
            Ease.OutBack => 1 + (BackOvershoot + 1) * Cube(t - 1) + BackOvershoot * (t - 1) * (t - 1),
            Ease.InOutBack => t < 0.5f
                ? 4 * t * t * ((BackInOutOvershoot + 1) * 2 * t - BackInOutOvershoot) / 2
                : (Square(2 * t - 2) * ((BackInOutOvershoot + 1) * (t * 2 - 2) + BackInOutOvershoot) + 2) / 2,
            Ease.InElastic => -MathF.Pow(2, 10 * t - 10) * MathF.Sin((t * 10 - 10.75f) * (2 * MathF.PI / 3)),
            Ease.OutElastic => MathF.Pow(2, -10 * t) * MathF.Sin((t * 10 - 0.75f) * (2 * MathF.PI / 3)) + 1,
            Ease.InOutElastic => t < 0.5f
                ? -(MathF.Pow(2, 20 * t - 10) * MathF.Sin((20 * t - 11.125f) * (2 * MathF.PI / 4.5f))) / 2
                : MathF.Pow(2, -20 * t + 10) * MathF.Sin((20 * t - 11.125f) * (2 * MathF.PI / 4.5f)) / 2 + 1,
            Ease.InBounce => 1 - OutBounce(1 - t),
            Ease.OutBounce => OutBounce(t),
            Ease.InOutBounce => t < 0.5f ? (1 - OutBounce(1 - 2 * t)) / 2 : (1 + OutBounce(2 * t - 1)) / 2,
            _ => t,
        };
    }

    static float Square(float x) => x * x;
    /// <summary>
    /// Keeps the sign, which OutBack needs: at t = 0.5 the cube is -0.125 and the result about
    /// 1.088.
    /// </summary>
    static float Cube(float x) => x * x * x;

    /// <summary>
    /// Four parabolas of equal steepness; the first reaches 1 at t = 1 / d because n equals d
    /// squared.
    /// </summary>
    static float OutBounce(float t)
    {
        const float n = 7.5625f, d = 2.75f;
        if (t < 1 / d) return n * t * t;
        // The assignment recentres t before the second factor reads it, so operand order matters:
        // 0.5 becomes -0.045, giving 0.766.
        if (t < 2 / d) return n * (t -= 1.5f / d) * t + 0.75f;
        if (t < 2.5f / d) return n * (t -= 2.25f / d) * t + 0.9375f;
        return n * (t -= 2.625f / d) * t + 0.984375f;
    }

    static class Power
    {
        public static float In(float t, int n) => MathF.Pow(t, n);
        public static float Out(float t, int n) => 1 - MathF.Pow(1 - t, n);
        /// <summary>
        /// The factor 2^(n-1) makes the halves meet at 0.5; for n = 3, 0.25 gives 0.0625 and 0.75
        /// gives 0.9375.
        /// </summary>
        public static float InOut(float t, int n) =>
            t < 0.5f ? MathF.Pow(2, n - 1) * MathF.Pow(t, n) : 1 - MathF.Pow(-2 * t + 2, n) / 2;
    }
}
