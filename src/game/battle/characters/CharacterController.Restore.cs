/*
 * Restores the roster from a snapshot by matching units on their keys, then turning the stored
 * keys back into references. Links are looked up in allCharacters, so Init must have filled it,
 * but the units linked to need not be restored yet.
 */
using Tarnwick.Engine;

namespace Tarnwick;

public sealed partial class CharacterController
{
    /// <summary>Every unit as the snapshot has it; a unit the snapshot does not know is switched off.</summary>
    public void LoadCharacterBasesByStageInfo(IReadOnlyList<StageCharacterInfo> characterInfos)
    {
        foreach (var unit in allCharacters)
        {
            var info = characterInfos.FirstOrDefault(i => i.characterKey == unit.characterKey);
            if (info == null)
            {
                Log.Warning("[CharacterCtrl] LoadCharacterBaseByStageInfo Fail, no find key: " + unit.name);
                unit.sceneObject.SetActive(false);
                continue;
            }
            unit.sceneObject.SetActive(true);
            InitCharacterBaseByStageCharInfo(info, unit);
        }
    }

    /// <summary>
    /// A key below zero means no link and skips the lookup, which would log a warning.
    /// </summary>
    public void InitCharacterBaseByStageCharInfo(StageCharacterInfo info, CharacterBase character)
    {
        character.SetCharacterBindTarget(info.bindTargetCharKey >= 0 ? FetchCharacterFrom(info.bindTargetCharKey, allCharacters) : null);
        var tile = mapTileCtrl?.GetTile(info.tileKey);
        InitCharacterBase(character, info, tile, charDataCtrl?.GetData(info.charDataKey), null);
        // SetZombieTargets ignores nulls, so without this clearing a zombie would keep a target
        // that the snapshot does not have.
        character.CleanZombieTargets();
        var trace = info.aiTraceCharKey >= 0 ? FetchCharacterFrom(info.aiTraceCharKey, allCharacters) : null;
        var hunt = info.aiHuntCharKey >= 0 ? FetchCharacterFrom(info.aiHuntCharKey, allCharacters) : null;
        character.SetZombieTargets(trace, hunt);
        if (info.killedByCharKey >= 0) character.SetKilledBy(FetchCharacterFrom(info.killedByCharKey, allCharacters));
    }
}
