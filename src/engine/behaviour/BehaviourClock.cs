namespace Tarnwick.Engine;

/// <summary>
/// The time behaviour trees wait on. The host's clock advances by the frame's scaled time in the tween phase, after
/// the updates and routines, so the game's time scale speeds waits up and a frozen game holds them. A clock made on
/// its own is advanced by its owner.
/// </summary>
public sealed class BehaviourClock : IEngineSystem
{
    sealed record Timer(double due, long order, long tick, Action callback);

    readonly List<Timer> timers = [];
    readonly List<Action> updateObservers = [];
    long added, ticks;

    public EnginePhase Phase => EnginePhase.Tweens;

    /// <summary>Seconds this clock has advanced.</summary>
    public double ElapsedTime { get; private set; }

    public static BehaviourClock Of(GameHost host) => host.GetOrAddSystem<BehaviourClock>();

    public void AddTimer(float seconds, Action callback) =>
        timers.Add(new Timer(ElapsedTime + seconds, added++, ticks, callback));

    /// <summary>Removes every pending call of the callback.</summary>
    public void RemoveTimer(Action callback) => timers.RemoveAll(t => t.callback == callback);

    public bool HasTimer(Action callback) => timers.Any(t => t.callback == callback);

    public void AddUpdateObserver(Action observer) => updateObservers.Add(observer);

    public void RemoveUpdateObserver(Action observer) => updateObservers.Remove(observer);

    public void Tick(GameHost host) => Advance(host.Time.deltaTime);

    /// <summary>
    /// Fires the timers that have come due, earliest first, then tells the update observers. Timers and observers
    /// added during the advance wait for the next one.
    /// </summary>
    public void Advance(float seconds)
    {
        long tick = ticks++;
        ElapsedTime += seconds;
        while (true)
        {
            Timer? next = null;
            foreach (var t in timers)
                if (t.tick <= tick && t.due <= ElapsedTime + 1e-6 && (next == null || t.due < next.due || (t.due == next.due && t.order < next.order)))
                    next = t;
            if (next == null) break;
            timers.Remove(next);
            next.callback();
        }
        foreach (var observer in updateObservers.ToArray())
            if (updateObservers.Contains(observer)) observer();
    }
}
