using System.Numerics;
using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>
/// The item card, a light paper card in the middle of a dimmed screen: the "found" tag at its top, the icon in a
/// sunken square, the name and the description under it. The small dialog panel sits above the right end of the
/// story dialog box, where it covers neither the speaker nor the text.
/// </summary>
public static class UINewItemTemplate
{
    public const string Name = "UINewItem";
    public const float CardWidth = 460, CardHeight = 390;
    public const float IconSize = 112;
    const float DialogPanelSize = 132;
    /// <summary>Where the dialog panel rests, above the dialog box.</summary>
    public const float DialogPanelRestY = 16 + UIDialogTemplate.Height + 14;
    public const float DialogPanelInset = 24;

    public static SceneObject Build(Transform parent)
    {
        var group = UIKit.ScreenRoot(Name, parent);
        var view = group.AddComponent<UINewItemView>();
        view.rootCanvasGroup = group;
        var bg = UIBuild.Image("Bg", group, color: new Color(0.02f, 0.03f, 0.05f, 0.6f));
        bg.rectTransform.Stretch();
        view.background = bg;

        var card = UIKit.Panel("Card", group, PanelStyle.Light);
        card.raycastTarget = false;
        card.rectTransform.Place(new(0.5f, 0.5f), new(0, -10), new(CardWidth, CardHeight));
        view.panelNewItem = card.sceneObject;

        var tag = UIKit.Panel("NewTitle", card, PanelStyle.Header);
        tag.raycastTarget = false;
        tag.rectTransform.Place(new(0.5f, 1), new(0, 26), new(220, 60));
        var tagText = UIKit.Text("Text", tag, UIText.Get("UI_NewItem_Title"), UIKit.TitleSize);
        tagText.rectTransform.Stretch(8);
        view.newTitle = tag.rectTransform;
        view.newTitleCanvasGroup = tag.AddComponent<CanvasGroup>();
        view.newTitleCanvasGroup.blocksRaycasts = false;

        var well = UIKit.Panel("IconWell", card, PanelStyle.Inset);
        well.raycastTarget = false;
        well.rectTransform.Place(new(0.5f, 1), new(0, -62), new(IconSize + 28, IconSize + 28), new(0.5f, 1));
        view.icon = ItemIcon("Icon", well, IconSize);

        view.title = UIKit.Text("Title", card, "", UIKit.TitleSize, color: UIKitColors.Ink).At(24, 214, CardWidth - 48, 48);
        view.title.shadowColor = Color.Clear;
        view.desc = UIKit.Text("Desc", card, "", UIKit.BodySize, TextAnchor.UpperCenter, bold: false, wrap: true,
            color: UIKitColors.Ink).At(34, 270, CardWidth - 68, CardHeight - 270 - 24);
        view.desc.shadowColor = Color.Clear;

        var dialog = UIKit.Panel("DialogPanel", group, PanelStyle.Light);
        dialog.raycastTarget = false;
        dialog.rectTransform.Place(new(0.5f, 0), new(UIDialogTemplate.Width / 2 - DialogPanelInset, DialogPanelRestY),
            new(DialogPanelSize, DialogPanelSize), new(1, 0));
        view.panelDialog = dialog.rectTransform;
        var dialogWell = UIKit.Panel("IconWell", dialog, PanelStyle.Inset);
        dialogWell.raycastTarget = false;
        dialogWell.rectTransform.Stretch(12);
        view.dialogIcon = ItemIcon("Icon", dialogWell, 80);
        dialog.sceneObject.SetActive(false);
        return UIKit.Finish(group);
    }

    /// <summary>The pixel icons are drawn at a whole multiple of their size, so every pixel stays square.</summary>
    static Image ItemIcon(string name, Component parent, float size)
    {
        var icon = UIBuild.Image(name, parent);
        icon.raycastTarget = false;
        icon.preserveAspect = true;
        icon.rectTransform.Place(new(0.5f, 0.5f), Vector2.Zero, new(size, size));
        return icon;
    }
}
