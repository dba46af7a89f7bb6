using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>
/// The inventory screen: over a dimmed backdrop, a line of rows side by side, centred, each as wide as its layout
/// says. The backpack and the warehouse show one row each; the end of a stage shows the rewards, the no-damage bonus
/// and the backpack together.
/// </summary>
public sealed partial class UIInventoryView : Component
{
    public const float FadeSeconds = 0.25f;

    public CanvasGroup? panelRoot;
    public UIInventoryGroupView? rewardView;
    public UIInventoryGroupView? unhurtView;
    public UIInventoryGroupView? backpackView;
    public UIInventoryGroupView? warehouseView;
    public IUIAudio? audioCtrl;

    /// <summary>Returns the time the fade takes.</summary>
    public float ShowFadeFrom()
    {
        transform.SetSiblingIndex(int.MaxValue);
        if (panelRoot == null) return FadeSeconds;
        panelRoot.sceneObject.SetActive(true);
        ScreenFade.FadeIn(panelRoot, FadeSeconds, Ease.Linear);
        return FadeSeconds;
    }

    public void Hide(float duration)
    {
        if (panelRoot == null) return;
        var panel = panelRoot;
        panel.KillTweens();
        panel.blocksRaycasts = false;
        panel.TweenAlpha(0, duration).OnKill(() =>
        {
            if (panel.IsAlive) panel.sceneObject.SetActive(false);
        });
    }

    public void ShowBackpack(CollectionDatabase colleDB, IReadOnlyDictionary<CollectionType, int> gotRewards,
        Action<UIInventoryItemView> onItemClick)
    {
        warehouseView?.Hide();
        rewardView?.Hide();
        unhurtView?.Hide();
        backpackView?.Show(colleDB, gotRewards, onItemClick);
        ShowFadeFrom();
    }

    /// <summary>Everything owned, but not the coins: those are the counter's in the corner.</summary>
    public void ShowWarehouse(CollectionDatabase colleDB, IReadOnlyDictionary<CollectionType, int> owned,
        Action<UIInventoryItemView> onItemClick)
    {
        rewardView?.Hide();
        unhurtView?.Hide();
        backpackView?.Hide();
        warehouseView?.Show(colleDB, owned, onItemClick);
        warehouseView?.HideCoinItem();
        ShowFadeFrom();
    }

    void Play(string sound) => audioCtrl?.PlaySFXUI(sound);
}
