/*
 * Runs the state machine: Evaluate, called by Tick or directly, applies a waiting Play, sends a
 * delayed Enter, advances the time, tells the behaviours, takes at most one transition and shows
 * the result. Rebind must have chosen a current state first, or Evaluate does nothing. stateTime
 * counts seconds and is not wrapped for loops, so dividing it by the state's length gives 1.5
 * halfway through the second loop.
 */
namespace Tarnwick.Engine;

public sealed partial class Animator
{
    readonly Dictionary<AnimatorState, StateMachineBehaviour[]> behaviours = [];
    AnimatorState? current;
    float stateTime;
    bool bound, enterPending;
    (AnimatorState state, float normalizedTime)? pendingPlay;

    /// <summary>
    /// Starts over: parameters back to their defaults, fresh copies of the behaviours, and the default state, entered
    /// (with its callbacks) on the animator's next update.
    /// </summary>
    public void Rebind()
    {
        bound = true;
        pendingPlay = null;
        behaviours.Clear();
        ResetParameters();
        current = null;
        if (controllerValue == null) return;
        // The flag sits on the shared controller, so its problems are logged once, not once per
        // animator.
        if (!controllerValue.validated)
        {
            controllerValue.validated = true;
            foreach (var problem in controllerValue.Problems())
                Log.Error($"Animator controller '{controllerValue.name}': {problem}");
        }
        foreach (var state in controllerValue.states)
            behaviours[state] = state.behaviours.Select(b => b.CopyForAnimator()).ToArray();
        current = controllerValue.DefaultState;
        stateTime = 0;
        // Enter waits for the next Evaluate, so callbacks wired into the fresh copies after Rebind
        // still receive it.
        enterPending = current != null;
        ShowFrame();
    }

    /// <summary>Switches to a state on the next update, at a normalised time into it; an unknown state is ignored.</summary>
    public void Play(string stateName, float normalizedTime = 0)
    {
        var state = controllerValue?.FindState(stateName);
        if (state == null)
        {
            Log.Warning($"Animator on {name}: no state '{stateName}' in {controllerValue?.name ?? "no controller"}");
            return;
        }
        pendingPlay = (state, normalizedTime);
    }

    /// <summary>Advances by <paramref name="seconds"/> of animation time at once, as a frame would.</summary>
    public void Evaluate(float seconds)
    {
        if (current == null) return;
        if (pendingPlay is var (playState, playAt))
        {
            pendingPlay = null;
            // If the default state was never entered, it is replaced silently, with neither Enter
            // nor Exit sent for it.
            if (!enterPending) SwitchTo(playState, playAt);
            else (current, stateTime) = (playState, playAt * playState.Length); // entered just below
        }
        if (enterPending)
        {
            enterPending = false;
            Tell(current, StateCall.Enter);
        }
        // Kept because an Update callback may rebind and change current; the transition check
        // below is then skipped.
        var state = current;
        float before = stateTime / state.Length;
        stateTime += Math.Max(0, seconds * speed * state.speed);
        float after = stateTime / state.Length;
        Tell(state, StateCall.Update);
        if (current == state && FindTransition(state, before, after) is { } t)
        {
            // Triggers are cleared before the switch, so one set again by an Exit or Enter
            // callback survives for a later transition.
            ConsumeTriggers(t);
            SwitchTo(controllerValue!.FindState(t.destination)!, 0);
        }
        ShowFrame();
    }

    internal void Tick(EngineTime time) => Evaluate(unscaledTime ? time.unscaledDeltaTime : time.deltaTime);

    AnimatorTransition? FindTransition(AnimatorState state, float before, float after)
    {
        // List order decides: the first ready transition wins, and any-state ones come first.
        foreach (var t in controllerValue!.anyStateTransitions)
            if ((t.canTransitionToSelf || t.destination != state.name) && Ready(t, state, before, after)) return t;
        foreach (var t in state.transitions)
            if (Ready(t, state, before, after)) return t;
        return null;
    }

    bool Ready(AnimatorTransition t, AnimatorState state, float before, float after)
    {
        // Rejecting missing destinations here is what lets Evaluate use the found state without a
        // null check.
        if (controllerValue!.FindState(t.destination) == null || !Holds(t)) return false;
        if (!t.hasExitTime) return true;
        // Stays true once the exit time is reached, so a condition met later can still fire.
        if (!state.loop || t.exitTime > 1) return after >= t.exitTime;
        // A looping state passes its exit point once per loop.
        float exit = t.exitTime % 1f;
        // With exit 0.75, going from 1.7 to 1.8 lifts the floor from 0 to 1 and passes; 1.8 to 1.9
        // does not. The second test covers an exit of 0 when starting from 0.
        return MathF.Floor(after - exit) > MathF.Floor(before - exit) || (before == 0 && exit == 0 && after > 0);
    }

    void SwitchTo(AnimatorState next, float normalizedTime)
    {
        // Exit is sent before current and stateTime change, so behaviours see the old state's
        // final time.
        var old = current;
        if (old != null) Tell(old, StateCall.Exit);
        current = next;
        stateTime = normalizedTime * next.Length;
        Tell(next, StateCall.Enter);
    }

    enum StateCall { Enter, Update, Exit }

    void Tell(AnimatorState state, StateCall call)
    {
        if (!behaviours.TryGetValue(state, out var list)) return;
        var info = Info(state);
        foreach (var b in list)
        {
            // Caught per behaviour, so one that throws does not stop the others or the update.
            try
            {
                switch (call)
                {
                    case StateCall.Enter: b.OnStateEnter(this, info); break;
                    case StateCall.Update: b.OnStateUpdate(this, info); break;
                    case StateCall.Exit: b.OnStateExit(this, info); break;
                }
            }
            catch (Exception e) { Log.Exception(e, $"{b.GetType().Name} in state {state.name} on {name}"); }
        }
    }

    void ShowFrame()
    {
        if (current == null) return;
        float normalized = stateTime / current.Length;
        // A null frame leaves the sprite already shown in place.
        if (current.FrameAt(normalized) is { } frame && spriteRenderer != null) spriteRenderer.sprite = frame;
        if (current.properties.Count == 0) return;
        float seconds = current.PlayTime(normalized);
        foreach (var p in current.properties) p.Apply(transform, seconds);
    }
}
