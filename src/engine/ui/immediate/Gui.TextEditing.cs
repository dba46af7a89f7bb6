/*
 * Editable text fields, single-line and multi-line, that keep no text of their own: the caller
 * passes the text in and gets the edited text back every frame. Edit takes the press that starts
 * editing, lets Type apply the keys, then scrolls to the caret and draws. The caret and scroll are
 * shared by all fields, which works because keyboardControl names at most one field as edited.
 * Caret positions are indexes into the string, from 0 to its length.
 */
namespace Tarnwick.Engine;

public sealed partial class Gui
{
    const double RepeatDelay = 0.4, RepeatEvery = 0.04;
    int caret;
    float editScroll;
    /// <summary>
    /// Start time for each key's repeat delay; every repeat moves it forward, so it is the press
    /// time only until the first repeat.
    /// </summary>
    readonly Dictionary<Key, double> heldSince = [];

    /// <summary>One line of editable text; returns the text after this frame's typing. Return or Escape ends the editing.</summary>
    public string TextField(ScreenRect r, string text) => Edit(r, text, multiline: false);

    /// <summary>Several lines of editable text; Return starts a new line, Escape ends the editing.</summary>
    public string TextArea(ScreenRect r, string text) => Edit(r, text, multiline: true);

    public bool IsEditing => keyboardControl != 0;

    string Edit(ScreenRect r, string text, bool multiline)
    {
        int id = NextId();
        if (TakePress(r))
        {
            keyboardClaimed = true;
            if (keyboardControl != id) editScroll = 0;
            keyboardControl = id;
            caret = CaretAt(text, r, multiline);
        }
        else if (pressed && keyboardControl == id && Hover(r)) keyboardClaimed = true;
        // Kept in a local because Type may clear keyboardControl on Return or Escape; the rest of
        // this frame still draws the field as edited.
        bool editing = keyboardControl == id;
        if (editing)
        {
            // The caller may pass a shorter text than last frame, and a caret past its end would
            // make Insert throw.
            caret = Math.Clamp(caret, 0, text.Length);
            var edited = Type(text, multiline);
            if (edited != text) changed = true;
            text = edited;
        }
        Frame(r, FieldColor);
        PushClip(new ScreenRect(r.x + 1, r.y + 1, r.width - 2, r.height - 2));
        if (editing) KeepCaretVisible(text, r, multiline);
        // A single line scrolls sideways through scrollX, several lines scroll by moving the
        // rectangle up. DrawCaret gets the same two values, so the caret stays on its text.
        float scrollX = editing && !multiline ? editScroll : 0;
        var shownRect = editing && multiline ? r with { y = r.y - editScroll } : r;
        DrawText(shownRect, text, Color.White, centre: false, scrollX);
        if (editing) DrawCaret(text, shownRect, scrollX);
        PopClip();
        return text;
    }

    string Type(string text, bool multiline)
    {
        var input = host.Input;
        foreach (var ch in input.inputString)
        {
            // Control characters are dropped here; the editing keys are read separately below.
            if (char.IsControl(ch)) continue;
            text = text.Insert(caret++, ch.ToString());
        }
        if (Triggered(Key.Backspace) && caret > 0) text = text.Remove(--caret, 1);
        if (Triggered(Key.Delete) && caret < text.Length) text = text.Remove(caret, 1);
        if (Triggered(Key.Left)) caret = Math.Max(0, caret - 1);
        if (Triggered(Key.Right)) caret = Math.Min(text.Length, caret + 1);
        if (input.GetKeyDown(Key.Home)) caret = multiline ? LineStart(text, caret) : 0;
        if (input.GetKeyDown(Key.End)) caret = multiline ? LineEnd(text, caret) : text.Length;
        if (multiline && Triggered(Key.Up)) caret = MoveLine(text, caret, -1);
        if (multiline && Triggered(Key.Down)) caret = MoveLine(text, caret, +1);
        if (input.GetKeyDown(Key.Return))
        {
            if (multiline) text = text.Insert(caret++, "\n");
            else keyboardControl = 0;
        }
        if (input.GetKeyDown(Key.Escape)) keyboardControl = 0;
        return text;
    }

