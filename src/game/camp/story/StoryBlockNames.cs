namespace Tarnwick;

/// <summary>Camp stories run their parts as blocks named by the story id, "_" and the part's index.</summary>
public static class StoryBlockNames
{
    public static string GetStoryIdByBlockName(string blockName)
    {
        int cut = blockName.LastIndexOf('_');
        return cut < 0 ? blockName : blockName[..cut];
    }

    public static string GetBlockName(string storyId, int part) => $"{storyId}_{part}";
}
