namespace Tarnwick.Engine;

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
            RunUpdates(UpdatePhase.Fixed);
            Routines.RunFixedStep();
            TickSystems(EnginePhase.Physics);
        }
        RunUpdates(UpdatePhase.Frame);
        Routines.RunFramePhase();
        TickSystems(EnginePhase.Tweens);
        TickSystems(EnginePhase.Animators);
        RunUpdates(UpdatePhase.Late);
        TickSystems(EnginePhase.Cameras);
        Routines.RunEndOfFrame();
        DestroyQueued();
        Input.EndFrame();
    }

    /// <summary>
    /// Calls one update of every component that has one, over a copy of the list so that components may come and go
    /// meanwhile. The copies are kept for the next frame: a frame allocates nothing here.
    /// </summary>
    void RunUpdates(UpdatePhase phase)
    {
        var batch = updateBuffers.Count > 0 ? updateBuffers.Pop() : [];
        batch.AddRange(updating);
        try
        {
            foreach (var c in batch)
                // A mask, not HasFlag: unoptimised builds box for HasFlag, some hundred kilobytes a frame on a big stage.
                if (c.isActiveAndEnabled && c.started && (c.updates & phase) != 0) c.RunUpdate(phase);
        }
        finally
        {
            batch.Clear();
            updateBuffers.Push(batch);
        }
    }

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
        // By index, as systems are only ever added: one added while ticking is ticked too when of this phase.
        for (var i = 0; i < systems.Count; i++)
        {
            var s = systems[i];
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
