/*
 * Builds the side menu and stores its parts in two places: the blocker's group and the two columns
 * go to UIHiddenPanelController, the buttons, summary and badge to the view. SideMenu makes the
 * blocker, then the right column through MenuItem and EndRoundItem, then the left one through
 * SurvivorSummary and NoDamageBadge. The items are children of a column, so moving the column
 * carries them along. The controller's CreateView later attaches the click handlers through the
 * view's fields, and it skips a null button without an error, so each button must be stored here.
 */
using System.Numerics;
using Tarnwick.Engine;
using static Tarnwick.HudLook;

namespace Tarnwick;

/// <summary>
/// The side menu: its buttons rest beyond the right edge and the survivor summary and badge beyond the left, over a
/// blocker that closes it. The end-round button is the right column's bottom item, so it can also slide in alone.
/// </summary>
public static partial class UIStageMenuTemplate
{
    static void SideMenu(UIStageMenuView view, CanvasGroup root)
    {
        var holder = UIBuild.Element("HiddenPanel", root);
        holder.Stretch();
        var menu = holder.AddComponent<UIHiddenPanelController>();
        // Asked anew at each call instead of read once here; without a MainController instance the
        // answer is false.
        menu.isNeedSafeArea = () => MainController.instance?.IsNeedSafeArea() ?? false;
        view.hiddenPanelCtrl = menu;
        // Made before the columns, so they come later among the siblings and lie over it. It stays
        // a raycast target, unlike the decorative images here, because it has to catch the click
        // that closes the menu.
        var block = UIBuild.Image("PanelBlock", holder, color: new Color(0.02f, 0.03f, 0.05f, 0.6f));
        block.rectTransform.Stretch();
        menu.panelBlock = block.AddComponent<CanvasGroup>();

        var right = Column("PanelRight", holder, 1);
        menu.panelRight = right;
        view.btnSaveAndExit = MenuItem(right, "SaveAndExit", "UI_StageMenu_SaveExit", "icon.hud.exit", 0);
        view.btnOption = MenuItem(right, "Option", "UI_StageMenu_Option", "icon.hud.options", 1);
        view.btnResetStage = MenuItem(right, "ResetStage", "UI_StageMenu_Reset", "icon.hud.undo", 2);
        view.btnUndoLastRound = MenuItem(right, "UndoLastRound", "UI_StageMenu_UndoLastRound", "icon.hud.undo.lastround", 3);
        view.btnUndoRound = MenuItem(right, "UndoRound", "UI_StageMenu_UndoThisRound", "icon.hud.undo.round", 4);
        EndRoundItem(view, right);

        var left = Column("PanelLeft", holder, 0);
        menu.panelLeft = left;
        view.saveFileView = SurvivorSummary(left);
        view.noUnderAttackedView = NoDamageBadge(left);
    }

    /// <summary>A zero-wide strip along one screen edge; its items hang outside it until they slide in.</summary>
    static RectTransform Column(string name, Component parent, float edge)
    {
        var column = UIBuild.Element(name, parent);
        // Both anchors share one x and the size delta is zero, so the strip has no width but the
        // full height of its parent. Edge 1 puts it on the right side, edge 0 on the left.
        column.anchorMin = new(edge, 0);
        column.anchorMax = new(edge, 1);
        column.pivot = new(edge, 0.5f);
        column.anchoredPosition = Vector2.Zero;
        column.sizeDelta = Vector2.Zero;
        return column;
    }

    /// <summary>
    /// The button's left end sits on the strip, so in the right column it reaches 280 beyond the
    /// screen's edge. Rows are 70 apart and buttons 60 high, which leaves 10 between them: row 4
    /// starts at -100 - 280 = -380 and ends at -440. Two items with the same row would cover each
    /// other.
    /// </summary>
    static UIButton MenuItem(RectTransform column, string name, string key, string icon, int row)
    {
        var button = UIKit.Button(name, column, ButtonStyle.Secondary, UIText.Key(key), icon);
        button.Rect().Place(new(0, 1), new(0, -100 - row * 70), new(280, 60), new(0, 1));
        if (button.text != null) button.text.fontSize = 22;
        return button;
    }

    static void EndRoundItem(UIStageMenuView view, RectTransform column)
    {
        var item = UIBuild.Element("EndRoundGroup", column);
        // Held to the column's foot instead of a row number, so it keeps 15 from the bottom at any
        // screen height.
        item.Place(new(0, 0), new(0, 15), new(204, 66), new(0, 0));
        view.endRoundGroup = item;
        var button = UIKit.Button("EndRound", item, ButtonStyle.Primary, UIText.Key("UI_StageMenu_EndRound"));
        // The button fills the item, and the key label and the tip are the item's children too, so
        // moving endRoundGroup takes all three along.
        button.Rect().Stretch();
        if (button.text != null)
        {
            button.text.fontSize = 25;
            button.text.color = Deep;
            button.text.shadowColor = Color.Clear;
        }
        view.btnEndRound = button;
        view.hotkeyEndRound = KeyLabel("HotkeyEndRound", item, new(0.5f, 1), new(0, 14));

        // Above the button and clear of the undo button and its key label, which stand over the button's right end.
        var tute = UIKit.Panel("EndRoundTute", item, PanelStyle.Light).Corner(new(1, 1), -120, 96, 300, 64);
        // The tip covers 32 to 96 above the item's top. As plain decoration it must not take
        // clicks from what lies beneath.
        tute.raycastTarget = false;
        var text = UIKit.Text("Text", tute, UIText.Key("UI_StageMenu_TuteEndRound"), 16, TextAnchor.MiddleCenter, wrap: true,
            color: UIKitColors.Ink);
        text.shadowColor = Color.Clear;
        text.rectTransform.Stretch(10);
        view.endRoundTute = tute.AddComponent<CanvasGroup>();
    }

