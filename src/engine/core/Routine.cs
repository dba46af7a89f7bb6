/*
 * Runs an enumerator, with those nested in it on a stack, until it yields something to wait for.
 * Step advances the top enumerator and Park turns what it yielded into resume, resumeAfterFrame
 * and waitingOn, which RoutineScheduler reads to choose the pass that steps it again.
 */
using System.Collections;

namespace Tarnwick.Engine;

/// <summary>
/// A resumable routine. Nested enumerators run inline without costing a frame; yielding another routine waits for it.
/// </summary>
public sealed class Routine : IWait
{
    internal enum Resume { NextFrame, FixedStep, EndOfFrame, Poll }

    readonly Stack<IEnumerator> stack = new();
    internal Resume resume;
    /// <summary>
    /// The frame it parked in. The NextFrame and Poll passes need a later one: parked in frame 10,
    /// it resumes in 11 at the earliest.
    /// </summary>
    internal long resumeAfterFrame;
    internal IWait? waitingOn;

    internal Routine(Component owner, IEnumerator body)
    {
        this.owner = owner;
        stack.Push(body);
    }

    public Component owner { get; }
    public bool IsRunning { get; private set; } = true;
    public bool KeepWaiting => IsRunning;

    public void Stop()
    {
        IsRunning = false;
        stack.Clear();
    }

    /// <summary>Advances to the next wait. Returns false once the routine has ended.</summary>
    internal bool Step(GameHost host)
    {
        waitingOn = null;
        while (IsRunning && stack.Count > 0)
        {
            var top = stack.Peek();
            bool moved;
            try { moved = top.MoveNext(); }
            catch (Exception e)
            {
                // A throw in a nested enumerator ends the whole routine, not just that level.
                Log.Exception(e, $"Routine on {owner.name}");
                Stop();
                return false;
            }
            // The body may have stopped this routine during MoveNext, leaving the stack empty, so
            // this comes before the Pop.
            if (!IsRunning) return false;
            if (!moved) { stack.Pop(); continue; }
            if (Park(host, top.Current)) return true;
        }
        IsRunning = false;
        return false;
    }

    /// <summary>Records what the routine now waits for; false means continue at once (a nested routine).</summary>
    bool Park(GameHost host, object? yielded)
    {
        resumeAfterFrame = host.Time.frameCount;
        switch (yielded)
        {
            case IEnumerator nested:
                stack.Push(nested);
                return false;
            case WaitForFixedStep:
                resume = Resume.FixedStep;
                return true;
            case WaitForEndOfFrame:
                resume = Resume.EndOfFrame;
                return true;
            case WaitForSeconds s:
                // Counted from the yield, not from construction: 0.5 s yielded at time 2 ends at
                // 2.5.
                s.until = host.Time.time + s.seconds;
                break;
            case WaitForSecondsRealtime r:
                r.until = host.Time.unscaledTime + r.seconds;
                break;
        }
        if (yielded is IWait wait)
        {
            // A wait already over, such as an ended routine, costs no frame; timed waits park even
            // at zero seconds.
            if (!wait.KeepWaiting && yielded is not WaitForSeconds and not WaitForSecondsRealtime) return false;
            waitingOn = wait;
            resume = Resume.Poll;
            return true;
        }
        resume = Resume.NextFrame;
        return true;
    }
}
