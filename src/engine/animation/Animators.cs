namespace Tarnwick.Engine;

/// <summary>Advances every active animator once a frame, after the tweens and before the late updates.</summary>
public sealed class Animators : IEngineSystem
{
    readonly List<Animator> playing = [];

    public EnginePhase Phase => EnginePhase.Animators;

    public static Animators Of(GameHost host) => host.GetOrAddSystem<Animators>();

    internal void Add(Animator animator)
    {
        if (!playing.Contains(animator)) playing.Add(animator);
    }

    internal void Remove(Animator animator) => playing.Remove(animator);

    public void Tick(GameHost host)
    {
        foreach (var animator in playing.ToArray())
        {
            if (!animator.isActiveAndEnabled) continue;
            try { animator.Tick(host.Time); }
            catch (Exception e) { Log.Exception(e, $"Animator on {animator.name}"); }
        }
    }
}
