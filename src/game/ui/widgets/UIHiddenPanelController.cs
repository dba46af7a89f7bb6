using Tarnwick.Engine;
using ZarnUtil;

namespace Tarnwick;

/// <summary>
/// A side menu whose items slide in from the screen edges over a blocker that closes it when clicked. Items rest
/// a margin beyond their own width from the edge they came from.
/// </summary>
public sealed class UIHiddenPanelController : Component
{
    public CanvasGroup? panelBlock;
    public RectTransform? panelRight;
    public RectTransform? panelLeft;
    /// <summary>The running slide; other owners may keep their own sequence here.</summary>
    public Sequence? hiddenPanelSeq;
    public List<RectTransform> panelRightItems = [];
    public List<RectTransform> panelLeftItems = [];
    /// <summary>Asked when sliding in; a screen with a notch needs the wider margin.</summary>
    public Func<bool> isNeedSafeArea = () => false;

    float Margin => isNeedSafeArea() ? 90 : 10;

    public void Init(EventTriggerListener.PointerDelegate? onPanelBlockClick, Action<SceneObject>? onRightPanelBtnClick)
    {
        if (panelBlock != null)
        {
            EventTriggerListener.Get(panelBlock.sceneObject).onPointerClick = onPanelBlockClick;
            panelBlock.alpha = 0;
            panelBlock.blocksRaycasts = false;
        }
        panelRightItems = Collect(panelRight);
        panelLeftItems = Collect(panelLeft);
        if (panelRight != null && onRightPanelBtnClick != null)
            foreach (var button in panelRight.sceneObject.GetComponentsInChildren<UIButton>(includeInactive: true))
                button.SetOnClick(onRightPanelBtnClick);
    }

    static List<RectTransform> Collect(RectTransform? column)
    {
        if (column == null) return [];
        // The items slide on their own, so the column may no longer arrange them.
        if (column.GetComponent<LayoutGroup>() is { } layout) layout.enabled = false;
        return column.transform.Children.Select(c => c.sceneObject.GetComponent<RectTransform>()).OfType<RectTransform>().ToList();
    }

    public void ShowHiddenPanel()
    {
        TryStopHiddenPanelSeq();
        var seq = Tween.Sequence();
        if (panelBlock != null)
        {
            panelBlock.blocksRaycasts = true;
            seq.Append(panelBlock.TweenAlpha(1, 0.2f));
        }
        foreach (var item in panelRightItems) seq.Join(GetRightPanelItemMoveInTweener(item, 0.15f).SetDelay(0.03f));
        foreach (var item in panelLeftItems) seq.Join(GetLeftPanelItemMoveInTweener(item, 0.15f).SetDelay(0.03f));
        hiddenPanelSeq = seq;
    }

    /// <summary>Items in <paramref name="exceptions"/> stay where they are.</summary>
    public void HideHiddenPanel(IReadOnlyCollection<RectTransform>? exceptions)
    {
        TryStopHiddenPanelSeq();
        var seq = Tween.Sequence();
        if (panelBlock != null)
        {
            panelBlock.blocksRaycasts = false;
            seq.Append(panelBlock.TweenAlpha(0, 0.1f));
        }
        foreach (var item in panelRightItems.Where(i => exceptions?.Contains(i) != true))
            seq.Join(GetRightPanelItemMoveOutTweener(item, 0.1f).SetDelay(0.03f));
        foreach (var item in panelLeftItems.Where(i => exceptions?.Contains(i) != true))
            seq.Join(GetLeftPanelItemMoveOutTweener(item, 0.1f).SetDelay(0.03f));
        hiddenPanelSeq = seq;
    }

    public void TryStopHiddenPanelSeq()
    {
        hiddenPanelSeq?.Kill();
        hiddenPanelSeq = null;
    }

    public Tweener<float> GetRightPanelItemMoveInTweener(RectTransform rect, float duration) =>
        MoveX(rect, -rect.sizeDelta.X - Margin, duration).SetEase(Ease.OutQuart);

    public Tweener<float> GetRightPanelItemMoveOutTweener(RectTransform rect, float duration) =>
        MoveX(rect, 0, duration).SetEase(Ease.InQuart);

    public Tweener<float> GetLeftPanelItemMoveInTweener(RectTransform rect, float duration) =>
        MoveX(rect, rect.sizeDelta.X + Margin, duration).SetEase(Ease.OutQuart);

    public Tweener<float> GetLeftPanelItemMoveOutTweener(RectTransform rect, float duration) =>
        MoveX(rect, 0, duration).SetEase(Ease.InQuart);

    static Tweener<float> MoveX(RectTransform rect, float x, float duration) =>
        Tween.To(() => rect.anchoredPosition.X, v => rect.anchoredPosition = rect.anchoredPosition with { X = v }, x, duration)
            .SetTarget(rect);
}
