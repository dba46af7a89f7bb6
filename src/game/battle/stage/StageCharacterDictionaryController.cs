using System.Collections;
using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>The card that introduces a kind of hero or zombie the first time the player meets it.</summary>
public interface INewCharacterCard
{
    void Show(CharacterData data, Action onEnd);
}

/// <summary>
/// Keeps the stage's heroes and zombies whose kind has a card and is not yet in the player's record of kinds seen,
/// and introduces each once it is on the grid. Two units of one new kind give one card.
/// </summary>
public sealed class StageCharacterDictionaryController
{
    public SaveManager? saveManager;
    public INewCharacterCard? card;
    public readonly List<CharacterBase> checkList = [];

    public void Init(StageController stageCtrl, UINewCharacterDatabase? table)
    {
        saveManager = MainController.instance?.saveManager;
        card = stageCtrl.newCharacterCard;
        checkList.Clear();
        foreach (var tag in new[] { SRTags.Camp_Hero, SRTags.Camp_Enemy })
            if (stageCtrl.campGroups.GetCampGroup(tag) is { } camp) AddCampToCheckList(camp, table);
        Log.Info("[StageCharDicCtrl] Init CheckList.Count: " + checkList.Count);
    }

    public void AddCampToCheckList(CampGroup camp, UINewCharacterDatabase? table)
    {
        var player = saveManager?.playerInfo;
        foreach (var unit in camp.characters)
            if (unit.data is { } data && (table?.HasData(data.name) ?? false) && !(player?.HasCharacterDictionary(data.name) ?? true))
                checkList.Add(unit);
    }

    public bool HasNewCharacterProcess() => checkList.Any(IsNewCharacterLaunch);

    public static bool IsNewCharacterLaunch(CharacterBase unit) => unit.IsAlive && unit.sceneObject.activeSelfValue;

    public IEnumerator OnPlayerRoundEnter() => CheckThenPause();
    public IEnumerator OnPlayerActionFinish() => CheckThenPause();

    IEnumerator CheckThenPause()
    {
        if (checkList.Count == 0) yield break;
        yield return ExecuteCheckNewCharacter();
        yield return new WaitForSeconds(0.3f);
    }

    public IEnumerator ExecuteCheckNewCharacter()
    {
        var shown = false;
        var left = new List<CharacterBase>();
        foreach (var unit in checkList.ToList())
        {
            if (!IsNewCharacterLaunch(unit)) continue;
            left.Add(unit);
            if (unit.data is not { } data || saveManager?.playerInfo.AddCharacterDictionary(data.name) != true) continue;
            shown = true;
            if (card == null) continue;
            var ended = false;
            card.Show(data, () => ended = true);
            while (!ended) yield return null;
        }
        checkList.RemoveAll(left.Contains);
        Log.Info("[StageCharDicCtrl] Execute End CheckList.Count: " + checkList.Count);
        if (shown) saveManager?.SavePlayerInfo();
    }
}
