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

    /// <summary>
    /// Lines no wider than <paramref name="maxWidth"/> pixels (a single long word may still overflow). Glued tokens
    /// move to the next line with the token before them.
    /// </summary>
    public static List<TextLine> Wrap(List<TextRun> runs, Func<string, float> measure, float maxWidth, bool wrap)
    {
        var lines = new List<TextLine>();
        var current = new List<TextRun>();
        float width = 0;
        foreach (var unit in Units(runs))
        {
            if (unit is null) { End(); continue; }
            float w = unit.Sum(p => measure(p.piece));
            var last = unit[^1].piece;
            float trimmed = last.EndsWith(' ') ? w - measure(last) + measure(last.TrimEnd()) : w;
            if (wrap && current.Count > 0 && width + trimmed > maxWidth + 0.5f) End();
            foreach (var (piece, colour) in unit) Append(piece, colour);
            width += w;
        }
        if (current.Count > 0 || lines.Count == 0) End();
        return lines;

        void Append(string piece, Color? colour)
        {
            if (current.Count > 0 && current[^1].color == colour)
                current[^1] = new TextRun(current[^1].text + piece, colour);
            else current.Add(new TextRun(piece, colour));
        }

        void End()
        {
            if (current.Count > 0 && current[^1].text.EndsWith(' '))
                current[^1] = current[^1] with { text = current[^1].text.TrimEnd() };
            current.RemoveAll(r => r.text.Length == 0);
            lines.Add(new TextLine(current, current.Sum(r => measure(r.text))));
            current = [];
            width = 0;
        }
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
