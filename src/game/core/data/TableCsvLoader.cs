using Tarnwick.Engine;
using ZarnUtil;

namespace Tarnwick;

/// <summary>Fills a table from its CSV file. A row that cannot be read is reported with its place and left out; the rest load.</summary>
public static class TableCsvLoader
{
    public static bool Load<T>(GoogleDataBase<T> table, string? text, string source, IReadOnlyCollection<string> columns,
        Func<TableCsvRow, T> read)
    {
        var csv = TableCsv.Parse(text, source, columns);
        if (csv == null) return false;
        var rows = new List<T>();
        var ok = true;
        foreach (var r in csv.rows)
        {
            try { rows.Add(read(r)); }
            catch (FormatException e)
            {
                Log.Error("[TableCsv] " + e.Message);
                ok = false;
            }
        }
        table.datas = rows;
        return ok;
    }
}
