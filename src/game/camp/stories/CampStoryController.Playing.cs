/*
 * A click becomes a story id, taken from the hero's record or the chooser, and ExecuteStory runs
 * one block of it. The figure keeps the story id and part reached, which is how the next click
 * continues. When the last part of an untold story ends, PartEnded rewards it, marks it done, adds
 * newly opened stories and saves.
 */
using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>
/// Which story a click tells and how its parts follow each other. The callback is called exactly once, also when
/// something is missing, so that the camp's input gate always reopens.
/// </summary>
public sealed partial class CampStoryController
{
    public void PlayCampCharacterStory(CampCharacterBase figure, Action callback)
    {
        var key = figure.key;
        var record = player?.campStoryInfos.GetValueOrDefault(key);
        var flowchart = FindFlowchart(key);
        var info = player?.GetCharacterInfo(key);
        string? missing = record == null ? "campStoryInfo" : flowchart == null ? "flowchart" : info == null ? "characterInfo" : null;
        if (missing != null)
        {
            Log.Error($"[CampStoryCtrl] PlayCampCharacterStory Fail, no find {missing}: " + key);
            callback();
            return;
        }
        // A hopeless hero tells only dead stories; item and stage stories are not considered.
        if (info!.isHopeless)
        {
            ExecuteStory(record!.GetNewOrLastDeadStoryId(), figure, record, flowchart!, callback);
            return;
        }
        var itemStories = record!.GetNewItemStorys();
        if (itemStories.Count == 0)
        {
            ExecuteStory(record.GetNewOrLastStageStoryId(), figure, record, flowchart!, callback);
            return;
        }
        // An empty id from the chooser falls back to the stage story.
        void Chosen(string id) =>
            ExecuteStory(id.Length > 0 ? id : record.GetNewOrLastStageStoryId(), figure, record, flowchart!, callback);
        if (talkChooser != null) talkChooser.Show(itemStories, Chosen);
        else Chosen(itemStories[0]);
    }

    public void ExecuteStory(string? storyId, CampCharacterBase figure, CampStoryInfo record, Flowchart flowchart, Action callback)
    {
        if (string.IsNullOrEmpty(storyId))
        {
            callback();
            return;
        }
        // With blocks S_0 and S_1, the first click plays S_0 and stores 1, the second plays S_1,
        // and further clicks repeat S_1 as there is no S_2. Telling another story in between
        // restarts S at part 0.
        int index = figure.currentStoryId == storyId ? figure.currentStoryIndex : 0;
        if (GetBlock(flowchart, storyId, index) is not { } block)
        {
            Log.Error($"[CampStorCtrl] PlayCampCharacterStory no Find Block: {storyId} {index}");
            callback();
            return;
        }
        flowchart.ExecuteBlock(block, 0, () => PartEnded(storyId, index, figure, record, flowchart, callback));
    }

    void PartEnded(string storyId, int index, CampCharacterBase figure, CampStoryInfo record, Flowchart flowchart, Action callback)
    {
        figure.currentStoryId = storyId;
        figure.currentStoryIndex = index;
        if (GetBlock(flowchart, storyId, index + 1) != null) figure.currentStoryIndex = index + 1;
        else if (!record.IsStoryDone(storyId))
        {
            RewardStoryDone(storyId);
            // Must come before AddStorys, which checks requiredStory against the done stories.
            // Being done also keeps a repeat of the last part from rewarding again.
            record.SetStoryDone(storyId);
            AddStorys(figure);
            saveManager?.SavePlayingTimeCache();
            saveManager?.SavePlayerInfo();
        }
        // Runs after the record has changed, so the symbol reflects what the next click offers.
        ResetTalkSymobl(figure, 0.4f);
        callback();
    }
}
