using System.Collections;
using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>
/// The credits' waits that a click cuts short. A click anywhere sets the skip flag; each wait clears it first, so only
/// a click made during that wait ends it.
/// </summary>
public sealed class CreditSkip : Component
{
    public bool isSkip;

    protected override void Update()
    {
        if (host.Input.GetMouseButtonDown(MouseButton.Left)) isSkip = true;
    }

    /// <summary>Waits the game-time seconds or until a click; <paramref name="skipped"/> hears which ended it.</summary>
    public IEnumerator WaitCanSkipWaittingClick(float seconds, Action<bool>? skipped = null)
    {
        isSkip = false;
        float left = seconds;
        while (left > 0 && !isSkip)
        {
            yield return null;
            left -= host.Time.deltaTime;
        }
        skipped?.Invoke(isSkip);
    }

    public IEnumerator WaitNextInputRoutine()
    {
        isSkip = false;
        while (!isSkip) yield return null;
    }
}
