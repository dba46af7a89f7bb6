/*
 * Looks a key up in each string table in list order and returns the first text found, or a visible
 * marker naming the key.
 */
using Tarnwick.Engine;

namespace ZarnUtil;

/// <summary>The languages offered, in the order shown to the player, and the string tables asked in turn.</summary>
public sealed class LocalizationDatabase
{
    public List<LanguageData> supportLanguages = [];
    public List<object> databases = [];

    public string GetLocalString(string localKey, string lan)
    {
        foreach (var table in databases)
        {
            // An entry of another type is logged and passed over, so later tables still get asked.
            if (table is not ILocalizable localizable)
            {
                Log.Error("[LocalizationDatabase] link Scriptable no Derive ILocalizable");
                continue;
            }
            // Only null moves on to the next table; an empty text counts as found.
            if (localizable.GetLocalicationString(localKey, lan) is { } text) return text;
        }
        Log.Warning("[LocalizationDatabase] GetLocalString Fail, can't find any LocalString: " + localKey);
        return "ErrorLocalKey " + localKey;
    }

    public IEnumerable<string> GetCFBundleLocalizations() => supportLanguages.Select(l => l.langCode);
}
