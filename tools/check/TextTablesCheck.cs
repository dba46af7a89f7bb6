using System.Reflection;
using Tarnwick.Engine;

namespace Tarnwick.Tools;

/// <summary>
/// The string table and the story-text table are complete in every language and agree with the game: the keys it
/// names, the lines and speakers of the stories as they are written now, and the English placeholders.
/// </summary>
sealed class TextTablesCheck : IContentCheck
{
    public string Name => "text tables";

    public IEnumerable<ContentError> Run(IPlatform platform)
    {
        var errors = new List<ContentError>();
        CheckStrings(platform, errors);
        CheckStory(platform, errors);
        return errors;
    }

    static void CheckStrings(IPlatform platform, List<ContentError> errors)
    {
        const string file = GoogleDataController.StringsFile;
        var table = new StringDatabase();
        if (!table.LoadCsv(platform.Data.ReadText(file), file)) return; // the loader has logged why, and that counts
        var keys = typeof(LocalizationKeys).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Select(f => (string)f.GetRawConstantValue()!).ToArray();
        foreach (var (row, fault) in TextTableAudit.Strings(table.datas ?? [], keys))
            errors.Add(new ContentError(file, row, 0, fault));
    }

    static void CheckStory(IPlatform platform, List<ContentError> errors)
    {
        const string file = StoryLocalizationHelper.BuiltInFile;
        var text = platform.Data.ReadText(file);
        if (text == null) return; // the story check reports a missing table
        var rows = StoryTable.Parse(text, file, out _);
        foreach (var (row, fault) in TextTableAudit.Story(rows, StoryTexts(platform)))
            errors.Add(new ContentError(file, row, 0, fault));
    }

    /// <summary>Each line and speaker of the stories by text id, with the text the story writes for it.</summary>
    static Dictionary<string, string> StoryTexts(IPlatform platform)
    {
        var atlas = SpriteAtlas.Open(platform.Data);
        var binder = StoryContent.Binder(name => atlas.Get(name));
        var texts = new Dictionary<string, string>();
        foreach (var path in platform.Data.List(StoryContent.Folder, ".yaml"))
        {
            var bound = binder.BindFile<StoryFile>(platform.Data, path);
            if (!bound.Ok || bound.Value is not { } story) continue; // the story check reports the file
            foreach (var c in story.characters)
                texts.TryAdd($"CHARACTER.{story.id}.{c.name}", c.displayName.Length > 0 ? c.displayName : c.name);
            foreach (var say in story.blocks.Values.SelectMany(b => b).OfType<Say>())
                if (say.key.Length == 0)
                    texts.TryAdd($"SAY.{story.id}.{say.id}.{say.character?.name ?? ""}", say.text);
        }
        return texts;
    }
}
