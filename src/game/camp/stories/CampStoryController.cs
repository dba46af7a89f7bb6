using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>
/// The camp's story player. Each hero has a flowchart named by the hero's key; a story is the blocks of that
/// flowchart named by the story id, "_" and the part's number, one part a click. The story table says when a story
/// becomes available, the hero's <see cref="CampStoryInfo"/> what was told.
/// </summary>
public sealed partial class CampStoryController : Component, IStoryModel
{
    public List<Flowchart> flowcharts = [];
    public bool speedStory { get; set; }
    public SaveManager? saveManager;
    /// <summary>The list a survivor with stories about owned items offers; without one the first such story is told.</summary>
    public ITalkChooser? talkChooser;

    PlayerInfo? player => saveManager?.playerInfo;
    static StoryDatabase? stories => GoogleDataController.instance?.storyDB;

    public void Init(SaveManager? manager = null)
    {
        saveManager = manager ?? MainController.instance?.saveManager;
        speedStory = false;
    }

    public Flowchart? FindFlowchart(string characterKey) => flowcharts.FirstOrDefault(f => f.name == characterKey);

    public static string GetBlockNameByStoryID(string storyId, int storyIdx) => storyId + "_" + storyIdx;

    public static string GetStoryIdByBlockName(string blockName)
    {
        int cut = blockName.LastIndexOf('_');
        return cut < 0 ? blockName : blockName[..cut];
    }

    public static Block? GetBlock(Flowchart flowchart, string storyId, int storyIdx) =>
        flowchart.FindBlock(GetBlockNameByStoryID(storyId, storyIdx));

    public bool HasAnyNewStory(CampCharacterBase figure) =>
        player?.campStoryInfos.GetValueOrDefault(figure.key) is { } record
        && (record.HasAnyNewItemStory() || record.HasAnyNewStageStory() || record.HasAnyNewDeadStory());

    public void SetStageStorysDone(CampCharacterBase figure) =>
        player?.campStoryInfos.GetValueOrDefault(figure.key)?.SetAllQueueStoryDone();

    public void RewardStoryDone(string storyId)
    {
        if (stories?.GetData(storyId) is not { rewardScene.Length: > 0 } row) return;
        Log.Info("[RewardStoryDone] Add storyData.rewardScene");
        player?.AddFoundStage(row.rewardScene);
    }

    /// <summary>Shows what a click on the figure would do: a grieving story first, then an item story, then a new one.</summary>
    public void ResetTalkSymobl(CampCharacterBase figure, float hideDuration)
    {
        var record = player?.campStoryInfos.GetValueOrDefault(figure.key);
        if (record == null) figure.HideCampSymbol(hideDuration);
        else if (record.HasAnyNewDeadStory()) figure.ShowCampSymbol(CampSymbolType.Talk);
        else if (player!.GetCharacterInfo(figure.key) is { isHopeless: true }) figure.HideCampSymbol(0);
        else if (record.HasAnyNewItemStory()) figure.ShowCampSymbol(CampSymbolType.HasStory);
        else if (record.HasAnyNewStageStory()) figure.ShowCampSymbol(CampSymbolType.Talk);
        else figure.HideCampSymbol(0);
    }

    public void ResumeSpeed()
    {
        speedStory = false;
        time.timeScale = 1;
    }

    public void SpeedStory()
    {
        speedStory = true;
        time.timeScale = 5;
    }

    /// <summary>Every speaker and line of the heroes' flowcharts, whose texts follow the language.</summary>
    public IEnumerable<IStoryLocalizable> GetStoryLocalizables() => StoryLocalizables.Of(flowcharts);
}

/// <summary>The small list of item stories a survivor can tell; the default topic answers with an empty id.</summary>
public interface ITalkChooser
{
    void Show(IReadOnlyList<string> storyIds, Action<string> onEnd);
}
