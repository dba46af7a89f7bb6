namespace Tarnwick;

/// <summary>A stage as the game uses it: its scene, texts, what follows it and what it gives.</summary>
public sealed class StageSettingData
{
    public string sceneName = "";
    public string titleLocalKey = "";
    public string descLocalKey = "";
    /// <summary>Empty means the camp.</summary>
    public string nextScene = "";
    public int difficulty = 1;
    public int foodLv = 1;
    public int colleFoodCnt;
    public int charaFoodCnt;
    public string[] rewardScenes = [];
    public StageRewardItem[] rewardItems = [];
    public GameCheckPoint[] rewardCheckPoints = [];
    public bool isGameStage;

    /// <summary>Throws on a reward text that cannot be read.</summary>
    public static StageSettingData From(StageSettingFetchData fetched) => new()
    {
        sceneName = fetched.sceneName ?? "",
        titleLocalKey = fetched.titleLocalKey ?? "",
        descLocalKey = fetched.descLocalKey ?? "",
        nextScene = fetched.nextScene ?? "",
        difficulty = fetched.difficulty,
        foodLv = fetched.foodLv,
        colleFoodCnt = fetched.colleFoodCnt,
        charaFoodCnt = fetched.charaFoodCnt,
        rewardScenes = fetched.rewardScenes ?? [],
        rewardItems = (fetched.rewardItems ?? []).Select(StageRewardItem.Parse).ToArray(),
        rewardCheckPoints = fetched.rewardCheckPoints ?? [],
        isGameStage = fetched.isGameStage,
    };

    /// <summary>
    /// A fresh map, one entry per reward type. A type the table names twice gets the sum: a designer who writes
    /// "Can,1" twice means two cans.
    /// </summary>
    public Dictionary<CollectionType, int> GetRewardItems()
    {
        var rewards = new Dictionary<CollectionType, int>();
        foreach (var item in rewardItems)
            rewards[item.colleType] = rewards.GetValueOrDefault(item.colleType) + item.count;
        return rewards;
    }
}
