namespace Tarnwick.Engine;

/// <summary>The calls every component gets each frame, in the frame's order.</summary>
internal enum FramePhase { FixedUpdate, Update, LateUpdate }

public sealed partial class GameHost
{
    /// <summary>
    /// One frame, in the contract's order: input, starts, physics steps, updates, routines, tweens,
    /// animators, late updates and cameras, end-of-frame waits, destruction.
    /// </summary>
    public void Step()
    {
        MakeCurrent();
        Scenes.ProcessPending();
        int physicsSteps = Time.AdvanceFrame();
        Input.BeginFrame();
        TickSystems(EnginePhase.Input);
        RunStarts();
        for (int i = 0; i < physicsSteps; i++)
        {
            RunPhase(FramePhase.FixedUpdate);
            Routines.RunFixedStep();
            TickSystems(EnginePhase.Physics);
        }
        RunPhase(FramePhase.Update);
        Routines.RunFramePhase();
        TickSystems(EnginePhase.Tweens);
        TickSystems(EnginePhase.Animators);
        RunPhase(FramePhase.LateUpdate);
        TickSystems(EnginePhase.Cameras);
        Routines.RunEndOfFrame();
        DestroyQueued();
        Input.EndFrame();
    }

    /// <summary>
    /// Calls the phase on a snapshot of what updates, since components join and leave as it runs. The snapshot list
    /// is kept and refilled: a fresh copy every phase cost a stage with its scenery's thousands of components
    /// hundreds of kilobytes a frame. A step taken from inside a phase copies afresh.
    /// </summary>
    void RunPhase(FramePhase phase)
    {
        var snapshot = phaseDepth++ == 0 ? phaseSnapshot : [];
        try
        {
            snapshot.Clear();
            snapshot.AddRange(updating);
            foreach (var c in snapshot)
                if (c.isActiveAndEnabled && c.started) c.RunPhase(phase);
        }
        finally
        {
            snapshot.Clear();
            phaseDepth--;
        }
    }

    readonly List<Component> phaseSnapshot = [];
    int phaseDepth;

    public void Step(int frames)
    {
        for (int i = 0; i < frames; i++) Step();
    }

    /// <summary>Steps until the condition holds; false when it has not within the frame budget.</summary>
    public bool StepUntil(Func<bool> condition, int maxFrames = 60 * 60)
    {
        for (int i = 0; i < maxFrames; i++)
        {
            if (condition()) return true;
            Step();
        }
        return condition();
    }

    void RunStarts()
    {
        while (toStart.Count > 0)
        {
            var batch = toStart.ToArray();
            toStart.Clear();
            // A component switched off before its start is started when it is next switched on.
            foreach (var c in batch)
                if (c.isActiveAndEnabled) c.RunStart();
        }
    }

    void TickSystems(EnginePhase phase)
    {
        foreach (var s in systems.ToArray())
        {
            if (s.Phase != phase) continue;
            try { s.Tick(this); }
            catch (Exception e) { Log.Exception(e, $"{s.GetType().Name}.Tick"); }
        }
    }

    void DestroyQueued()
    {
        var batch = destroyQueue.ToArray();
        destroyQueue.Clear();
        foreach (var target in batch)
        {
            if (target is SceneObject o) o.DestroyNow();
            else if (target is Component c) c.DestroyComponentNow();
        }
    }
}
