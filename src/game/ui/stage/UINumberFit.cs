using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>
/// Hides the leading zeros of a HUD number, which the digit widget itself always draws; a number read after a word
/// keeps its first shown digit at <see cref="leftX"/>.
/// </summary>
public sealed class UINumberFit : Component
{
    public bool alignLeft;
    public float leftX;

    public static void Apply(ImageNumber? number)
    {
        if (number == null) return;
        var fit = number.GetComponent<UINumberFit>();
        if (fit == null) return;
        int hidden = 0;
        var text = number.shownNumber.ToString(System.Globalization.CultureInfo.InvariantCulture);
        for (int i = 0; i < number.views.Count; i++)
        {
            bool shown = i < text.Length;
            var digit = number.views[i];
            if (!shown) hidden++;
            digit.color = digit.color with { a = shown ? 1 : 0 };
            if (digit.transform.Find("Digit")?.sceneObject.GetComponent<Label>() is { } stand) stand.color = digit.color;
        }
        if (!fit.alignLeft) return;
        float width = number.views.Count > 0 ? number.views[0].rectTransform.sizeDelta.X : 0;
        var rect = number.Rect();
        rect.anchoredPosition = rect.anchoredPosition with { X = fit.leftX - hidden * width };
    }

    /// <summary>Marks a number for fitting; a left-aligned one takes its present place as the first digit's.</summary>
    public static ImageNumber Fit(ImageNumber number, bool alignLeft)
    {
        var fit = number.AddComponent<UINumberFit>();
        fit.alignLeft = alignLeft;
        fit.leftX = number.Rect().anchoredPosition.X;
        return number;
    }
}
