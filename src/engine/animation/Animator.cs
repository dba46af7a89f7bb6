namespace Tarnwick.Engine;

/// <summary>
/// Plays an animator controller on the sprite renderer of its object: shows the current state's frames, follows
/// transitions as parameters change, and tells the states' behaviours when states are entered and left.
/// Switched on again, it starts over from the default state unless told to keep its state.
/// </summary>
public sealed partial class Animator : Component
{
    AnimatorController? controllerValue;
    public SpriteRenderer? spriteRenderer;
    public float speed = 1;
    public bool unscaledTime;
    public bool keepStateOnDisable;

    public AnimatorController? controller
    {
        get => controllerValue;
        set
        {
            if (controllerValue == value) return;
            controllerValue = value;
            if (isActiveAndEnabled) Rebind();
        }
    }

    protected override void Awake() => spriteRenderer ??= GetComponent<SpriteRenderer>();

    protected override void OnEnable()
    {
        Animators.Of(host).Add(this);
        if (!bound || !keepStateOnDisable) Rebind();
    }

    protected override void OnDisable() => Animators.Of(host).Remove(this);

    protected override void OnDestroy() => Animators.Of(host).Remove(this);

    /// <summary>The behaviours of all states of this animator's own copy, for wiring callbacks into them.</summary>
    public List<T> GetBehaviours<T>() where T : StateMachineBehaviour =>
        behaviours.Values.SelectMany(b => b).OfType<T>().Distinct().ToList();

    public bool HasState(string stateName) => controllerValue?.FindState(stateName) != null;

    public AnimatorStateInfo GetCurrentAnimatorStateInfo() => Info(current);

    public bool IsInState(string stateName) => current?.name == stateName;

    AnimatorStateInfo Info(AnimatorState? state) => state == null
        ? new AnimatorStateInfo("", 0, 0, false, 0)
        : new AnimatorStateInfo(state.name, stateTime / state.Length, state.Length, state.loop, state.speed * speed);
}
