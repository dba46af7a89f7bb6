/*
 * Keeps one coin counter, built on first use, and shows or hides it by its active flag. Users are
 * not counted: one Hide takes it away for all, so whoever may overlap another user asks
 * IsViewShowed before Show, as the notification dialogs do.
 */
using System.Collections;
using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>The counter of owned coins, shown above the dialogs and screens that deal in coins.</summary>
public sealed class UIOwnCoinController(IUIRoot uiRootCtrl)
{
    public readonly IUIRoot uiRootCtrl = uiRootCtrl;
    public UIOwnCoinView? view;

    public void InitView()
    {
        // A destroyed view can still be non-null here, so IsAlive decides whether to build anew.
        if (view != null && view.IsAlive) return;
        view = uiRootCtrl.CreateView(UIOwnCoinTemplate.Name)?.GetComponent<UIOwnCoinView>();
        if (view == null) Log.Error("[UIOwnCoinCtrl] no coin counter could be built");
    }

    public void Show(int coin)
    {
        InitView();
        if (view == null) return;
        if (!view.sceneObject.activeSelfValue) view.sceneObject.SetActive(true);
        view.addCoinsCnt?.HideNums();
        view.ownCoinsCnt?.SetNum(coin);
        view.transform.SetSiblingIndex(int.MaxValue);
    }

    public void Hide()
    {
        if (view != null && view.IsAlive && view.sceneObject.activeSelfValue) view.sceneObject.SetActive(false);
    }

    public bool IsViewShowed() => view != null && view.IsAlive && view.sceneObject.activeSelfValue;

    /// <summary>
    /// Takes the count from before the gain and saves nothing: 10 and 5 show 10, play the 5, then
    /// show 15.
    /// </summary>
    public IEnumerator PlayAddCoinProcess(int originCoin, int addCoin)
    {
        Show(originCoin);
        uiRootCtrl.audioCtrl.PlaySFXUI(UISfx.Add);
        if (view?.addCoinsCnt is { } adding) yield return adding.PlayEffectNum(addCoin, 1f, 0.3f);
        view?.ownCoinsCnt?.SetNum(originCoin + addCoin);
    }
}
