/*
 * Builds interface trees in code: each helper makes a scene object, adds its component and returns
 * that component, so the caller can set more on it or hang further elements under it. Canvas makes
 * a root, Image and Label both start from Element, and Button joins an Image with a Label. Place
 * and Fill then position what was made and hand it back for chaining.
 */
using System.Numerics;

namespace Tarnwick.Engine;

/// <summary>Short-hands for building interface trees in code, as screen templates do.</summary>
public static class UIBuild
{
    public static Canvas Canvas(string name, int sortingOrder = 0)
    {
        var o = new SceneObject(name);
        var canvas = o.AddComponent<Canvas>();
        canvas.sortingOrder = sortingOrder;
        return canvas;
    }

    /// <summary>An empty element under a parent, filling it unless placed afterwards.</summary>
    public static RectTransform Element(string name, Component parent)
    {
        var o = new SceneObject(name, parent.transform);
        return o.AddComponent<RectTransform>().Stretch();
    }

    public static Image Image(string name, Component parent, Sprite? sprite = null, Color? color = null, ImageType type = ImageType.Simple)
    {
        var rt = Element(name, parent);
        var image = rt.AddComponent<Image>();
        image.sprite = sprite;
        image.type = type;
        image.color = color ?? Color.White;
        return image;
    }

    public static Label Label(string name, Component parent, string text, float size = 24, TextAnchor align = TextAnchor.MiddleLeft,
        Color? color = null, bool bold = false)
    {
        var rt = Element(name, parent);
        var label = rt.AddComponent<Label>();
        label.text = text;
        label.fontSize = size;
        label.alignment = align;
        label.color = color ?? Color.White;
        label.bold = bold;
        return label;
    }

    /// <summary>A button whose face is an image; its label, if any, goes in a child called "Text".</summary>
    public static Button Button(string name, Component parent, Sprite? face, string? text = null, float textSize = 24,
        Color? textColor = null)
    {
        // Button and image sit on one scene object, so placing the returned button moves the face,
        // and the label below it follows.
        var image = Image(name, parent, face, type: ImageType.Sliced);
        var button = image.AddComponent<Button>();
        button.targetGraphic = image;
        // Only null leaves the label out; an empty string still makes the child.
        if (text != null)
        {
            var label = Label("Text", image, text, textSize, TextAnchor.MiddleCenter, textColor, bold: true);
            label.shrinkToFit = true;
            label.wrap = false;
            label.rectTransform.Stretch(8);
        }
        return button;
    }

    /// <summary>
    /// Gives the object a RectTransform if it has none, and returns the component in its own type
    /// so calls can chain.
    /// </summary>
    public static T Place<T>(this T c, Vector2 anchor, Vector2 offset, Vector2 size, Vector2? pivot = null) where T : Component
    {
        (c.GetComponent<RectTransform>() ?? c.AddComponent<RectTransform>()).Place(anchor, offset, size, pivot);
        return c;
    }

    public static T Fill<T>(this T c, float inset = 0) where T : Component
    {
        (c.GetComponent<RectTransform>() ?? c.AddComponent<RectTransform>()).Stretch(inset);
        return c;
    }
}
