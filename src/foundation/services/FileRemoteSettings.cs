using System.Text.Json;
using Tarnwick.Engine;

namespace ZarnUtil;

/// <summary>
/// Remote settings from an optional JSON object in the data folder. A missing file means the defaults; so does a
/// malformed one, which is also logged. A value of the wrong kind reads as its default.
/// </summary>
public sealed class FileRemoteSettings(IDataFolder data, string path) : IRemoteSettings
{
    Dictionary<string, JsonElement> values = [];

    public event Action? Updated;

    public void ForceUpdate()
    {
        values = Read();
        Updated?.Invoke();
    }

    Dictionary<string, JsonElement> Read()
    {
        var text = data.ReadText(path);
        if (text == null) return [];
        try
        {
            using var doc = JsonDocument.Parse(text);
            if (doc.RootElement.ValueKind != JsonValueKind.Object) throw new JsonException("not a JSON object");
            return doc.RootElement.EnumerateObject().ToDictionary(p => p.Name, p => p.Value.Clone());
        }
        catch (JsonException e)
        {
            Log.Warning($"[RemoveSetting] {path} cannot be read, the defaults hold: {e.Message}");
            return [];
        }
    }

    public bool HasKey(string key) => values.ContainsKey(key);

    public bool GetBool(string key, bool defaultValue = false) =>
        values.TryGetValue(key, out var v) && v.ValueKind is JsonValueKind.True or JsonValueKind.False ? v.GetBoolean() : defaultValue;

    public string GetString(string key, string defaultValue = "") =>
        values.TryGetValue(key, out var v) && v.ValueKind == JsonValueKind.String ? v.GetString() ?? defaultValue : defaultValue;
}