    static UIStageMenuSaveFileView SurvivorSummary(RectTransform column)
    {
        var panel = UIKit.Panel("SaveFile", column);
        panel.rectTransform.Place(new(1, 1), new(0, -100), new(330, 136), new(1, 1));
        var summary = panel.AddComponent<UIStageMenuSaveFileView>();
        Icon("Day", panel, "icon.hud.day", TopLeft, new(18, -18));
        summary.survivalDays = Digits("SurvivalDays", panel, 3, 24);
        // Pivot and fit are both on the left, so the number starts at 66, beside the day icon,
        // however many digits it has. UpdateView applies the fit again after each new number; the
        // food count works the same way from 224.
        summary.survivalDays.Rect().Place(TopLeft, new(66, -36), summary.survivalDays.Rect().sizeDelta, new(0, 0.5f));
        UINumberFit.Fit(summary.survivalDays, alignLeft: true);
        Icon("Food", panel, "icon.hud.food", TopLeft, new(176, -18));
        summary.foodCnt = Digits("FoodCnt", panel, 3, 24);
        summary.foodCnt.Rect().Place(TopLeft, new(224, -36), summary.foodCnt.Rect().sizeDelta, new(0, 0.5f));
        UINumberFit.Fit(summary.foodCnt, alignLeft: true);

        var row = UIBuild.Element("Survivors", panel);
        // Leaves 16 free on each side of the 330-wide panel. Eight faces fit, as 8 * 35 + 7 * 2 =
        // 294; a ninth would need 331.
        row.Place(TopLeft, new(16, -66), new(298, 66), TopLeft);
        var layout = row.AddComponent<LayoutGroup>();
        layout.axis = LayoutAxis.Horizontal;
        layout.spacing = 2;
        layout.crossAlign = 0.5f;
        var pool = row.AddComponent<ZarnUtil.ObjectPool>();
        pool.template = SurvivorIcon(row).sceneObject;
        // The template is itself a child of the row, so it is switched off to keep it from
        // standing there as an extra face.
        pool.template.SetActive(false);
        // One icon for each value of the enum, so a hero added there raises the amount without a
        // change here.
        pool.preAmount = Enum.GetValues<CharacterDataKey>().Length;
        summary.survivorIconPool = pool;
        return summary;
    }

    static UIStageMenuSurvivorIcon SurvivorIcon(Component parent)
    {
        var back = UIBuild.Image("Survivor", parent, color: UIKitColors.SlateDeep);
        back.raycastTarget = false;
        back.rectTransform.sizeDelta = new(35, 52);
        var icon = back.AddComponent<UIStageMenuSurvivorIcon>();
        // Only this image is tinted by the icon's three looks; the dark back and the hunger mark
        // keep their colours.
        icon.icon = UIBuild.Image("Face", back);
        icon.icon.raycastTarget = false;
        icon.icon.pixelScale = 2;
        icon.icon.rectTransform.Place(new(0.5f, 1), new(0, -2), new(32, 32), new(0.5f, 1));
        icon.starve = UIKit.Icon("Starve", back, "icon.hud.food", new(16, 16));
        icon.starve.color = new Color(0.95f, 0.36f, 0.3f);
        // Face and mark share the 52-high back without overlapping: 2 + 32 + 16 + 2 = 52. The mark
        // is left switched on, since UpdateView shows or hides it for every survivor, which also
        // resets a reused icon.
        icon.starve.rectTransform.Place(new(0.5f, 0), new(0, 2), new(16, 16), new(0.5f, 0));
        return icon;
    }

    static UIStageNoUnderAttackView NoDamageBadge(RectTransform column)
    {
        var panel = UIKit.Panel("NoUnderAttacked", column);
        // The summary above ends at -100 - 136 = -236, so this leaves a gap of 10; a change to
        // that height has to move the badge too.
        panel.rectTransform.Place(new(1, 1), new(0, -246), new(330, 60), new(1, 1));
        var badge = panel.AddComponent<UIStageNoUnderAttackView>();
        // The component sits on the very object it gets as its panel, so switching the panel off
        // switches off the component's own object.
        badge.noUnderAttackedPanel = panel.sceneObject;
        var bg = UIBuild.Image("Bg", panel, color: Color.White);
        bg.raycastTarget = false;
        bg.rectTransform.Stretch(9);
        badge.noUnderAttackedBg = bg;
        badge.bgDefaultColor = new Color(0.2f, 0.36f, 0.28f);
        badge.grayColor = new Color(0.3f, 0.3f, 0.32f);
        badge.noUnderAttackedIcon = Icon("Icon", panel, "icon.hud.health", new(0, 0.5f), new(20, 0));
        badge.noUnderAttackedMat = Color.White;
        var text = UIKit.Text("Text", panel, UIText.Key("UI_Inventory_NoUnderAttacked"), 19, TextAnchor.MiddleLeft);
        // The text starts at 64 to clear the icon placed at 20, and ends at 314, 16 short of the
        // panel's edge.
        text.rectTransform.Place(new(0, 0.5f), new(64, 0), new(250, 40), new(0, 0.5f));
        badge.noUnderAttackedText = text;
        return badge;
    }
}
