namespace ZarnUtil;

/// <summary>Texts stored under keys, where the records live.</summary>
public interface IStorage
{
    void SetString(string key, string value);
    string GetString(string key, string defaultValue);
    void DeleteKey(string key);
    /// <summary>Flushes to lasting storage.</summary>
    void Save();
}

public interface IJsonConvert
{
    string SerializeObject(object obj, bool goodToRead);
    object? DeserializeObject(string value, Type type);
    T? DeserializeObject<T>(string value);
}

/// <summary>An optional step between a record's JSON and the stored text.</summary>
public interface ICodec
{
    string Encode(string data);
    string Decode(string encodedData);
}

/// <summary>Files that ship with the game, read whole.</summary>
public interface IFileLoader
{
    byte[]? GetDataFileBytes(string fileName);
    string? GetDataFileText(string fileName);
    bool Exists(string fileName);
}
