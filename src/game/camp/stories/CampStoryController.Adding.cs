/*
 * Goes through the story table's rows for one hero and files each newly qualifying one in the
 * hero's record as a dead, item or queue story. All four requirements must hold, and an empty
 * string requires nothing. PartEnded calls AddStorys again once a story is done, because that may
 * satisfy another row's requiredStory.
 */
using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>Which stories a hero has: a row joins the hero's record once all of its requirements are met.</summary>
public sealed partial class CampStoryController
{
    public void AddStorys(CampCharacterBase figure)
    {
        var key = figure.key;
        if (FindFlowchart(key) is not { } flowchart)
        {
            Log.Error("[CampStoryCtrl] AddStorys Fail, no find flowchart: " + key);
            return;
        }
        // Creates the record if needed; PlayCampCharacterStory only looks it up and fails without
        // one.
        if (player?.GetOrCreateCampStoryInfo(key) is not { } record)
        {
            Log.Error("[CampStoryCtrl] AddStorys Fail, no find campStoryInfo: " + key);
            return;
        }
        foreach (var row in stories?.GetDatas(key) ?? [])
        {
            // Skipping stories already on record lets AddStorys run repeatedly without filing one
            // twice.
            if (record.HasStory(row.id) || !MeetsRequirements(row, record)) continue;
            // Only part 0 is looked for. A row without it stays off the record, so the next call
            // tries it again.
            if (GetBlock(flowchart, row.id, 0) == null)
            {
                Log.Warning("[CampStoryCtrl] AddStorys no find Flowchar.block: " + row.id);
                continue;
            }
            switch (row.storyType)
            {
                case StoryType.Dead: record.AddDeadStory(row.id); break;
                case StoryType.Item: record.AddItemStory(row.id); break;
                default: record.AddQueueStory(row.id); break;
            }
        }
    }

    bool MeetsRequirements(StoryData row, CampStoryInfo record) =>
        HasRequiredItem(row.requiredItem) && HasRequiredStage(row.requiredStage)
        && HasRequiredStory(row.requiredStory, record) && HasRequiredWhoDead(row.requiredWhoDead);

    /// <summary>
    /// Without a player the comparison with null is false, so only an empty requirement passes.
    /// </summary>
    public bool HasRequiredItem(string item) => item.Length == 0 || player?.GetCollections(item) > 0;

    public bool HasRequiredStage(string stage) => stage.Length == 0 || player?.IsCompleteStage(stage) == true;

    /// <summary>Only the same hero's record counts: another hero's story never opens this one.</summary>
    public static bool HasRequiredStory(string storyId, CampStoryInfo record) => storyId.Length == 0 || record.IsStoryDone(storyId);

    public bool HasRequiredWhoDead(string who) => who.Length == 0 || player?.GetCharacterInfo(who) is { isDie: true };
}
