using Tarnwick.Engine.Audio;

namespace Tarnwick;

/// <summary>
/// One clip under a key. A row made from the sound bank renders its clip the first time it is asked for, so a
/// table of many sounds costs nothing until they play.
/// </summary>
public sealed class AudioLinker
{
    readonly Func<AudioClip?>? source;
    AudioClip? made;

    public AudioLinker(string key, AudioClip? clip)
    {
        this.key = key;
        made = clip;
    }

    public AudioLinker(string key, Func<AudioClip?> source)
    {
        this.key = key;
        this.source = source;
    }

    public string key { get; }
    public AudioClip? clip => made ??= source?.Invoke();
}

/// <summary>A sound table: keys to clips. Rows sharing a key are the variants of one sound.</summary>
public sealed class AudioDatabase
{
    readonly List<AudioLinker> rows = [];
    /// <summary>Each key's clips, gathered the first time the key is asked for: sounds are asked for many times a round.</summary>
    readonly Dictionary<string, AudioClip[]> clipsByKey = [];

    public IReadOnlyList<AudioLinker> datas => rows;

    public void Add(AudioLinker row)
    {
        rows.Add(row);
        clipsByKey.Remove(row.key);
    }

    public AudioClip? FindClip(string key) => FindClips(key) is [var first, ..] ? first : null;

    /// <summary>The key's clips in table order; the array is shared between callers and must not be changed.</summary>
    public AudioClip[] FindClips(string key)
    {
        if (clipsByKey.TryGetValue(key, out var known)) return known;
        var found = new List<AudioClip>();
        foreach (var row in rows)
            if (row.key == key && row.clip is { } clip) found.Add(clip);
        return clipsByKey[key] = found.ToArray();
    }

    /// <summary>A table of the bank: one row per variant of each effect, one row for each music key.</summary>
    public static AudioDatabase FromBank(SoundBank bank, string table)
    {
        var db = new AudioDatabase();
        foreach (var key in bank.Keys(table))
        {
            if (table == SoundBank.Music || !bank.Recipes.TryGetValue(key, out var recipe))
            {
                db.Add(new AudioLinker(key, () => bank.Clips(table, key).FirstOrDefault()));
                continue;
            }
            for (int v = 0; v < recipe.Variants; v++)
            {
                int variant = v;
                db.Add(new AudioLinker(key, () => bank.Effect(recipe, variant)));
            }
        }
        return db;
    }
}
