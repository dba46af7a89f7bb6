/*
 * Builds the character card as scene elements and hands those that change later to
 * UIStageMenuCharacterInfoView, reached through view.characterInfoView, and to UISpecialIconPanel.
 * Build calls Card before SideMenu, so the side menu's blocker lies over the card. Card makes the
 * portrait first, then fills the numbers panel through Cell and Cross, and last calls IconPanel,
 * which gets its pool's template from SpecialIcon. The card starts transparent, with name and role
 * empty.
 */
using System.Numerics;
using Tarnwick.Engine;
using static Tarnwick.HudLook;

namespace Tarnwick;

/// <summary>
/// The character card at the bottom left: the face in a frame on its faction's colour, then the name and role over
/// four cells of numbers, and the ability icons with their description above the card.
/// </summary>
public static partial class UIStageMenuTemplate
{
    static void Card(UIStageMenuView view, CanvasGroup root)
    {
        var card = UIBuild.Element("CharacterInfo", root).Corner(BottomLeft, 15, 15, 450, 162);
        var info = card.AddComponent<UIStageMenuCharacterInfoView>();
        view.characterInfoView = info;
        info.canvasGroup = card.AddComponent<CanvasGroup>();
        info.canvasGroup.alpha = 0;

        var frame = UIKit.Panel("PortraitPanel", card).Corner(BottomLeft, 0, 0, 162, 162);
        info.avaterMat = UIBuild.Image("Outline", frame, color: ConstValue.UI_HERO_COLOR).Corner(TopLeft, 6, -6, 150, 150);
        info.avaterMat.raycastTarget = false;
        // The outline shows as a rim 3 wide: it starts at 6 and measures 150, while the window
        // starts at 9 and measures 144.
        var window = UIBuild.Image("Window", frame, color: Color.White).Corner(TopLeft, 9, -9, 144, 144);
        window.raycastTarget = false;
        // Clips the window's children, the dusk strips and the avatar, to its 144 by 144 square.
        window.AddComponent<RectMask>();
        info.bg = window;
        // Dusk falls from the top of the window, whatever the faction's colour below it.
        string[] dusk = ["#14111f", "#14111f", "#14111f"];
        float[] shade = [0.55f, 0.35f, 0.15f];
        // Strip i starts 48 * i below the window's top, so i = 2 covers 96 to 144 and the three
        // fill its height. The alpha is read by the same index, so dusk must not outgrow shade or
        // the lookup throws. The strips stay partly clear, which lets a tint on info.bg show
        // through.
        for (int i = 0; i < dusk.Length; i++)
            UIBuild.Image($"Dusk{i}", window, color: Color.Hex(dusk[i]) with { a = shade[i] }).Corner(TopLeft, 0, -48 * i, 144, 48)
                .raycastTarget = false;
        info.imgAvatar = UIBuild.Image("Avatar", window);
        info.imgAvatar.raycastTarget = false;
        info.imgAvatar.rectTransform.Place(new(0.5f, 0), Vector2.Zero, new(144, 144), new(0.5f, 0));
        // At y 0 the 144-high picture fills the window; raised by 24, its top 24 units pass the
        // edge and the mask cuts them off.
        info.unitAvatarY = 0;
        info.itemAvatarY = 24;

        var stats = UIKit.Panel("StatsPanel", card).Corner(BottomLeft, 153, 0, 297, 132);
        // The role takes what a short name leaves: both shrink before they would meet.
        info.nameText = Line("Name", stats, "", 21, true, White, new(21, -24), 126);
        info.nameText.shadowColor = UIKitColors.TextShadow;
        info.roleText = Line("Role", stats, "", 14, false, Straw, new(279, -25.5f), 150, TextAnchor.MiddleRight);
        // The health cell's image is dropped, because info takes only the other three cells as
        // panels.
        Cell(stats, "Health", "UI_Card_Health", "icon.hud.health", 0, out info.maxHpValue);
        var attack = Cell(stats, "Attack", "UI_Card_Attack", "icon.hud.attack", 1, out info.attackValue);
        var move = Cell(stats, "Move", "UI_Card_Move", "icon.hud.move", 2, out info.moveValue);
        var range = Cell(stats, "Range", "UI_Card_Range", "icon.hud.range", 3, out info.attRangeValue);
        info.panelAttack = attack.sceneObject;
        info.panelMove = move.sceneObject;
        info.panelRange = range.sceneObject;
        // Find relies on Cell naming its icon child "Icon"; under another name it finds nothing
        // and this line throws.
        info.imgMeleeIcon = attack.transform.Find("Icon")!.sceneObject.GetComponent<Image>();
        info.imgGunIcon = Icon("Gun", attack, "icon.hud.attack.gun", new(0, 0.5f), new(2, 0));
        info.imgStopAtt = Cross("StopAtt", attack);
        info.imgStopMove = Cross("StopMove", move);

        var icons = UIBuild.Element("SpecialIcons", card).Corner(BottomLeft, 168, 138, 280, 42);
        info.panelSpeicalIcon = IconPanel(icons);
    }

