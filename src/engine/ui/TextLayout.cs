using System.Globalization;
using System.Text;

namespace Tarnwick.Engine;

/// <summary>A stretch of text in one colour; null keeps the label's own colour.</summary>
public readonly record struct TextRun(string text, Color? color);

/// <summary>One laid-out line: its runs and its width in pixels.</summary>
public sealed record TextLine(List<TextRun> runs, float width);

/// <summary>
/// Breaks text into lines that fit a width. Words break at blanks; Chinese and Japanese may break between any two
/// characters. Colour tags ("&lt;color=#rrggbb&gt;…&lt;/color&gt;") become runs and never count as width.
/// </summary>
public static class TextLayout
{
    public static List<TextRun> ParseRuns(string text)
    {
        var runs = new List<TextRun>();
        var colours = new Stack<Color?>();
        Color? current = null;
        var sb = new StringBuilder();
        int i = 0;
        while (i < text.Length)
        {
            if (text[i] == '<' && TryTag(text, i, out int end, out bool closing, out Color? colour))
            {
                Flush();
                if (closing) current = colours.Count > 0 ? colours.Pop() : null;
                else { colours.Push(current); current = colour; }
                i = end;
                continue;
            }
            sb.Append(text[i++]);
        }
        Flush();
        return runs;

        void Flush()
        {
            if (sb.Length > 0) runs.Add(new TextRun(sb.ToString(), current));
            sb.Clear();
        }
    }

    static bool TryTag(string text, int at, out int end, out bool closing, out Color? colour)
    {
        end = text.IndexOf('>', at);
        closing = false;
        colour = null;
        if (end < 0) return false;
        var tag = text.Substring(at + 1, end - at - 1);
        end++;
        if (tag == "/color") { closing = true; return true; }
        if (!tag.StartsWith("color=", StringComparison.Ordinal)) return false;
        var value = tag[6..].Trim('"', '\'');
        colour = Color.TryParseHex(value, out var c) ? c : Named(value);
        return true;
    }

    static Color Named(string name) => name switch
    {
        "red" => new Color(0.93f, 0.35f, 0.3f),
        "yellow" => new Color(1f, 0.85f, 0.4f),
        "green" => new Color(0.55f, 0.8f, 0.45f),
        "blue" => new Color(0.45f, 0.65f, 0.95f),
        "grey" or "gray" => new Color(0.6f, 0.6f, 0.6f),
        "orange" => new Color(0.95f, 0.55f, 0.2f),
        _ => Color.White,
    };

    static bool BreaksAnywhere(char c) =>
        c >= 0x2E80 && c <= 0x9FFF || c >= 0x3000 && c <= 0x30FF || c >= 0xFF00 && c <= 0xFFEF || c >= 0xAC00 && c <= 0xD7AF;

    /// <summary>Marks a Chinese or Japanese line may not start with: closing brackets and quotes, stops and commas,
    /// the small kana, the long vowel and the ellipsis. They stay with the character before them.</summary>
    const string NoLineStart = "、。，．,.：；:;！？!?）)」』】〕〉》］]｝}〙〗’”・ー～〜…‥々ゝゞぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ％%";

    /// <summary>Opening brackets and quotes, which stay with the character after them.</summary>
    const string NoLineEnd = "（(「『【〔〈《［[｛{〘〖‘“";

    /// <summary>
    /// Tokens that must stay together: a word with its trailing blank, or one CJK character. A token marked glued may
    /// not start a line, so it goes with the one before it, even across a change of colour.
    /// </summary>
    static IEnumerable<(string piece, Color? colour, bool newline, bool glued)> Tokens(List<TextRun> runs)
    {
        char previous = '\n';
        foreach (var run in runs)
        {
            var sb = new StringBuilder();
            bool glued = false;
            foreach (var ch in run.text)
            {
                if (ch == '\n')
                {
                    if (sb.Length > 0) yield return (sb.ToString(), run.color, false, glued);
                    sb.Clear();
                    yield return ("", run.color, true, false);
                    previous = ch;
                    continue;
                }
                // A break may fall before a CJK character or after one, and after a blank; never before a mark
                // that closes or after one that opens.
                bool breakable = BreaksAnywhere(ch) || BreaksAnywhere(previous) || previous == ' ';
                if (breakable && sb.Length > 0)
                {
                    yield return (sb.ToString(), run.color, false, glued);
                    sb.Clear();
                }
                if (sb.Length == 0)
                    glued = previous != '\n' && (NoLineStart.Contains(ch) || NoLineEnd.Contains(previous) || !breakable);
                sb.Append(ch);
                previous = ch;
            }
            if (sb.Length > 0) yield return (sb.ToString(), run.color, false, glued);
        }
    }

    /// <summary>What a line break may not split, with its width and its width without a trailing blank.</summary>
    sealed record Unit(List<(string piece, Color? colour)> pieces, float width, float trimmed);

