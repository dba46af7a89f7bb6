/*
 * NewPlaceTitle goes from the block's name to a story id, from that story to its reward scene, and
 * from the scene's stage data to a title. A null from it means there is nothing to announce and
 * the block goes on at once; otherwise the block waits until the announcement calls back.
 */
using Tarnwick.Engine;
using ZarnUtil;

namespace Tarnwick;

/// <summary>In a camp story: announces the place the story marks on the world map, unless it is known already.</summary>
public sealed class ShowUINewMapPoint : Command
{
    public override void OnEnter()
    {
        var title = NewPlaceTitle();
        if (title == null || StoryGame.UIRoot?.storyMapPoint is not { } announcement)
        {
            Continue();
            return;
        }
        announcement.Show(title, ContinueLater());
    }

    string? NewPlaceTitle()
    {
        if (StoryGame.Save is not { } save) return null;
        var tables = GoogleDataController.instance;
        var storyId = StoryBlockNames.GetStoryIdByBlockName(block.name);
        if (tables?.storyDB.GetData(storyId) is not { } story)
        {
            Log.Warning("[ShowUINewMapPoint] Fail, StoryData no Find: " + storyId);
            return null;
        }
        if (save.playerInfo.IsFoundStage(story.rewardScene))
        {
            Log.Info("[ShowUINewMapPoint] Stage 己經找過到過: " + story.rewardScene);
            return null;
        }
        if (tables.stageSettingDB.GetData(story.rewardScene) is not { } stage)
        {
            Log.Error("[ShowUINewMapPoint] Fail, no Find StageData: " + story.rewardScene);
            return null;
        }
        // The key itself serves as the title when there is no localization controller or it gives
        // null, so null stays reserved for "do not announce".
        return LocalizationController.instance?.GetLocalString(stage.titleLocalKey) ?? stage.titleLocalKey;
    }
}
