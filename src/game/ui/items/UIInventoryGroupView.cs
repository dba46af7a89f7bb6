using Tarnwick.Engine;
using ZarnUtil;

namespace Tarnwick;

/// <summary>
/// A row of item slots under a caption: the stage's rewards, the no-damage bonus, the backpack or the warehouse. Its
/// width is what the screen's row of rows lays out, and animates as rows open and close; its height follows the
/// number of slots.
/// </summary>
public sealed class UIInventoryGroupView : Component
{
    public const float HeaderHeight = 56, BottomPadding = 16;

    public SceneObject? templateItem;
    public ObjectPool? objectPool;
    public CanvasGroup? canvasGroup;
    public RectTransform? layoutElement;
    public List<UIInventoryItemView> items = [];
    public float originWidth;
    public GridLayoutGroup? grid;
    /// <summary>Above 0, the row is only as wide as its slots need, but never narrower than this many.</summary>
    public int fitFromColumns;

    protected override void Awake()
    {
        templateItem?.SetActive(false);
        if (layoutElement != null) originWidth = layoutElement.sizeDelta.X;
    }

    public void Show(CollectionDatabase colleDB, IReadOnlyDictionary<CollectionType, int>? itemInfos,
        Action<UIInventoryItemView>? onItemClick)
    {
        Prepare();
        foreach (var (data, count) in Known(colleDB, itemInfos)) AddNewItem(data, onItemClick)?.UpdateItem(count);
        FitHeight();
    }

    /// <summary>One slot for each single item, without numbers: three cans are three slots.</summary>
    public void ShowForSingleItem(CollectionDatabase colleDB, IReadOnlyDictionary<CollectionType, int>? itemInfos,
        Action<UIInventoryItemView>? onItemClick)
    {
        Prepare();
        foreach (var (data, count) in Known(colleDB, itemInfos))
        {
            for (int i = 0; i < count; i++)
            {
                var slot = AddNewItem(data, onItemClick);
                slot?.UpdateItem(1);
                slot?.HideNumber();
            }
        }
        FitHeight();
    }

    /// <summary>The items with a row in the collection table; one without is logged and left out.</summary>
    static IEnumerable<(CollectionData data, int count)> Known(CollectionDatabase colleDB, IReadOnlyDictionary<CollectionType, int>? itemInfos)
    {
        foreach (var (kind, count) in itemInfos ?? new Dictionary<CollectionType, int>())
        {
            if (colleDB.GetData(kind) is { } data) yield return (data, count);
            else Log.Warning("[UIInventoryView] Show no Find Data: " + kind);
        }
    }

    void Prepare()
    {
        items.Clear();
        sceneObject.SetActive(true);
        if (canvasGroup != null)
        {
            canvasGroup.KillTweens();
            canvasGroup.alpha = 1;
        }
        if (layoutElement != null)
        {
            layoutElement.KillTweens();
            layoutElement.sizeDelta = layoutElement.sizeDelta with { X = originWidth };
        }
        objectPool?.RecycleAllPoolObjects();
    }

    public UIInventoryItemView? AddNewItem(CollectionData data, Action<UIInventoryItemView>? onClick)
    {
        var slot = objectPool?.GetPoolObject<UIInventoryItemView>();
        if (slot == null) return null;
        // The pool hands out the first free slot; moving it last keeps the row in the order the slots were taken.
        slot.transform.SetSiblingIndex(int.MaxValue);
        slot.Init(data, onClick);
        items.Add(slot);
        FitHeight();
        return slot;
    }

    public void HideCoinItem()
    {
        if (Find(CollectionType.Coin) is { } coin) Remove(coin);
    }

    /// <summary>Switches the slot off and closes the gap it leaves.</summary>
    public void Remove(UIInventoryItemView slot)
    {
        if (!slot.IsAlive) return;
        slot.sceneObject.SetActive(false);
        items.Remove(slot);
        FitHeight();
    }

    public void Hide() => sceneObject.SetActive(false);

    public UIInventoryItemView? Find(CollectionType kind) => items.FirstOrDefault(i => i.data?.collectionType == kind);

    /// <summary>As tall as its slots need, with room for one row when it is empty; as wide, when it fits its slots.</summary>
    void FitHeight()
    {
        if (layoutElement == null || grid == null) return;
        int columns = Math.Max(1, grid.columns);
        int rows = Math.Max(1, (items.Count + columns - 1) / columns);
        var slots = rows * grid.cellSize.Y + (rows - 1) * grid.gridSpacing.Y;
        layoutElement.sizeDelta = layoutElement.sizeDelta with { Y = HeaderHeight + slots + BottomPadding };
        if (fitFromColumns <= 0) return;
        int shown = Math.Clamp(items.Count, Math.Min(fitFromColumns, columns), columns);
        var padding = grid.Rect().anchoredPosition.X;
        layoutElement.sizeDelta = layoutElement.sizeDelta with
        {
            X = 2 * padding + shown * grid.cellSize.X + (shown - 1) * grid.gridSpacing.X,
        };
    }
}
