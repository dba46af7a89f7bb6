using Tarnwick.Engine;
using ZarnUtil;

namespace Tarnwick;

/// <summary>Every displayed text comes through here, by localization key.</summary>
public static class UIText
{
    /// <summary>Without a localization controller the key itself shows, so a screen is never blank.</summary>
    public static string Get(string key) => LocalizationController.instance?.GetLocalString(key) ?? key;

    public static string Get(string key, params object?[] args) =>
        LocalizationController.instance?.GetLocalString(key, args) ?? LocalizedFormat.Format(key, args);

    /// <summary>A key's text that the label it is given to keeps up with the language.</summary>
    public static LocalText Key(string key, params object?[] args) => LocalText.Of(key, args);

    /// <summary>
    /// Shows <paramref name="text"/> on the label. A keyed text stays bound: the label shows the key's text again at
    /// every change of language. A plain text unbinds the label, so a later change of language cannot bring back
    /// what it showed before.
    /// </summary>
    public static void Set(Label? label, LocalText text, bool upper = false)
    {
        if (label == null) return;
        var updater = label.GetComponent<UILocalizationTextUpdater>();
        if (text.key == null)
        {
            if (updater != null) updater.text = null;
            label.text = upper ? text.text.ToUpperInvariant() : text.text;
            return;
        }
        updater ??= label.AddComponent<UILocalizationTextUpdater>();
        updater.text = new LabelTarget(label, upper);
        updater.localKey = text.key;
        updater.strParams = text.args ?? [];
        updater.SetUIText(text.text);
    }

    /// <summary>The label as the localization updater writes to it; a caption keeps its capitals.</summary>
    sealed class LabelTarget(Label label, bool upper) : ITextLabel
    {
        public string text
        {
            get => label.text;
            set => label.text = upper ? value.ToUpperInvariant() : value;
        }
    }
}
