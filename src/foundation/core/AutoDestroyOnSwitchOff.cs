using Tarnwick.Engine;

namespace ZarnUtil;

/// <summary>Destroys its object the moment the object is switched off.</summary>
public sealed class AutoDestroyOnSwitchOff : Component
{
    protected override void OnDisable() => sceneObject.Destroy();
}
