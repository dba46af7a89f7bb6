/*
 * Fills the caller's music table from the one allowed root key, logging each name that matches no
 * loaded piece. Scores must be loaded first, which SoundBank ensures by sorting table sources
 * last.
 */
namespace Tarnwick.Engine.Audio;

/// <summary>Reads which piece each music key plays: <c>bgm: { Main: title, Stage_Leo: pursuit }</c>.</summary>
static class TableLoader
{
    public static void Load(SoundFile file, IReadOnlyDictionary<string, Score> scores, Dictionary<string, string> music, List<SoundError> errors)
    {
        var yaml = new SoundYaml(file.Path, errors);
        if (yaml.Root(file.Text) is not { } root) return;
        foreach (var (_, value, _) in yaml.Entries(root, SoundBank.Music))
        {
            if (yaml.Map(value) is not { } map) continue;
            foreach (var (key, piece, _) in yaml.Entries(map))
            {
                if (yaml.Text(piece) is not { } name) continue;
                // A key that is already present is overwritten, so the last source read wins.
                if (scores.ContainsKey(name)) music[key] = name;
                else yaml.Error(piece, $"no piece of music '{name}'");
            }
        }
    }
}
