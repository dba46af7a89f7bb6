using Tarnwick.Engine;
using ZarnUtil;

namespace Tarnwick;

/// <summary>
/// A designer table saved from a spreadsheet as CSV: a header row of field names, then one row per entry. Lists sit in
/// one cell, their items split by ';'. A column the table does not know is an error, so a misspelt header cannot
/// quietly leave a field at its default.
/// </summary>
public sealed class TableCsv
{
    public const char ListSeparator = ';';

    readonly Dictionary<string, int> columns;

    TableCsv(string source, Dictionary<string, int> columns, List<TableCsvRow> rows)
    {
        this.source = source;
        this.columns = columns;
        this.rows = rows;
    }

    public string source { get; }
    public IReadOnlyList<TableCsvRow> rows { get; }

    public bool HasColumn(string column) => columns.ContainsKey(column);
    internal int ColumnIndex(string column) => columns.GetValueOrDefault(column, -1);

    /// <summary>Null, with the reason logged, when the text is missing or its header names an unknown or doubled column.</summary>
    public static TableCsv? Parse(string? text, string source, IReadOnlyCollection<string> knownColumns)
    {
        if (string.IsNullOrEmpty(text))
        {
            Log.Error($"[TableCsv] {source}: the table is missing or empty");
            return null;
        }
        var cells = CsvRows.Parse(text);
        if (cells.Count == 0)
        {
            Log.Error($"[TableCsv] {source}: the table has no header row");
            return null;
        }
        var columns = new Dictionary<string, int>(StringComparer.Ordinal);
        var header = cells[0];
        for (var i = 0; i < header.Length; i++)
        {
            var name = header[i].Trim();
            if (name.Length == 0) continue;
            if (!knownColumns.Contains(name))
            {
                Log.Error($"[TableCsv] {source}: unknown column '{name}'");
                return null;
            }
            if (!columns.TryAdd(name, i))
            {
                Log.Error($"[TableCsv] {source}: column '{name}' appears twice");
                return null;
            }
        }
        var table = new List<TableCsvRow>();
        var result = new TableCsv(source, columns, table);
        for (var r = 1; r < cells.Count; r++)
        {
            // Rows left blank by the spreadsheet between groups are not entries.
            if (cells[r].All(string.IsNullOrWhiteSpace)) continue;
            table.Add(new TableCsvRow(result, cells[r], r + 1));
        }
        return result;
    }
}
