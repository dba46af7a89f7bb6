using System.Diagnostics;

namespace Tarnwick.Desktop;

/// <summary>
/// Keeps count of how the sound device was fed. The device holds about one buffer beyond the one playing, so it runs
/// dry, and a player hears a gap, when a buffer takes longer to fill than it lasts, or when the next request comes
/// more than two buffers' length after the last (the device's thread was held up, or the runtime stopped it to
/// collect garbage before the fill could begin). Written on the device's thread, read on the main one.
/// </summary>
public sealed class AudioWatch
{
    readonly Lock sync = new();
    long buffers, gaps, gapsOverCollections, framesFed;
    int lastCollections;
    double worstFillMs, worstFillOfMs, worstIntervalMs, lastLastsMs;
    long lastStart;

    public void Fed(long startTicks, long endTicks, int frames)
    {
        double fillMs = Ms(endTicks - startTicks);
        double lastsMs = frames * 1000.0 / AudioOut.SampleRate;
        // Every collection counts as one of the youngest generation, so this one count says whether any ran.
        int collections = GC.CollectionCount(0);
        lock (sync)
        {
            buffers++;
            framesFed += frames;
            bool late = false;
            if (lastStart != 0)
            {
                double interval = Ms(startTicks - lastStart);
                worstIntervalMs = Math.Max(worstIntervalMs, interval);
                late = interval > 2 * lastLastsMs;
            }
            if (fillMs > lastsMs || late)
            {
                gaps++;
                if (buffers > 1 && collections != lastCollections) gapsOverCollections++;
            }
            lastCollections = collections;
            if (fillMs > worstFillMs) (worstFillMs, worstFillOfMs) = (fillMs, lastsMs);
            lastStart = startTicks;
            lastLastsMs = lastsMs;
        }
    }

    public long Buffers { get { lock (sync) return buffers; } }
    public long Gaps { get { lock (sync) return gaps; } }

    public string Summary()
    {
        lock (sync)
        {
            if (buffers == 0) return "sound not measured: no sound device was open";
            return $"sound {gaps} gaps in {buffers} buffers ({framesFed / (double)AudioOut.SampleRate:F1} s of sound; "
                + $"{gapsOverCollections} of the gaps had a garbage collection since the buffer before), slowest fill "
                + $"{worstFillMs:F2} ms for {worstFillOfMs:F1} ms of sound, longest wait between buffers {worstIntervalMs:F1} ms";
        }
    }

    static double Ms(long ticks) => ticks * 1000.0 / Stopwatch.Frequency;
}
