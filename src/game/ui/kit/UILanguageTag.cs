namespace Tarnwick;

/// <summary>The font language of a game language, so each name in a list of languages is drawn in its own script.</summary>
public static class UILanguageTag
{
    public static string Of(string languageKey) => languageKey switch
    {
        "TW" => "zh-Hant",
        "CN" => "zh-Hans",
        "JP" => "ja",
        "RU" => "ru",
        "DE" => "de",
        "ES" => "es",
        _ => "en",
    };
}
