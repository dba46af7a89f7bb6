using System.Diagnostics;

namespace Tarnwick.Desktop;

/// <summary>
/// Keeps count of how the sound device was fed: each buffer's length in sound and the time taken to fill it. A fill
/// that takes longer than the sound it yields leaves the device short, which is heard as a gap. Written on the
/// device's thread, read on the main one.
/// </summary>
public sealed class AudioWatch
{
    readonly Lock sync = new();
    long buffers, gaps, framesFed;
    double worstFillMs, worstFillOfMs, worstIntervalMs;
    long lastStart;

    public void Fed(long startTicks, long endTicks, int frames)
    {
        double fillMs = (endTicks - startTicks) * 1000.0 / Stopwatch.Frequency;
        double lastsMs = frames * 1000.0 / AudioOut.SampleRate;
        lock (sync)
        {
            buffers++;
            framesFed += frames;
            if (fillMs > lastsMs) gaps++;
            if (fillMs > worstFillMs) (worstFillMs, worstFillOfMs) = (fillMs, lastsMs);
            if (lastStart != 0) worstIntervalMs = Math.Max(worstIntervalMs, (startTicks - lastStart) * 1000.0 / Stopwatch.Frequency);
            lastStart = startTicks;
        }
    }

    public long Buffers { get { lock (sync) return buffers; } }
    public long Gaps { get { lock (sync) return gaps; } }

    public string Summary()
    {
        lock (sync)
        {
            if (buffers == 0) return "sound not measured: no sound device was open";
            return $"sound {gaps} gaps in {buffers} buffers ({framesFed / (double)AudioOut.SampleRate:F1} s of sound), slowest fill "
                + $"{worstFillMs:F2} ms for {worstFillOfMs:F1} ms of sound, longest wait between buffers {worstIntervalMs:F1} ms";
        }
    }
}
