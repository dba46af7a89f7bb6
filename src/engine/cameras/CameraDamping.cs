namespace Tarnwick.Engine;

/// <summary>Exponential catching up: after <c>damping</c> seconds 99 % of a fixed gap has been closed.</summary>
public static class CameraDamping
{
    public static float Fraction(float damping, float deltaTime) =>
        damping <= 0 ? 1 : 1 - MathF.Exp(-4.605f * deltaTime / damping);

    public static float Step(float gap, float damping, float deltaTime) => gap * Fraction(damping, deltaTime);
}
