namespace ZarnUtil;

/// <summary>Settings that may change without a new build. Readers subscribe to the update and read again.</summary>
public interface IRemoteSettings
{
    event Action? Updated;
    /// <summary>Reads the settings afresh, then raises the update.</summary>
    void ForceUpdate();
    bool HasKey(string key);
    bool GetBool(string key, bool defaultValue = false);
    string GetString(string key, string defaultValue = "");
}