    /// <summary>A key acts when pressed and, held, again and again after a short delay.</summary>
    bool Triggered(Key key)
    {
        var input = host.Input;
        double now = host.Time.unscaledTime;
        if (input.GetKeyDown(key))
        {
            heldSince[key] = now;
            return true;
        }
        if (!input.GetKey(key) || !heldSince.TryGetValue(key, out var since)) return false;
        if (now - since < RepeatDelay) return false;
        // Moves the start instead of resetting it to now, so the full delay is waited only once:
        // pressed at 10.00, a key repeats at 10.40, then 10.44. One call gives at most one repeat,
        // however long the frame was.
        heldSince[key] = since + RepeatEvery;
        return true;
    }

    /// <summary>
    /// Searches from one before the caret, so a caret standing on a line break belongs to the line
    /// that break ends.
    /// </summary>
    static int LineStart(string text, int at) => at == 0 ? 0 : text.LastIndexOf('\n', at - 1) + 1;

    static int LineEnd(string text, int at)
    {
        int end = text.IndexOf('\n', at);
        return end < 0 ? text.Length : end;
    }

    /// <summary>
    /// Keeps the column where the target line is long enough, else stops at its end. In "abcd\nxy",
    /// down from 4 aims at 9 and lands on 7. The column is taken afresh from the caret on each
    /// move, so a short line shortens it for the next one.
    /// </summary>
    static int MoveLine(string text, int at, int direction)
    {
        int start = LineStart(text, at), column = at - start;
        if (direction < 0)
        {
            if (start == 0) return 0;
            int previous = LineStart(text, start - 1);
            return Math.Min(previous + column, start - 1);
        }
        int end = LineEnd(text, at);
        if (end >= text.Length) return text.Length;
        return Math.Min(end + 1 + column, LineEnd(text, end + 1));
    }

    int CaretAt(string text, ScreenRect r, bool multiline)
    {
        var p = MouseVirtual;
        int start = 0;
        if (multiline)
        {
            int line = (int)MathF.Max(0, (p.Y - r.y - Padding / 2) / LineHeight);
            for (int i = 0; i < line && start <= text.Length; i++)
            {
                int next = text.IndexOf('\n', start);
                // A click below the last line puts the caret at the end of the text.
                if (next < 0) return text.Length;
                start = next + 1;
            }
        }
        int end = LineEnd(text, start);
        float x = p.X - r.x - Padding;
        int best = end;
        for (int i = start; i <= end; i++)
        {
            if (MeasureLine(text[start..i]) >= x)
            {
                // Picks the nearer edge of the character under the pointer: with edges at 10 and
                // 20, x = 14 gives the left one and x = 15 the right.
                best = i > start && x - MeasureLine(text[start..(i - 1)]) < MeasureLine(text[start..i]) - x ? i - 1 : i;
                break;
            }
        }
        return best;
    }

    /// <summary>
    /// Moves editScroll only as far as needed to bring the caret back into view, so it stays put
    /// while the caret moves inside. The value is a height for several lines and a width for one.
    /// </summary>
    void KeepCaretVisible(string text, ScreenRect r, bool multiline)
    {
        if (multiline)
        {
            int line = text[..caret].Count(c => c == '\n');
            float y = line * LineHeight;
            if (y < editScroll) editScroll = y;
            if (y + LineHeight + Padding > editScroll + r.height) editScroll = y + LineHeight + Padding - r.height;
            return;
        }
        float x = MeasureLine(text[..caret]);
        if (x < editScroll) editScroll = x;
        if (x > editScroll + r.width - Padding * 2) editScroll = x - r.width + Padding * 2;
    }

    void DrawCaret(string text, ScreenRect r, float scrollX)
    {
        int start = LineStart(text, caret);
        int line = text[..start].Count(c => c == '\n');
        float x = r.x + Padding + MeasureLine(text[start..caret]) - scrollX;
        float y = r.y + Padding / 2 + line * LineHeight;
        DrawRect(new ScreenRect(x, y, 2, LineHeight), Color.White);
    }
}
