/*
 * Builds the camp menu's object tree in code and stores its pieces in the fields of a
 * UICampMenuView, which the controller then drives. Build makes the dimmer and the four anchor
 * points first, because the calendar and food panels are built under their corner points and keep
 * the centre ones as targets. The helpers return the group or component that later code fades or
 * moves. Click handlers are not set here; UICampMenuController.CreateView adds them once the view
 * exists.
 */
using System.Numerics;
using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>
/// The camp's overlay: calendar and food at the top left, the menu at the top right with its side panel, the map at
/// the bottom right with its pointing arrow, the warehouse at the bottom left, and the food and tutorial cards.
/// Nothing here covers the fire, so the survivors stay clickable.
/// </summary>
public static class UICampMenuTemplate
{
    /// <summary>
    /// The controller asks CreateView for the view by this name, and the root object carries it
    /// too.
    /// </summary>
    public const string Name = "UICampMenu";

    public static SceneObject Build(Transform parent)
    {
        var group = UIKit.ScreenRoot(Name, parent);
        var view = group.AddComponent<UICampMenuView>();

        // Starts fully clear; the calendar raises it to 0.3 on its way to the centre and back to 0
        // on its way home. It covers the screen, so it must not be a raycast target or it would
        // take the clicks meant for the survivors.
        var dim = UIBuild.Image("CalendarDim", group, color: new Color(0, 0, 0, 0));
        dim.rectTransform.Stretch();
        dim.raycastTarget = false;
        // The panels are 160 wide and centred on these points, so the calendar spans 20 to 180 and
        // the food 190 to 350, a gap of 10. Moving one corner means checking the other.
        var calendarCorner = Anchor("CalendarCorner", group, new(0, 1), new(100, -56));
        var foodCorner = Anchor("FoodCorner", group, new(0, 1), new(270, -56));
        var calendarCentre = Anchor("CalendarCentre", group, new(0.5f, 0.5f), new(0, 70));
        var foodCentre = Anchor("FoodCentre", group, new(0.5f, 0.5f), new(0, 130));

        view.panelFoodMode = FoodPanel(group, out view.btnEndFood);
        view.panelTalkMode = TalkPanel(group, view);
        view.panelHintHungry = Chip("HintHungry", group, UIText.Key("UI_CampMenu_HintHungry"), UIKitColors.Red, new(0.5f, 1), new(0, -112));

        view.calendarView = Calendar(calendarCorner, dim, calendarCentre);
        view.foodsView = Foods(foodCorner, foodCentre);

        view.panelTuteFood = Tutorial("TuteFood", group, "UI_CampMenu_TuteFoodTitle", "UI_CampMenu_TuteFoodContent");
        view.panelTuteTalk = Tutorial("TuteTalk", group, "UI_CampMenu_TuteTalkTitle", "UI_CampMenu_TuteTalkContent");
        view.panelTuteMap = Tutorial("TuteMap", group, "UI_CampMenu_TuteMapTitle", "UI_CampMenu_TuteMapContent");
        view.hiddenPanelCtrl = SideMenu(group, view);
        // The icon points right and is turned by -90 to point down at the map button. That
        // button's top is at 24 + 80 = 104, so the arrow's offset of 150, or 130 at the low end of
        // its bob, stays above it.
        view.arrowMapRect = UIKit.Icon("MapArrow", group, "icon.arrow.right", new(36, 36)).rectTransform;
        view.arrowMapRect.Place(new(1, 0), new(-150, 150), new(45, 45));
        view.arrowMapRect.transform.localRotation = -90;
        // Off until ShowHintClickMap switches it on.
        view.arrowMapRect.sceneObject.SetActive(false);
        return UIKit.Finish(group);
    }

    /// <summary>
    /// Zero size makes the element a point, so a child lands in the same place whatever its anchors
    /// are.
    /// </summary>
    static RectTransform Anchor(string name, Component parent, Vector2 anchor, Vector2 offset) =>
        UIBuild.Element(name, parent).Place(anchor, offset, Vector2.Zero);

    static UICampCalendarView Calendar(RectTransform corner, Image dim, RectTransform centre)
    {
        var panel = UIKit.Panel("Calendar", corner);
        panel.rectTransform.Place(new(0.5f, 0.5f), Vector2.Zero, new(160, 76));
        var calendar = panel.AddComponent<UICampCalendarView>();
        calendar.iconTrans = panel.rectTransform;
        UIKit.Icon("Icon", panel, "icon.hud.day", new(36, 36)).At(16, 20, 36, 36);
        calendar.dayNum = UIKit.Number("Day", panel, 2).At(70, 20, 48, 36);
        // Hangs 10 units outside the panel's right edge and grows to the right, so the "+1" stands
        // beside the calendar instead of over its number.
        var plus = UIBuild.Element("AddDay", panel).Place(new(1, 0.5f), new(10, 0), new(80, 40), new(0, 0.5f));
        calendar.addDayNum = UIKit.Number("AddDayNum", plus, 1).At(30, 2, 24, 36);
        // The sign rides with the digit, so it shows and hides with it.
        UIKit.Text("Plus", calendar.addDayNum, "+", 36, color: UIKitColors.Yellow).rectTransform.Place(new(0, 0.5f), Vector2.Zero, new(30, 40), new(1, 0.5f));
        calendar.addDayNum.SetColor(UIKitColors.Yellow);
        calendar.addDayNum.prePos = calendar.addDayNum.fromPos = Vector2.Zero;
        calendar.calendarBg = dim;
        // The corner is also the parent the panel is built under, so after MoveToCorner it is back
        // under that parent at offset zero, as placed here.
        calendar.centerAnchor = centre;
        calendar.leftUpAnchor = corner;
        return calendar;
    }

