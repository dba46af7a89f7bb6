using ZarnUtil;

namespace Tarnwick;

/// <summary>
/// The converter the save manager hands to the record storage. The four current records go through their own JSON
/// form, where a text that is cut short, not JSON, null or of the wrong shape reads as nothing; anything else (the
/// stage snapshots) goes through the general converter.
/// </summary>
public sealed class RecordJsonConvert(IJsonConvert other) : IJsonConvert
{
    public RecordJsonConvert() : this(new JsonSerializerLinker()) { }

    public string SerializeObject(object obj, bool goodToRead) => obj switch
    {
        _ when goodToRead => other.SerializeObject(obj, true),
        PlayerInfo r => RecordJson.Write(r),
        OptionInfo r => RecordJson.Write(r),
        IAPInfo r => RecordJson.Write(r),
        CheckPointInfo r => RecordJson.Write(r),
        _ => other.SerializeObject(obj, false),
    };

    public object? DeserializeObject(string value, Type type) =>
        type == typeof(PlayerInfo) ? RecordJson.Read<PlayerInfo>(value)
        : type == typeof(OptionInfo) ? RecordJson.Read<OptionInfo>(value)
        : type == typeof(IAPInfo) ? RecordJson.Read<IAPInfo>(value)
        : type == typeof(CheckPointInfo) ? RecordJson.Read<CheckPointInfo>(value)
        : other.DeserializeObject(value, type);

    public T? DeserializeObject<T>(string value) => (T?)DeserializeObject(value, typeof(T));
}