    /// <summary>One of the four cells: its icon, its title and its number at the right.</summary>
    static Image Cell(Component stats, string name, string key, string icon, int index, out ImageNumber value)
    {
        // Columns come from the remainder and rows from the whole division. Index 3 gives x = 7 +
        // 47 = 54, y = 16 + 12 = 28 and w = 39. The image is drawn one step larger on the left and
        // right, which leaves a gap of one step between neighbours: 6 to 52, then 53 to 94.
        float x = 7 + index % 2 * 47, y = 16 + index / 2 * 12, w = index % 2 == 0 ? 44 : 39;
        var cell = UIBuild.Image(name, stats, color: Slate).Corner(TopLeft, (x - 1) * Px, -(y - 1) * Px, (w + 2) * Px, 11 * Px);
        cell.raycastTarget = false;
        Icon("Icon", cell, icon, new(0, 0.5f), new(1 * Px, 0));
        // A missing text is known by what the lookup gives back: the key itself or a text starting
        // with ErrorLocalKey. The cell's name then serves, so UI_Card_Health reads Health.
        var title = UIText.Key(key);
        // The card's titles are plain words until the string table has them.
        if (title.text == key || title.text.StartsWith("ErrorLocalKey", StringComparison.Ordinal)) title = name;
        Line("Title", cell, title, 14, false, Ash, new(15 * Px, -5.5f * Px), 70);
        value = Digits("Value", cell, 1, 21);
        value.Rect().Place(new(1, 0.5f), new(-6, 0), value.Rect().sizeDelta, new(1, 0.5f));
        return cell;
    }

    /// <summary>A red bar across a cell's icon: the unit cannot do that now.</summary>
    static Image Cross(string name, Component cell)
    {
        var bar = UIBuild.Image(name, cell, color: new Color(0.92f, 0.22f, 0.2f, 0.9f));
        bar.raycastTarget = false;
        bar.rectTransform.Place(new(0, 0.5f), new(3, 0), new(36, 6), new(0, 0.5f));
        bar.transform.localRotation = -40;
        // Only the image is disabled, so enabling it through info is enough to show the bar.
        bar.enabled = false;
        return bar;
    }

    /// <summary>
    /// The row carries the layout and the pool, while the description hangs from the holder, so the
    /// layout does not line it up among the icons.
    /// </summary>
    static UISpecialIconPanel IconPanel(RectTransform holder)
    {
        var panel = holder.AddComponent<UISpecialIconPanel>();
        var row = UIBuild.Element("Icons", holder);
        row.Stretch();
        var layout = row.AddComponent<LayoutGroup>();
        layout.axis = LayoutAxis.Horizontal;
        layout.spacing = 4;
        layout.crossAlign = 1;
        var pool = row.AddComponent<ZarnUtil.ObjectPool>();
        pool.template = SpecialIcon(row).sceneObject;
        pool.template.SetActive(false);
        // Six icons fit the 280-wide holder: 6 * 42 + 5 * 4 = 272.
        pool.preAmount = 6;
        panel.uISpecialIconPool = pool;

        var desc = UIKit.Panel("Desc", holder, PanelStyle.Light).Corner(BottomLeft, 0, 48, 300, 44);
        desc.raycastTarget = false;
        panel.descCanvasGroup = desc.AddComponent<CanvasGroup>();
        panel.descCanvasGroup.alpha = 0;
        // Keeps the description from catching the pointer, also while it is transparent.
        panel.descCanvasGroup.blocksRaycasts = false;
        panel.specialDesc = UIKit.Text("Text", desc, "", 16, TextAnchor.MiddleCenter, wrap: true, color: UIKitColors.Ink);
        panel.specialDesc.shadowColor = Color.Clear;
        panel.specialDesc.rectTransform.Stretch(8);
        return panel;
    }

    static UISpecialIconView SpecialIcon(Component parent)
    {
        var button = UIKit.Button("SpecialIcon", parent, ButtonStyle.Icon, null, "icon.hud.attack");
        button.Rect().sizeDelta = new(42, 42);
        var view = button.AddComponent<UISpecialIconView>();
        view.uiBtn = button;
        view.iconImage = button.icon;
        // Leaves 6 of the 42-wide button free on each side of the icon.
        if (button.icon != null) button.icon.rectTransform.Place(new(0.5f, 0.5f), Vector2.Zero, new(30, 30));
        return view;
    }
}
