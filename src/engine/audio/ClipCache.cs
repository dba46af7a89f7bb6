namespace Tarnwick.Engine.Audio;

/// <summary>
/// Every clip is made once a run. Asking for one hands back its clip at once; if it is new, it is rendered on a
/// worker and fills in when done, so the asking frame never waits.
/// </summary>
public sealed class ClipCache
{
    readonly Dictionary<string, AudioClip> clips = [];
    readonly object sync = new();
    int renders;

    /// <summary>How many clips have been rendered; a second request for a key never adds to it.</summary>
    public int Renders => Volatile.Read(ref renders);

    public AudioClip Get(string key, Func<float[]> render)
    {
        AudioClip clip;
        lock (sync)
        {
            if (clips.TryGetValue(key, out var known)) return known;
            clip = AudioClip.Pending(key);
            clips[key] = clip;
        }
        Task.Run(() =>
        {
            try
            {
                Interlocked.Increment(ref renders);
                clip.Fill(render());
            }
            catch (Exception e)
            {
                Log.Exception(e, $"[Sound] rendering {key}");
                clip.Fail(e);
            }
        });
        return clip;
    }
}
