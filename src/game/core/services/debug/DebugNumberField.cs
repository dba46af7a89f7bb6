using System.Globalization;
using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>
/// A text field on a debug page that edits a number. Text that does not read as a number is logged once and
/// changes nothing; while the field is not being typed in, it shows the value itself.
/// </summary>
public sealed class DebugNumberField(string what)
{
    string text = "";
    string lastRefused = "";
    bool typing;

    /// <summary>Draws the field; true when the text read as a new value, which is then in <paramref name="value"/>.</summary>
    public bool Draw(Gui gui, ref float value, float width = 160)
    {
        if (!typing) text = value.ToString(CultureInfo.InvariantCulture);
        var edited = gui.TextField(text, width);
        typing = edited != text || typing && gui.IsEditing;
        if (edited == text) return false;
        text = edited;
        if (TryRead(edited, out var read))
        {
            value = read;
            return true;
        }
        Refuse(edited);
        return false;
    }

    public bool Draw(Gui gui, ref int value, float width = 160)
    {
        float asFloat = value;
        if (!Draw(gui, ref asFloat, width)) return false;
        if (asFloat != MathF.Floor(asFloat) || asFloat < int.MinValue || asFloat > int.MaxValue)
        {
            Refuse(text);
            return false;
        }
        value = (int)asFloat;
        return true;
    }

    public static bool TryRead(string text, out float value) =>
        float.TryParse(text.Trim(), NumberStyles.Float, CultureInfo.InvariantCulture, out value) && float.IsFinite(value);

    void Refuse(string edited)
    {
        if (edited == lastRefused) return;
        lastRefused = edited;
        Log.Warning($"[Debug] {what}: '{edited}' is not a number; nothing changes");
    }
}
