using ZarnUtil;

namespace Tarnwick;

/// <summary>A record store that keeps nothing, for running the game without touching the player's saves.</summary>
public sealed class FakeSaveStorage : IStorage
{
    public void SetString(string key, string value) { }
    public string GetString(string key, string defaultValue) => "";
    public void DeleteKey(string key) { }
    public void Save() { }
}
