using System.Collections;

namespace Tarnwick.Engine;

/// <summary>Runs every routine of a host at its point in the frame.</summary>
public sealed class RoutineScheduler(GameHost host)
{
    readonly List<Routine> running = [];

    public int Count => running.Count(r => r.IsRunning);

    internal Routine Start(Component owner, IEnumerator body)
    {
        var routine = new Routine(owner, body);
        if (!owner.IsAlive || !owner.isActiveAndEnabled)
        {
            Log.Warning($"A routine was started on {owner}, which is inactive; it does not run");
            routine.Stop();
            return routine;
        }
        if (routine.Step(host)) running.Add(routine);
        return routine;
    }

    internal void StopAll(Component owner)
    {
        foreach (var r in running)
            if (r.owner == owner) r.Stop();
    }

    internal void RunFixedStep() => Run(Routine.Resume.FixedStep);
    internal void RunEndOfFrame() => Run(Routine.Resume.EndOfFrame);

    /// <summary>The frame's routine phase: routines waiting a frame, a time or a condition.</summary>
    internal void RunFramePhase()
    {
        Run(Routine.Resume.NextFrame);
        Run(Routine.Resume.Poll);
    }

    void Run(Routine.Resume kind)
    {
        long frame = host.Time.frameCount;
        // Routines started or parked during this pass wait for the next opportunity.
        foreach (var r in running.ToArray())
        {
            if (!r.IsRunning || r.resume != kind) continue;
            if (kind is Routine.Resume.NextFrame or Routine.Resume.Poll && r.resumeAfterFrame >= frame) continue;
            if (kind == Routine.Resume.Poll && r.waitingOn is { KeepWaiting: true }) continue;
            r.Step(host);
        }
        running.RemoveAll(r => !r.IsRunning);
    }
}
