using ZarnUtil;

namespace Tarnwick;

/// <summary>The game's string table. Read from content/text/strings.csv, one column per field of <see cref="StringData"/>.</summary>
public sealed class StringDatabase : GoogleDataBase<StringData>, ILocalizable
{
    static readonly string[] Columns = ["localKey", "tw", "en", "cn", "es", "jp", "ru", "de"];

    public StringDatabase() => sheetName = "String";

    /// <summary>
    /// Null when no row has the key. A language whose cell is not written yet reads the English one, so a
    /// half-translated table shows English rather than blank buttons.
    /// </summary>
    public string? GetLocalicationString(string localKey, string language)
    {
        foreach (var row in datas ?? [])
        {
            if (row.localKey != localKey) continue;
            var text = row.TextIn(language);
            return text.Length > 0 ? text : row.en;
        }
        return null;
    }

    /// <summary>Replaces the rows with the file's; a row without a key is reported and left out.</summary>
    public bool LoadCsv(string? text, string source) =>
        TableCsvLoader.Load(this, text, source, Columns, r => new StringData
        {
            localKey = r.Text("localKey") is { Length: > 0 } key ? key : throw r.Fault("localKey", "the row has no key"),
            tw = r.Text("tw"),
            en = r.Text("en"),
            cn = r.Text("cn"),
            es = r.Text("es"),
            jp = r.Text("jp"),
            ru = r.Text("ru"),
            de = r.Text("de"),
        });
}
