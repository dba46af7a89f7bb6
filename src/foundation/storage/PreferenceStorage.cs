using Tarnwick.Engine;

namespace ZarnUtil;

/// <summary>The platform's preference store, one key to one text.</summary>
public sealed class PreferenceStorage(IPreferenceStore store) : IStorage
{
    public PreferenceStorage() : this(GameHost.Current.Platform.Preferences) { }

    public void SetString(string key, string value)
    {
        if (!store.SetString(key, value)) throw new IOException($"The text of '{key}' could not be stored");
    }

    public string GetString(string key, string defaultValue) => store.GetString(key) ?? defaultValue;

    public void DeleteKey(string key) => store.DeleteKey(key);

    /// <summary>Nothing to do: the store writes each key through to disk as it is set.</summary>
    public void Save() { }
}
