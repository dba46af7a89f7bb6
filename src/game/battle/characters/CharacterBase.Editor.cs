using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>Naming and making units when a stage is put together.</summary>
public sealed partial class CharacterBase
{
    /// <summary>The part of the record's name after its last "_" ("HeroDoc"); "CharBase" when there is none.</summary>
    public static string GetCharacterName(CharacterData? data)
    {
        var n = data?.name ?? "";
        var cut = n.LastIndexOf('_');
        return cut < 0 ? "CharBase" : n[(cut + 1)..];
    }

    public static string GetCharacterNameForEditor(CharacterData? data, int key, bool isOriginHero) =>
        data?.tag == SRTags.Camp_Hero && !isOriginHero ? "Hero_" + key : GetCharacterName(data) + "_" + key;

    /// <summary>A new unit of the record under <paramref name="parent"/>, tagged with the record's camp.</summary>
    public static CharacterBase CreateCharacter(CharacterData data, Transform parent, bool isOriginHero, int key = -1)
    {
        var o = new SceneObject(GetCharacterNameForEditor(data, key, isOriginHero), parent) { tag = data.tag };
        var unit = o.AddComponent<CharacterBase>();
        (unit.data, unit.isOriginHero, unit.characterKey) = (data, isOriginHero, key);
        return unit;
    }
}
