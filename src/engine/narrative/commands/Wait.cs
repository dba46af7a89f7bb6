using System.Collections;

namespace Tarnwick.Engine;

/// <summary>Waits some seconds of game time, so a fast-forwarded story waits less.</summary>
public sealed class Wait : Command
{
    public float duration = 1;

    public override void OnEnter() => StartRoutine(Waiting());

    IEnumerator Waiting()
    {
        yield return new WaitForSeconds(duration);
        Continue();
    }

    public override string GetSummary() => $"{duration} s";
}
