namespace Tarnwick.Engine;

/// <summary>
/// A leaf with its own work. <see cref="OnStart"/> may settle it at once; while it answers Running, the tree's
/// clock calls <see cref="OnUpdate"/> once a tick until it settles. A stop from outside ends it with the answer of
/// <see cref="OnStop"/>.
/// </summary>
public abstract class TaskNode : BehaviourNode
{
    readonly Action tick;
    bool ticking;

    protected TaskNode(string label) : base(label) => tick = Tick;

    protected abstract TaskState OnStart();

    protected virtual TaskState OnUpdate() => TaskState.Running;

    /// <summary>Whether a task stopped from outside counts as succeeded.</summary>
    protected virtual bool OnStop() => false;

    protected sealed override void DoStart() => Settle(OnStart());

    protected sealed override void DoStop()
    {
        StopTicking();
        Finish(OnStop());
    }

    void Tick()
    {
        if (IsActive && !IsStopRequested) Settle(OnUpdate());
    }

    void Settle(TaskState status)
    {
        if (status == TaskState.Running)
        {
            if (!ticking) Clock.AddUpdateObserver(tick);
            ticking = true;
            return;
        }
        StopTicking();
        Finish(status == TaskState.Succeeded);
    }

    void StopTicking()
    {
        if (ticking) Clock.RemoveUpdateObserver(tick);
        ticking = false;
    }
}