    /// <summary>A line's units, and whether the line ended because the next unit did not fit.</summary>
    sealed record Row(List<Unit> units, bool wrapped);

    /// <summary>
    /// Lines no wider than <paramref name="maxWidth"/> pixels (a single long word may still overflow). Glued tokens
    /// move to the next line with the token before them.
    /// </summary>
    public static List<TextLine> Wrap(List<TextRun> runs, Func<string, float> measure, float maxWidth, bool wrap)
    {
        var rows = new List<Row>();
        var current = new List<Unit>();
        float width = 0;
        foreach (var pieces in Units(runs))
        {
            if (pieces is null)
            {
                rows.Add(new(current, false));
                (current, width) = ([], 0);
                continue;
            }
            float w = pieces.Sum(p => measure(p.piece));
            var last = pieces[^1].piece;
            var unit = new Unit(pieces, w, last.EndsWith(' ') ? w - measure(last) + measure(last.TrimEnd()) : w);
            if (wrap && current.Count > 0 && width + unit.trimmed > maxWidth + 0.5f)
            {
                rows.Add(new(current, true));
                (current, width) = ([], 0);
            }
            current.Add(unit);
            width += unit.width;
        }
        if (current.Count > 0 || rows.Count == 0) rows.Add(new(current, false));
        if (wrap) EndParagraphsOnSentences(rows, maxWidth);
        return [.. rows.Select(r => Line(r.units, measure))];
    }

    /// <summary>
    /// A paragraph of two lines whose second holds only the end of a sentence begun on the first ("Someone has not
    /// eaten. End" and "anyway?", "…いる。それでもターンを終え" and "る？") reads better broken after the stop before
    /// it, when the whole sentence fits on the second line and the first keeps a third of the width. Longer
    /// paragraphs keep their lines: moving words down there only leaves a short line in the middle.
    /// </summary>
    static void EndParagraphsOnSentences(List<Row> rows, float maxWidth)
    {
        for (int i = 0; i + 1 < rows.Count; i++)
        {
            bool twoLines = i == 0 || !rows[i - 1].wrapped;
            if (!twoLines || !rows[i].wrapped || rows[i + 1].wrapped) continue;
            var (above, below) = (rows[i].units, rows[i + 1].units);
            float belowWidth = below.Count == 0 ? 0 : below.Sum(u => u.width) - below[^1].width + below[^1].trimmed;
            float kept = 0;
            int split = -1;
            for (int k = 0; k < above.Count - 1; k++)
            {
                kept += above[k].width;
                if (EndsSentence(above[k]) && kept >= maxWidth / 3) split = k;
            }
            if (split < 0) continue;
            var moved = above.Skip(split + 1).ToList();
            if (moved.Sum(u => u.width) + belowWidth > maxWidth + 0.5f) continue;
            rows[i] = rows[i] with { units = above.Take(split + 1).ToList() };
            rows[i + 1] = rows[i + 1] with { units = [.. moved, .. below] };
        }
    }

    static bool EndsSentence(Unit unit)
    {
        var text = unit.pieces[^1].piece.TrimEnd(' ', '」', '』', '）', ')', '"', '”', '»');
        return text.Length > 0 && text[^1] is '。' or '！' or '？' or '.' or '!' or '?';
    }

    static TextLine Line(List<Unit> units, Func<string, float> measure)
    {
        var runs = new List<TextRun>();
        foreach (var (piece, colour) in units.SelectMany(u => u.pieces))
        {
            if (runs.Count > 0 && runs[^1].color == colour) runs[^1] = new TextRun(runs[^1].text + piece, colour);
            else runs.Add(new TextRun(piece, colour));
        }
        if (runs.Count > 0 && runs[^1].text.EndsWith(' ')) runs[^1] = runs[^1] with { text = runs[^1].text.TrimEnd() };
        runs.RemoveAll(r => r.text.Length == 0);
        return new TextLine(runs, runs.Sum(r => measure(r.text)));
    }

    /// <summary>The tokens grouped into what a line break may not split; null for a line break in the text.</summary>
    static IEnumerable<List<(string piece, Color? colour)>?> Units(List<TextRun> runs)
    {
        List<(string, Color?)>? unit = null;
        foreach (var (piece, colour, newline, glued) in Tokens(runs))
        {
            if (newline || !glued)
            {
                if (unit != null) yield return unit;
                unit = null;
            }
            if (newline) { yield return null; continue; }
            (unit ??= []).Add((piece, colour));
        }
        if (unit != null) yield return unit;
    }

    /// <summary>Visible characters, without tags, for typewriters that reveal text one letter at a time.</summary>
    public static int VisibleLength(string text) =>
        new StringInfo(string.Concat(ParseRuns(text).Select(r => r.text))).LengthInTextElements;
}
