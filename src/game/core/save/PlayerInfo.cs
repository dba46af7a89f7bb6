namespace Tarnwick;

/// <summary>
/// The current game. Fresh until <see cref="InitPlayerInfo"/> starts a game; completing the game sets
/// <see cref="isNewPlayer"/> again, so the next start begins anew while keeping the fields a new game keeps.
/// </summary>
public sealed partial class PlayerInfo
{
    public string currentStageName = "";
    public string lastCompleteStage = "";
    public bool isNewPlayer = true;
    public bool isANewDay = true;
    public int survivalDay;
    public int stageProgression = 1;
    /// <summary>The last stage completion as a file time (100-ns steps since 1601, UTC).</summary>
    public long saveDateFileTime;
    public int completeGameCnt;
    public long playingTime;
    public bool isEasyMode;
    public HashSet<string> explorers = [];
    public Dictionary<string, GameCharacterInfo> characters = [];
    public Dictionary<string, GameStageInfo> stageInfos = [];
    public HashSet<string> characterDictionary = [];
    public Dictionary<string, int> ownCollections = [];
    public Dictionary<string, CampStoryInfo> campStoryInfos = [];

    /// <summary>Starts a new game in this record and returns the stage it begins with.</summary>
    public string InitPlayerInfo()
    {
        isNewPlayer = false;
        isANewDay = true;
        survivalDay = 0;
        stageProgression = 0;
        lastCompleteStage = "";
        explorers = [];
        characters = [];
        stageInfos = [];
        ownCollections = [];
        campStoryInfos = [];
        AddCharacter(CharacterDataKey.CharData_HeroMaxson);
        AddExplorers(CharacterDataKey.CharData_HeroMaxson);
        AddFoundStage(ConstValue.STAGE_CAMP);
        CompleteStage(ConstValue.STAGE_CAMP, false);
        currentStageName = ConstValue.STAGE_TUTORIAL;
        AddFoundStage(currentStageName);
        return currentStageName;
    }

    public bool IsNewPlayer() => isNewPlayer;
    public void SetIsNewPlayer() => isNewPlayer = true;
}
