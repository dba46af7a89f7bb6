namespace ZarnUtil;

public sealed class LanguageData
{
    /// <summary>The key used everywhere, such as "EN".</summary>
    public string langKey = "";
    /// <summary>The name the player sees.</summary>
    public string desc = "";
    /// <summary>The platform's locale code, for store listings.</summary>
    public string langCode = "";

    public LanguageData() { }

    public LanguageData(string languageKey, string description)
    {
        langKey = languageKey;
        desc = description;
    }
}
