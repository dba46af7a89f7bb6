using SDL;
using Tarnwick.Engine;
using static SDL.SDL3;

namespace Tarnwick.Desktop;

/// <summary>The real machine: files under the preference folder, the data beside the program, system fonts.</summary>
sealed unsafe class DesktopPlatform(IPreferenceStore preferences, IDataFolder data, IFontService fonts, IDisplay display,
    IAppendOnlyFiles? appendOnlyFiles = null) : IPlatform
{
    public IAppendOnlyFiles? AppendOnlyFiles { get; } = appendOnlyFiles;
    public IPreferenceStore Preferences { get; } = preferences;
    public IDataFolder Data { get; } = data;
    public IFontService Fonts { get; } = fonts;
    public IDisplay Display { get; } = display;
    public string SystemLanguage { get; } = PreferredLanguage();
#if DEBUG
    public bool IsDevelopmentBuild => true;
#else
    public bool IsDevelopmentBuild => false;
#endif

    public void OpenUrl(string url)
    {
        if (!SDL_OpenURL(url)) Log.Warning($"Could not open {url}: {SDL_GetError()}");
    }

    /// <summary>The first of the user's languages as a tag such as "zh-TW", else the runtime's culture.</summary>
    static string PreferredLanguage()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        try
        {
            if (locales != null && count > 0 && locales[0] != null)
            {
                var language = Text(locales[0]->language);
                var country = Text(locales[0]->country);
                if (language.Length > 0) return country.Length > 0 ? $"{language}-{country}" : language;
            }
        }
        finally
        {
            if (locales != null) SDL_free(locales);
        }
        var culture = System.Globalization.CultureInfo.CurrentUICulture.Name;
        return culture.Length > 0 ? culture : "en";
    }

    static string Text(byte* utf8) => System.Runtime.InteropServices.Marshal.PtrToStringUTF8((IntPtr)utf8) ?? "";

    internal static string PreferenceFolder()
    {
        var path = SDL_GetPrefPath("", "Tarnwick");
        if (string.IsNullOrEmpty(path))
            path = Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), "Tarnwick");
        Directory.CreateDirectory(path);
        return path;
    }
}

sealed class SystemClock : IClock
{
    public DateTime Now => DateTime.Now;
    public DateTime UtcNow => DateTime.UtcNow;
}
