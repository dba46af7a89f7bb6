namespace Tarnwick;

/// <summary>
/// A timed piece of what the player sees: something that starts, runs for a while and completes. The hooks fire at
/// those moments; <see cref="Evaluate"/> is told the progress in between, so a motion can follow it.
/// </summary>
public class VisualPiece(float duration, string label = "")
{
    protected float length = Math.Max(0, duration);

    public float duration => length;
    /// <summary>Names the piece in logs and tests: "hit Bob 2", "slide", ...</summary>
    public readonly string label = label;
    public Action? onStart;
    public Action? onComplete;

    public VisualPiece OnStart(Action action) { onStart += action; return this; }
    public VisualPiece OnComplete(Action action) { onComplete += action; return this; }

    /// <summary>Called as the piece starts, before <see cref="onStart"/>: a motion reads where it starts from here.</summary>
    public virtual void Begin() { }

    /// <summary>Progress from 0 to 1 while the piece runs.</summary>
    public virtual void Evaluate(float progress) { }

    public override string ToString() => label;
}
