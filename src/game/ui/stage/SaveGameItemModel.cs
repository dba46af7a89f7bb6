namespace Tarnwick;

/// <summary>
/// The summary of one game: food, days survived and every hero's state, heroes in key order. The stage HUD shows the
/// current game's; a save slot shows its own.
/// </summary>
public sealed class SaveGameItemModel
{
    public readonly record struct SurviverInfo(CharacterDataKey iconKey, bool isStrave, bool isJoined, bool isDie);

    public int foodCnt;
    public int survivalDays;
    public List<SurviverInfo> surviverInfos = [];
    public bool isTheNew;

    public SaveGameItemModel() { }

    /// <summary>A missing record gives the empty summary.</summary>
    public SaveGameItemModel(PlayerInfo? playerInfo, bool isTheNew)
    {
        this.isTheNew = isTheNew;
        if (playerInfo == null) return;
        foodCnt = playerInfo.ownCollections.GetValueOrDefault(nameof(CollectionType.Can));
        survivalDays = playerInfo.survivalDay;
        foreach (var key in Enum.GetValues<CharacterDataKey>())
        {
            var info = playerInfo.GetCharacterInfo(key);
            surviverInfos.Add(info == null
                ? new SurviverInfo(key, false, false, false)
                : new SurviverInfo(key, info.isHungry, true, info.isDie));
        }
    }
}
