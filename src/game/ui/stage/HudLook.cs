using System.Numerics;
using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>
/// The HUD's own small pieces on top of the kit: its colours, icons at their art size, and one-line labels placed by
/// their left edge. Sizes are art pixels times three, as everywhere in the interface.
/// </summary>
static class HudLook
{
    public const float Px = 3;
    public static readonly Color White = Color.Hex("#fbf5e4"), Straw = Color.Hex("#d3a666"), Ash = Color.Hex("#b3aeb4");
    public static readonly Color Slate = Color.Hex("#39374f"), Deep = Color.Hex("#33202a");

    /// <summary>An element placed by the given corner of the parent, offset from it, with the same pivot.</summary>
    public static T Corner<T>(this T c, Vector2 corner, float x, float y, float width, float height) where T : Component
    {
        c.Rect().Place(corner, new(x, y), new(width, height), corner);
        return c;
    }

    public static Image Icon(string name, Component parent, string sprite, Vector2 anchor, Vector2 offset, Vector2? pivot = null)
    {
        var image = UIKit.Icon(name, parent, sprite, new(30, 30));
        image.rectTransform.Place(anchor, offset, image.rectTransform.sizeDelta, pivot ?? anchor);
        return image;
    }

    /// <summary>A label whose left edge and vertical middle sit at the offset from the parent's top left.</summary>
    public static Label Line(string name, Component parent, LocalText text, float size, bool bold, Color color, Vector2 offset,
        float width = 240, TextAnchor align = TextAnchor.MiddleLeft)
    {
        var label = UIBuild.Label(name, parent, "", size, align, color, bold);
        UIText.Set(label, text);
        label.wrap = false;
        label.shrinkToFit = true;
        label.minFontSize = 10;
        var pivot = align switch
        {
            TextAnchor.MiddleRight => new Vector2(1, 0.5f),
            TextAnchor.MiddleCenter => new Vector2(0.5f, 0.5f),
            _ => new Vector2(0, 0.5f),
        };
        label.Place(new(0, 1), offset, new(width, size * 1.6f), pivot);
        return label;
    }

    /// <summary>A key's name in brackets under a control, small and quiet.</summary>
    public static Label KeyLabel(string name, Component parent, Vector2 anchor, Vector2 offset)
    {
        var label = UIKit.Text(name, parent, "", 15, TextAnchor.MiddleCenter, bold: true, color: Ash);
        label.rectTransform.Place(anchor, offset, new(60, 22), new(0.5f, 0.5f));
        return label;
    }

    /// <summary>Digits a little smaller than the kit's, to sit beside 18-point text.</summary>
    public static ImageNumber Digits(string name, Component parent, int digits, float height = 24,
        ImageNumberType type = ImageNumberType.imgNumberSmall_)
    {
        var number = UIKit.Number(name, parent, digits, type);
        float width = height * (type == ImageNumberType.imgNumber_ ? 8f / 12 : 0.75f);
        for (int i = 0; i < number.views.Count; i++)
            number.views[i].rectTransform.Place(new(1, 0.5f), new(-width * i, 0), new(width, height), new(1, 0.5f));
        number.Rect().sizeDelta = new(width * digits, height);
        return number;
    }
}
