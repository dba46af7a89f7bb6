/*
 * Builds the save screen's object tree in code and hands its parts to the components that drive
 * it. Build makes the card, header and accents, stores them on a UISaveGameView, and calls Slot
 * for each save position; Slot fills a UISaveGameItem in the same way and calls Survivor for each
 * hero key. No mode or save data is applied here: the title stays blank until the view's ApplyMode
 * runs, and a slot's texts until its UpdateView does.
 */
using System.Numerics;
using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>
/// A wide card over the dimmed game: the title strip (with the save-mode hint and "don't save" at its right) and the
/// six slots in two columns, each a kit button showing the place, the date, food, days and the eight faces.
/// </summary>
public static class UISaveGameTemplate
{
    public const string Name = "UISaveGame";
    /// <summary>
    /// Two columns fill the width exactly: 20 + 540 + 20 + 540 + 20 = 1140. Three rows from y 92
    /// end at 92 + 3 * 184 + 2 * 12 = 668, above the accent line at 680. Change these sizes
    /// together with the offsets in Build.
    /// </summary>
    const float Width = 1140, Height = 690, SlotW = 540, SlotH = 184;

    public static SceneObject Build(Transform parent)
    {
        var group = UIKit.ScreenRoot(Name, parent);
        var view = group.AddComponent<UISaveGameView>();
        view.rootCanvasGroup = group;
        var card = UIKit.Card(group, new(Width, Height), out var back);
        view.backListener = back;
        // The image on the listener's own object is kept as well, because ApplyMode switches the
        // backdrop by enabling or disabling that image.
        view.backBtn = back.sceneObject.GetComponent<Image>();
        // The colours and icon given while building are only starting values, which ApplyMode
        // replaces for the chosen mode.
        view.borderImg = UIBuild.Image("Border", card, color: view.loadModeColor).At(6, 6, Width - 12, 4);
        view.borderImg.raycastTarget = false;

        var strip = UIKit.Panel("Header", card, PanelStyle.Header).At(14, 14, Width - 28, 62);
        strip.raycastTarget = false;
        view.titleImg = UIBuild.Image("TitleMark", strip, color: view.loadModeColor).At(0, 0, 8, 62);
        view.titleImg.raycastTarget = false;
        // Both sprites are looked up once here so that ApplyMode can swap them without going back
        // to the kit.
        view.loadIcon = UIKitSprites.Get("icon.hud.menu");
        view.saveIcon = UIKitSprites.Get("icon.hud.save");
        view.iconImg = UIKit.Icon("Icon", strip, "icon.hud.save", new(36, 36));
        view.iconImg.rectTransform.Place(new(0, 0.5f), new(24, 0), new(39, 39), new(0, 0.5f));
        view.titleText = UIKit.Text("Title", strip, "", UIKit.TitleSize, TextAnchor.MiddleLeft).At(76, 0, 300, 62);

        var desc = UIBuild.Element("Desc", strip).At(330, 8, 480, 46);
        view.descRoot = desc.sceneObject;
        view.descBorder = UIBuild.Image("DescBorder", desc, color: view.SaveModeColor).At(0, 40, 480, 3);
        view.descBorder.raycastTarget = false;
        UIKit.Text("DescText", desc, UIText.Key("UI_SaveGame_SaveDesc"), UIKit.BodySize, TextAnchor.MiddleCenter, bold: false)
            .At(0, 0, 480, 40);
        view.exitBtn = UIKit.Button("Exit", strip, ButtonStyle.Secondary, UIText.Key("UI_SaveGame_ExitWithoutSave"), "icon.close")
            .At(Width - 28 - 250 - 8, 4, 250, 54);

        var list = UIBuild.Element("Slots", card).At(0, 0, Width, Height);
        // The slots and the accent share this group, apart from the header, so they can be faded
        // or blocked without touching the title or the exit button.
        view.rootPanel = list.AddComponent<CanvasGroup>();
        view.scrollHandle = UIBuild.Image("Accent", list, color: view.loadModeColor).At(6, Height - 10, Width - 12, 4);
        view.scrollHandle.raycastTarget = false;
        view.items = new UISaveGameItem[UISaveGameController.maxSaveItemCnt];
        // Slots run left to right, then down: i = 3 gives column 1, row 1, so x = 580 and y = 288.
        // A seventh slot would start at y = 680 and run off the card.
        for (int i = 0; i < view.items.Length; i++)
            view.items[i] = Slot(list, i, 20 + (i % 2) * (SlotW + 20), 92 + (i / 2) * (SlotH + 12));
        return UIKit.Finish(group);
    }

