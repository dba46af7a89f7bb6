namespace Tarnwick.Engine;

public abstract partial class Tween
{
    bool begun, paused;
    float delayElapsed, localTime;
    int loopIndex;

    public Tween Pause() { paused = true; return this; }
    public Tween Play() { paused = false; return this; }

    /// <summary>Back to its start, keeping the start values it read, and playing.</summary>
    public Tween Restart()
    {
        if (!IsActive) return this;
        paused = false;
        if (!begun) return this;
        loopIndex = 0;
        localTime = 0;
        Render(0, false);
        return this;
    }

    /// <summary>Ends the tween now. With <paramref name="complete"/> it first jumps to its end and completes.</summary>
    public void Kill(bool complete = false)
    {
        if (!IsActive) return;
        if (complete)
        {
            StartIfNeeded(false);
            if (IsActive)
            {
                if (loops < 0) { loopIndex = 0; localTime = duration; Render(duration, false); } // the end of its first loop
                else SeekForward(Duration(), false);
                if (IsActive) MarkComplete(true);
            }
        }
        MarkKilled();
    }

    /// <summary>One frame of a tween that is not inside a sequence.</summary>
    internal void Tick(float deltaTime)
    {
        if (!IsActive || parent != null) return;
        if (HasDeadTarget()) { Kill(); return; }
        if (paused) return;
        float dt = deltaTime * timeScale;
        if (!begun)
        {
            delayElapsed += dt;
            if (delayElapsed + Tolerance < delay) return;
            dt = Math.Max(0, delayElapsed - delay);
            StartIfNeeded(true);
            if (!IsActive) return;
        }
        SeekForward(Elapsed + dt, true);
        if (!IsActive) return;
        Invoke(onUpdate, "update");
        if (loops >= 0 && Elapsed + Tolerance >= Duration()) { MarkComplete(true); MarkKilled(); }
    }

    void StartIfNeeded(bool withCallbacks)
    {
        if (begun) return;
        begun = true;
        Begin();
        if (withCallbacks) Invoke(onStart, "start");
    }

    float LoopTime() => loopType == LoopType.Yoyo && loopIndex % 2 == 1 ? duration - localTime : localTime;

    /// <summary>
    /// Moves the playhead forward to <paramref name="to"/> seconds from the start, crossing loop ends on the way; a
    /// restarting loop shows its start again before it goes on.
    /// </summary>
    void SeekForward(float to, bool withCallbacks)
    {
        float full = Duration();
        if (to > full) to = full;
        if (duration <= 0)
        {
            loopIndex = 0;
            localTime = 0;
            Render(0, withCallbacks);
            if (withCallbacks) Invoke(onStepComplete, "step");
            if (loops >= 0) loopIndex = loops;
            return;
        }
        float remaining = to - Elapsed;
        while (true)
        {
            float room = duration - localTime;
            if (remaining + Tolerance < room)
            {
                localTime += Math.Max(0, remaining);
                Render(LoopTime(), withCallbacks);
                return;
            }
            localTime = duration;
            Render(LoopTime(), withCallbacks);
            remaining -= room;
            if (withCallbacks) Invoke(onStepComplete, "step");
            if (!IsActive) return;
            if (loops >= 0 && loopIndex + 1 >= loops) { loopIndex = loops; localTime = 0; return; }
            loopIndex++;
            localTime = 0;
            if (loopType == LoopType.Restart) Render(0, false);
            if (remaining <= Tolerance) return;
        }
    }

    /// <summary>
    /// Places a nested tween at a time of its own timeline, as its sequence's playhead passes it. Forward it plays
    /// with callbacks; backward (a sequence rewinding or on a yoyo's way back) it is shown silently.
    /// </summary>
    internal void SeekNested(float time, bool withCallbacks)
    {
        if (IsKilled) return;
        StartIfNeeded(withCallbacks);
        float full = Duration();
        time = Math.Clamp(time, 0, full);
        if (time + Tolerance >= Elapsed && !IsComplete)
        {
            SeekForward(time, withCallbacks);
            if (withCallbacks) Invoke(onUpdate, "update");
            if (time + Tolerance >= full) MarkComplete(withCallbacks);
            return;
        }
        if (time + Tolerance >= Elapsed) return;
        IsComplete = false;
        loopIndex = duration <= 0 ? 0 : Math.Min((int)(time / duration), Math.Max(0, loops - 1));
        localTime = duration <= 0 ? 0 : time - loopIndex * duration;
        Render(LoopTime(), false);
    }

    void MarkComplete(bool withCallbacks)
    {
        if (IsComplete) return;
        IsComplete = true;
        if (withCallbacks || parent == null) Invoke(onComplete, "complete");
    }

    internal void MarkKilled()
    {
        if (IsKilled) return;
        IsKilled = true;
        OnKilled();
        Invoke(onKill, "kill");
    }

    /// <summary>A sequence ends what it holds.</summary>
    protected virtual void OnKilled() { }
}
