using System.Numerics;
using Tarnwick.Engine;
using ZarnUtil;

namespace Tarnwick;

public enum PanelStyle { Dark, Light, Inset, Dialog, Header }

public enum ButtonStyle { Primary, Secondary, Icon }

/// <summary>
/// The one place that turns the kit's sprites into panels, buttons and text, so every screen has the same look.
/// A missing sprite becomes a flat panel of the same colour family with a light rim.
/// </summary>
public static partial class UIKit
{
    public const float TitleSize = 34;
    public const float BodySize = 24;
    public const float ButtonTextSize = 26;
    public const float CaptionSize = 17;

    /// <summary>
    /// A screen's root: fills the canvas, fades and blocks input through its group. It starts inactive, so that
    /// nothing in it wakes before the template has set every reference; <see cref="Finish"/> activates it.
    /// </summary>
    public static CanvasGroup ScreenRoot(string name, Transform parent)
    {
        var o = new SceneObject(name, parent);
        o.SetActive(false);
        o.AddComponent<RectTransform>().Stretch();
        return o.AddComponent<CanvasGroup>();
    }

    public static SceneObject Finish(CanvasGroup root)
    {
        root.sceneObject.SetActive(true);
        return root.sceneObject;
    }

    public static RectTransform Rect(this Component c) => c.GetComponent<RectTransform>() ?? c.AddComponent<RectTransform>();

    /// <summary>The dimmed area behind a screen; a click on it reaches the returned listener.</summary>
    public static EventTriggerListener Backdrop(string name, Component parent, float shade = 0.55f)
    {
        var image = UIBuild.Image(name, parent, color: new Color(0.02f, 0.03f, 0.05f, shade));
        return EventTriggerListener.Get(image.sceneObject);
    }

    public static Image Panel(string name, Component parent, PanelStyle style = PanelStyle.Dark)
    {
        var sprite = UIKitSprites.Get(PanelSprite(style));
        if (sprite != null) return UIBuild.Image(name, parent, sprite, type: ImageType.Sliced);
        var (rim, face) = style switch
        {
            PanelStyle.Light => (UIKitColors.Ink, UIKitColors.Paper),
            PanelStyle.Inset => (UIKitColors.Ink, UIKitColors.SlateDeep),
            PanelStyle.Header => (UIKitColors.Straw, UIKitColors.SlateDeep),
            _ => (UIKitColors.SlateRim, UIKitColors.Slate),
        };
        var outer = UIBuild.Image(name, parent, color: UIKitColors.Ink);
        var lit = UIBuild.Image("Rim", outer, color: rim);
        lit.raycastTarget = false;
        lit.rectTransform.Stretch(3);
        var inner = UIBuild.Image("Face", lit, color: face);
        inner.raycastTarget = false;
        inner.rectTransform.Stretch(3);
        return outer;
    }

    static string PanelSprite(PanelStyle style) => style switch
    {
        PanelStyle.Light => "panel.light",
        PanelStyle.Inset => "panel.inset",
        PanelStyle.Dialog => "dialog.frame",
        PanelStyle.Header => "panel.header",
        _ => "panel",
    };

    /// <summary>White bold text that shrinks rather than clip, with a soft shadow so it reads on any panel.</summary>
    public static Label Text(string name, Component parent, LocalText text, float size = BodySize,
        TextAnchor align = TextAnchor.MiddleCenter, bool bold = true, bool wrap = false, Color? color = null)
    {
        var label = UIBuild.Label(name, parent, "", size, align, color ?? UIKitColors.Text, bold);
        UIText.Set(label, text);
        label.shrinkToFit = true;
        label.wrap = wrap;
        label.minFontSize = 10;
        label.shadowColor = UIKitColors.TextShadow;
        return label;
    }

    /// <summary>A small capitals label for fields and sliders.</summary>
    public static Label Caption(string name, Component parent, LocalText text, TextAnchor align = TextAnchor.MiddleLeft)
    {
        var label = Text(name, parent, "", CaptionSize, align, bold: true, color: UIKitColors.Caption);
        UIText.Set(label, text, upper: true);
        return label;
    }

}
