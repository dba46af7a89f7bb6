namespace Tarnwick.Engine;

/// <summary>Advances every active animator once a frame, after the tweens and before the late updates.</summary>
public sealed class Animators : IEngineSystem
{
    readonly List<Animator> playing = [];
    readonly List<Animator> ticking = [];

    public EnginePhase Phase => EnginePhase.Animators;

    public static Animators Of(GameHost host) => host.GetOrAddSystem<Animators>();

    internal void Add(Animator animator)
    {
        if (!playing.Contains(animator)) playing.Add(animator);
    }

    internal void Remove(Animator animator) => playing.Remove(animator);

    public void Tick(GameHost host)
    {
        // A copy, since an animator's state callbacks may switch animators on or off; kept for the next frame.
        ticking.AddRange(playing);
        foreach (var animator in ticking)
        {
            if (!animator.isActiveAndEnabled) continue;
            try { animator.Tick(host.Time); }
            catch (Exception e) { Log.Exception(e, $"Animator on {animator.name}"); }
        }
        ticking.Clear();
    }
}
