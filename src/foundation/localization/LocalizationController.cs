using Tarnwick.Engine;

namespace ZarnUtil;

/// <summary>The one entry for every displayed text: a key in the current language, never null.</summary>
public class LocalizationController : Component
{
    // Per thread, like the engine's current host.
    [ThreadStatic] static LocalizationController? current;

    public static LocalizationController? instance => current;

    public string currentLanguage = "";
    public LocalizationDatabase database = new();
    public LocalizationCustomDatabase? customDatabase;

    event Action onUpdateLanguage = delegate { };

    public void Init()
    {
        current = this;
        customDatabase?.Init();
    }

    /// <summary>Raises the change event even when the language stays, so every label refreshes.</summary>
    public void SetLanguage(string language)
    {
        currentLanguage = language;
        onUpdateLanguage();
    }

    public string GetCurrentLanguage() => currentLanguage;

    public string GetLocalString(string localKey)
    {
        if (IsUseCustomLocalization(currentLanguage) && customDatabase!.GetLocalString(localKey, currentLanguage) is { } custom)
            return custom;
        return database.GetLocalString(localKey, currentLanguage);
    }

    /// <summary>A localized text with its placeholders filled; a text that cannot take them is shown unfilled.</summary>
    public string GetLocalString(string localKey, params object?[] args) =>
        LocalizedFormat.Format(GetLocalString(localKey), args);

    /// <summary>The custom language is offered last, and only while its file is there.</summary>
    public List<LanguageData> GetSupportLanguages()
    {
        var list = new List<LanguageData>(database.supportLanguages);
        if (customDatabase?.languageData != null && customDatabase.ValidateFileExists()) list.Add(customDatabase.languageData);
        return list;
    }

    public bool IsUseCustomLocalization(string languageKey) =>
        customDatabase != null && customDatabase.IsUseCustomLocalization(languageKey);

    public void ResetReloadCustomFlag() => customDatabase?.ResetReloadCsvFlag();

    public void RegisterOnUpdateLanguage(Action callback)
    {
        onUpdateLanguage -= callback;
        onUpdateLanguage += callback;
    }

    public void UnRegisterOnUpdateLanguage(Action callback) => onUpdateLanguage -= callback;

    protected override void OnDestroy()
    {
        if (current == this) current = null;
    }
}
