using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>
/// A pause of the camp's end of day that a click cuts short: it ends at the first release of the left button. The
/// skip flag stays set once a click was seen, so that one click may end several waits in a row.
/// </summary>
public sealed class CampSkipWait(GameHost host, float seconds, Func<bool> skipped, Action markSkipped) : IWait
{
    readonly double until = host.Time.time + seconds;

    public bool KeepWaiting
    {
        get
        {
            if (host.Input.GetMouseButtonUp(MouseButton.Left)) markSkipped();
            return !skipped() && host.Time.time + 1e-6 < until;
        }
    }
}
