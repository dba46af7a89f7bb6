using Tarnwick.Engine;

namespace Tarnwick.Desktop;

/// <summary>The machine as tests and tools see it: a given store, the real data and fonts, a pretend display.</summary>
public sealed class WindowlessPlatform(IPreferenceStore preferences, IDataFolder data, IFontService fonts) : IPlatform
{
    public IPreferenceStore Preferences { get; } = preferences;
    public IDataFolder Data { get; } = data;
    public IFontService Fonts { get; } = fonts;
    public PretendDisplay PretendDisplay { get; } = new();
    public IDisplay Display => PretendDisplay;
    public string SystemLanguage { get; set; } = "en-US";
    public bool IsDevelopmentBuild { get; set; } = true;
    public MemoryAppendOnlyFiles AppendedFiles { get; } = new();
    public IAppendOnlyFiles? AppendOnlyFiles => AppendedFiles;

    readonly List<string> opened = [];
    /// <summary>Pages the game asked to open, in order; nothing is opened for real.</summary>
    public IReadOnlyList<string> OpenedUrls => opened;
    public void OpenUrl(string url) => opened.Add(url);
}

/// <summary>A display that remembers what the game asked of it.</summary>
public sealed class PretendDisplay : IDisplay
{
    public DisplayMode Current { get; set; } = new(1920, 1080);
    public IReadOnlyList<DisplayMode> Supported { get; set; } =
        [new(1920, 1080), new(1600, 900), new(1280, 720), new(1024, 768)];
    public bool FullScreen { get; private set; }
    public DisplayMode Window { get; private set; } = new(1280, 720);

    public void SetWindowMode(int width, int height, bool fullScreen)
    {
        Window = new(width, height);
        FullScreen = fullScreen;
    }
}
