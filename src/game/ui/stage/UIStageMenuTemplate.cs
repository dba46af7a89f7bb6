using System.Numerics;
using Tarnwick.Engine;
using static Tarnwick.HudLook;

namespace Tarnwick;

/// <summary>
/// The stage HUD: the round panel at the top left with the backpack and the victory hint under it, the menu and
/// speed buttons at the top right, the rule panels launched from the centre, the undo button and the end-round
/// button at the bottom right, the character card and the mode switch at the bottom left, the side menu over a dark
/// blocker, and the death tutorial's card. Split by area: the frame here, the side menu and the card in their files.
/// </summary>
public static partial class UIStageMenuTemplate
{
    public const string Name = "UIStageMenu";
    static readonly Vector2 TopLeft = new(0, 1), TopRight = new(1, 1), BottomLeft = new(0, 0), BottomRight = new(1, 0);

    public static SceneObject Build(Transform parent)
    {
        var group = UIKit.ScreenRoot(Name, parent);
        var view = group.AddComponent<UIStageMenuView>();
        view.rootCanvasGroup = group;
        view.centerAnchor = UIBuild.Element("CenterAnchor", group).Corner(new(0.5f, 1), 0, 0, 10, 10);

        RoundPanel(view, group);
        TopRightButtons(view, group);
        RulePanels(view, group);
        Card(view, group);
        ActionSwitch(view, group);
        UndoButton(view, group);
        SideMenu(view, group);
        DeathTutorial(view, group);
        return UIKit.Finish(group);
    }

    static void RoundPanel(UIStageMenuView view, CanvasGroup root)
    {
        var panel = UIKit.Panel("RoundPanel", root).Corner(TopLeft, 15, -15, 180, 69);
        panel.raycastTarget = false;
        Icon("Dusk", panel, "icon.hud.dusk", TopLeft, new(18, -21));
        var round = Line("Round", panel, UIText.Key("UI_StageMenu_RoundCnt"), 22, true, White, new(69, -25.8f), 70);
        round.shadowColor = UIKitColors.TextShadow;
        view.roundCnt = Digits("RoundCnt", panel, 2, 24, ImageNumberType.imgNumber_);
        view.roundCnt.Rect().Place(TopLeft, new(69 + 74, -27.5f), view.roundCnt.Rect().sizeDelta, new(0, 0.5f));
        UINumberFit.Fit(view.roundCnt, alignLeft: true);
        view.roundCnt.SetNum(1);
        UINumberFit.Apply(view.roundCnt);
        view.roundPhase = Line("Phase", panel, UIText.Key("RoundNoti_Player"), 14, false, Straw, new(69, -48), 104);

        // The backpack and the counted goal sit under the round, where a glance for the round finds them.
        var pack = UIKit.Button("Backpack", root, ButtonStyle.Icon, null, "icon.hud.food").Corner(TopLeft, 15, -90, 63, 60);
        if (pack.icon != null) pack.icon.rectTransform.Place(new(0.5f, 0.5f), Vector2.Zero, pack.icon.NativeSize);
        view.btnBackpack = pack;
        view.backpackImg = pack.icon;
        var badge = UIKit.Panel("BackpackCnt", pack, PanelStyle.Inset).Corner(BottomRight, 8, -8, 30, 28);
        badge.raycastTarget = false;
        view.backpackCnt = Digits("Count", badge, 1, 18);
        view.backpackCnt.Rect().Place(new(0.5f, 0.5f), Vector2.Zero, view.backpackCnt.Rect().sizeDelta);
        var show = badge.AddComponent<UIShowAnimator>();
        show.parameter = "Show";
        show.restPosition = badge.rectTransform.anchoredPosition;
        show.hiddenOffset = new(0, -10);
        view.backpackAnit = show;
        show.Snap(false);
        view.backpackAddNumPool = PlusOnePool(pack);

        var hint = UIKit.Panel("VictoryHint", root, PanelStyle.Dark).Corner(TopLeft, 84, -90, 186, 60);
        hint.raycastTarget = false;
        view.victoryHint = hint.sceneObject;
        view.victoryHintText = Line("Text", hint, "", 15, false, Straw, new(14, -30), 120);
        view.victoryHintNum = Digits("Number", hint, 2, 24);
        view.victoryHintNum.Rect().Place(new(1, 0.5f), new(-14, 0), view.victoryHintNum.Rect().sizeDelta, new(1, 0.5f));
        UINumberFit.Fit(view.victoryHintNum, alignLeft: false);
        hint.sceneObject.SetActive(false);
    }

