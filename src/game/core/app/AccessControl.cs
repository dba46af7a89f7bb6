using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>
/// An input gate: every click handler asks it before acting, and a screen closes it while a dialog or a sub-screen
/// of its own is open. It does not nest: the last pause or resume wins.
/// </summary>
public sealed class AccessControl(bool access)
{
    bool access = access;

    public bool IsOpen => access;

    public void Pause() => access = false;
    public void Resume() => access = true;

    public bool CanPassAccess(string? eventName = null)
    {
        if (!access && !string.IsNullOrEmpty(eventName)) Log.Info("CheckAccess Fail, Event: " + eventName);
        return access;
    }
}
