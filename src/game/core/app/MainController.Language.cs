using Tarnwick.Engine;

namespace Tarnwick;

public sealed partial class MainController
{
    /// <summary>The device's language as one of the game's; anything the game does not speak is English.</summary>
    public static string GameLanguageOf(string systemLanguage)
    {
        var parts = systemLanguage.Replace('_', '-').Split('-');
        return parts[0].ToLowerInvariant() switch
        {
            "zh" when parts.Skip(1).Any(p => p is "Hans" or "CN" or "SG") => ConstValue.LANGUAGE_CN,
            "zh" => ConstValue.LANGUAGE_TW,
            "de" => ConstValue.LANGUAGE_DE,
            "ja" => ConstValue.LANGUAGE_JP,
            "ru" => ConstValue.LANGUAGE_RU,
            "es" => ConstValue.LANGUAGE_ES,
            _ => ConstValue.LANGUAGE_EN,
        };
    }

    /// <summary>A device locale that starts a first game in the language; null for a code the game does not speak.</summary>
    public static string? LocaleOf(string language) => language switch
    {
        ConstValue.LANGUAGE_TW => "zh-TW",
        ConstValue.LANGUAGE_CN => "zh-CN",
        ConstValue.LANGUAGE_ES => "es-ES",
        ConstValue.LANGUAGE_JP => "ja-JP",
        ConstValue.LANGUAGE_RU => "ru-RU",
        ConstValue.LANGUAGE_DE => "de-DE",
        ConstValue.LANGUAGE_EN => "en-US",
        _ => null,
    };

    void InitSystemLanguageOnFirstGame()
    {
        var options = saveManager.optionInfo;
        Log.Info("[InitSystemLanguageOnFirstGame] origin Language: " + options.language);
        options.language = GameLanguageOf(host.Platform.SystemLanguage);
        Log.Info("[InitSteamAPI] Reset Language: " + options.language);
    }

    /// <summary>Every text follows at once, the stories of <paramref name="storyModel"/> too; the choice is stored
    /// with the options.</summary>
    public void SetCurrentLanguage(string language, IStoryModel? storyModel = null)
    {
        // The interface's fonts first, so that labels refreshed by the language event draw in the new script.
        UISystem.For(host).language = UILanguageTag.Of(language);
        if (localizationCtrl != null)
        {
            localizationCtrl.ResetReloadCustomFlag();
            localizationCtrl.SetLanguage(language);
        }
        if (storyLocalizationHelper != null)
        {
            storyLocalizationHelper.isUseCustomLocalization = localizationCtrl?.customDatabase?.IsUseCustomLocalization(language) ?? false;
            storyLocalizationHelper.SetLanguage(language);
            if (storyModel != null) ResetStageLocalization(storyModel);
        }
        saveManager.optionInfo.language = language;
        saveManager.SaveOptionInfo();
    }

    /// <summary>The scene's stories and the death stories in the current language; each stage, the camp and the
    /// credits ask for it when they start.</summary>
    public void ResetStageLocalization(IStoryModel? storyModel) =>
        storyLocalizationHelper?.ResetStageLocalization(storyModel, dieStorysCtrl);
}
