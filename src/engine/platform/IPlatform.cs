namespace Tarnwick.Engine;

/// <summary>What the game needs from the machine it runs on. The desktop and the windowless host both provide it.</summary>
public interface IPlatform
{
    IPreferenceStore Preferences { get; }
    IDataFolder Data { get; }
    IFontService Fonts { get; }
    IDisplay Display { get; }
    /// <summary>The user's language as a tag such as "en-US" or "zh-Hant-TW".</summary>
    string SystemLanguage { get; }
    bool IsDevelopmentBuild { get; }
    void OpenUrl(string url);
    /// <summary>Where append-only files go; none on a machine that keeps no such files.</summary>
    IAppendOnlyFiles? AppendOnlyFiles => null;
}

/// <summary>Stored texts by key. A write that fails returns false and leaves the old text whole.</summary>
public interface IPreferenceStore
{
    bool HasKey(string key);
    string? GetString(string key);
    bool SetString(string key, string text);
    bool DeleteKey(string key);
    IEnumerable<string> Keys { get; }
}

/// <summary>The read-only data folder shipped beside the program.</summary>
public interface IDataFolder
{
    bool Exists(string relativePath);
    /// <summary>The whole file, or null when it is missing or cannot be read.</summary>
    string? ReadText(string relativePath);
    byte[]? ReadBytes(string relativePath);
    /// <summary>Files below a folder whose names end in the extension, as relative paths in ordinal order.</summary>
    IReadOnlyList<string> List(string relativeFolder, string extension);
}

public readonly record struct DisplayMode(int Width, int Height);

public interface IDisplay
{
    DisplayMode Current { get; }
    IReadOnlyList<DisplayMode> Supported { get; }
    bool FullScreen { get; }
    void SetWindowMode(int width, int height, bool fullScreen);
}

/// <summary>The size of the drawing surface in pixels, and how many pixels make one logical point.</summary>
public readonly record struct ScreenInfo(int Width, int Height, float PixelDensity)
{
    public float Aspect => Height == 0 ? 1 : (float)Width / Height;
}
