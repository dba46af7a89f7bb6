namespace Tarnwick;

/// <summary>A stage row as the sheet's JSON gives it: rewards still as "Type,count" texts.</summary>
public sealed class StageSettingFetchData
{
    public string sceneName = "";
    public string titleLocalKey = "";
    public string descLocalKey = "";
    public string nextScene = "";
    public int difficulty = 1;
    public int foodLv = 1;
    public int colleFoodCnt;
    public int charaFoodCnt;
    public string[]? rewardScenes;
    public string[]? rewardItems;
    public GameCheckPoint[]? rewardCheckPoints;
    public bool isGameStage;
}
