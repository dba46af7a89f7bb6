using System.Collections;
using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>
/// The end of a won stage. It only presents: the stage's completion has already been worked out to put the items
/// and coins into the records. A click cuts the short waits of the group of steps it falls in, never the pauses
/// between groups.
/// </summary>
public sealed partial class UIInventoryController
{
    public IEnumerator PlayRewardsToBackpack(IInventoryStage stageCtrl, IReadOnlyDictionary<CollectionType, int>? rewardsOfStage,
        CameraController? camCtrl)
    {
        var table = Table;
        var gotRewards = stageCtrl.GetGotMapRewardsDictionary();
        var unhurt = stageCtrl.IsHeroNoUnderAttacked();
        onEnd = null;
        if (!InitView()) yield break;
        var v = view!;
        var waits = new RewardWaits(camCtrl);
        PauseCtrl();
        audio.TransitionToSnapshot(UISnapshot.UI, UISnapshot.Seconds);

        yield return v.PlayShowRewards(table, rewardsOfStage, gotRewards, waits);
        if (rewardsOfStage != null)
        {
            bool cardsDone = false;
            yield return uiNewItemCtrl.PlayNewItemProcess([.. rewardsOfStage.Keys], 0.2f, () => cardsDone = true, camCtrl);
            while (!cardsDone) yield return null;
        }
        yield return new WaitForSeconds(0.5f);

        var purse = uiRootCtrl.mainCtrl.saveMgr.iapInfo.coinCount;
        uiRootCtrl.uiOwnCoinCtrl.Show(purse);
        yield return v.PlayShowBackpack();
        yield return new WaitForSeconds(0.5f);

        if (v.rewardView != null && v.backpackView != null)
            yield return v.PlayViewItemsToOhterView(v.rewardView, v.backpackView, waits);
        yield return new WaitForSeconds(0.4f);

        if (unhurt && stageCtrl.isGameStage) yield return v.PlayUnhurtRewardsToBackpackView(table, stageCtrl.noUnderAttackedRewards, waits);

        v.PlayRewardViewFadeOut();
        int coins = 0;
        yield return v.PlayBackpackCoinFadeout(0.4f, n => coins = n);
        if (coins > 0) yield return uiRootCtrl.uiOwnCoinCtrl.PlayAddCoinProcess(purse, coins);

        yield return waits.Next();
        HideView(UIInventoryView.FadeSeconds);
        audio.TransitionToSnapshot(UISnapshot.General, UISnapshot.Seconds);
        yield return new WaitForSeconds(UIInventoryView.FadeSeconds);
        ResumeCtrl();
    }
}

/// <summary>
/// The waits of the rewards: a click through the stage camera cuts the current short wait and every later one of
/// its group. Without a camera, the left button is read from the input and the short waits run their full length.
/// </summary>
public sealed class RewardWaits(CameraController? camCtrl)
{
    CameraController? cam => camCtrl != null && camCtrl.IsAlive ? camCtrl : null;

    public void ResetSkip() => cam?.ResetCanSkipWaittingClick();

    public IEnumerator Skippable(float seconds) =>
        cam?.WaitCanSkipWaittingClick(seconds) ?? Plain(seconds);

    public IEnumerator Next() => cam?.WaitNextInputRoutine() ?? NextClick();

    static IEnumerator Plain(float seconds)
    {
        yield return new WaitForSeconds(seconds);
    }

    static IEnumerator NextClick()
    {
        var host = GameHost.Current;
        while (!host.Input.GetMouseButtonUp(MouseButton.Left)) yield return null;
        yield return WaitForEndOfFrame.Instance;
    }
}
