namespace Tarnwick.Engine;

public enum LoopType { Restart, Yoyo }

/// <summary>
/// A value changing over time. It starts playing when made, reads its start value when it starts (after its delay),
/// and ends by completing or by being killed; either way its kill callback runs last. A routine can yield it and is
/// released at its end, whichever way it ends. A tween whose target is destroyed is killed.
/// </summary>
public abstract partial class Tween : IWait
{
    const float Tolerance = 1e-5f;

    internal readonly GameHost host;
    internal Sequence? parent;
    internal float delay, duration;
    internal int loops = 1;
    internal LoopType loopType;
    internal Ease ease = Ease.OutQuad;
    internal Func<float, float>? customEase;
    internal Action? onStart, onUpdate, onStepComplete, onComplete, onKill;

    protected Tween(float duration, Ease defaultEase)
    {
        host = GameHost.Current;
        this.duration = Math.Max(0, duration);
        ease = defaultEase;
        Tweens.Of(host).Add(this);
    }

    public object? target { get; internal set; }
    public object? id { get; internal set; }
    /// <summary>Runs on real time: it plays on while the game is slowed or frozen.</summary>
    public bool isUnscaled { get; internal set; }
    public float timeScale = 1f;

    public bool IsPlaying => IsActive && !paused && parent == null;
    public bool IsActive => !IsComplete && !IsKilled;
    public bool IsComplete { get; private set; }
    public bool IsKilled { get; private set; }
    public bool HasStarted => begun;
    /// <summary>Loops finished so far.</summary>
    public int CompletedLoops => loopIndex;
    bool IWait.KeepWaiting => IsActive;

    /// <summary>Seconds of one loop, or of all of them (infinite when it loops forever); the delay is not counted.</summary>
    public float Duration(bool includeLoops = true) =>
        !includeLoops ? duration : loops < 0 ? float.PositiveInfinity : duration * loops;

    /// <summary>Seconds played since it started, loops included.</summary>
    public float Elapsed => loopIndex * duration + localTime;

    /// <summary>This tween as a wait, for routines that read better with it spelled out.</summary>
    public IWait WaitForCompletion() => this;

    protected float Eased(float progress) => customEase?.Invoke(progress) ?? Eases.Evaluate(ease, progress);

    /// <summary>Reads the start values; called once, when the tween first starts.</summary>
    protected abstract void Begin();

    /// <summary>Shows the tween at a time within one loop, already turned round for a yoyo's way back.</summary>
    protected abstract void Render(float loopTime, bool withCallbacks);

    void Invoke(Action? action, string what)
    {
        if (action == null) return;
        try { action(); }
        catch (Exception e) { Log.Exception(e, $"Tween {what} callback{(target != null ? $" on {target}" : "")}"); }
    }

    internal static bool IsDead(object? target) => target switch
    {
        Component c => !c.IsAlive,
        SceneObject o => !o.IsAlive,
        Transform t => !t.sceneObject.IsAlive,
        _ => false,
    };

    /// <summary>True when this tween, or one nested in it, moves something that no longer exists.</summary>
    internal virtual bool HasDeadTarget() => IsDead(target);

    public override string ToString() => $"{GetType().Name}{(target != null ? $" on {target}" : "")}";
}
