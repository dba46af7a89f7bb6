using System.Text.Json;
using System.Text.Json.Serialization;

namespace ZarnUtil;

/// <summary>
/// Records to JSON and back, by their public field names. The game passes options built on its source-generated
/// context; without them fields are read by reflection.
/// </summary>
public sealed class JsonSerializerLinker(JsonSerializerOptions? options = null) : IJsonConvert
{
    readonly JsonSerializerOptions compact = With(options, indented: false);
    readonly JsonSerializerOptions indented = With(options, indented: true);

    static JsonSerializerOptions With(JsonSerializerOptions? baseOptions, bool indented)
    {
        var o = baseOptions == null
            ? new JsonSerializerOptions { IncludeFields = true, NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals }
            : new JsonSerializerOptions(baseOptions);
        o.WriteIndented = indented;
        return o;
    }

    public string SerializeObject(object obj, bool goodToRead) =>
        JsonSerializer.Serialize(obj, obj.GetType(), goodToRead ? indented : compact);

    public object? DeserializeObject(string value, Type type) => JsonSerializer.Deserialize(value, type, compact);

    public T? DeserializeObject<T>(string value) => JsonSerializer.Deserialize<T>(value, compact);
}
