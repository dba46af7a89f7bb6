using System.Globalization;

namespace Tarnwick;

/// <summary>
/// The saved state of a scheduled event: the countdown, then each picked tile index, comma-joined ("1,4,0").
/// Saved snapshots carry it, so its form is fixed.
/// </summary>
public static class ScheduleText
{
    public static string Write(int countdown, int[]? picks) =>
        picks is { Length: > 0 } ? countdown + "," + string.Join(",", picks) : countdown.ToString(CultureInfo.InvariantCulture);

    /// <summary>False for a text with a piece that is no whole number; an empty text is read as nothing to change.</summary>
    public static bool TryRead(string text, out int countdown, out int[]? picks)
    {
        (countdown, picks) = (0, null);
        var pieces = text.Split(',');
        var numbers = new int[pieces.Length];
        for (var i = 0; i < pieces.Length; i++)
            if (!int.TryParse(pieces[i].Trim(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out numbers[i]))
                return false;
        countdown = numbers[0];
        picks = numbers.Length > 1 ? numbers[1..] : null;
        return true;
    }
}
