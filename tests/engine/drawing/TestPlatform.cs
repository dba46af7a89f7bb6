/*
 * Runs engine tests without a window, a disk or fonts. One TestPlatform object answers as the
 * platform, its display and its preference store, and hands out a MemoryData as the content
 * folder. Tests start from Host, or from HostWithCamera when something has to be drawn, then add
 * scene objects and step or draw the host.
 */
using System.Numerics;
using Tarnwick.Engine;

namespace Tarnwick.Tests.Engine.Drawing;

/// <summary>A windowless machine for engine tests: files from memory, no fonts, a fixed display.</summary>
sealed class TestPlatform : IPlatform, IDisplay, IPreferenceStore
{
    public MemoryData Files { get; } = new();
    public IPreferenceStore Preferences => this;
    public IDataFolder Data => Files;
    public IFontService Fonts => throw new NotSupportedException("no fonts in drawing tests");
    public IDisplay Display => this;
    public string SystemLanguage => "en-GB";
    public bool IsDevelopmentBuild => true;
    public void OpenUrl(string url) { }

    public DisplayMode Current => new(1280, 720);
    public IReadOnlyList<DisplayMode> Supported => [Current];
    public bool FullScreen => false;
    public void SetWindowMode(int width, int height, bool fullScreen) { }

    readonly Dictionary<string, string> prefs = [];
    public bool HasKey(string key) => prefs.ContainsKey(key);
    public string? GetString(string key) => prefs.GetValueOrDefault(key);
    public bool SetString(string key, string text) { prefs[key] = text; return true; }
    public bool DeleteKey(string key) => prefs.Remove(key);
    public IEnumerable<string> Keys => prefs.Keys;

    /// <summary>
    /// A new platform for each call, so preferences and files written under one host do not show up
    /// in the next.
    /// </summary>
    public static GameHost Host(int width = 1280, int height = 720) =>
        new(new TestPlatform(), 7, new FixedClock(new DateTime(2024, 10, 1))) { Screen = new ScreenInfo(width, height, 1) };

    /// <summary>A host with a camera looking at the world origin, the usual ten tiles high.</summary>
    public static (GameHost host, Camera camera) HostWithCamera(int width = 1280, int height = 720, Vector2 at = default)
    {
        var host = Host(width, height);
        var camera = new SceneObject("Camera").AddComponent<Camera>();
        // The width seen follows the window: 320x240 shows 13.3 by 10 tiles around this point.
        camera.transform.position = at;
        camera.sceneObject.tag = Camera.MainTag;
        return (host, camera);
    }
}

sealed class MemoryData : IDataFolder
{
    public readonly Dictionary<string, string> files = [];

    public bool Exists(string relativePath) => files.ContainsKey(relativePath);
    public string? ReadText(string relativePath) => files.GetValueOrDefault(relativePath);
    /// <summary>
    /// Null even for a path that Exists reports, since the store holds text alone.
    /// </summary>
    public byte[]? ReadBytes(string relativePath) => null;

    /// <summary>
    /// The added slash keeps "maps" from matching "maps2/a.txt", while files in deeper folders are
    /// still listed. Ordinal order makes the result independent of insertion order.
    /// </summary>
    public IReadOnlyList<string> List(string relativeFolder, string extension) =>
        files.Keys.Where(k => k.StartsWith(relativeFolder + "/") && k.EndsWith(extension)).Order(StringComparer.Ordinal).ToList();
}
