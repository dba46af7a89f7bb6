using Tarnwick.Engine;

namespace ZarnUtil;

/// <summary>
/// Fills a localized text's "{0}" placeholders. A translator's stray brace or wrong placeholder must not break the
/// screen showing it, so such a text is logged and shown as it stands.
/// </summary>
public static class LocalizedFormat
{
    public static string Format(string text, params object?[] args)
    {
        if (args.Length == 0) return text;
        try
        {
            return string.Format(text, args);
        }
        catch (FormatException e)
        {
            Log.Warning($"[Localization] Cannot fill the text \"{text}\" with {args.Length} value(s): {e.Message}");
            return text;
        }
    }
}
