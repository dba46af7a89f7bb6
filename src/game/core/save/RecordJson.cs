using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Tarnwick;

[JsonSourceGenerationOptions(IncludeFields = true, WriteIndented = false)]
[JsonSerializable(typeof(PlayerInfo))]
[JsonSerializable(typeof(OptionInfo))]
[JsonSerializable(typeof(IAPInfo))]
[JsonSerializable(typeof(CheckPointInfo))]
internal partial class RecordJsonContext : JsonSerializerContext;

/// <summary>
/// The JSON form of the saved records: compact, members under their field names in field order, derived values
/// after the fields. Reading fills a fresh record; a member that is missing or null keeps its default, and text that
/// is cut short, not JSON, null or of the wrong shape is unreadable.
/// </summary>
public static class RecordJson
{
    public static string Write<T>(T record) where T : class =>
        JsonSerializer.Serialize(record, typeof(T), RecordJsonContext.Default);

    public static T? Read<T>(string? text) where T : class
    {
        if (string.IsNullOrWhiteSpace(text)) return null;
        try
        {
            if (JsonNode.Parse(text) is not JsonObject node) return null;
            DropNulls(node);
            return (T?)node.Deserialize(typeof(T), RecordJsonContext.Default);
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or FormatException or NotSupportedException)
        {
            return null;
        }
    }

    /// <summary>A null member keeps its default, deep down too.</summary>
    static void DropNulls(JsonNode? node)
    {
        switch (node)
        {
            case JsonObject obj:
                foreach (var key in obj.Where(p => p.Value is null).Select(p => p.Key).ToList()) obj.Remove(key);
                foreach (var (_, value) in obj) DropNulls(value);
                break;
            case JsonArray array:
                foreach (var item in array) DropNulls(item);
                break;
        }
    }
}
