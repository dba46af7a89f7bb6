using System.Text;

namespace ZarnUtil;

public static class StringExtension
{
    // Reused by every layout call, so the two layout operations are not reentrant.
    static readonly StringBuilder lineSymbolResult = new();
    static readonly List<string> pages = [];

    /// <summary>The exact, case-sensitive name of a value of T; false and 0 for anything else, never throws.</summary>
    public static bool TryEnum<T>(this string? text, out T value) where T : struct, Enum
    {
        value = default;
        // Names only: the parser would also take "2" or "East, West".
        if (string.IsNullOrEmpty(text) || Array.IndexOf(Enum.GetNames<T>(), text) < 0) return false;
        value = Enum.Parse<T>(text);
        return true;
    }

    /// <summary>For text known to name a value; anything else throws.</summary>
    public static T ToEnum<T>(this string text) where T : struct, Enum =>
        TryEnum(text, out T value) ? value : throw new ArgumentException($"'{text}' is not a {typeof(T).Name}");

    public static bool IsNullOrEmpty<T>(this IEnumerable<T>? sequence) => sequence == null || !sequence.Any();

    /// <summary>
    /// Breaks lines so none holds more than <paramref name="charOfLine"/> visible characters; rich-text tags such
    /// as "&lt;color=red&gt;" are not counted.
    /// </summary>
    public static string AddChangeLineSymbol(this string text, int charOfLine)
    {
        if (charOfLine >= text.Length) return text;
        var result = lineSymbolResult.Clear();
        int wordLength = 0, lineLength = 0, emitted = 0;
        bool inTag = false;
        for (int i = 0; i < text.Length; i++)
        {
            char c = text[i];
            if (c == '<') inTag = true;
            if (inTag)
            {
                if (c == '>') inTag = false;
                continue;
            }
            if (c != ' ' && c != '\n')
            {
                wordLength++;
                lineLength++;
                continue;
            }
            // A word too long for any line starts its own line, without an empty one before it.
            if (lineLength > charOfLine && lineLength > wordLength)
            {
                result.Append('\n');
                lineLength = wordLength;
            }
            result.Append(text, emitted, i + 1 - emitted);
            emitted = i + 1;
            wordLength = 0;
            lineLength = c == '\n' ? 0 : lineLength + 1;
        }
        if (lineLength > charOfLine) result.Append('\n');
        result.Append(text, emitted, text.Length - emitted);
        return result.ToString();
    }

    /// <summary>Packs the words into pages of <paramref name="lineCnt"/> lines; the last page is always kept.</summary>
    public static string[] Page(this string text, char[] separator, int charOfLine, int lineCnt)
    {
        pages.Clear();
        var page = new StringBuilder();
        int count = 0, line = 1;
        var words = text.Split(separator);
        for (int w = 0; w < words.Length; w++)
        {
            var word = words[w];
            count += word.Length + 1;
            if (count > charOfLine * lineCnt && page.Length > 0)
            {
                pages.Add(page.ToString());
                page.Clear();
                count = 0;
                line = 1;
                w--;
                continue;
            }
            if (count > charOfLine * line)
            {
                if (page.Length > 0) page.Append('\n');
                line++;
                count = charOfLine * (line - 1) + word.Length + 1;
            }
            else if (page.Length > 0) page.Append(' ');
            page.Append(word);
        }
        pages.Add(page.ToString());
        return pages.ToArray();
    }
}
