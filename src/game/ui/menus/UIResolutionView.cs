/*
 * Makes one row per window size and moves the tick between them. Fill gives each row its position
 * in the list as its index; a click hands that index back and UpdateSelected looks for it, so the
 * caller's list must keep its order while the rows exist.
 */
using Tarnwick.Engine;
using ZarnUtil;

namespace Tarnwick;

/// <summary>The window sizes on offer, a full-screen switch and a reset.</summary>
public sealed class UIResolutionView : Component
{
    public CanvasGroup? rootCanvasGroup;
    public EventTriggerListener? bg;
    public RectTransform? listContent;
    public Func<RectTransform, UISelectBase>? itemBuilder;
    public Toggle? fullscreenToggle;
    public UIButton? btnReset;
    public List<UISelectBase> selectables = [];

    public void Fill(IReadOnlyList<Resolution> sizes, Action<int> onSelect)
    {
        if (listContent == null || itemBuilder == null) return;
        for (int i = 0; i < sizes.Count; i++)
        {
            var item = itemBuilder(listContent);
            item.Init(i, $"{sizes[i].x} X {sizes[i].y}", onSelect);
            item.SetUnSelected();
            selectables.Add(item);
        }
    }

    /// <summary>
    /// An index that no row carries clears the mark everywhere.
    /// </summary>
    public void UpdateSelected(int index)
    {
        foreach (var item in selectables)
        {
            if (item.index == index) item.SetSeleced();
            else item.SetUnSelected();
        }
    }
}
