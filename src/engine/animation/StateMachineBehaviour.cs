namespace Tarnwick.Engine;

/// <summary>
/// A script carried by animator states. An animator copies the behaviours of its controller when it binds, so
/// animators that share a controller never share a behaviour's fields.
/// </summary>
public abstract class StateMachineBehaviour
{
    public virtual void OnStateEnter(Animator animator, AnimatorStateInfo stateInfo) { }
    public virtual void OnStateUpdate(Animator animator, AnimatorStateInfo stateInfo) { }
    public virtual void OnStateExit(Animator animator, AnimatorStateInfo stateInfo) { }

    /// <summary>A shallow copy; a behaviour holding a list or other shared object overrides this to copy it.</summary>
    protected virtual StateMachineBehaviour CloneForAnimator() => (StateMachineBehaviour)MemberwiseClone();

    internal StateMachineBehaviour CopyForAnimator() => CloneForAnimator();
}
