using System.Numerics;

namespace Tarnwick;

/// <summary>A straight move of some position, from wherever it is when the piece starts, with an optional hop.</summary>
public sealed class MovePiece(float duration, Func<Vector2> get, Action<Vector2> set, Vector2 to,
    Func<float, float>? ease = null, float jumpPower = 0, string label = "") : VisualPiece(duration, label)
{
    readonly Func<float, float> ease = ease ?? VisualEases.Linear;
    Vector2 from;

    public Vector2 target => to;

    public override void Begin() => from = get();

    public override void Evaluate(float progress)
    {
        var at = Vector2.Lerp(from, to, ease(progress));
        if (jumpPower != 0) at.Y += 4 * jumpPower * progress * (1 - progress);
        set(at);
    }
}
