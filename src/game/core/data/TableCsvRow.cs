using System.Globalization;
using ZarnUtil;

namespace Tarnwick;

/// <summary>One entry of a <see cref="TableCsv"/>. Reading a cell that cannot be what the field needs throws, naming the place.</summary>
public sealed class TableCsvRow
{
    readonly TableCsv table;
    readonly string[] cells;

    internal TableCsvRow(TableCsv table, string[] cells, int rowNumber)
    {
        this.table = table;
        this.cells = cells;
        this.rowNumber = rowNumber;
    }

    /// <summary>The row's place in the file counting the header as 1, as a spreadsheet shows it.</summary>
    public int rowNumber { get; }

    /// <summary>The trimmed cell; empty when the column is absent or the row is short.</summary>
    public string Text(string column)
    {
        var i = table.ColumnIndex(column);
        return i >= 0 && i < cells.Length ? cells[i].Trim() : "";
    }

    public int Int(string column, int empty)
    {
        var text = Text(column);
        if (text.Length == 0) return empty;
        return int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw Fault(column, $"'{text}' is not a whole number");
    }

    public bool Bool(string column, bool empty)
    {
        var text = Text(column);
        if (text.Length == 0) return empty;
        return bool.TryParse(text, out var value) ? value : throw Fault(column, $"'{text}' is neither true nor false");
    }

    public string[] List(string column) =>
        Text(column).Split(TableCsv.ListSeparator, StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);

    public T Enum<T>(string column, T empty) where T : struct, System.Enum
    {
        var text = Text(column);
        if (text.Length == 0) return empty;
        return text.TryEnum(out T value) ? value : throw Fault(column, $"'{text}' is no {typeof(T).Name}");
    }

    public FormatException Fault(string column, string what) =>
        new($"{table.source} row {rowNumber}, {column}: {what}");
}
