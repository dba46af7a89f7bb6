using System.Collections;
using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>The pictures of the end of a stage: the rewards come in one by one and drop into the backpack.</summary>
public sealed partial class UIInventoryView
{
    public const float RowSeconds = 0.3f;

    /// <summary>The rewards appear slot by slot, beside a backpack that is still closed.</summary>
    public IEnumerator PlayShowRewards(CollectionDatabase table, IReadOnlyDictionary<CollectionType, int>? rewards,
        IReadOnlyDictionary<CollectionType, int> gotRewards, RewardWaits waits)
    {
        warehouseView?.Hide();
        unhurtView?.Hide();
        rewardView?.ShowForSingleItem(table, rewards, null);
        if (backpackView != null)
        {
            backpackView.Show(table, gotRewards, null);
            if (backpackView.canvasGroup != null) backpackView.canvasGroup.alpha = 0;
            SetWidth(backpackView, 0);
        }
        var slots = rewardView?.items ?? [];
        foreach (var slot in slots) slot.SetIconScaleZero();
        yield return new WaitForSeconds(ShowFadeFrom());
        yield return new WaitForSeconds(0.75f);
        waits.ResetSkip();
        foreach (var slot in slots)
        {
            slot.PlayNewItemByScaleUp(0.25f);
            Play(nameof(AudioSFXUI.InventoryRewardItemEnter));
            yield return waits.Skippable(0.25f);
        }
    }

    /// <summary>The backpack opens beside the rewards, then fades in.</summary>
    public IEnumerator PlayShowBackpack()
    {
        if (backpackView?.layoutElement == null) yield break;
        Play(nameof(AudioSFXUI.InventoryBackpackEnter));
        yield return Width(backpackView, backpackView.originWidth, RowSeconds);
        backpackView.canvasGroup?.TweenAlpha(1, RowSeconds).SetEase(Ease.OutCirc);
    }

    /// <summary>The bonus for a stage with nobody hurt comes in as a row of its own and drops into the backpack.</summary>
    public IEnumerator PlayUnhurtRewardsToBackpackView(CollectionDatabase table, IReadOnlyDictionary<CollectionType, int> bonus,
        RewardWaits waits)
    {
        if (unhurtView == null || backpackView == null) yield break;
        unhurtView.ShowForSingleItem(table, bonus, null);
        if (unhurtView.canvasGroup is { } group)
        {
            group.alpha = 0;
            group.TweenAlpha(1, RowSeconds).SetEase(Ease.OutCirc);
        }
        yield return new WaitForSeconds(0.4f);
        yield return PlayViewItemsToOhterView(unhurtView, backpackView, waits);
        yield return new WaitForSeconds(0.5f);
        Play(nameof(AudioSFXUI.InventoryRewardPanelExit));
        unhurtView.canvasGroup?.TweenAlpha(0, RowSeconds).SetEase(Ease.OutCirc);
        // Folded once faded, so the backpack is left in the middle.
        var row = unhurtView;
        Width(row, 0, RowSeconds).SetDelay(RowSeconds).OnComplete(row.Hide);
        yield return new WaitForSeconds(0.4f);
    }

    /// <summary>From the last slot to the first, each drops out of its row and is added to the other.</summary>
    public IEnumerator PlayViewItemsToOhterView(UIInventoryGroupView source, UIInventoryGroupView destination, RewardWaits waits)
    {
        waits.ResetSkip();
        for (int i = source.items.Count - 1; i >= 0; i--)
        {
            var slot = source.items[i];
            if (slot.data is not { } data) continue;
            slot.PlayScaleDown(0.2f);
            yield return waits.Skippable(0.2f);
            if (destination.Find(data.collectionType) is { } into)
            {
                into.UpdateItem(into.currentCnt + slot.currentCnt);
                into.PlayAddNumEffect(slot.currentCnt, 0.3f, 0.2f);
                Play(nameof(AudioSFXUI.InventoryBackpackAdd));
                into.PlayUpdateItemCount(0.4f);
            }
            else if (destination.AddNewItem(data, null) is { } added)
            {
                added.UpdateItem(slot.currentCnt);
                added.PlayAddNumEffect(slot.currentCnt, 0.3f, 0.2f);
                added.PlayNewItemByScaleUp(0.4f);
                Play(nameof(AudioSFXUI.InventoryBackpackNew));
            }
            yield return waits.Skippable(0.4f);
        }
    }

    /// <summary>The emptied rewards row fades and folds away, and the backpack moves to the middle.</summary>
    public void PlayRewardViewFadeOut()
    {
        if (rewardView == null) return;
        Play(nameof(AudioSFXUI.InventoryRewardPanelExit));
        rewardView.canvasGroup?.TweenAlpha(0, RowSeconds).SetEase(Ease.OutCirc);
        var row = rewardView;
        Width(row, 0, RowSeconds).OnComplete(row.Hide);
    }

    /// <summary>The backpack's coins leave it for the counter; <paramref name="coins"/> hears how many there were.</summary>
    public IEnumerator PlayBackpackCoinFadeout(float duration, Action<int> coins)
    {
        var slot = backpackView?.Find(CollectionType.Coin);
        if (slot == null)
        {
            coins(0);
            yield break;
        }
        slot.PlayScaleDown(duration);
        coins(slot.currentCnt);
        // Gone into the counter, it leaves no hole in the backpack; a backpack left with nothing in it goes too,
        // rather than wait for the last click as an empty panel.
        var pack = backpackView!;
        Tween.DelayedCall(duration, () =>
        {
            pack.Remove(slot);
            if (pack.items.Count > 0) return;
            pack.canvasGroup?.TweenAlpha(0, RowSeconds).SetEase(Ease.OutCirc);
            Width(pack, 0, RowSeconds).OnComplete(pack.Hide);
        }).SetTarget(pack);
    }

    static void SetWidth(UIInventoryGroupView row, float width)
    {
        if (row.layoutElement is { } layout) layout.sizeDelta = layout.sizeDelta with { X = width };
    }

    static Tween Width(UIInventoryGroupView row, float width, float seconds)
    {
        var layout = row.layoutElement!;
        layout.KillTweens();
        return Tween.To(() => layout.sizeDelta.X, x => layout.sizeDelta = layout.sizeDelta with { X = x }, width, seconds)
            .SetEase(Ease.OutCirc).SetTarget(layout);
    }
}