    static UICampFoodsView Foods(RectTransform corner, RectTransform centre)
    {
        var panel = UIKit.Panel("Foods", corner);
        panel.rectTransform.Place(new(0.5f, 0.5f), Vector2.Zero, new(160, 76));
        var foods = panel.AddComponent<UICampFoodsView>();
        foods.foodsView = panel.rectTransform;
        // Lets ShowFoodCnt and HideFoodCnt fade the panel with its icon and number as one.
        foods.foodAni = panel.AddComponent<CanvasGroup>();
        UIKit.Icon("Icon", panel, "icon.hud.food", new(36, 36)).At(16, 20, 36, 36);
        foods.foodNum = UIKit.Number("FoodNum", panel, 2).At(70, 20, 48, 36);
        for (int i = 0; i < 3; i++)
        {
            var sub = UIBuild.Element("FoodSub" + i, panel).Place(new(1, 0.5f), new(10, 0), new(60, 40), new(0, 0.5f));
            var number = UIKit.Number("Number", sub, 1).At(24, 2, 24, 36);
            UIKit.Text("Minus", number, "-", 36, color: UIKitColors.Red).rectTransform.Place(new(0, 0.5f), Vector2.Zero, new(24, 40), new(1, 0.5f));
            number.SetColor(UIKitColors.Red);
            // The three positions rise from 30 below the zero position, through it, to 30 above.
            number.prePos = new(0, -30);
            number.fromPos = Vector2.Zero;
            number.toPos = new(0, 30);
            number.HideNums();
            sub.sceneObject.SetActive(false);
            foods.foodSubPool.Add(number);
        }
        foods.centerAnchor = centre;
        foods.leftUpAnchor = corner;
        return foods;
    }

    /// <summary>
    /// The button goes out through a parameter because this helper is not given the view; the
    /// returned group fades the hint and the button together.
    /// </summary>
    static CanvasGroup FoodPanel(CanvasGroup root, out UIButton? endFood)
    {
        var panel = UIBuild.Element("PanelFoodMode", root);
        panel.Stretch();
        // No starting alpha is set here or in TalkPanel; UICampMenuController.Show hides both
        // panels and turns off their input before they are used.
        var group = panel.AddComponent<CanvasGroup>();
        var hint = UIKit.Panel("Hint", panel, PanelStyle.Dark);
        // The strip only informs, so clicks on it pass to what lies beneath.
        hint.raycastTarget = false;
        hint.rectTransform.Place(new(0.5f, 1), new(0, -20), new(520, 64), new(0.5f, 1));
        UIKit.Text("Text", hint, UIText.Key("UI_CampMenu_AssignFoodHint"), UIKit.BodySize).rectTransform.Stretch(8);
        endFood = UIKit.Button("EndFood", panel, ButtonStyle.Primary, UIText.Key("UI_CampMenu_BtnEndFood"), "icon.tick");
        // Sits in the same corner as the map button of the talk panel. That works because
        // SetTalkMode fades this panel out and takes its input away as it brings the other in;
        // showing both at once would stack the two buttons.
        endFood.Rect().Place(new(1, 0), new(-24, 24), new(260, 76), new(1, 0));
        return group;
    }

