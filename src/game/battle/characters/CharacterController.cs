using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>
/// The stage roster: the parent of every unit placed in the stage. It fills the hero slots with the heroes sent
/// out, brings each unit into its camp and restores them all from a snapshot.
/// </summary>
public sealed partial class CharacterController : Component
{
    public Transform? characterMapTrans;
    public IBattleStage? stageCtrl;
    public MapTileController? mapTileCtrl;
    public CharacterDataController? charDataCtrl;
    public List<CharacterBase> allCharacters = [];
    /// <summary>Keys below this are hero slots; slot n takes the n-th hero sent out.</summary>
    public int maxHeroCnt = 10;

    public CharacterController Init(IBattleStage stage, CharacterDataController? dataCtrl)
    {
        stageCtrl = stage;
        mapTileCtrl = stage.mapTileCtrl;
        charDataCtrl = dataCtrl;
        allCharacters = sceneObject.GetComponentsInChildren<CharacterBase>(true);
        return this;
    }

    /// <summary>A stage played for the first time: every stage unit as placed, every filled slot with its hero.</summary>
    public void LoadOriginCharacterBases(PlayerInfo player)
    {
        var explorers = player.explorers.ToList();
        foreach (var unit in allCharacters)
        {
            if (unit.characterKey >= maxHeroCnt)
            {
                InitCharacterBase(unit, null, null, null, null);
                continue;
            }
            if (!unit.sceneObject.CompareTag(SRTags.Camp_Hero))
            {
                Log.Error("[CharCtrl] CharacterKey 在保留範圍內，但不是Hero: " + unit.sceneObject.scene.name);
                continue;
            }
            if (unit.characterKey < 0 || unit.characterKey >= explorers.Count) continue;
            var explorer = explorers[unit.characterKey];
            if (charDataCtrl?.GetData(explorer) is not { } record)
            {
                Log.Error("[CharCtrl] Can't Find explorers Data, 不在探索名單上: " + explorer);
                continue;
            }
            var saved = player.GetCharacterInfo(record.name);
            saved?.ResetHp(record.hpMax);
            InitCharacterBase(unit, null, null, record, saved);
        }
    }

    public void InitCharacterBase(CharacterBase character, StageCharacterInfo? stageInfo, MapInteractiveTile? tile,
        CharacterData? assignData, GameCharacterInfo? gameInfo)
    {
        var camp = stageCtrl?.campGroups.GetCampGroup(character.tag);
        if (camp == null)
        {
            Log.Error("[CharacterCtrl] InitCharacterBase is not Found Camp: " + character.tag);
            return;
        }
        if (camp.characters.Contains(character)) return;
        character.Init(stageCtrl, camp, OnCharacterDie, assignData);
        character.ResetCharacterInfo(stageInfo, tile, gameInfo);
        camp.characters.Add(character);
    }

    public CharacterBase? FetchCharacterFrom(int key, List<CharacterBase> characters)
    {
        var found = characters.FirstOrDefault(c => c.characterKey == key);
        if (found == null) Log.Warning("Can't Find Character In Scene, Key: " + key);
        return found;
    }

    /// <summary>At a round's end: everyone still in play may act again.</summary>
    public void ResetCharactAcitons(CampGroupList campGroups)
    {
        foreach (var unit in InPlay(campGroups))
        {
            unit.ResetAction();
            unit.ResetVisual(false, unit.isBinding, unit.viewFlip, unit.isDead);
        }
    }

    public void ResetCharactHardToMoveIcons(CampGroupList campGroups)
    {
        foreach (var unit in InPlay(campGroups)) unit.ResetHardToMoveIcon(unit.isHardToMove);
    }

    static IEnumerable<CharacterBase> InPlay(CampGroupList campGroups) =>
        campGroups.SelectMany(g => g.characters).Where(u => u.isInit && u.isActive && !u.isDead && !u.isEscaped);

    /// <summary>The roster's own death handler; it has nothing to do, but every unit it brings in carries it.</summary>
    public void OnCharacterDie(CharacterBase unit, Sequence sequence) { }

    public List<T> GetComponentListFromCharacters<T>() where T : class =>
        allCharacters.Select(c => c.GetComponent<T>()).OfType<T>().ToList();
}
