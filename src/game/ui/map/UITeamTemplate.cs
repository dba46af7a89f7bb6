/*
 * Builds the fixed parts of the team screen and hands them to a UITeamView. The slots and survivor
 * cards are not made here: Build passes the Explorer and Character methods to the view as its
 * templates, and each call of one makes a fresh, wired item. UITeamController then fills the items
 * and sets their onClick.
 */
using System.Numerics;
using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>A wide card: the title with the count of places filled, the places in a row, the survivors in a grid, Go.</summary>
public static class UITeamTemplate
{
    public const string Name = "UITeam";
    const float Width = 1140, Height = 680, CardW = 262, CardH = 196;

    public static SceneObject Build(Transform parent)
    {
        var group = UIKit.ScreenRoot(Name, parent);
        var view = group.AddComponent<UITeamView>();
        view.rootCanvasGroup = group;
        var card = UIKit.Card(group, new(Width, Height), out _);
        UIKit.Header(card, UIText.Key("UI_Team_Title"), Width, roomForClose: true);
        view.btnExit = UIKit.CloseButton(card);

        UIKit.Caption("Going", card, UIText.Key("UI_Team_Explorer")).At(34, 92, 120, 30);
        view.explorerCnt = UIKit.Number("ExplorerCnt", card, 1).At(34, 124, 24, 36);
        UIKit.Text("Of", card, "/", 30).At(60, 124, 20, 36);
        view.explorerMax = UIKit.Number("ExplorerMax", card, 1).At(82, 124, 24, 36);
        view.explorerRow = UIBuild.Element("Explorers", card).At(150, 88, Width - 200, 84);
        var row = view.explorerRow.AddComponent<LayoutGroup>();
        row.axis = LayoutAxis.Horizontal;
        row.spacing = 12;
        // The method itself is handed over, so no slot exists until one is asked for.
        view.explorerTemplate = Explorer;

        // Tall enough for two rows of cards with one gap: 2 * 196 + 14 = 406.
        view.characterGrid = UIBuild.Element("Survivors", card).At(34, 188, Width - 68, 2 * CardH + 14);
        var grid = view.characterGrid.AddComponent<GridLayoutGroup>();
        grid.cellSize = new(CardW, CardH);
        grid.gridSpacing = new(14, 14);
        grid.columns = 4;
        view.characterTemplate = Character;

        view.btnGo = UIKit.Button("Go", card, ButtonStyle.Primary, UIText.Key("UI_Noti_VictoryOnDiedYes"), "icon.arrow.right")
            .At(Width - 34 - 240, Height - 34 - 70, 240, 70);
        return UIKit.Finish(group);
    }

    static UITeamExplorerView Explorer(Component parent)
    {
        var button = UIKit.Button("Explorer", parent, ButtonStyle.Secondary, null);
        // As tall as the row that holds it, so the two sizes should change together.
        button.Rect().sizeDelta = new(84, 84);
        var slot = button.AddComponent<UITeamExplorerView>();
        slot.btnRoot = button;
        slot.avatar = UIBuild.Image("Avatar", button);
        slot.avatar.raycastTarget = false;
        slot.avatar.rectTransform.Place(new(0.5f, 0.5f), Vector2.Zero, new(48, 48));
        var sub = UIKit.Icon("Sub", button, "icon.close", new(18, 18));
        sub.rectTransform.Place(new(1, 1), new(4, 4), new(24, 24), new(1, 1));
        slot.btnSub = sub.sceneObject;
        // onClick is read at the click, so the controller can set it after the slot is made and
        // again on each Show.
        button.SetOnClick(_ => slot.onClick?.Invoke(slot));
        return slot;
    }

    static UITeamCharacterView Character(Component parent)
    {
        var button = UIKit.Button("Survivor", parent, ButtonStyle.Secondary, null);
        var card = button.AddComponent<UITeamCharacterView>();
        card.btnRoot = button;
        // The card's parts hang under the button's Content child, which must exist, or building
        // the card fails here.
        var face = button.transform.Find("Content")!.sceneObject.GetComponent<RectTransform>()!;
        card.bg = UIBuild.Image("Mark", face, color: Color.White).At(10, 10, 6, CardH - 20);
        card.bg.raycastTarget = false;
        card.imgAvatar = UIBuild.Image("Avatar", face).At(24, 14, 96, 96);
        card.imgAvatar.raycastTarget = false;
        card.hpSprite = UIKitSprites.Get("icon.hud.health");
        // The empty pip is made from the full one's sprite; without that sprite both stay null and
        // UITeamCharacterView.Show falls back to colours.
        card.hpNoneSprite = card.hpSprite == null ? null : SpriteLooks.Mask(card.hpSprite);
        // Six pips, 16 wide and 18 apart, run from 24 to 130 and so end just before the stats at
        // 132. More pips would run into them.
        card.hps = [.. Enumerable.Range(0, 6).Select(i =>
        {
            var pip = UIBuild.Image("Hp" + i, face).At(24 + i * 18, 116, 16, 14);
            pip.raycastTarget = false;
            return pip;
        })];
        card.maxHpValue = Stat(face, "Hp", "icon.hud.health", 132, 16);
        card.moveValue = Stat(face, "Move", "icon.hud.move", 132, 54);
        card.imgMeleeIcon = UIKit.Icon("Melee", face, "icon.hud.attack", new(33, 33)).At(132, 92, 33, 33);
        card.imgGunIcon = UIKit.Icon("Gun", face, "icon.hud.attack.gun", new(39, 30)).At(130, 94, 39, 30);
        // Made without Stat because two icons share the place beside it, and the card enables the
        // melee or the gun one by attack type.
        card.attackValue = UIKit.Number("Attack", face, 1, ImageNumberType.imgNumberSmall_).At(176, 96, 18, 27);
        card.attRangeValue = Stat(face, "Range", "icon.hud.range", 196, 92);
        card.panelSpeicalIcon = UIBuild.Element("Specials", face).At(24, 146, 170, 36);
        var add = UIKit.Icon("Add", face, "icon.tick", new(27, 27)).At(CardW - 44, CardH - 44, 30, 27);
        card.btnAdd = add.sceneObject;
        // In the same corner as the tick; SetExplorer decides which of the two is seen.
        var sub = UIKit.Icon("Sub", face, "icon.close", new(27, 27)).At(CardW - 44, CardH - 44, 27, 27);
        card.btnSub = sub.sceneObject;
        button.SetOnClick(_ => card.onClick?.Invoke(card));
        return card;
    }

    static ImageNumber Stat(Component face, string name, string icon, float x, float y)
    {
        // The number starts 40 right of the icon's left edge and 3 lower, which centres its height
        // of 27 on the icon's 33. Health at (132, 16) gets its number at (172, 19).
        UIKit.Icon(name + "Icon", face, icon, new(33, 33)).At(x, y, 33, 33);
        return UIKit.Number(name, face, 1, ImageNumberType.imgNumberSmall_).At(x + 40, y + 3, 18, 27);
    }
}
