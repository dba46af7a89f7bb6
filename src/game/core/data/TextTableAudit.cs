using System.Text.RegularExpressions;

namespace Tarnwick;

/// <summary>
/// What keeps the two text tables whole: every text written in every language, the keys and lines the game asks for
/// and no others, the same format placeholders as the English, and story rows whose standard text is still the line
/// as the story writes it. A fault names the table row (1 for the header) and what to do.
/// </summary>
public static partial class TextTableAudit
{
    static readonly string[] StringColumns = ["tw", "en", "cn", "es", "jp", "ru", "de"];

    public static IEnumerable<(int row, string fault)> Strings(IReadOnlyList<StringData> rows, IReadOnlyCollection<string> keys)
    {
        var known = keys.ToHashSet();
        var seen = new HashSet<string>();
        for (int i = 0; i < rows.Count; i++)
        {
            var r = rows[i];
            int line = i + 2;
            if (!known.Contains(r.localKey)) yield return (line, $"the key {r.localKey} is not one the game uses");
            seen.Add(r.localKey);
            string[] cells = [r.tw, r.en, r.cn, r.es, r.jp, r.ru, r.de];
            for (int c = 0; c < cells.Length; c++)
            {
                if (cells[c].Length == 0) yield return (line, $"{r.localKey} has no {StringColumns[c]} text");
                else if (c != 1 && Placeholders(cells[c]) != Placeholders(r.en))
                    yield return (line, $"{r.localKey} in {StringColumns[c]} has {Shown(cells[c])} where the English has {Shown(r.en)}");
            }
        }
        foreach (var key in keys.Where(k => !seen.Contains(k))) yield return (0, $"the key {key} has no row");
    }

    /// <summary>
    /// <paramref name="texts"/> maps each text id a story reports (its lines and speakers) to the text it writes.
    /// Ids a story never reports are left to the story check, which knows about keyed lines.
    /// </summary>
    public static IEnumerable<(int row, string fault)> Story(IReadOnlyList<string[]> rows, IReadOnlyDictionary<string, string> texts)
    {
        if (rows.Count == 0) yield break;
        var header = rows[0];
        var seen = new HashSet<string>();
        for (int i = 1; i < rows.Count; i++)
        {
            var r = rows[i];
            var id = r.Length > 0 ? r[0] : "";
            seen.Add(id);
            for (int c = 0; c < header.Length; c++)
                if (c >= r.Length || r[c].Length == 0) yield return (i + 1, $"{id} has no {header[c]} cell");
            if (r.Length <= StoryTable.StandardColumn) continue;
            var standard = r[StoryTable.StandardColumn];
            if (texts.TryGetValue(id, out var written) && written != standard)
                yield return (i + 1, $"{id} reads \"{standard}\" but the story now says \"{written}\"; translate the new line again");
            for (int c = StoryTable.FirstLanguageColumn; c < Math.Min(r.Length, header.Length); c++)
                if (r[c].Length > 0 && Placeholders(r[c]) != Placeholders(standard))
                    yield return (i + 1, $"{id} in {header[c]} has {Shown(r[c])} where the standard text has {Shown(standard)}");
        }
        foreach (var id in texts.Keys.Where(k => !seen.Contains(k)).Order(StringComparer.Ordinal))
            yield return (0, $"the story text {id} has no row");
    }

    /// <summary>The placeholders of a format text in order of number, each as often as it appears.</summary>
    public static string Placeholders(string text) =>
        string.Join(" ", Placeholder().Matches(text).Select(m => m.Value).Order(StringComparer.Ordinal));

    static string Shown(string text) => Placeholders(text) is { Length: > 0 } p ? p : "no placeholder";

    [GeneratedRegex(@"\{\d+(?:[,:][^{}]*)?\}")]
    private static partial Regex Placeholder();
}
