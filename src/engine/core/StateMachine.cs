/*
 * Drives a component through named states, finding its handlers by reflection once, in the
 * constructor. ChangeState swaps states at once when neither the old exit nor the new enter is a
 * routine; otherwise it starts Transition on the owner, and IsInTransition stays true until the
 * enter step ends. Requests made meanwhile replace the destination or wait in queued, depending on
 * whether the exit is still running. A StateMachineRunner on the same object forwards the frame
 * calls, which reach handlers only outside transitions.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tarnwick.Engine;

/// <summary>
/// A state machine whose handlers are methods named "State_Kind" on the owning component: Enter, Exit, Update,
/// FixedUpdate, LateUpdate and Finally. An Enter or Exit that returns a routine runs over several frames, and a
/// change asked for meanwhile is held until the transition allows it.
/// </summary>
public sealed class StateMachine<TState> : IStateMachine where TState : struct, Enum
{
    sealed class Handlers
    {
        public MethodInfo? enter, exit, update, fixedUpdate, lateUpdate, @finally;
    }

    readonly Component owner;
    readonly Dictionary<TState, Handlers> states = [];
    bool hasState, exitRunning;
    TState destination;
    TState? queued;
    Routine? queueWaiter;

    StateMachine(Component owner)
    {
        this.owner = owner;
        foreach (var s in Enum.GetValues<TState>()) states[s] = new Handlers();
        // DeclaredOnly limits the search to the owner's concrete class, so handlers inherited from
        // a base class are not picked up.
        const BindingFlags flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        foreach (var m in owner.GetType().GetMethods(flags))
        {
            if (m.IsDefined(typeof(CompilerGeneratedAttribute)) || m.GetParameters().Length > 0) continue;
            var parts = m.Name.Split('_');
            // The name must split into exactly two parts: Idle_Enter gives Idle and Enter, while a
            // state name holding an underscore gives three parts and cannot match.
            if (parts.Length != 2 || !Enum.TryParse<TState>(parts[0], out var state) || !Enum.IsDefined(state)) continue;
            var h = states[state];
            switch (parts[1])
            {
                case "Enter": h.enter = m; break;
                case "Exit": h.exit = m; break;
                case "Update": h.update = m; break;
                case "FixedUpdate": h.fixedUpdate = m; break;
                case "LateUpdate": h.lateUpdate = m; break;
                case "Finally": h.@finally = m; break;
            }
        }
    }

    /// <summary>Builds a machine over the owner's handlers and hooks it to a runner on the owner's object.</summary>
    public static StateMachine<TState> Initialize(Component owner)
    {
        var machine = new StateMachine<TState>(owner);
        var runner = owner.GetComponent<StateMachineRunner>() ?? owner.AddComponent<StateMachineRunner>();
        runner.Add(machine);
        return machine;
    }

    public TState State { get; private set; }
    public bool HasState => hasState;
    public bool IsInTransition { get; private set; }
    public event Action<TState>? Changed;

    static bool IsRoutine(MethodInfo? m) => m != null && typeof(IEnumerator).IsAssignableFrom(m.ReturnType);

    public void ChangeState(TState next)
    {
        if (!Enum.IsDefined(next)) throw new ArgumentException($"{next} is not a state of {typeof(TState).Name}");
        if (IsInTransition)
        {
            // While the exit runs the target can still be swapped: going from A to B and asking
            // for C enters C and skips B. Asking for A enters A again, as the equality test below
            // is not reached.
            if (exitRunning) destination = next;
            else QueueAfterTransition(next);
            return;
        }
        // Asking for the current state does nothing, but the first change passes even when it
        // names the enum's default value.
        if (hasState && EqualityComparer<TState>.Default.Equals(State, next)) return;
        var old = hasState ? states[State] : null;
        if (!IsRoutine(old?.exit) && !IsRoutine(states[next].enter))
        {
            Call(old?.exit);
            Call(old?.@finally);
            Switch(next);
            Call(states[next].enter);
            return;
        }
        destination = next;
        IsInTransition = true;
        owner.StartRoutine(Transition(old));
    }

    void QueueAfterTransition(TState next)
    {
        // Only the latest request survives; a waiter already running will read it, so no second
        // one is started.
        queued = next;
        if (queueWaiter is { IsRunning: true }) return;
        queueWaiter = owner.StartRoutine(WaitThenChange());
    }

    IEnumerator WaitThenChange()
    {
        while (IsInTransition) yield return null;
        if (queued is { } next)
        {
            queued = null;
            ChangeState(next);
        }
    }

    IEnumerator Transition(Handlers? old)
    {
        exitRunning = true;
        if (IsRoutine(old?.exit)) yield return Invoke(old!.exit!);
        else Call(old?.exit);
        // Cleared before the finally handler, so a change requested from there, from Changed or
        // from the enter handler is queued for after this transition.
        exitRunning = false;
        Call(old?.@finally);
        Switch(destination);
        var enter = states[State].enter;
        if (IsRoutine(enter)) yield return Invoke(enter!);
        else Call(enter);
        IsInTransition = false;
    }

    void Switch(TState next)
    {
        State = next;
        hasState = true;
        // Raised after State is set and before the enter handler runs, so listeners already read
        // the new state.
        Changed?.Invoke(next);
    }

    IEnumerator Invoke(MethodInfo m) => (IEnumerator?)m.Invoke(owner, null) ?? Empty();

    static IEnumerator Empty() { yield break; }

    void Call(MethodInfo? m)
    {
        if (m == null) return;
        // Reflection wraps a handler's exception; logging the inner one here lets the rest of the
        // state change go on.
        try
        {
            var result = m.Invoke(owner, null);
            // A routine returned here is started but not waited for, unlike the exit and enter
            // routines in Transition.
            if (result is IEnumerator routine) owner.StartRoutine(routine);
        }
        catch (TargetInvocationException e) { Log.Exception(e.InnerException ?? e, $"{owner.GetType().Name}.{m.Name}"); }
    }

    /// <summary>
    /// The owner is checked itself because the runner is a separate component and may be enabled
    /// while the owner is not.
    /// </summary>
    bool Ticks => hasState && !IsInTransition && owner.isActiveAndEnabled;
    void IStateMachine.Update() { if (Ticks) Call(states[State].update); }
    void IStateMachine.FixedUpdate() { if (Ticks) Call(states[State].fixedUpdate); }
    void IStateMachine.LateUpdate() { if (Ticks) Call(states[State].lateUpdate); }
}

internal interface IStateMachine
{
    void Update();
    void FixedUpdate();
    void LateUpdate();
}

/// <summary>Calls the per-frame handlers of the machines of its object.</summary>
public sealed class StateMachineRunner : Component
{
    readonly List<IStateMachine> machines = [];

    internal void Add(IStateMachine machine) => machines.Add(machine);

    protected internal override void Update() { foreach (var m in machines) m.Update(); }
    protected internal override void FixedUpdate() { foreach (var m in machines) m.FixedUpdate(); }
    protected internal override void LateUpdate() { foreach (var m in machines) m.LateUpdate(); }
}
