using Tarnwick.Engine;

namespace Tarnwick.Desktop;

/// <summary>Stored texts kept in memory, for tests and tools. A test can make writes fail to see how the game copes.</summary>
public sealed class MemoryPreferenceStore : IPreferenceStore
{
    readonly Dictionary<string, string> texts = new(StringComparer.Ordinal);

    /// <summary>While true every write and delete fails and changes nothing, as on a full or read-only disk.</summary>
    public bool FailWrites { get; set; }

    public bool HasKey(string key) => texts.ContainsKey(key);
    public string? GetString(string key) => texts.GetValueOrDefault(key);

    public bool SetString(string key, string text)
    {
        if (FailWrites || key.Length == 0) return false;
        texts[key] = text;
        return true;
    }

    public bool DeleteKey(string key)
    {
        if (FailWrites) return false;
        texts.Remove(key);
        return true;
    }

    public IEnumerable<string> Keys => texts.Keys.Order(StringComparer.Ordinal).ToArray();
}
