/*
 * Builds the reward map of a stage on the fresh one its table row hands out, so the cans added
 * here leave the row itself unchanged.
 */
using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>What a finished stage gives. On casual every ordinary stage adds a can, and enough more that nobody hungry goes without.</summary>
public sealed partial class StageManager
{
    public Dictionary<CollectionType, int> GetResetStageRewards(StageSettingData stageSetting, bool isEasyMode, int ownCanCnt,
        IReadOnlyDictionary<CollectionType, int>? gotRewards, int starveCnt)
    {
        var rewards = stageSetting.GetRewardItems();
        if (!isEasyMode || stageSetting.sceneName is ConstValue.STAGE_TUTORIAL or ConstValue.STAGE_SAVE_DOC or ConstValue.STAGE_FREEWAY)
            return rewards;
        rewards[CollectionType.Can] = rewards.GetValueOrDefault(CollectionType.Can) + 1;
        if (starveCnt <= 0) return rewards;
        Log.Info("[StageMgr] GetResetStageRewards Try Give Extra Can");
        // Cans owned, cans already got (a null map counts as none) and those in this reward all
        // count as food: 1 owned and 1 here against 4 starving make food 2 and extra 2, so 3 cans
        // are returned.
        var food = ownCanCnt + rewards[CollectionType.Can] + (gotRewards?.GetValueOrDefault(CollectionType.Can) ?? 0);
        if (food >= starveCnt) return rewards;
        var extra = starveCnt - food;
        rewards[CollectionType.Can] += extra;
        Log.Info("[StageMgr] GetResetStageRewards Give Extra Can: " + extra);
        return rewards;
    }
}