    /// <summary>
    /// The index only names the object. The item's own index stays -1 and Bind is not called here,
    /// so clicks do nothing until both are done elsewhere.
    /// </summary>
    static UISaveGameItem Slot(Component parent, int index, float x, float y)
    {
        var button = UIKit.Button("Slot" + index, parent, ButtonStyle.Secondary, null).At(x, y, SlotW, SlotH);
        var item = button.AddComponent<UISaveGameItem>();
        item.rootBtn = button;
        // The slot's contents hang under the button's "Content" child; a button built without one
        // would throw here.
        var face = button.transform.Find("Content")!.sceneObject.GetComponent<RectTransform>()!;
        item.slotIcon = UIBuild.Image("Mark", face, color: Color.White).At(10, 12, 6, SlotH - 24);
        item.slotIcon.raycastTarget = false;
        item.fileName = UIKit.Caption("FileName", face, "").At(28, 12, 150, 26);
        item.fileName.alignment = TextAnchor.MiddleLeft;
        var chip = UIBuild.Image("TheNew", face, color: UIKitColors.Straw).At(112, 12, 110, 26);
        chip.raycastTarget = false;
        UIKit.Text("Text", chip, UIText.Key("UI_SaveGame_TheNew"), UIKit.CaptionSize, color: UIKitColors.Ink).rectTransform.Stretch(2);
        item.theNew = chip.sceneObject;
        item.stageName = UIKit.Text("StageName", face, "", 30, TextAnchor.MiddleLeft).At(28, 42, 400, 44);
        item.saveDate = UIKit.Caption("SaveDate", face, "").At(28, 88, 300, 24);

        // The counts belong to a game: an empty slot hides them with the faces.
        var details = UIBuild.Element("Details", face).At(0, 0, SlotW, SlotH);
        // Details has the slot's size and origin, so its children use the same coordinates as the
        // texts beside it.
        item.details = details.sceneObject;
        UIKit.Icon("FoodIcon", details, "icon.hud.food", new(36, 36)).At(440, 66, 36, 36);
        item.foodCnt = UIKit.Number("FoodCnt", details, 2, ImageNumberType.imgNumberSmall_).At(482, 70, 36, 27);
        UIKit.Icon("DayIcon", details, "icon.hud.day", new(36, 36)).At(440, 108, 36, 36);
        item.survivalDays = UIKit.Number("SurvivalDays", details, 2, ImageNumberType.imgNumberSmall_).At(482, 112, 36, 27);

        // UpdateView pairs icons with hero records by position, so this must walk the keys in the
        // same order as SaveGameItemModel. The count is read before each Add: faces start at 28,
        // 78, 128 and so on, and an eighth ends at 426, short of the food icon at 440.
        foreach (var key in Enum.GetValues<CharacterDataKey>())
            item.surviverIcons.Add(Survivor(details, key, 28 + item.surviverIcons.Count * 50, 124));

        item.deleteBtn = UIKit.Button("Delete", button, ButtonStyle.Icon, null, "icon.close").At(SlotW - 58, 10, 48, 48);
        if (item.deleteBtn.icon != null) item.deleteBtn.icon.rectTransform.Place(new(0.5f, 0.5f), Vector2.Zero, new(24, 24));
        // Starts fully transparent; PlaySaveGameProgress raises the alpha to 1 and fades it out
        // again.
        item.borderImg = UIBuild.Image("Flash", button, color: Color.White with { a = 0 });
        item.borderImg.rectTransform.Stretch(-4);
        item.borderImg.raycastTarget = false;
        return item;
    }

    static UISaveGameSurvivorIcon Survivor(Component parent, CharacterDataKey key, float x, float y)
    {
        var holder = UIBuild.Element("Survivor" + HeroFaces.ShortName(key), parent).At(x, y, 48, 48);
        var icon = holder.AddComponent<UISaveGameSurvivorIcon>();
        icon.icon = UIBuild.Image("Face", holder);
        icon.icon.rectTransform.Stretch();
        icon.icon.raycastTarget = false;
        icon.starve = UIKit.Icon("Starve", holder, "mark.starve", new(20, 16));
        // The size is read back from the icon, so this moves the mark to the face's corner without
        // resizing it.
        icon.starve.rectTransform.Place(new(1, 0), new(6, -4), icon.starve.rectTransform.sizeDelta, new(1, 0));
        icon.starve.enabled = false;
        return icon;
    }
}
