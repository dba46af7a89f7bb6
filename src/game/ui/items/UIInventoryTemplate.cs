using System.Numerics;
using Tarnwick.Engine;
using ZarnUtil;

namespace Tarnwick;

/// <summary>
/// The inventory screen: a dimmed backdrop whose click closes it, and one line of rows centred on the screen. The
/// three rows of the end of a stage fit side by side in a 4:3 window; the warehouse row alone takes nine slots a line.
/// </summary>
public static class UIInventoryTemplate
{
    public const string Name = "UIInventory";
    public static readonly Vector2 CellSize = new(84, 100);
    public const float CellGap = 8, SidePadding = 16, RowGap = 20;

    public static SceneObject Build(Transform parent)
    {
        var group = UIKit.ScreenRoot(Name, parent);
        var view = group.AddComponent<UIInventoryView>();
        view.panelRoot = group;
        var bg = UIBuild.Image("Bg", group, color: new Color(0.02f, 0.03f, 0.05f, 0.62f));
        bg.rectTransform.Stretch();

        var line = UIBuild.Element("Rows", group);
        line.Place(new(0.5f, 0.5f), new(0, -24), new(1600, 600));
        line.anchorMin = new(0, 0.5f);
        line.anchorMax = new(1, 0.5f);
        line.sizeDelta = new(0, 600);
        var stack = line.AddComponent<LayoutGroup>();
        stack.axis = LayoutAxis.Horizontal;
        stack.spacing = RowGap;
        stack.mainAlign = 0.5f;
        stack.crossAlign = 0.5f;

        view.rewardView = Row("Rewards", line, "UI_Inventory_StageCompleteGet", 3);
        view.unhurtView = Row("Unhurt", line, "UI_Inventory_NoUnderAttacked", 3);
        view.backpackView = Row("Backpack", line, "UI_Inventory_Backpack", 3);
        view.warehouseView = Row("Warehouse", line, "UI_Inventory_Warehouse", 9);
        view.warehouseView.fitFromColumns = 3;
        // Clear until it is shown, so the rows can be filled before anything of it is seen.
        group.alpha = 0;
        return UIKit.Finish(group);
    }

    public static float RowWidth(int columns) => 2 * SidePadding + columns * CellSize.X + (columns - 1) * CellGap;

    /// <summary>A panel with its caption on a tag and a grid of pooled slots; it clips its slots as it narrows.</summary>
    static UIInventoryGroupView Row(string name, RectTransform line, string captionKey, int columns)
    {
        var panel = UIKit.Panel(name, line);
        panel.rectTransform.sizeDelta = new(RowWidth(columns), 200);
        panel.AddComponent<RectMask>();
        var row = panel.AddComponent<UIInventoryGroupView>();
        row.layoutElement = panel.rectTransform;
        row.canvasGroup = panel.AddComponent<CanvasGroup>();

        var caption = UIKit.Panel("Caption", panel, PanelStyle.Header);
        caption.raycastTarget = false;
        // Across the whole row at any width, so the caption stays centred as the row opens and closes.
        caption.rectTransform.Place(new(0, 1), new(10, -10), new(RowWidth(columns) - 20, 40), new(0, 1));
        caption.rectTransform.anchorMax = new(1, 1);
        caption.rectTransform.sizeDelta = new(-20, 40);
        var text = UIKit.Text("Text", caption, UIText.Get(captionKey), UIKit.BodySize);
        text.rectTransform.Stretch(6);

        var slots = UIBuild.Element("Slots", panel);
        slots.Place(new(0, 1), new(SidePadding, -UIInventoryGroupView.HeaderHeight), new(RowWidth(columns) - 2 * SidePadding, 400), new(0, 1));
        var grid = slots.AddComponent<GridLayoutGroup>();
        grid.columns = columns;
        grid.cellSize = CellSize;
        grid.gridSpacing = new(CellGap, CellGap);
        row.grid = grid;

        var template = Slot(slots);
        row.templateItem = template.sceneObject;
        var pool = slots.AddComponent<ObjectPool>();
        pool.template = template.sceneObject;
        pool.preAmount = columns;
        row.objectPool = pool;
        return row;
    }

    /// <summary>A kit icon button with the item on it, its count at the lower right and the "+n" above it.</summary>
    static UIInventoryItemView Slot(RectTransform slots)
    {
        var cell = UIBuild.Element("Item", slots);
        cell.sizeDelta = CellSize;
        cell.sceneObject.SetActive(false);
        var item = cell.AddComponent<UIInventoryItemView>();

        var scaled = UIBuild.Element("Scaled", cell);
        scaled.Place(new(0.5f, 0), new(0, 4), new(80, 80), new(0.5f, 0));
        item.btnRoot = scaled.transform;
        var button = UIKit.Button("Button", scaled, ButtonStyle.Icon, null);
        button.Rect().Stretch();
        // A slot that cannot be clicked keeps its face: the rewards are shown, not greyed out.
        if (button.button is { } b)
        {
            b.disabledSprite = b.normalSprite;
            b.disabledColor = b.normalColor;
        }
        item.btnComponent = button;
        var content = button.transform.Find("Content")?.sceneObject.GetComponent<RectTransform>() ?? button.Rect();
        var icon = UIBuild.Image("Icon", content);
        icon.raycastTarget = false;
        icon.preserveAspect = true;
        icon.rectTransform.Place(new(0.5f, 0.5f), new(0, 2), new(64, 64));
        item.icon = icon;

        var count = UIKit.Number("Count", scaled, 2, ImageNumberType.imgNumberSmall_);
        count.Rect().Place(new(1, 0), new(-4, 4), count.Rect().sizeDelta, new(1, 0));
        UINumberFit.Fit(count, false);
        item.itemCount = count;

        var add = UIKit.Number("AddNum", cell, 2, ImageNumberType.imgNumOutline_);
        add.Rect().Place(new(0.5f, 1), Vector2.Zero, add.Rect().sizeDelta, new(0.5f, 1));
        UINumberFit.Fit(add, false);
        add.SetColor(UIKitColors.Yellow);
        add.prePos = new(0, -30);
        add.fromPos = new(0, 6);
        add.toPos = new(0, 30);
        add.HideNums();
        item.addNumber = add;
        return item;
    }
}
