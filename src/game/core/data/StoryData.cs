namespace Tarnwick;

/// <summary>A camp story: whose it is, what it needs before it can be told, and what it opens.</summary>
public sealed class StoryData
{
    public string id = "";
    public string dstCharacterKey = "";
    public bool isAchRule = true;
    public string rewardScene = "";
    public string requiredItem = "";
    public string requiredStage = "";
    public string requiredStory = "";
    public string requiredWhoDead = "";
    public StoryType storyType = StoryType.Queue;
}
