/*
 * Implements the engine's platform, font and display services in memory, so that screens run
 * without a window. It hands itself out as both font service and display, so a test that sets
 * Current or Supported changes what the screens read. Opened addresses and requested window modes
 * are only noted in lists for tests to check.
 */
using System.Numerics;
using Tarnwick.Engine;
using Tarnwick.Tests.Foundation;

namespace Tarnwick.Tests.Game.UI;

/// <summary>A machine without a window for the screens: text measured by a plain rule, a display of chosen modes.</summary>
sealed class ScreenPlatform : IPlatform, IFontService, IDisplay
{
    public readonly MemoryPreferences prefs = new();
    public readonly MemoryDataFolder data = new();
    public readonly List<string> openedUrls = [];
    public readonly List<(int w, int h, bool full)> windowModes = [];

    public IPreferenceStore Preferences => prefs;
    public IDataFolder Data => data;
    public IFontService Fonts => this;
    public IDisplay Display => this;
    public string SystemLanguage => "en-US";
    public bool IsDevelopmentBuild => true;
    public void OpenUrl(string url) => openedUrls.Add(url);

    /// <summary>
    /// Ten characters at size 20 measure 100 by 20, whichever characters they are.
    /// </summary>
    public Vector2 Measure(string text, TextStyle style) => new(text.Length * style.SizePx / 2, style.SizePx);
    public float LineHeight(TextStyle style) => style.SizePx * 1.2f;
    public TextImage Render(string text, TextStyle style) =>
        new(new Texture(text, Math.Max(1, text.Length), 1), style.SizePx, text.Length, style.SizePx);

    public DisplayMode Current { get; set; } = new(1920, 1080);
    public IReadOnlyList<DisplayMode> Supported { get; set; } = [new(1920, 1080)];
    public bool FullScreen { get; set; }

    /// <summary>
    /// Current keeps its value here; only FullScreen follows the request.
    /// </summary>
    public void SetWindowMode(int width, int height, bool fullScreen)
    {
        windowModes.Add((width, height, fullScreen));
        FullScreen = fullScreen;
    }
}
