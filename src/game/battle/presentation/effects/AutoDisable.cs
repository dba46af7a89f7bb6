using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>Switches its object off a while after it is switched on, which hands a pooled effect back.</summary>
public sealed class AutoDisable : Component
{
    public float duration = 1;
    Routine? pending;

    protected override void OnEnable() => pending = Invoke(Disable, duration);

    protected override void OnDisable()
    {
        StopRoutine(pending);
        pending = null;
    }

    public void Disable() => sceneObject.SetActive(false);
}
