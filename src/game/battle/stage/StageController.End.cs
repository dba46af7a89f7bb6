/*
 * Carries a finished stage from its last banner to whatever scene follows, and reports its
 * results. End_Enter tests isVictory afresh at each step because the confirmation may turn a win
 * into a loss midway. Both outcomes free the stage before mainCtrl moves on: a win completes it, a
 * loss either undoes the last round or replays. Questions to the player come back through
 * callbacks, which the routines poll once a frame.
 */
using System.Collections;
using Tarnwick.Engine;

namespace Tarnwick;

public sealed partial class StageController : ICompletedStage
{
    IEnumerator End_Enter()
    {
        Log.Info("[FSM] End_Enter");
        PauseControls(true, true);
        hud?.Hide(false);
        yield return new WaitForSeconds(0.5f);
        if (!isFinalStage) yield return Banner(b => b.PlayStageVictoryNoti(isVictory));
        if (isVictory) yield return ConfirmVictoryIfHasDiedPersonAtTheRound();
        // Sent after the confirmation, so a victory the player turns down is reported as a
        // failure.
        if (isVictory) AnalyticsController.instance?.SendStageComplete(stageName);
        else AnalyticsController.instance?.SendStageFail(stageName);
        if (isVictory && !isFinalStage) yield return ExecuteRewardsToBackpack();
        if (isVictory)
        {
            yield return PlayExitStory();
            FreeStage();
            mainCtrl?.CompleteStage(this);
            yield break;
        }
        var answered = false;
        var undo = false;
        // The callback may run before this call returns, as it does without dialogs; the loop
        // below then ends without waiting a frame.
        CheckUndoLastRoundOnGameOver(choice => (answered, undo) = (true, choice));
        while (!answered) yield return null;
        FreeStage();
        if (undo) mainCtrl?.GameOverAndUndoLastRound();
        else mainCtrl?.RePlayStage();
    }

    /// <summary>A victory bought with a death this round is put to the player, who may turn it down.</summary>
    IEnumerator ConfirmVictoryIfHasDiedPersonAtTheRound()
    {
        // Compares survivors with the round's start: 5 then and 4 now asks, 5 and 5 does not.
        // Without dialogs or a stored round start the victory stands unasked.
        if (endDialogs == null || progressCtrl.currentRoundProgress is not { } start || GetSurvivorCnt() >= start.survivorCnt)
            yield break;
        // Null means not answered yet, which keeps waiting apart from a refusal.
        bool? answer = null;
        endDialogs.ConfirmVictoryWithLoss(yes => answer = yes);
        while (answer == null) yield return null;
        if (answer == false) isVictory = false;
    }

    /// <summary>Without the screens to ask, a lost stage is simply replayed.</summary>
    public void CheckUndoLastRoundOnGameOver(Action<bool> callback)
    {
        if (endDialogs == null) callback(false);
        else endDialogs.OfferUndoLastRound(ConstValue.UNDO_LAST_ROUND_COST, PayUndoLastRoundOnGameOver, callback);
    }

    /// <summary>A free use first, else the coins; false, with nothing taken, when neither will do.</summary>
    public bool PayUndoLastRoundOnGameOver()
    {
        if (saveManager is not { } save) return false;
        var purse = save.iapInfo;
        var free = purse.freeUndoLastRoundCnt > 0;
        // Coins matter only when no free use is left, and a purse holding exactly the cost is
        // enough.
        if (!free && purse.coinCount < ConstValue.UNDO_LAST_ROUND_COST)
        {
            Log.Info("Undo Last Round Coin not Enough");
            return false;
        }
        // The progress is wound back before anything is charged, so a failure here costs the
        // player nothing.
        if (!progressCtrl.UndoGameOverProgress()) return false;
        if (!free) purse.SubCoin(ConstValue.UNDO_LAST_ROUND_COST);
        purse.freeUndoLastRoundCnt -= 1;
        save.SaveIAPInfo();
        return true;
    }

    public void FreeStage()
    {
        hud?.Free();
        uiRootCtrl?.FreeForStage();
        FreeStory();
        subject.Free();
        AISharedBlackboardController.ResetSharedBlackboardKeys();
    }

    public string sceneName => stageName;
    public IReadOnlyDictionary<CollectionType, int> GetCollectedItems() => rewardsCtrl.GetGotMapRewardsDictionary();
    /// <summary>Who joins: each unit with an alive reward, and whether it lived.</summary>
    public IReadOnlyDictionary<CharacterDataKey, bool> GetRewardCharacters() => rewardsCtrl.GetCharacterAliveRewards();
    public IReadOnlyDictionary<CollectionType, int> noUnderAttackedRewards => new Dictionary<CollectionType, int> { [CollectionType.Coin] = 3 };
    /// <summary>The store stage carries the checker of its shelves; any other stage answers false.</summary>
    public bool IsCheckAllStoreItems() => GetComponent<StageStoreAchiChecker>()?.IsCheckAllItems() ?? false;

    /// <summary>
    /// A stage without a hero camp gives an empty sequence. The query is lazy: hp and isDead are
    /// read when the caller walks it, not when it is called. The filter has already ruled out null
    /// data and units without a key, which the projection relies on.
    /// </summary>
    public IEnumerable<StageHeroResult> GetHeroResults() =>
        (campGroups.GetCampGroup(SRTags.Camp_Hero)?.characters ?? [])
            .Where(c => c.isInit && c.data != null && c.data.TryGetCharacterDataKey(out _))
            .Select(c =>
            {
                c.data!.TryGetCharacterDataKey(out var key);
                return new StageHeroResult(key, c.isDead, c.hp, c.data.hpMax);
            });
}
