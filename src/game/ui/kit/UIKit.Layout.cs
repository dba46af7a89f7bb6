using System.Numerics;
using Tarnwick.Engine;

namespace Tarnwick;

public static partial class UIKit
{
    /// <summary>Room kept between a card and the window's edges when the card has to shrink to fit.</summary>
    public const float CardMargin = 12;

    /// <summary>A centred card over a dimmed screen whose click reaches <paramref name="backdrop"/>. A card wider
    /// than the window (the widest are drawn for 16:9) shrinks as a whole to fit it.</summary>
    public static Image Card(CanvasGroup root, Vector2 size, out ZarnUtil.EventTriggerListener backdrop,
        PanelStyle style = PanelStyle.Dark)
    {
        backdrop = Backdrop("Bg", root);
        var card = Panel("Card", root, style);
        card.rectTransform.Place(new(0.5f, 0.5f), Vector2.Zero, size);
        card.AddComponent<FitInParent>().margin = CardMargin;
        return card;
    }

    /// <summary>A title strip across the top of a card.</summary>
    public static Label Header(Component card, LocalText text, float width, bool roomForClose = false)
    {
        var strip = Panel("Header", card, PanelStyle.Header);
        strip.raycastTarget = false;
        strip.rectTransform.Place(new(0, 1), new(14, -14), new(width - 28 - (roomForClose ? 66 : 0), 62), new(0, 1));
        var label = Text("Title", strip, text, TitleSize);
        label.rectTransform.Stretch(10);
        return label;
    }

    /// <summary>The cross in a card's top right corner.</summary>
    public static UIButton CloseButton(Component card)
    {
        var close = Button("Close", card, ButtonStyle.Icon, null, "icon.close");
        close.Rect().Place(new(1, 1), new(-20, -17), new(56, 56), new(1, 1));
        if (close.icon != null) close.icon.rectTransform.Place(new(0.5f, 0.5f), Vector2.Zero, new(30, 30));
        return close;
    }

    /// <summary>Places an element by its top left corner, measured from the top left of its parent.</summary>
    public static T At<T>(this T c, float x, float y, float width, float height) where T : Component
    {
        c.Rect().Place(new(0, 1), new(x, -y), new(width, height), new(0, 1));
        return c;
    }

    /// <summary>A sunken, clipped list that scrolls by drag and wheel; items go in <paramref name="content"/>, top down.</summary>
    public static ScrollRect ScrollList(string name, Component parent, out RectTransform content, float spacing = 10)
    {
        var viewport = Panel(name, parent, PanelStyle.Inset);
        viewport.AddComponent<RectMask>();
        content = UIBuild.Element("Content", viewport);
        content.Place(new(0, 1), new(12, -12), new(0, 0), new(0, 1));
        content.anchorMax = new(1, 1);
        content.sizeDelta = new(-24, 0);
        var stack = content.AddComponent<LayoutGroup>();
        stack.spacing = spacing;
        stack.expandCross = true;
        content.AddComponent<ContentSizeFitter>();
        var scroll = viewport.AddComponent<ScrollRect>();
        scroll.content = content;
        scroll.viewport = viewport.rectTransform;
        return scroll;
    }

    /// <summary>A row of a list: a kit button with a marker at its left that the list tints when chosen.</summary>
    public static UIButton ListRow(string name, Component parent, LocalText text, float height = 58)
    {
        var row = Button(name, parent, ButtonStyle.Secondary, text, "icon.tick");
        row.Rect().sizeDelta = new(0, height);
        if (row.icon != null) row.icon.rectTransform.Place(new(0, 0.5f), new(16, 0), new(30, 27), new(0, 0.5f));
        return row;
    }
}
