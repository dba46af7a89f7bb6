using Tarnwick.Engine;
using ZarnUtil;

namespace Tarnwick;

/// <summary>Switches its object off when its animation reaches the state named "EXIT".</summary>
public sealed class AutoDisableOnAniEnd : Component
{
    public const string ExitState = "EXIT";
    public StateMachineAutoBinder? binder;

    protected override void Awake()
    {
        binder ??= GetComponent<StateMachineAutoBinder>();
        binder?.Init(OnStateEnter, null);
    }

    void OnStateEnter(AnimatorStateInfo info)
    {
        if (info.IsName(ExitState)) sceneObject.SetActive(false);
    }
}
