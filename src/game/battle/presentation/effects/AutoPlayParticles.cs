using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>Plays its particles, and those below, while switched on; switched off, live particles run out.</summary>
public sealed class AutoPlayParticles : Component
{
    public ParticleSystem? rootParticle;

    IEnumerable<ParticleSystem> All() => rootParticle?.sceneObject.GetComponentsInChildren<ParticleSystem>(true) ?? [];

    protected override void OnEnable()
    {
        foreach (var p in All()) p.Play();
    }

    protected override void OnDisable()
    {
        foreach (var p in All()) p.Stop();
    }
}