    /// <summary>Plus-one numbers rise from beside the backpack and drop into it.</summary>
    static ZarnUtil.ObjectPool PlusOnePool(UIButton pack)
    {
        var holder = UIBuild.Element("AddNumPool", pack).Corner(new(0.5f, 0.5f), 0, 0, 10, 10);
        var pool = holder.sceneObject.AddComponent<ZarnUtil.ObjectPool>();
        var template = UIKit.Number("AddNum", holder, 1, ImageNumberType.imgNumOutline_);
        template.Rect().sizeDelta = new(27, 33);
        template.views[0].rectTransform.sizeDelta = new(27, 33);
        template.prePos = new(44, -20);
        template.fromPos = new(44, 14);
        template.toPos = new(0, 0);
        template.HideNums();
        template.SetColor(UIKitColors.Yellow);
        pool.template = template.sceneObject;
        pool.preAmount = 4;
        template.sceneObject.SetActive(false);
        return pool;
    }

    /// <summary>The two buttons share one clipped slot, so the one out of place is hidden above the screen's edge.</summary>
    static void TopRightButtons(UIStageMenuView view, CanvasGroup root)
    {
        var slot = UIBuild.Element("TopRightSlot", root).Corner(TopRight, -15, -15, 63, 60);
        slot.AddComponent<RectMask>();
        view.btnMenu = SlotButton("Menu", slot, "icon.hud.menu");
        view.btnSpeedTime = SlotButton("SpeedTime", slot, "icon.hud.speedup");
        view.hotkeyMenu = KeyLabel("HotkeyMenu", root, TopRight, new(-46, -88));
    }

    static UIButton SlotButton(string name, Component slot, string icon)
    {
        var button = UIKit.Button(name, slot, ButtonStyle.Icon, null, icon);
        button.Rect().Place(new(1, 1), new(0, -30), new(63, 60), new(1, 0.5f));
        if (button.icon != null) button.icon.rectTransform.Place(new(0.5f, 0.5f), Vector2.Zero, button.icon.NativeSize);
        return button;
    }

    /// <summary>
    /// The rule panels rest just beyond the left edge (pivot at their right) and are launched to the centre; each
    /// has its own group so it can fade as it slides.
    /// </summary>
    static void RulePanels(UIStageMenuView view, CanvasGroup root)
    {
        view.victoryRule = RulePanel(view, root, "VictoryPanel", UIText.Key("UI_StageMenu_VictoryCondition"), -100, Straw);
        view.loseRule = RulePanel(view, root, "LosePanel", UIText.Key("UI_StageMenu_LoseCondition"), -168, new Color(0.92f, 0.46f, 0.4f));
    }

    static Label RulePanel(UIStageMenuView view, CanvasGroup root, string name, LocalText caption, float y, Color captionColor)
    {
        var panel = UIKit.Panel(name, root).Corner(TopLeft, 0, y, 460, 60);
        panel.raycastTarget = false;
        panel.rectTransform.pivot = new(1, 1);
        panel.AddComponent<CanvasGroup>();
        Line("Caption", panel, caption, 15, true, captionColor, new(16, -30), 90);
        var rule = Line("Rule", panel, "", 19, true, White, new(110, -30), 334);
        rule.shadowColor = UIKitColors.TextShadow;
        view.panelVictoryConditions.Add(panel.rectTransform);
        return rule;
    }

    /// <summary>A pill beside the card: red with the blades for attack, green with the hand for support.</summary>
    static void ActionSwitch(UIStageMenuView view, CanvasGroup root)
    {
        var holder = UIBuild.Element("ActionType", root).Corner(BottomLeft, 474, 15, 120, 84);
        var group = holder.AddComponent<CanvasGroup>();
        group.alpha = 0;
        group.blocksRaycasts = false;
        view.panelActionType = group;
        var frame = UIKit.Panel("Frame", holder).Corner(BottomLeft, 0, 0, 120, 60);
        var button = frame.AddComponent<Button>();
        button.targetGraphic = frame;
        view.btnActTypeSwitcher = button;
        var slot = UIKit.Panel("Slot", frame, PanelStyle.Inset).Corner(new(0.5f, 0.5f), 0, 0, 96, 36);
        slot.raycastTarget = false;
        view.actTypeBg = UIBuild.Image("Track", slot, color: view.attackTypeColor);
        view.actTypeBg.rectTransform.Stretch(5);
        view.actTypeBg.raycastTarget = false;
        var ball = UIBuild.Image("Ball", frame, UIKitSprites.Get("button.icon.normal"), type: ImageType.Sliced);
        ball.raycastTarget = false;
        ball.rectTransform.Place(new(0.5f, 0.5f), new(18, 0), new(48, 48));
        view.actTypeBall = ball.rectTransform;
        view.attackTypeSprite = UIKitSprites.Get("icon.hud.mode.attack");
        view.supportTypeSprite = UIKitSprites.Get("icon.hud.mode.support");
        view.actTypeIcon = Icon("Icon", ball, "icon.hud.mode.attack", new(0.5f, 0.5f), Vector2.Zero);
        view.actTypeIcon.color = view.attackTypeColor;
        view.hotkeySwitch = KeyLabel("HotkeySwitch", holder, new(0.5f, 1), new(0, -10));

        var tute = UIKit.Panel("ActTypeTute", holder, PanelStyle.Light).Corner(BottomLeft, -20, 100, 260, 70);
        tute.raycastTarget = false;
        var text = UIKit.Text("Text", tute, UIText.Key("UI_StageMenu_TuteActType"), 16, TextAnchor.MiddleCenter, wrap: true,
            color: UIKitColors.Ink);
        text.shadowColor = Color.Clear;
        text.rectTransform.Stretch(10);
        view.actTypeTute = tute.sceneObject;
        view.actTypeTuteArrow = UIBuild.Image("Arrow", holder, UIKitSprites.Get("icon.arrow.right"), UIKitColors.Yellow);
        view.actTypeTuteArrow.raycastTarget = false;
        view.actTypeTuteArrow.transform.localRotation = -90;
        // Off to the side of the key label above the switch, so the label stays readable while the arrow bobs.
        view.actTypeTuteArrow.rectTransform.Place(new(0.5f, 0), new(45, 86), new(30, 30));
    }

