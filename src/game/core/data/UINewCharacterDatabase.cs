/*
 * Finds the introduction card of a character record by its id, among the rows that LoadCsv hands
 * to TableCsvLoader to read.
 */
using ZarnUtil;

namespace Tarnwick;

/// <summary>The kinds that get an introduction card, read from content/tables/newchars.csv.</summary>
public sealed class UINewCharacterDatabase : GoogleDataBase<UINewCharData>
{
    static readonly string[] Columns = ["id", "localKey"];

    public UINewCharacterDatabase() => sheetName = "UINewChar";

    /// <summary>
    /// Null while no rows are present as well as for an unknown id; if two rows share an id, the
    /// first wins.
    /// </summary>
    public UINewCharData? GetData(string id) => datas?.FirstOrDefault(d => d.id == id);
    public bool HasData(string id) => GetData(id) != null;

    public bool LoadCsv(string? text, string source) =>
        TableCsvLoader.Load(this, text, source, Columns, r => new UINewCharData { id = r.Text("id"), localKey = r.Text("localKey") });
}
