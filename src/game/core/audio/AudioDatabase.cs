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
    public List<AudioLinker> datas = [];

    public AudioClip? FindClip(string key) => datas.FirstOrDefault(d => d.key == key)?.clip;

    public AudioClip[] FindClips(string key) => datas.Where(d => d.key == key).Select(d => d.clip).OfType<AudioClip>().ToArray();

    /// <summary>A table of the bank: one row per variant of each effect, one row for each music key.</summary>
    public static AudioDatabase FromBank(SoundBank bank, string table)
    {
        var db = new AudioDatabase();
        foreach (var key in bank.Keys(table))
        {
            if (table == SoundBank.Music || !bank.Recipes.TryGetValue(key, out var recipe))
            {
                db.datas.Add(new AudioLinker(key, () => bank.Clips(table, key).FirstOrDefault()));
                continue;
            }
            for (int v = 0; v < recipe.Variants; v++)
            {
                int variant = v;
                db.datas.Add(new AudioLinker(key, () => bank.Effect(recipe, variant)));
            }
        }
        return db;
    }
}
