using CsvHelper;

namespace ZarnUtil;

/// <summary>A spreadsheet's CSV as rows of cells: quotes, line breaks inside cells, CRLF and ragged rows.</summary>
public static class CsvRows
{
    public static List<string[]> Parse(string text)
    {
        if (text.Length > 0 && text[0] == '\uFEFF') text = text[1..];
        // The separator is fixed: guessing it from a translated first line could pick a semicolon in the text.
        var options = new CsvReaderOptions { HasHeader = false, Separator = ',' };
        var rows = new List<string[]>();
        using var reader = CsvReader.FromText(text, options);
        while (reader.Read()) rows.Add(reader.Current.ToArray());
        return rows;
    }
}
