/*
 * Lays out the talk chooser's card and hands its parts to the UITalkView on the root: the card,
 * the list and the factory for rows. No row is made during the build; UITalkView.Take calls the
 * factory when its pool has none free.
 */
using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>A narrow card in the middle with the title and one row a topic.</summary>
public static class UITalkTemplate
{
    public const string Name = "UITalk";
    const float Width = 460;

    public static SceneObject Build(Transform parent)
    {
        var group = UIKit.ScreenRoot(Name, parent);
        var view = group.AddComponent<UITalkView>();
        view.rootCanvasGroup = group;
        UIKit.Backdrop("Bg", group, 0.35f);
        var card = UIKit.Panel("Card", group, PanelStyle.Dark);
        // The height of 200 holds only until FitRows, which sets 90 + rows + 24. Two rows take 2 *
        // 58 + 12 = 128, so the card becomes 242. That 90 is the list's top offset here; change
        // both together.
        card.rectTransform.Place(new(0.5f, 0.5f), System.Numerics.Vector2.Zero, new(Width, 200));
        var header = UIKit.Panel("Header", card, PanelStyle.Header).At(16, 16, Width - 32, 58);
        header.raycastTarget = false;
        UIKit.Text("Title", header, UIText.Key("UI_Talk_Title"), UIKit.TitleSize).rectTransform.Stretch(8);
        var list = UIBuild.Element("List", card).At(24, 90, Width - 48, 10);
        var stack = list.AddComponent<LayoutGroup>();
        stack.spacing = UITalkView.RowSpacing;
        stack.expandCross = true;
        view.card = card.rectTransform;
        view.list = list;
        view.template = Row;
        return UIKit.Finish(group);
    }

    static UITalkSelectable Row(Component list)
    {
        var button = UIKit.ListRow("Topic", list, "", UITalkView.RowHeight);
        var row = button.AddComponent<UITalkSelectable>();
        row.button = button;
        return row;
    }
}
