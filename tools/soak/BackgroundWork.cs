namespace Tarnwick.Tools.Soak;

/// <summary>
/// A boot starts work on the thread pool, such as rendering the title's music, that runs on after its host is gone.
/// A soak that boots the game thousands of times in one process waits for it after each boot; otherwise the work
/// of boots that came faster than it queues up, each piece holding its buffers, and memory grows without bound.
/// </summary>
public static class BackgroundWork
{
    /// <summary>Waits until no work is queued or running on the pool; answers false when it has not within the time.</summary>
    public static bool Drain(int maxMs)
    {
        var until = Environment.TickCount64 + maxMs;
        while (Environment.TickCount64 < until)
        {
            if (ThreadPool.PendingWorkItemCount == 0 && Busy() == 0) return true;
            Thread.Sleep(5);
        }
        return false;
    }

    static int Busy()
    {
        ThreadPool.GetMaxThreads(out var max, out _);
        ThreadPool.GetAvailableThreads(out var available, out _);
        return max - available;
    }
}
