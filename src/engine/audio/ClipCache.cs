namespace Tarnwick.Engine.Audio;

/// <summary>
/// Every clip is made once a run. Asking for one hands back its clip at once; if it is new, it is rendered on a
/// worker and fills in when done, so the asking frame never waits.
/// A clip its player has released (a piece of music that faded out) keeps its samples while it is among the last
/// <see cref="KeepIdle"/> released, so music that comes straight back starts at once; older ones let their samples
/// go and are rendered again when next played. A piece is tens of megabytes, and a run plays many.
/// </summary>
public sealed class ClipCache
{
    public const int KeepIdle = 1;

    readonly Dictionary<string, AudioClip> clips = [];
    readonly LinkedList<AudioClip> idle = new();
    readonly object sync = new();
    int renders;

    /// <summary>How many clips have been rendered, again renders of let-go clips included; a second request for a
    /// key whose clip is held never adds to it.</summary>
    public int Renders => Volatile.Read(ref renders);

    /// <summary>Clips that hold their samples now.</summary>
    public IReadOnlyList<AudioClip> Loaded
    {
        get { lock (sync) return [.. clips.Values.Where(c => c.IsReady)]; }
    }

    /// <summary>The clip under the key, rendered on a worker if new; a <paramref name="compact"/> one is kept at 16
    /// bits, which suits music that plays for minutes.</summary>
    public AudioClip Get(string key, Func<float[]> render, bool compact = false)
    {
        lock (sync)
        {
            if (clips.TryGetValue(key, out var known)) return known;
            var clip = AudioClip.Rendered(key, () =>
            {
                Interlocked.Increment(ref renders);
                return render();
            }, this, compact);
            clips[key] = clip;
            return clip;
        }
    }

    internal void InUse(AudioClip clip)
    {
        lock (sync) idle.Remove(clip);
    }

    internal void Idle(AudioClip clip)
    {
        lock (sync)
        {
            idle.Remove(clip);
            idle.AddFirst(clip);
            while (idle.Count > KeepIdle)
            {
                idle.Last!.Value.Unload();
                idle.RemoveLast();
            }
        }
    }
}
