using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>Every character record of the game, held for the whole run.</summary>
public sealed class CharacterDataController : Component
{
    public List<CharacterData> datas = [];

    public CharacterData? GetData(CharacterDataKey key) => datas.FirstOrDefault(d => d.name == key.ToString());

    /// <summary>Only heroes are found by text: anything that is not a hero key gives null.</summary>
    public CharacterData? GetData(string dataType) =>
        Enum.TryParse<CharacterDataKey>(dataType, false, out var key) && Enum.IsDefined(key) && !int.TryParse(dataType, out _)
            ? GetData(key)
            : null;

    /// <summary>"Doc" for <c>CharData_HeroDoc</c>.</summary>
    public static string GetCharacterNameForm(CharacterDataKey key) => key.ToString()["CharData_Hero".Length..];

    /// <summary>Takes the records of the game's character file; false, with every fault logged, when it does not bind.</summary>
    public bool Load(IDataFolder folder)
    {
        var result = CharacterDataFile.Load(folder);
        foreach (var fault in result.Errors) Log.Error(fault.ToString());
        if (!result.Ok || result.Value == null) return false;
        datas = result.Value.records;
        return true;
    }

    /// <summary>Any record by its name, heroes and others; the stage builder looks units up this way.</summary>
    public CharacterData? FindByName(string name) => datas.FirstOrDefault(d => d.name == name);
}
