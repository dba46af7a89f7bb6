using System.Globalization;

namespace Tarnwick;

/// <summary>
/// A text for a label: either written as it stands (a plain string converts to one), or a localization key with its
/// values, which the label keeps so that it follows every change of language.
/// </summary>
public readonly record struct LocalText(string text, string? key = null, string[]? args = null)
{
    public static implicit operator LocalText(string text) => new(text);

    /// <summary>The key's text in the current language now, and the key kept for later.</summary>
    public static LocalText Of(string key, params object?[] args)
    {
        var values = args.Select(a => Convert.ToString(a, CultureInfo.InvariantCulture) ?? "").ToArray();
        return new(UIText.Get(key, values), key, values);
    }

    public override string ToString() => text;
}
