namespace Tarnwick.Engine;

/// <summary>
/// The host's running tweens, advanced once a frame after the routines. Scaled tweens stop when time is frozen;
/// unscaled ones play on real frame time.
/// </summary>
public sealed class Tweens : IEngineSystem
{
    readonly List<Tween> running = [];

    public EnginePhase Phase => EnginePhase.Tweens;

    /// <summary>The host's tween system, added on first use.</summary>
    public static Tweens Of(GameHost host) => host.GetOrAddSystem<Tweens>();

    /// <summary>Tweens playing or waiting on their own, not counting those inside sequences.</summary>
    public IEnumerable<Tween> Active => running.Where(t => t.IsActive && t.parent == null);

    internal void Add(Tween tween) => running.Add(tween);

    public void Tick(GameHost host)
    {
        float scaled = host.Time.deltaTime, unscaled = host.Time.unscaledDeltaTime;
        // Tweens made during this pass, by a callback, play from the next frame.
        foreach (var tween in running.ToArray())
        {
            try { tween.Tick(tween.isUnscaled ? unscaled : scaled); }
            catch (Exception e)
            {
                Log.Exception(e, $"{tween}");
                tween.MarkKilled();
            }
        }
        running.RemoveAll(t => !t.IsActive || t.parent != null);
    }

    /// <summary>Ends every tween on <paramref name="target"/> (not those inside sequences); how many ended.</summary>
    public int Kill(object target, bool complete = false)
    {
        int count = 0;
        foreach (var tween in Active.Where(t => Equals(t.target, target)).ToArray())
        {
            tween.Kill(complete);
            count++;
        }
        return count;
    }

    public int KillAll(bool complete = false)
    {
        var all = Active.ToArray();
        foreach (var tween in all) tween.Kill(complete);
        return all.Length;
    }

    public bool IsTweening(object target) => Active.Any(t => Equals(t.target, target));
}
