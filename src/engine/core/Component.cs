using System.Collections;

namespace Tarnwick.Engine;

/// <summary>
/// Behaviour attached to a scene object. Wakes when its object first becomes active, starts before its first
/// update, and is called every frame and physics step while it is enabled and its object is active.
/// </summary>
public abstract class Component
{
    SceneObject? owner;
    bool enabledValue = true;
    internal bool awoken, started, isEnabledNow, destroyed;

    public SceneObject sceneObject => owner ?? throw new InvalidOperationException($"{GetType().Name} is not attached");
    public Transform transform => sceneObject.transform;
    public GameHost host => sceneObject.host;
    public EngineTime time => host.Time;
    public string name => owner?.name ?? GetType().Name;

    public bool IsAlive => owner != null && !destroyed && owner.IsAlive;

    /// <summary>True when the component is enabled and its object active: it gets updates.</summary>
    public bool isActiveAndEnabled => isEnabledNow;

    public bool enabled
    {
        get => enabledValue;
        set
        {
            if (enabledValue == value) return;
            enabledValue = value;
            if (owner == null || !owner.activeInHierarchy || !awoken) return;
            if (value) Enable(); else Disable();
        }
    }

    protected virtual void Awake() { }
    protected virtual void OnEnable() { }
    protected virtual void Start() { }
    protected internal virtual void Update() { }
    protected internal virtual void FixedUpdate() { }
    protected internal virtual void LateUpdate() { }
    protected virtual void OnDisable() { }
    protected virtual void OnDestroy() { }

    internal void Attach(SceneObject o) => owner = o;

    internal void Activate()
    {
        if (destroyed) return;
        if (!awoken)
        {
            awoken = true;
            Guard(Awake, "Awake");
            if (!IsAlive) return;
        }
        if (enabledValue && owner!.activeInHierarchy) Enable();
    }

    internal void Deactivate()
    {
        if (isEnabledNow) Disable();
    }

    void Enable()
    {
        if (isEnabledNow) return;
        isEnabledNow = true;
        host.Register(this);
        Guard(OnEnable, "OnEnable");
    }

    void Disable()
    {
        if (!isEnabledNow) return;
        isEnabledNow = false;
        host.Unregister(this);
        host.Routines.StopAll(this);
        Guard(OnDisable, "OnDisable");
    }

    internal void RunStart()
    {
        if (started) return;
        started = true;
        Guard(Start, "Start");
    }

    internal void DestroyNow()
    {
        if (destroyed) return;
        Deactivate();
        destroyed = true;
        host.Routines.StopAll(this);
        if (awoken) Guard(OnDestroy, "OnDestroy");
    }

    /// <summary>Removes this component at the end of the frame.</summary>
    public void DestroyComponent()
    {
        if (owner == null || destroyed) return;
        host.QueueDestroy(this);
    }

    internal void DestroyComponentNow()
    {
        DestroyNow();
        owner?.RemoveComponent(this);
    }

    /// <summary>The updates this kind of component has of its own; worked out once a type.</summary>
    internal UpdatePhase updates => updatesOf ??= UpdatePhases.Of(GetType());
    UpdatePhase? updatesOf;

    internal void RunUpdate(UpdatePhase phase)
    {
        try
        {
            switch (phase)
            {
                case UpdatePhase.Fixed: FixedUpdate(); break;
                case UpdatePhase.Frame: Update(); break;
                case UpdatePhase.Late: LateUpdate(); break;
            }
        }
        catch (Exception e) { Log.Exception(e, $"{GetType().Name}.{UpdatePhases.NameOf(phase)} on {name}"); }
    }

    internal void Guard(Action action, string what)
    {
        try { action(); }
        catch (Exception e) { Log.Exception(e, $"{GetType().Name}.{what} on {name}"); }
    }

    public T? GetComponent<T>() where T : class => sceneObject.GetComponent<T>();
    public T AddComponent<T>() where T : Component, new() => sceneObject.AddComponent<T>();

    /// <summary>Runs the routine to its first wait now; it stops when this component is disabled or destroyed.</summary>
    public Routine StartRoutine(IEnumerator routine) => host.Routines.Start(this, routine);
    public void StopRoutine(Routine? routine) => routine?.Stop();
    public void StopAllRoutines() => host.Routines.StopAll(this);

    /// <summary>Calls <paramref name="action"/> after <paramref name="seconds"/> of scaled game time.</summary>
    public Routine Invoke(Action action, float seconds) => StartRoutine(Delayed(action, seconds));

    static IEnumerator Delayed(Action action, float seconds)
    {
        yield return new WaitForSeconds(seconds);
        action();
    }

    /// <summary>A shallow copy, for instantiating templates; the engine resets the life state.</summary>
    internal Component CloneUnattached()
    {
        var copy = (Component)MemberwiseClone();
        copy.owner = null;
        copy.awoken = copy.started = copy.isEnabledNow = copy.destroyed = false;
        return copy;
    }

    public override string ToString() => $"{GetType().Name} on {name}";
}
