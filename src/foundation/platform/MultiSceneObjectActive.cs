/*
 * Records and applies an object's own active flag per platform, in the same ActiveInfo snapshot
 * type that MultiBehaviourActive uses.
 */
namespace ZarnUtil;

public sealed class ActiveInfo : MultiPlatformInfoBase
{
    public bool isActive;
}

/// <summary>Shows or hides its own object per platform.</summary>
public sealed class MultiSceneObjectActive : MultiPlatformBase<ActiveInfo>
{
    protected override void Apply(ActiveInfo info) => sceneObject.SetActive(info.isActive);
    protected override void Record(ActiveInfo info) => info.isActive = sceneObject.activeSelfValue;
}