    static CanvasGroup TalkPanel(CanvasGroup root, UICampMenuView view)
    {
        var panel = UIBuild.Element("PanelTalkMode", root);
        panel.Stretch();
        var group = panel.AddComponent<CanvasGroup>();
        view.btnMap = UIKit.Button("Map", panel, ButtonStyle.Primary, UIText.Key("UI_Map_Title"), "icon.arrow.right");
        view.btnMap.Rect().Place(new(1, 0), new(-24, 24), new(300, 80), new(1, 0));
        view.btnMenu = UIKit.Button("Menu", panel, ButtonStyle.Icon, null, "icon.hud.menu");
        view.btnMenu.Rect().Place(new(1, 1), new(-20, -20), new(64, 64), new(1, 1));
        // A button may have no icon, so it is checked before being resized and centred.
        if (view.btnMenu.icon != null) view.btnMenu.icon.rectTransform.Place(new(0.5f, 0.5f), Vector2.Zero, new(39, 36));
        view.btnWarehouse = UIKit.Button("Warehouse", panel, ButtonStyle.Icon, null, "pickup.bag");
        view.btnWarehouse.Rect().Place(new(0, 0), new(24, 24), new(76, 76), new(0, 0));
        if (view.btnWarehouse.icon != null) view.btnWarehouse.icon.rectTransform.Place(new(0.5f, 0.5f), Vector2.Zero, new(48, 48));
        // A badge on the warehouse button's top right corner, reaching 12 units past it both ways.
        // It overlaps the button, so it lets raycasts through and a click on the number still
        // opens the warehouse.
        var count = UIBuild.Image("WarehouseCount", view.btnWarehouse, color: UIKitColors.Orange);
        count.raycastTarget = false;
        count.rectTransform.Place(new(1, 1), new(12, 12), new(52, 34), new(1, 1));
        // A group of its own, so ShowWareHouseCnt can hide the badge at zero while the button
        // stays.
        view.wareHouseAni = count.AddComponent<CanvasGroup>();
        view.wareHouseAni.blocksRaycasts = false;
        view.wareHouseNum = UIKit.Number("Num", count, 2, ImageNumberType.imgNumberSmall_);
        view.wareHouseNum.Rect().Place(new(0.5f, 0.5f), Vector2.Zero, new(36, 27));
        return group;
    }

    static UIHiddenPanelController SideMenu(CanvasGroup root, UICampMenuView view)
    {
        var holder = UIBuild.Element("SideMenu", root);
        holder.Stretch();
        var block = UIBuild.Image("Block", holder, color: new Color(0.02f, 0.03f, 0.05f, 0.55f));
        block.rectTransform.Stretch();
        // A column without width on the right edge of the screen. Its items start at that edge and
        // extend 320 to the right, so they are out of sight while the column stands here and come
        // into view when it moves left.
        var right = UIBuild.Element("Right", holder).Place(new(1, 0.5f), Vector2.Zero, new(0, 300), new(1, 0.5f));
        view.btnSaveAndExit = SideItem(right, "SaveAndExit", "UI_CampMenu_ExitBtn", "icon.hud.exit", 0);
        view.btnLoadGame = SideItem(right, "LoadGame", "UI_CampMenu_LoadGameBtn", "icon.hud.save", 1);
        view.btnOption = SideItem(right, "Option", "UI_CampMenu_Option", "icon.hud.options", 2);
        var panel = holder.AddComponent<UIHiddenPanelController>();
        panel.panelBlock = block.AddComponent<CanvasGroup>();
        panel.panelRight = right;
        return panel;
    }

    static UIButton SideItem(RectTransform column, string name, string key, string icon, int row)
    {
        var button = UIKit.Button(name, column, ButtonStyle.Secondary, UIText.Key(key), icon);
        // Rows are 90 apart and 76 high, leaving 14 between them; row 2 starts 180 down and ends
        // at 256, inside the column's 300.
        button.Rect().Place(new(1, 1), new(0, -row * 90), new(320, 76), new(0, 1));
        return button;
    }

    static CanvasGroup Chip(string name, Component parent, LocalText text, Color color, Vector2 anchor, Vector2 offset)
    {
        var chip = UIBuild.Image(name, parent, color: color);
        chip.raycastTarget = false;
        chip.rectTransform.Place(anchor, offset, new(220, 44));
        UIKit.Text("Text", chip, text, UIKit.BodySize).rectTransform.Stretch(4);
        var group = chip.AddComponent<CanvasGroup>();
        // Starts hidden. ShowHintHungry changes only the alpha, so the raycast setting below holds
        // while the hint is visible too.
        group.alpha = 0;
        group.blocksRaycasts = false;
        return group;
    }

    /// <summary>A card low at the bottom centre, below the circle round the fire, so every survivor stays in view.</summary>
    static CanvasGroup Tutorial(string name, Component parent, string titleKey, string contentKey)
    {
        var card = UIKit.Panel(name, parent, PanelStyle.Dark);
        card.raycastTarget = false;
        // All three tutorial cards use this same place, so two shown together would cover each
        // other. The card's top is at 14 + 128 = 142.
        card.rectTransform.Place(new(0.5f, 0), new(0, 14), new(600, 128), new(0.5f, 0));
        UIKit.Text("Title", card, UIText.Key(titleKey), 26, TextAnchor.MiddleLeft, color: UIKitColors.Straw).At(22, 10, 556, 34);
        // Begins 4 below the title, which ends at 44, and ends at 118 of the card's 128; a longer
        // text needs a taller card.
        UIKit.Text("Content", card, UIText.Key(contentKey), 21, TextAnchor.UpperLeft, bold: false, wrap: true).At(22, 48, 556, 70);
        var group = card.AddComponent<CanvasGroup>();
        group.alpha = 0;
        group.blocksRaycasts = false;
        return group;
    }
}
