using ZarnUtil;

namespace Tarnwick;

/// <summary>Every displayed text comes through here, by localization key.</summary>
public static class UIText
{
    /// <summary>Without a localization controller the key itself shows, so a screen is never blank.</summary>
    public static string Get(string key) => LocalizationController.instance?.GetLocalString(key) ?? key;

    public static string Get(string key, params object?[] args) =>
        LocalizationController.instance?.GetLocalString(key, args) ?? LocalizedFormat.Format(key, args);
}
