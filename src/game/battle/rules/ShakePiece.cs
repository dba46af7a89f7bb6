using System.Numerics;
using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>A shake about where the position was when it started, fading out, back in place at the end.</summary>
public sealed class ShakePiece(float duration, float strength, int vibrato, Func<Vector2> get, Action<Vector2> set,
    string label = "") : VisualPiece(duration, label)
{
    Vector2 origin;
    int lastStep = -1;

    public override void Begin() => origin = get();

    public override void Evaluate(float progress)
    {
        var step = (int)(progress * vibrato);
        if (progress >= 1)
        {
            set(origin);
            return;
        }
        if (step == lastStep) return;
        lastStep = step;
        var angle = GameHost.Current.Chance.Range(0f, MathF.Tau);
        set(origin + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * strength * (1 - progress));
    }
}
