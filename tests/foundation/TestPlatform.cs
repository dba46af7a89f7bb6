/*
 * Lets the foundation tests run a GameHost without files, fonts or a display, and read what it
 * logs. NewHost builds the platform and the host together; tests reach the stores through the
 * platform it hands out. Making another host starts a new run for code that is given no host, such
 * as SceneObject, Singleton or GetUniqueIndexes. LogCapture is separate and must be made before
 * the lines it is to catch are written.
 */
using Tarnwick.Engine;

namespace Tarnwick.Tests.Foundation;

/// <summary>A machine without a window: preferences and data files in memory.</summary>
sealed class TestPlatform : IPlatform
{
    public MemoryPreferences prefs = new();
    public MemoryDataFolder data = new();

    public IPreferenceStore Preferences => prefs;
    public IDataFolder Data => data;
    /// <summary>
    /// Throws, so a test that comes to need text or a display stops here instead of passing on
    /// made-up results.
    /// </summary>
    public IFontService Fonts => throw new NotSupportedException("no fonts in these tests");
    public IDisplay Display => throw new NotSupportedException("no display in these tests");
    public string SystemLanguage => "en-US";
    public bool IsDevelopmentBuild => true;
    public void OpenUrl(string url) { }

    public static GameHost NewHost(out TestPlatform platform, ulong seed = 1)
    {
        platform = new TestPlatform();
        // Seed and time are both given, so random draws repeat from one run to the next.
        return new GameHost(platform, seed, new FixedClock(new DateTime(2026, 1, 1, 12, 0, 0, DateTimeKind.Utc)));
    }
}

sealed class MemoryPreferences : IPreferenceStore
{
    public readonly Dictionary<string, string> texts = [];
    /// <summary>
    /// While set, SetString returns false and the old text stays. DeleteKey does not look at it.
    /// </summary>
    public bool failWrites;

    public bool HasKey(string key) => texts.ContainsKey(key);
    public string? GetString(string key) => texts.GetValueOrDefault(key);
    public bool SetString(string key, string text)
    {
        if (failWrites) return false;
        texts[key] = text;
        return true;
    }
    public bool DeleteKey(string key) => texts.Remove(key);
    /// <summary>
    /// A live view of the dictionary: adding a new key while looping over it throws.
    /// </summary>
    public IEnumerable<string> Keys => texts.Keys;
}

public sealed class MemoryDataFolder : IDataFolder
{
    public readonly Dictionary<string, byte[]> files = [];

    public void Put(string path, string text) => files[path] = System.Text.Encoding.UTF8.GetBytes(text);
    public bool Exists(string relativePath) => files.ContainsKey(relativePath);
    public string? ReadText(string relativePath) =>
        files.TryGetValue(relativePath, out var b) ? System.Text.Encoding.UTF8.GetString(b) : null;
    /// <summary>
    /// Hands out the stored array itself, so a change made to it shows in later reads. A missing
    /// file gives null.
    /// </summary>
    public byte[]? ReadBytes(string relativePath) => files.GetValueOrDefault(relativePath);
    /// <summary>
    /// Matches the start of the whole path, so files in subfolders are listed too, as full paths.
    /// Ordinal order keeps the result independent of culture and of the order of Put.
    /// </summary>
    public IReadOnlyList<string> List(string relativeFolder, string extension) =>
        files.Keys.Where(k => k.StartsWith(relativeFolder, StringComparison.Ordinal) && k.EndsWith(extension, StringComparison.Ordinal))
            .Order(StringComparer.Ordinal).ToList();
}

/// <summary>The log lines written on this test's thread while it runs.</summary>
sealed class LogCapture : IDisposable
{
    readonly int thread = Environment.CurrentManagedThreadId;
    public readonly List<(LogLevel level, string text)> lines = [];

    public LogCapture() => Log.Written += OnWritten;
    /// <summary>
    /// Log.Written is static and would otherwise go on calling this capture after its test has
    /// ended.
    /// </summary>
    public void Dispose() => Log.Written -= OnWritten;

    void OnWritten(LogLevel level, string text)
    {
        // Tests may run in parallel and share the static event, so lines from other threads are
        // dropped. This also means a single thread adds to the list.
        if (Environment.CurrentManagedThreadId == thread) lines.Add((level, text));
    }

    public IEnumerable<string> At(LogLevel level) => lines.Where(l => l.level == level).Select(l => l.text);
    public int Count(LogLevel level, string startsWith) => At(level).Count(t => t.StartsWith(startsWith, StringComparison.Ordinal));
}
