using System.Text;
using Tarnwick.Engine;
using ZarnUtil;

namespace Tarnwick;

/// <summary>
/// Puts the story texts of the running scene and of the death stories into the chosen language, from the built-in
/// story table or, while the custom language is chosen, from the player's own table in the data folder. Stories ask
/// it for their texts by id and key while they play.
/// </summary>
public sealed class StoryLocalizationHelper : Component, IStoryText
{
    public const string BuiltInFile = "text/story.csv";

    public string customLocalFileName = "customLocalizationStory.csv";
    public string localFilePath = "content/" + BuiltInFile;
    public bool isUseCustomLocalization;
    public IFileLoader? fileSystem;
    public readonly Dictionary<string, List<IStoryLocalizable>> localizeableObjects_plus = new(StringComparer.Ordinal);

    /// <summary>The text of the built-in table; read from the data folder when it wakes unless given.</summary>
    public string? builtInTable;
    public string activeLanguage = ConstValue.LANGUAGE_EN;
    /// <summary>The texts of the language last applied, by text id.</summary>
    public readonly Dictionary<string, string> localizedStrings = new(StringComparer.Ordinal);

    IFileLoader Files => fileSystem ??= new DataFolderLoader(host.Platform.Data);

    protected override void Awake()
    {
        builtInTable ??= host.Platform.Data.ReadText(BuiltInFile);
        if (builtInTable == null) Log.Error("[StoryLocalization] the story table " + BuiltInFile + " is missing");
    }

    public string? Get(string key) => localizedStrings.GetValueOrDefault(key);

    public void SetLanguage(string language) => activeLanguage = language;

    public void ResetStageLocalization(IStoryModel? storyModel, DieStorysController? dieStorysCtrl)
    {
        ClearCache();
        SetCacheLocalizeableObjects(dieStorysCtrl?.GetStoryLocalizables());
        SetCacheLocalizeableObjects(storyModel?.GetStoryLocalizables());
        if (isUseCustomLocalization) LoadStreamingLocalizationFile();
        else ApplyBuiltIn();
    }

    public void ClearCache() => localizeableObjects_plus.Clear();

    public void SetCacheLocalizeableObjects(IEnumerable<IStoryLocalizable?>? objects)
    {
        if (objects == null) return;
        foreach (var o in objects)
        {
            if (o == null) continue;
            o.flowchart.storyText = this;
            var id = o.GetStringId();
            if (localizeableObjects_plus.TryGetValue(id, out var list)) list.Add(o);
            else localizeableObjects_plus[id] = [o];
        }
    }

    /// <summary>The player's table replaces the built-in one; one that is missing, empty or not UTF-8 text is
    /// logged and the built-in table is used.</summary>
    public void LoadStreamingLocalizationFile()
    {
        var text = ReadCustomTable();
        if (string.IsNullOrEmpty(text))
        {
            ApplyBuiltIn();
            return;
        }
        if (!SetActiveLanguageByString(text, activeLanguage, true, customLocalFileName)) ApplyBuiltIn();
    }

    string? ReadCustomTable()
    {
        byte[]? bytes;
        try { bytes = Files.GetDataFileBytes(customLocalFileName); }
        catch (Exception e)
        {
            Log.Warning($"[StoryLocalization] {customLocalFileName} cannot be read ({e.Message}); the built-in story table is used");
            return null;
        }
        if (bytes == null || bytes.Length == 0)
        {
            Log.Info($"[StoryLocalization] no {customLocalFileName}, or it is empty; the built-in story table is used");
            return null;
        }
        try { return new UTF8Encoding(false, true).GetString(bytes).TrimStart('\uFEFF'); }
        catch (DecoderFallbackException)
        {
            Log.Warning($"[StoryLocalization] {customLocalFileName} is not UTF-8 text; the built-in story table is used");
            return null;
        }
    }

    void ApplyBuiltIn() => SetActiveLanguageByString(builtInTable ?? "", activeLanguage, true, BuiltInFile);

    public void SetActiveLanguageByString(string table, string languageCode, bool forceUpdateSceneText) =>
        SetActiveLanguageByString(table, languageCode, forceUpdateSceneText, "the story table");

    /// <summary>Answers false only when the text could not be read as a table at all.</summary>
    bool SetActiveLanguageByString(string table, string languageCode, bool forceUpdateSceneText, string source)
    {
        localizedStrings.Clear();
        var rows = StoryTable.Parse(table, source, out var fault);
        if (fault != null) Log.Warning("[StoryLocalization] " + fault);
        if (rows.Count == 0 && fault != null) return false;
        if (rows.Count < 2 || rows[0].Length < StoryTable.FirstLanguageColumn)
        {
            Log.Warning($"[StoryLocalization] {source} has no texts, or its header lacks the id, description and standard text");
            return true;
        }
        int column = StoryTable.LanguageColumn(rows[0], languageCode);
        if (column < 0)
        {
            foreach (var row in rows.Skip(1))
                if (row.Length > StoryTable.StandardColumn) localizedStrings[row[StoryTable.IdColumn]] = row[StoryTable.StandardColumn];
            if (!forceUpdateSceneText) return true;
            column = StoryTable.StandardColumn;
        }
        foreach (var row in rows.Skip(1))
        {
            if (row.Length <= column) continue;
            var text = StoryTable.Unescape(row[column]);
            if (text.Length == 0) continue;
            var id = row[StoryTable.IdColumn];
            localizedStrings[id] = text;
            PopulateTextByStringId(id, text);
        }
        return true;
    }

    /// <summary>Sets the text of every cached object of the id; answers whether any is cached.</summary>
    public bool PopulateTextByStringId(string id, string text)
    {
        if (!localizeableObjects_plus.TryGetValue(id, out var list)) return false;
        foreach (var o in list) o.SetStandardText(text);
        return true;
    }
}
