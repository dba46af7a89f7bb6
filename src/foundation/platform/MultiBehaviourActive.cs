/*
 * Stores one referenced component's enabled flag in per-platform snapshots and sets it back when
 * the base class applies one; with no target, applying does nothing and recording stores false.
 */
using Tarnwick.Engine;

namespace ZarnUtil;

/// <summary>Switches one component on or off per platform.</summary>
public sealed class MultiBehaviourActive : MultiPlatformBase<ActiveInfo>
{
    public Component? targetBehaviour;

    protected override void Apply(ActiveInfo info)
    {
        if (targetBehaviour != null) targetBehaviour.enabled = info.isActive;
    }

    protected override void Record(ActiveInfo info) => info.isActive = targetBehaviour?.enabled ?? false;
}
