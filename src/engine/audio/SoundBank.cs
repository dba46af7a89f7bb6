namespace Tarnwick.Engine.Audio;

/// <summary>
/// All of the game's sounds, read from their text sources. A file of recipes is a table named after the file
/// (battle, ui, story, voices); <c>instruments</c> holds recipes that only music plays; <c>music/NAME</c> is a piece;
/// <c>tables</c> says which piece each music key plays. Clips are made on first request (see <see cref="ClipCache"/>).
/// </summary>
public sealed class SoundBank
{
    public const string Music = "bgm";
    readonly Dictionary<string, Recipe> recipes = [];
    readonly Dictionary<string, Score> scores = [];
    readonly Dictionary<string, Dictionary<string, string>> tables = [];
    readonly List<SoundError> errors = [];

    public ClipCache Cache { get; } = new();
    public IReadOnlyList<SoundError> Errors => errors;
    public IReadOnlyDictionary<string, Recipe> Recipes => recipes;
    public IReadOnlyDictionary<string, Score> Scores => scores;
    public IEnumerable<string> Tables => tables.Keys;

    public static SoundBank Load(IEnumerable<SoundFile> files)
    {
        var bank = new SoundBank();
        var byKind = files.Select(f => (File: f, Kind: Kind(f.Path))).OrderBy(f => f.Kind).ThenBy(f => f.File.Path, StringComparer.Ordinal).ToList();
        foreach (var (file, kind) in byKind)
        {
            switch (kind)
            {
                case SourceKind.Instruments:
                case SourceKind.Effects:
                    var table = kind == SourceKind.Effects ? Stem(file.Path) : null;
                    foreach (var recipe in RecipeLoader.Load(file, bank.recipes, bank.errors))
                    {
                        bank.recipes[recipe.Name] = recipe;
                        if (table != null) bank.Table(table)[recipe.Name] = recipe.Name;
                    }
                    break;
                case SourceKind.Score:
                    if (ScoreLoader.Load(file, Stem(file.Path), bank.recipes, bank.errors) is { } score) bank.scores[score.Name] = score;
                    break;
                case SourceKind.Tables:
                    TableLoader.Load(file, bank.scores, bank.Table(Music), bank.errors);
                    break;
            }
        }
        return bank;
    }

    /// <summary>Reads every source below a folder of the data folder.</summary>
    public static SoundBank Open(IDataFolder data, string folder = "sound") =>
        Load(data.List(folder, ".yaml").Select(path =>
            new SoundFile(path[(folder.Length + 1)..], data.ReadText(path) ?? "")));

    Dictionary<string, string> Table(string name)
    {
        if (!tables.TryGetValue(name, out var table)) tables[name] = table = [];
        return table;
    }

    public IEnumerable<string> Keys(string table) => tables.TryGetValue(table, out var t) ? t.Keys : [];

    /// <summary>Every clip stored under a key: the variants of an effect, or the one piece of a music key.</summary>
    public IReadOnlyList<AudioClip> Clips(string table, string key)
    {
        if (!tables.TryGetValue(table, out var t) || !t.TryGetValue(key, out var name)) return [];
        if (table == Music) return [Piece(name)];
        var recipe = recipes[name];
        var clips = new AudioClip[recipe.Variants];
        for (int v = 0; v < clips.Length; v++) clips[v] = Effect(recipe, v);
        return clips;
    }

    public AudioClip Effect(Recipe recipe, int variant) =>
        Cache.Get(Synth.VariantName(recipe, variant), () => Synth.RenderEffect(recipe, variant));

    public AudioClip Piece(string score)
    {
        var s = scores[score];
        return Cache.Get("music/" + s.Name, () => MusicRenderer.Render(s), compact: true);
    }

    /// <summary>Starts rendering everything in the tables, so the first play of each sound is not late.</summary>
    public IReadOnlyList<AudioClip> WarmUp() => [.. tables.Keys.SelectMany(t => Keys(t).SelectMany(k => Clips(t, k))).Distinct()];

    enum SourceKind { Instruments, Effects, Score, Tables }

    static SourceKind Kind(string path)
    {
        var p = path.Replace('\\', '/');
        if (p.Contains("music/")) return SourceKind.Score;
        return Stem(p) switch
        {
            "instruments" => SourceKind.Instruments,
            "tables" => SourceKind.Tables,
            _ => SourceKind.Effects,
        };
    }

    static string Stem(string path) => Path.GetFileNameWithoutExtension(path);
}
