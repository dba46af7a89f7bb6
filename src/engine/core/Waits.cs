namespace Tarnwick.Engine;

/// <summary>Something a routine can yield and wait on; polled once per frame in the routine phase.</summary>
public interface IWait
{
    bool KeepWaiting { get; }
}

/// <summary>Waits for scaled game time, so slow motion and fast AI stretch and shrink it.</summary>
public sealed class WaitForSeconds(float seconds) : IWait
{
    public readonly float seconds = seconds;
    internal double until = double.NaN;
    public bool KeepWaiting => GameHost.Current.Time.time + 1e-6 < until;
}

public sealed class WaitForSecondsRealtime(float seconds) : IWait
{
    public readonly float seconds = seconds;
    internal double until = double.NaN;
    public bool KeepWaiting => GameHost.Current.Time.unscaledTime + 1e-6 < until;
}

public sealed class WaitUntil(Func<bool> condition) : IWait
{
    public bool KeepWaiting => !condition();
}

public sealed class WaitWhile(Func<bool> condition) : IWait
{
    public bool KeepWaiting => condition();
}

/// <summary>Resumes in the next physics step, after the fixed updates.</summary>
public sealed class WaitForFixedStep
{
    public static readonly WaitForFixedStep Instance = new();
}

/// <summary>Resumes at the end of the current frame, after cameras and before destruction.</summary>
public sealed class WaitForEndOfFrame
{
    public static readonly WaitForEndOfFrame Instance = new();
}
