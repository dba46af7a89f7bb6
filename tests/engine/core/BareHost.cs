/*
 * Builds a GameHost that needs nothing from the machine it runs on, and a component that records
 * its own life. BarePlatform implements the host's services itself and hands out the same object
 * for each of them. Preferences live in memory, while the data folder is empty and the display is
 * fixed. BareHost.Create puts a new platform under every host, and Probe journals the engine's
 * calls for tests to compare.
 */
using System.Numerics;
using Tarnwick.Engine;

namespace Tarnwick.Tests.Engine.Core;

/// <summary>A host with no content, no fonts and no disk: enough to test the engine's own contract.</summary>
sealed class BarePlatform : IPlatform, IPreferenceStore, IDataFolder, IFontService, IDisplay
{
    /// <summary>
    /// Belongs to one platform object, so preferences written under one host are not seen by the
    /// next.
    /// </summary>
    readonly Dictionary<string, string> store = [];
    public IPreferenceStore Preferences => this;
    public IDataFolder Data => this;
    public IFontService Fonts => this;
    public IDisplay Display => this;
    public string SystemLanguage => "en-US";
    public bool IsDevelopmentBuild => true;
    public void OpenUrl(string url) { }

    public bool HasKey(string key) => store.ContainsKey(key);
    public string? GetString(string key) => store.GetValueOrDefault(key);
    public bool SetString(string key, string text) { store[key] = text; return true; }
    public bool DeleteKey(string key) => store.Remove(key);
    public IEnumerable<string> Keys => store.Keys;

    /// <summary>
    /// The folder answers as if empty: nothing exists, reads give null and listings have no
    /// entries.
    /// </summary>
    public bool Exists(string relativePath) => false;
    public string? ReadText(string relativePath) => null;
    public byte[]? ReadBytes(string relativePath) => null;
    public IReadOnlyList<string> List(string relativeFolder, string extension) => [];

    /// <summary>
    /// Text size follows from length alone, without a font: 10 characters at 20 pixels measure 100
    /// by 20.
    /// </summary>
    public Vector2 Measure(string text, TextStyle style) => new(text.Length * style.SizePx / 2, style.SizePx);
    public float LineHeight(TextStyle style) => style.SizePx * 1.2f;
    /// <summary>
    /// The lower bound of 1 keeps empty text from asking for a texture of zero width.
    /// </summary>
    public TextImage Render(string text, TextStyle style) =>
        new(new Texture(text, Math.Max(1, text.Length), 1), style.SizePx, text.Length, style.SizePx);

    public DisplayMode Current => new(1280, 720);
    public IReadOnlyList<DisplayMode> Supported => [new(1280, 720)];
    public bool FullScreen => false;
    public void SetWindowMode(int width, int height, bool fullScreen) { }
}

static class BareHost
{
    /// <summary>
    /// The clock is fixed and the other argument constant, so results do not depend on when a test
    /// runs.
    /// </summary>
    public static GameHost Create() => new(new BarePlatform(), 1234, new FixedClock(new DateTime(2026, 1, 1, 0, 0, 0, DateTimeKind.Utc)));
}

/// <summary>Writes each call it gets into a shared journal, so tests can read the order of a frame.</summary>
class Probe : Component
{
    public List<string> journal = [];
    public string label = "p";
    /// <summary>
    /// Entries read "label.method", such as "p.Awake", and tests compare them as whole strings.
    /// Changing the format or the default label breaks those tests.
    /// </summary>
    void Note(string what) => journal.Add($"{label}.{what}");
    protected override void Awake() => Note("Awake");
    protected override void OnEnable() => Note("OnEnable");
    protected override void Start() => Note("Start");
    protected internal override void Update() => Note("Update");
    protected internal override void FixedUpdate() => Note("FixedUpdate");
    protected override void OnDisable() => Note("OnDisable");
    protected override void OnDestroy() => Note("OnDestroy");
}
