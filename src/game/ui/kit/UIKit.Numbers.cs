using System.Numerics;
using Tarnwick.Engine;

namespace Tarnwick;

public static partial class UIKit
{
    /// <summary>A row of digit images, the units at the right; the widget keeps them units first.</summary>
    public static ImageNumber Number(string name, Component parent, int digits, ImageNumberType type = ImageNumberType.imgNumber_)
    {
        var size = type switch
        {
            ImageNumberType.imgNumberSmall_ => new Vector2(18, 27),
            _ => new Vector2(24, 36),
        };
        var rt = UIBuild.Element(name, parent);
        rt.sizeDelta = new(size.X * digits, size.Y);
        var number = rt.AddComponent<ImageNumber>();
        number.numberType = type;
        for (int i = 0; i < digits; i++)
        {
            var digit = UIBuild.Image("Digit" + i, rt);
            digit.raycastTarget = false;
            digit.rectTransform.Place(new(1, 0.5f), new(-size.X * i, 0), size, new(1, 0.5f));
            number.views.Add(digit);
        }
        number.SetNum(0);
        return number;
    }

    /// <summary>Makes a number read as a gain: no leading zeros, and a "+" just before its first digit.</summary>
    public static ImageNumber AsGain(this ImageNumber number)
    {
        var size = number.views.Count > 0 ? number.views[0].rectTransform.sizeDelta : new Vector2(24, 36);
        var plus = UIBuild.Image("Plus", number.Rect());
        plus.raycastTarget = false;
        plus.rectTransform.Place(new(1, 0.5f), Vector2.Zero, size, new(1, 0.5f));
        plus.sprite = number.atlas(number.numberType + "plus");
        if (plus.sprite == null)
        {
            plus.enabled = false;
            Text("Digit", plus, "+", 40).rectTransform.Stretch();
        }
        (number.sign, number.leadingZeros) = (plus, false);
        number.SetNum(number.shownNumber);
        return number;
    }

    /// <summary>A kit icon at its own size times the kit's pixel scale, or a small flat square before the art exists.</summary>
    public static Image Icon(string name, Component parent, string sprite, Vector2 fallbackSize)
    {
        var s = UIKitSprites.Get(sprite);
        var image = UIBuild.Image(name, parent, s, s == null ? UIKitColors.Straw : null);
        image.raycastTarget = false;
        image.preserveAspect = true;
        image.rectTransform.sizeDelta = s == null ? fallbackSize : image.NativeSize;
        return image;
    }
}
