using Tarnwick.Engine;

namespace ZarnUtil;

/// <summary>
/// Binds every <see cref="StandardStateMachine"/> of its object's animator to its own callbacks, anew each time it
/// is switched on, since switching an animator on rebuilds its behaviours.
/// </summary>
public sealed class StateMachineAutoBinder : Component
{
    public Animator? animator;
    public Action<AnimatorStateInfo>? onStateEnter;
    public Action<AnimatorStateInfo>? onStateExit;

    protected override void Awake() => animator = GetComponent<Animator>();

    protected override void OnEnable() => Rebind();

    public void Init(Action<AnimatorStateInfo>? enter, Action<AnimatorStateInfo>? exit)
    {
        onStateEnter = enter;
        onStateExit = exit;
    }

    public void Rebind()
    {
        if (animator == null) return;
        animator.Rebind();
        foreach (var state in animator.GetBehaviours<StandardStateMachine>())
        {
            state.onStateEnter = info => onStateEnter?.Invoke(info);
            state.onStateExit = info => onStateExit?.Invoke(info);
        }
    }
}
