namespace Tarnwick.Engine;

/// <summary>
/// Game time. A frame is always 1/60 s of logic, whatever the display does, because camera steering
/// and the credits move per frame; physics steps are 0.02 s of scaled time.
/// </summary>
public sealed class EngineTime
{
    public const float FrameSeconds = 1f / 60f;
    public const float FixedStepSeconds = 0.02f;

    public float timeScale = 1f;

    public float deltaTime => FrameSeconds * timeScale;
    public float unscaledDeltaTime => FrameSeconds;
    public float fixedDeltaTime => FixedStepSeconds;

    /// <summary>Scaled seconds since the host started.</summary>
    public double time { get; private set; }
    public double unscaledTime { get; private set; }
    public double fixedTime { get; private set; }
    public long frameCount { get; private set; }

    /// <summary>Physics steps owed to the time that has passed; at most a few catch up after a stall.</summary>
    internal int AdvanceFrame()
    {
        frameCount++;
        time += deltaTime;
        unscaledTime += FrameSeconds;
        int steps = 0;
        while (fixedTime + FixedStepSeconds <= time + 1e-9 && steps < 5)
        {
            fixedTime += FixedStepSeconds;
            steps++;
        }
        if (steps == 5) fixedTime = Math.Max(fixedTime, time - FixedStepSeconds);
        return steps;
    }
}
