using ZarnUtil;

namespace Tarnwick;

/// <summary>
/// A story-text table: a header of id, description, standard text and one column per language code, then one row
/// a text. A text that cannot be read as CSV gives no rows and says why.
/// </summary>
public static class StoryTable
{
    public const int IdColumn = 0;
    public const int StandardColumn = 2;
    public const int FirstLanguageColumn = 3;

    public static List<string[]> Parse(string text, string source, out string? fault)
    {
        fault = null;
        if (BadQuoteLine(text) is { } line)
        {
            fault = $"{source} has a badly quoted cell on line {line}";
            return [];
        }
        List<string[]> rows;
        try { rows = CsvRows.Parse(text); }
        catch (Exception e)
        {
            fault = $"{source} cannot be read as CSV: {e.Message}";
            return [];
        }
        if (rows.Count > 0 && rows.Skip(1).Count(r => r.Length != rows[0].Length) is var ragged and > 0)
            fault = $"{source}: {ragged} rows do not have the header's {rows[0].Length} cells; their missing cells are empty";
        return rows;
    }

    /// <summary>
    /// The line of the first quote out of place: a quote inside a plain cell, a closing quote followed by anything
    /// but a comma or the line's end, or a quoted cell never closed. A lenient parser would read such a table into
    /// texts that run across rows.
    /// </summary>
    public static int? BadQuoteLine(string text)
    {
        int line = 1, opened = 0;
        bool quoted = false, cellStart = true;
        for (int i = 0; i < text.Length; i++)
        {
            char c = text[i];
            if (quoted)
            {
                if (c == '\n') line++;
                if (c != '"') continue;
                if (i + 1 < text.Length && text[i + 1] == '"')
                {
                    i++;
                    continue;
                }
                quoted = false;
                if (i + 1 < text.Length && text[i + 1] is not (',' or '\r' or '\n')) return line;
                continue;
            }
            switch (c)
            {
                case '"' when cellStart:
                    quoted = true;
                    opened = line;
                    break;
                case '"':
                    return line;
                case ',':
                    cellStart = true;
                    continue;
                case '\n':
                    line++;
                    cellStart = true;
                    continue;
            }
            cellStart = false;
        }
        return quoted ? opened : null;
    }

    /// <summary>The first language column whose header is the code, or -1.</summary>
    public static int LanguageColumn(string[] header, string languageCode)
    {
        for (int i = FirstLanguageColumn; i < header.Length; i++)
            if (header[i] == languageCode) return i;
        return -1;
    }

    /// <summary>A cell as a spreadsheet writes an escaped line break or backslash.</summary>
    public static string Unescape(string cell)
    {
        if (!cell.Contains('\\')) return cell;
        var sb = new System.Text.StringBuilder(cell.Length);
        for (int i = 0; i < cell.Length; i++)
        {
            if (cell[i] == '\\' && i + 1 < cell.Length && cell[i + 1] is 'n' or '\\')
            {
                sb.Append(cell[++i] == 'n' ? '\n' : '\\');
                continue;
            }
            sb.Append(cell[i]);
        }
        return sb.ToString();
    }
}
