/*
 * Loads the camp stories through TableCsvLoader and answers lookups by scanning the rows in file
 * order. Before a successful load the lookups give null or an empty list.
 */
using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>The camp stories, read from content/tables/stories.csv.</summary>
public sealed class StoryDatabase : ZarnUtil.GoogleDataBase<StoryData>
{
    static readonly string[] Columns =
        ["id", "dstCharacterKey", "isAchRule", "rewardScene", "requiredItem", "requiredStage", "requiredStory", "requiredWhoDead", "storyType"];

    public StoryDatabase() => sheetName = "Story";

    public StoryData? GetData(string storyId) => datas?.FirstOrDefault(d => d.id == storyId);

    /// <summary>
    /// The list is a new one on each call, but its StoryData objects are the table's own.
    /// </summary>
    public List<StoryData> GetDatas(string charcterDataKey) =>
        datas?.Where(d => d.dstCharacterKey == charcterDataKey).ToList() ?? [];

    public StoryData? GetDataByRequiredWhoDead(string deadCharacterDataKey) =>
        datas?.FirstOrDefault(d => d.requiredWhoDead == deadCharacterDataKey);

    /// <summary>
    /// A blank isAchRule reads true and a blank storyType reads Queue. An unreadable value drops
    /// that row and makes the result false, while a bad header keeps the earlier rows.
    /// </summary>
    public bool LoadCsv(string? text, string source) =>
        TableCsvLoader.Load(this, text, source, Columns, r => new StoryData
        {
            id = r.Text("id"),
            dstCharacterKey = r.Text("dstCharacterKey"),
            isAchRule = r.Bool("isAchRule", true),
            rewardScene = r.Text("rewardScene"),
            requiredItem = r.Text("requiredItem"),
            requiredStage = r.Text("requiredStage"),
            requiredStory = r.Text("requiredStory"),
            requiredWhoDead = r.Text("requiredWhoDead"),
            storyType = r.Enum("storyType", StoryType.Queue),
        });
}