    /// <summary>The undo button stands above the end-round button's place and slides off the right edge when hidden;
    /// its tip stands above it.</summary>
    static void UndoButton(UIStageMenuView view, CanvasGroup root)
    {
        var holder = UIBuild.Element("PanelUndo", root).Corner(BottomRight, -15, 96, 66, 60);
        var group = holder.AddComponent<CanvasGroup>();
        view.panelUndoBtn = group;
        var anim = holder.AddComponent<UIShowAnimator>();
        anim.restPosition = holder.anchoredPosition;
        anim.hiddenOffset = new(100, 0);
        anim.group = group;
        view.undoBtnAni = anim;
        anim.Snap(false);
        var undo = UIKit.Button("Undo", holder, ButtonStyle.Icon, null, "icon.hud.undo");
        undo.Rect().Stretch();
        if (undo.icon != null) undo.icon.rectTransform.Place(new(0.5f, 0.5f), Vector2.Zero, undo.icon.NativeSize);
        view.btnUndo = undo;
        view.hotkeyUndo = KeyLabel("HotkeyUndo", holder, new(0, 0.5f), new(-26, 0));

        // The tip stands over the button, in the right-hand column: beside it, it would meet the switch's tip in a
        // narrow window.
        var tip = UIKit.Panel("UndoTute", holder, PanelStyle.Light);
        tip.rectTransform.Place(new(1, 1), new(0, 40), new(300, 84), new(1, 0));
        tip.raycastTarget = false;
        var title = UIKit.Text("Title", tip, UIText.Key("UI_StageMenu_TuteUndoTitle"), 18, TextAnchor.MiddleLeft, color: UIKitColors.Ink);
        title.shadowColor = Color.Clear;
        title.rectTransform.Place(new(0, 1), new(14, -8), new(272, 24), new(0, 1));
        var body = UIKit.Text("Body", tip, UIText.Key("UI_StageMenu_TuteUndoContent"), 15, TextAnchor.UpperLeft, bold: false,
            wrap: true, color: UIKitColors.Ink);
        body.shadowColor = Color.Clear;
        body.rectTransform.Place(new(0, 1), new(14, -34), new(272, 44), new(0, 1));
        view.undoTuteInfo = tip.AddComponent<CanvasGroup>();
    }

    static void DeathTutorial(UIStageMenuView view, CanvasGroup root)
    {
        var shade = UIBuild.Image("PanelTuteDead", root, color: new Color(0.02f, 0.02f, 0.04f, 0.78f));
        shade.rectTransform.Stretch();
        var group = shade.AddComponent<CanvasGroup>();
        group.alpha = 0;
        group.blocksRaycasts = false;
        view.panelTuteDead = group;
        var card = UIKit.Panel("InfoTuteDead", shade).Corner(new(0.5f, 0.5f), 0, 0, 560, 220);
        card.raycastTarget = false;
        card.AddComponent<CanvasGroup>();
        view.infoTuteDead = card.GetComponent<CanvasGroup>();
        var title = UIKit.Text("Title", card, UIText.Key("UI_StageMenu_TuteDeadTitle"), UIKit.TitleSize, color: Straw);
        title.rectTransform.Place(new(0.5f, 1), new(0, -24), new(500, 48), new(0.5f, 1));
        var body = UIKit.Text("Body", card, UIText.Key("UI_StageMenu_TuteDeadContent"), 20, TextAnchor.UpperCenter, bold: false, wrap: true);
        body.rectTransform.Place(new(0.5f, 1), new(0, -88), new(480, 110), new(0.5f, 1));
    }
}
