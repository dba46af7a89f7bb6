using Tarnwick.Engine;

namespace ZarnUtil;

/// <summary>A state behaviour that relays the animator entering and leaving its state to whoever binds it.</summary>
public sealed class StandardStateMachine : StateMachineBehaviour
{
    public Action<AnimatorStateInfo>? onStateEnter;
    public Action<AnimatorStateInfo>? onStateExit;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo stateInfo) => onStateEnter?.Invoke(stateInfo);
    public override void OnStateExit(Animator animator, AnimatorStateInfo stateInfo) => onStateExit?.Invoke(stateInfo);
}
