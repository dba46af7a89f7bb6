using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>The small list of what a survivor could talk about; rows are reused from the ones made before.</summary>
public sealed class UITalkView : Component
{
    public const float RowHeight = 58, RowSpacing = 12;

    public CanvasGroup? rootCanvasGroup;
    public RectTransform? card;
    /// <summary>Where the rows go, top down.</summary>
    public RectTransform? list;
    public Func<Component, UITalkSelectable>? template;
    public readonly List<UITalkSelectable> pool = [];

    public UITalkSelectable Take()
    {
        var free = pool.FirstOrDefault(p => !p.sceneObject.activeSelfValue);
        if (free == null)
        {
            free = template!(list!);
            pool.Add(free);
        }
        free.sceneObject.SetActive(true);
        free.transform.SetSiblingIndex(int.MaxValue);
        return free;
    }

    /// <summary>The card grows with its rows, under the title strip.</summary>
    public void FitRows()
    {
        int rows = pool.Count(p => p.sceneObject.activeSelfValue);
        float height = rows * RowHeight + Math.Max(0, rows - 1) * RowSpacing;
        if (list != null) list.sizeDelta = list.sizeDelta with { Y = height };
        if (card != null) card.sizeDelta = card.sizeDelta with { Y = 90 + height + 24 };
    }

    public void RecycleAll()
    {
        foreach (var item in pool) item.sceneObject.SetActive(false);
    }
}
