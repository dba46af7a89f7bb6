using Tarnwick.Engine;

namespace ZarnUtil;

/// <summary>
/// Records as JSON texts under keys. Failures never reach the caller: a save answers false and a load null, and the
/// save manager puts a fresh record in place of one it cannot read.
/// </summary>
public sealed class SaveHelper : Singleton<SaveHelper>
{
    /// <summary>Appended to a key to keep a stored text that could not be read, before a save replaces it.</summary>
    public const string BadSuffix = ".bad";

    public ICodec? encoder;
    public IStorage? storage;
    public IJsonConvert? jsonConvert;

    public void Initialize(ICodec? encoder, IStorage storage, IJsonConvert jsonConvert)
    {
        this.encoder = encoder;
        this.storage = storage;
        this.jsonConvert = jsonConvert;
    }

    IStorage Storage => storage ?? throw new InvalidOperationException("SaveHelper is not initialised");
    IJsonConvert Json => jsonConvert ?? throw new InvalidOperationException("SaveHelper is not initialised");

    public bool SaveFile(object data, string key)
    {
        Log.Info("SaveFile: " + key);
        try
        {
            Storage.SetString(key, Encode(Json.SerializeObject(data, false)));
            Storage.Save();
            return true;
        }
        catch (Exception e)
        {
            Log.Error($"SaveFile ERROR [{key}] [{e.Message}]");
            return false;
        }
    }

    public T? LoadFile<T>(string key) where T : class
    {
        Log.Info("LoadFile: " + key);
        string stored = "";
        try
        {
            stored = Storage.GetString(key, "");
            var text = stored.Length == 0 ? "" : Decode(stored);
            if (text.Length > 0)
                return Json.DeserializeObject<T>(text) ?? throw new FormatException("the text holds no record");
            Log.Info($"LoadFile Error[{key}]");
            return null;
        }
        catch (Exception e)
        {
            Log.Error($"LoadFile ERROR [{key}] [{e.Message}]");
            KeepUnreadable(key, stored);
            return null;
        }
    }

    /// <summary>The next save would overwrite the text; a copy lets the player or a developer recover it.</summary>
    void KeepUnreadable(string key, string stored)
    {
        if (stored.Length == 0) return;
        try
        {
            Storage.SetString(key + BadSuffix, stored);
            Storage.Save();
            Log.Warning($"LoadFile: the unreadable text of [{key}] is kept under [{key + BadSuffix}]");
        }
        catch (Exception e)
        {
            Log.Error($"LoadFile ERROR [{key}] the unreadable text could not be kept [{e.Message}]");
        }
    }

    public void DeleteFile(string key)
    {
        Log.Info("DeleteFile: " + key);
        try
        {
            Storage.DeleteKey(key);
            Storage.Save();
        }
        catch (Exception e)
        {
            Log.Error($"DeleteFile ERROR [{key}] [{e.Message}]");
        }
    }

    public string Encode(string text)
    {
        if (text.Length == 0) return text;
        return encoder == null ? text : Base64.Encode(encoder.Encode(text));
    }

    public string Decode(string text) => encoder == null ? text : encoder.Decode(Base64.Decode(text));
}
