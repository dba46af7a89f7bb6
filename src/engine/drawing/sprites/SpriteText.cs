/*
 * Turns sprite text into FrameSource objects in one pass, composing no pixels. Parse keeps the
 * current frame: a header closes the previous one and opens the next, and the rows and stamps
 * after it join that frame's body in written order. Problems are collected rather than thrown:
 * each goes to the caller's list and, when a frame is open, to that frame's faults too, which keep
 * SpriteAtlas from handing it out.
 */
using System.Globalization;

namespace Tarnwick.Engine;

/// <summary>
/// Reads frames from sprite text. A frame starts with "@ name WxH [fill=c] [anchor=X,Y] [slice=L,T,R,B]"; then come rows of palette
/// characters ('.' transparent, short rows padded, the rows sitting on the bottom edge) and stamp lines
/// "+ name x y [flip] [turn] [ab&gt;cd]". A stamp listed before the rows lies under them.
/// </summary>
public static class SpriteText
{
    public static List<FrameSource> Parse(string file, string text, Palette palette, List<ContentError> errors)
    {
        var frames = new List<FrameSource>();
        FrameSource? frame = null;
        // True after a rejected header, so the lines under it are passed over instead of each
        // raising its own error.
        bool skipping = false;
        int number = 0;
        foreach (var raw in text.Split('\n'))
        {
            number++;
            var line = raw.Trim();
            // Only a '#' in the first column starts a comment; an indented one is read as a row.
            if (line.Length == 0 || raw.StartsWith('#')) continue;
            void Fail(string problem)
            {
                var error = new ContentError(file, number, 0, problem);
                errors.Add(error);
                frame?.faults.Add(error);
            }

            if (line[0] == '@')
            {
                if (frame != null) CloseFrame(frame, errors);
                // Cleared before Header runs, because Fail adds to whatever frame is current and
                // would blame the previous frame for this header.
                frame = null;
                frame = Header(file, number, line, palette, Fail);
                skipping = frame == null;
                if (frame != null) frames.Add(frame);
            }
            else if (skipping) continue;
            else if (frame == null) Fail("a row before the first frame header");
            else if (line[0] == '+')
            {
                if (Stamp(number, line, palette, Fail) is { } stamp) frame.body.Add(stamp);
            }
            else if (line.Length > frame.width) Fail($"row is {line.Length} wide, frame '{frame.name}' is {frame.width}");
            else if (line.FirstOrDefault(c => c != '.' && !palette.Has(c)) is var bad and not '\0')
                Fail($"'{bad}' is not a palette colour");
            else
            {
                // Stored unpadded, and stamps are not counted: FrameComposer starts the rows at
                // height minus rowCount, so 20 rows in a frame 24 high begin at y 4.
                frame.body.Add(line);
                frame.rowCount++;
            }
        }
        if (frame != null) CloseFrame(frame, errors);
        return frames;
    }

    /// <summary>
    /// Needs the final row count, so it runs at the next header or the end of the text. Too few
    /// rows are allowed; 10 rows in a height of 8 would start at y -2 and lose the top two.
    /// </summary>
    static void CloseFrame(FrameSource frame, List<ContentError> errors)
    {
        if (frame.rowCount <= frame.height) return;
        var error = new ContentError(frame.file, frame.line, 0,
            $"frame '{frame.name}' has {frame.rowCount} rows, {frame.rowCount - frame.height} more than its height");
        errors.Add(error);
        frame.faults.Add(error);
    }

    /// <summary>
    /// Returns null at the first problem, which drops the whole frame. Options may come in any
    /// order, and a repeated one replaces the earlier value.
    /// </summary>
    static FrameSource? Header(string file, int number, string line, Palette palette, Action<string> fail)
    {
        var words = line[1..].Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
        if (words.Length < 2) { fail("a frame header needs a name and a size: '@ name WxH'"); return null; }
        var size = words[1].Split('x');
        if (size.Length != 2 || !PositiveInt(size[0], out int w) || !PositiveInt(size[1], out int h))
        {
            fail($"'{words[1]}' is not a size like 24x24");
            return null;
        }
        char fill = '\0';
        (int, int)? anchor = null;
        SliceBorder slice = default;
        foreach (var option in words.Skip(2))
        {
            // The borders must leave a middle of at least one pixel: at width 24, 12 and 11 pass
            // but 12 and 12 do not. A slice that fails here matches no later branch and is
            // reported as an unknown option.
            if (option.StartsWith("slice=") && option[6..].Split(',') is [var l, var t, var r, var b] &&
                int.TryParse(l, CultureInfo.InvariantCulture, out int sl) && int.TryParse(t, CultureInfo.InvariantCulture, out int st) &&
                int.TryParse(r, CultureInfo.InvariantCulture, out int sr) && int.TryParse(b, CultureInfo.InvariantCulture, out int sb) &&
                sl >= 0 && st >= 0 && sr >= 0 && sb >= 0 && sl + sr < w && st + sb < h)
            {
                slice = new SliceBorder(sl, st, sr, sb);
                continue;
            }
            if (option.StartsWith("fill=") && option.Length == 6 && palette.Has(option[5])) fill = option[5];
            else if (option.StartsWith("anchor=") && option[7..].Split(',') is [var ax, var ay] &&
                     int.TryParse(ax, CultureInfo.InvariantCulture, out int x) && int.TryParse(ay, CultureInfo.InvariantCulture, out int y))
                anchor = (x, y);
            else
            {
                fail($"'{option}' is not an option (fill=c with a palette colour, anchor=X,Y, or slice=L,T,R,B inside the frame)");
                return null;
            }
        }
        return new FrameSource(words[0], file, number, w, h, fill, anchor) { slice = slice };
    }

    /// <summary>
    /// The part's name is not looked up here, since its frame may be defined later or in another
    /// file; FrameComposer resolves it. Negative offsets are accepted, as PixelFrame ignores cells
    /// written outside it.
    /// </summary>
    static FrameStamp? Stamp(int number, string line, Palette palette, Action<string> fail)
    {
        var words = line[1..].Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
        if (words.Length < 3 || !int.TryParse(words[1], CultureInfo.InvariantCulture, out int x) ||
            !int.TryParse(words[2], CultureInfo.InvariantCulture, out int y))
        {
            fail("a stamp is '+ name x y [flip] [turn] [ab>cd]'");
            return null;
        }
        bool flip = false, turn = false;
        var swap = new Dictionary<char, char>();
        foreach (var flag in words.Skip(3))
        {
            // Characters pair up by position: "ab>cd" maps a to c and b to d. Each cell is looked
            // up once, so "ab>ba" exchanges the two colours.
            if (flag == "flip") flip = true;
            else if (flag == "turn") turn = true;
            else if (flag.Split('>') is [var from, var to] && from.Length == to.Length && from.Length > 0 &&
                     (from + to).All(palette.Has))
                for (int i = 0; i < from.Length; i++) swap[from[i]] = to[i];
            else { fail($"'{flag}' is not flip, turn or a recolouring like ab>cd of palette colours"); return null; }
        }
        return new FrameStamp(number, words[0], x, y, flip, turn, swap);
    }

    /// <summary>
    /// Zero, negative, overflowing and non-numeric text all give false, so a frame is at least 1x1.
    /// </summary>
    static bool PositiveInt(string s, out int v) => int.TryParse(s, CultureInfo.InvariantCulture, out v) && v > 0;
}
