using System.Numerics;
using Tarnwick.Engine;
using Tarnwick.Engine.Audio;

namespace Tarnwick;

/// <summary>
/// The dialog box: a dark panel across the foot of the screen, the speaker's portrait framed on its left, the name
/// on a tag over its top edge, and two rows of text. A tap anywhere on the screen goes on while a line shows.
/// </summary>
public static class UIDialogTemplate
{
    public const float Width = 1040;
    public const float Height = 176;
    public const float TextInset = 28;
    public const float TextSize = 27;
    public const float PortraitSize = 144;
    public const float PortraitInset = 16;
    public static readonly Color NameColor = new(0.95f, 0.82f, 0.45f);
    public static readonly Color PanelTint = new(0.17f, 0.2f, 0.25f);

    /// <summary>The width the text of a line may take beside a portrait, in canvas units.</summary>
    public static float TextWidthBesidePortrait(float contentXOffset = 6) => Width - 2 * TextInset - PortraitSize - contentXOffset;

    public static UIDialogView Build(Transform parent)
    {
        var host = GameHost.Current;
        var root = new SceneObject("UIDialog", parent);
        root.SetActive(false);
        root.AddComponent<RectTransform>().Stretch();
        var group = root.AddComponent<CanvasGroup>();

        var next = UIBuild.Element("NextArea", root.transform.sceneObject.GetComponent<RectTransform>()!).AddComponent<NonDrawingGraphic>();
        next.raycastTarget = true;

        var box = Sliced(host, "Box", root.GetComponent<RectTransform>()!, "panel", PanelTint)
            .Place(new(0.5f, 0), new(0, 16), new(Width, Height), new(0.5f, 0));
        // The box is where a player taps most: it lets the tap through to the area that goes on.
        box.raycastTarget = false;

        var frame = Sliced(host, "PortraitFrame", box, "panel.inset", new(0.1f, 0.12f, 0.15f))
            .Place(new(0, 0.5f), new(PortraitInset, 0), new(PortraitSize, PortraitSize), new(0, 0.5f));
        frame.raycastTarget = false;
        var portrait = UIBuild.Image("Portrait", frame);
        portrait.raycastTarget = false;
        portrait.Fill(6);
        portrait.preserveAspect = true;
        portrait.enabled = false;
        frame.sceneObject.SetActive(false);

        var text = UIBuild.Label("Text", box, "", TextSize, TextAnchor.MiddleLeft);
        text.Place(new(0, 0.5f), new(TextInset, 0), new(Width - 2 * TextInset, Height - 44), new(0, 0.5f));
        text.wrap = true;
        text.shrinkToFit = true;
        text.minFontSize = 16;
        text.shadowColor = new Color(0, 0, 0, 0.6f);

        var tag = Sliced(host, "NamePanel", box, "panel.header", new(0.11f, 0.13f, 0.17f))
            .Place(new(0, 1), new(PortraitInset + PortraitSize + 6, -8), new(240, 48), new(0, 0));
        tag.raycastTarget = false;
        var name = UIBuild.Label("Name", tag, "", 25, TextAnchor.MiddleLeft, NameColor, bold: true);
        name.rectTransform.Stretch();
        (name.rectTransform.anchoredPosition, name.rectTransform.sizeDelta) = (new(0, 2), new(-32, -8));
        name.shadowColor = new Color(0, 0, 0, 0.6f);
        name.shrinkToFit = true;
        name.wrap = false;

        var writer = root.AddComponent<UIDialogWriter>();
        writer.target = text;
        writer.sayAudioSrc = root.AddComponent<AudioSource>();
        writer.sayAudioSrc.output = "SFX";
        var view = root.AddComponent<UIDialogView>();
        (view.storyLabel, view.nameLabel, view.portraitImage, view.group) = (text, name, portrait, group);
        (view.namePanel, view.nextBtn, view.dialogWriter, view.portraitFrame) = (tag.sceneObject, next.sceneObject, writer, frame.rectTransform);
        root.SetActive(true);
        return view;
    }

    static Image Sliced(GameHost host, string name, Component parent, string sprite, Color flat)
    {
        var found = StoryArt.Sprite(host, sprite);
        return UIBuild.Image(name, parent, found, found == null ? flat : Color.White, ImageType.Sliced);
    }
}
