/*
 * Builds the kit's buttons, sliders and switches from images and wires their parts to the
 * component that drives them. Each builder looks its sprites up by name and falls back to flat kit
 * colours when one is missing, so a control still appears without its art. Decorative children
 * take no raycasts, which leaves the pointer to the control's root.
 */
using System.Numerics;
using Tarnwick.Engine;

namespace Tarnwick;

public static partial class UIKit
{
    /// <summary>
    /// A kit button: a sliced face with its hover, pressed and disabled looks, a label that shrinks to fit, and an
    /// optional glyph at its left.
    /// </summary>
    public static UIButton Button(string name, Component parent, ButtonStyle style, LocalText? text, string? iconSprite = null)
    {
        string prefix = style switch { ButtonStyle.Primary => "button.primary", ButtonStyle.Icon => "button.icon", _ => "button.secondary" };
        var normal = UIKitSprites.Get(prefix + ".normal");
        var button = UIBuild.Button(name, parent, normal);
        button.pressedOffset = 3;
        // The normal face alone decides between art and flat colours; the other three sprites are
        // not checked.
        if (normal != null)
        {
            button.normalSprite = normal;
            button.highlightedSprite = UIKitSprites.Get(prefix + ".hover");
            button.pressedSprite = UIKitSprites.Get(prefix + ".pressed");
            button.disabledSprite = UIKitSprites.Get(prefix + ".disabled");
            // White tints leave the state sprites in their own colours.
            button.highlightedColor = button.pressedColor = button.disabledColor = Color.White;
        }
        else
        {
            // Without art the states differ by colour alone, and the icon style shares the slate
            // set with the secondary one.
            var (face, lit, dark) = style == ButtonStyle.Primary
                ? (UIKitColors.Orange, UIKitColors.OrangeLit, UIKitColors.OrangeDark)
                : (UIKitColors.Slate, new Color(0.25f, 0.29f, 0.35f), UIKitColors.SlateDeep);
            button.normalColor = face;
            button.highlightedColor = lit;
            button.pressedColor = dark;
            button.disabledColor = UIKitColors.Disabled;
        }

        // The face's first child sinks when pressed, so everything on the face goes in one holder.
        var content = UIBuild.Element("Content", button);
        // The wrapper's icon and text stay null when not asked for, so callers such as CloseButton
        // test icon before placing it.
        var ui = button.AddComponent<UIButton>();
        ui.button = button;
        if (iconSprite != null)
        {
            var icon = UIBuild.Image("Icon", content, UIKitSprites.Get(iconSprite), UIKitColors.Text);
            icon.preserveAspect = true;
            icon.raycastTarget = false;
            icon.rectTransform.Place(new(0, 0.5f), new(14, 0), new(30, 30), new(0, 0.5f));
            ui.icon = icon;
        }
        if (text != null)
        {
            var label = Text("Text", content, text.Value, ButtonTextSize);
            label.rectTransform.Stretch(12);
            // Makes room for the icon, which ends at 14 + 30 = 44. With a centred pivot, a 200
            // wide button gets a label 200 - 64 = 136 wide, shifted right by 20, so it runs from
            // 52 to 188 and keeps the 12 margin at its right.
            if (iconSprite != null) label.rectTransform.sizeDelta = new(-24 - 40, -24);
            if (iconSprite != null) label.rectTransform.anchoredPosition = new(20, 0);
            ui.text = label;
        }
        return ui;
    }

    /// <summary>
    /// The track is the root and holds the Slider; fill and handle are its children, the handle
    /// added last so it lies over the fill.
    /// </summary>
    public static Slider Slider(string name, Component parent)
    {
        var track = UIKitSprites.Get("slider.track");
        var root = UIBuild.Image(name, parent, track, track == null ? UIKitColors.SlateDeep : null, ImageType.Sliced);
        var slider = root.AddComponent<Slider>();
        var fillSprite = UIKitSprites.Get("slider.fill");
        var fill = UIBuild.Image("Fill", root, fillSprite, fillSprite == null ? UIKitColors.Orange : null, ImageType.Sliced);
        fill.raycastTarget = false;
        // Both anchors sit on the left edge and span the full height, so the anchors themselves
        // add no width.
        fill.rectTransform.anchorMin = new(0, 0);
        fill.rectTransform.anchorMax = new(0, 1);
        slider.fillRect = fill.rectTransform;
        var handleSprite = UIKitSprites.Get("slider.handle");
        var handle = UIBuild.Image("Handle", root, handleSprite, handleSprite == null ? UIKitColors.Paper : null);
        handle.raycastTarget = false;
        // The centred pivot puts the handle's middle on its anchor, so at the left end it reaches
        // 12 past the track.
        handle.rectTransform.Place(new(0, 0.5f), Vector2.Zero, new(24, 30), new(0.5f, 0.5f));
        slider.handleRect = handle.rectTransform;
        slider.targetGraphic = handle;
        slider.normalSprite = handleSprite;
        slider.highlightedSprite = UIKitSprites.Get("slider.handle.hover");
        slider.pressedSprite = slider.highlightedSprite;
        // The tint follows the handle's own sprite, not the track's: white keeps the art's
        // colours, paper colours the bare handle.
        slider.normalColor = slider.highlightedColor = slider.pressedColor = handleSprite == null ? UIKitColors.Paper : Color.White;
        return slider;
    }

    /// <summary>An on/off switch: the "on" look shows over the "off" one while it is on.</summary>
    public static Toggle Switch(string name, Component parent)
    {
        var off = UIKitSprites.Get("toggle.off");
        var root = UIBuild.Image(name, parent, off, off == null ? UIKitColors.SlateDeep : null);
        var toggle = root.AddComponent<Toggle>();
        var onSprite = UIKitSprites.Get("toggle.on");
        var on = UIBuild.Image("On", root, onSprite, onSprite == null ? UIKitColors.Orange : null);
        on.raycastTarget = false;
        if (onSprite == null)
        {
            // The knob is a child of the "on" image, so it shows and hides with it, resting 4 in
            // from the right edge.
            var knob = UIBuild.Image("Knob", on, color: UIKitColors.Paper);
            knob.raycastTarget = false;
            knob.rectTransform.Place(new(1, 0.5f), new(-4, 0), new(22, 22), new(1, 0.5f));
        }
        toggle.graphic = on.sceneObject;
        toggle.targetGraphic = root;
        toggle.normalColor = toggle.highlightedColor = Color.White;
        toggle.pressedColor = new(0.9f, 0.9f, 0.9f);
        return toggle;
    }
}
