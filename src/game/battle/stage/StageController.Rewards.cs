using System.Collections;

namespace Tarnwick;

/// <summary>The stage's side of the inventory: what the won stage gives, shown going into the backpack.</summary>
public sealed partial class StageController
{
    UIScreenSet? screens => uiRootCtrl?.uiScreens;

    /// <summary>Reckoned as the stage's completion reckons them, so the screen shows what the records will get.</summary>
    public IEnumerator ExecuteRewardsToBackpack()
    {
        if (screens is not { } ui || mainCtrl?.stageManager is not { currentStage: { } row } stages || saveManager is not { } save)
            yield break;
        var player = save.playerInfo;
        var collected = rewardsCtrl.GetGotMapRewardsDictionary();
        var rewards = stages.GetResetStageRewards(row, player.isEasyMode, player.GetFoodCount(), collected, player.GetStarveCnt());
        if (collected.Count == 0 && rewards.Count == 0) yield break;
        yield return ui.uiInventoryCtrl.PlayRewardsToBackpack(new StageMenuStage(this), rewards, camCtrl);
        hud?.ForceHideBackpackCnt();
    }

    /// <summary>The cards of the kinds the last action picked up that the player has never held.</summary>
    IEnumerator NewItemCards()
    {
        if (screens is not { } ui) yield break;
        var done = false;
        yield return ui.uiNewItemCtrl.PlayNewItemProcess([.. cacheGotCollections], 1, () => done = true, camCtrl);
        while (!done) yield return null;
    }
}
