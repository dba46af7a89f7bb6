using System.Collections;
using Tarnwick.Engine;

namespace ZarnUtil;

/// <summary>Routines that run a callback after a wait; start them on the component whose life bounds them.</summary>
public static class RoutineExtension
{
    public static IEnumerator WaitForPhysicsStep(Action? callback)
    {
        yield return WaitForFixedStep.Instance;
        callback?.Invoke();
    }

    public static IEnumerator WaitForEndOfFrame(Action? callback)
    {
        yield return Tarnwick.Engine.WaitForEndOfFrame.Instance;
        callback?.Invoke();
    }

    /// <summary>The end of this frame and then the end of the next.</summary>
    public static IEnumerator WaitForNextFrame(Action? callback)
    {
        yield return Tarnwick.Engine.WaitForEndOfFrame.Instance;
        yield return Tarnwick.Engine.WaitForEndOfFrame.Instance;
        callback?.Invoke();
    }

    /// <summary>Scaled game time, so slow motion stretches the wait.</summary>
    public static IEnumerator WaitForSeconds(float sec, Action? callback)
    {
        yield return new Tarnwick.Engine.WaitForSeconds(sec);
        callback?.Invoke();
    }

    public static IEnumerator YieldAction(Action? callback)
    {
        callback?.Invoke();
        yield return null;
    }
}
