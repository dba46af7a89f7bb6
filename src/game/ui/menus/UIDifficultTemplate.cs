/*
 * Builds the difficulty screen in code and hands its controls to a UIDifficultView. Build lays out
 * the card, the two choices, the description and both ways out, the cross and the confirm button;
 * which of those two is visible is settled later by the view's Show. The description starts empty
 * and is filled by DrawMode, so the screen is complete only after both calls.
 */
using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>A card with the two difficulties as large buttons, a framed description below, and confirm or a cross.</summary>
public static class UIDifficultTemplate
{
    public const string Name = "UIDifficult";
    const float Width = 780, Height = 540;

    public static SceneObject Build(Transform parent)
    {
        var group = UIKit.ScreenRoot(Name, parent);
        var view = group.AddComponent<UIDifficultView>();
        var card = UIKit.Card(group, new(Width, Height), out var bg);
        UIKit.Header(card, UIText.Key("UI_Difficult_Title"), Width, roomForClose: true);
        view.exitBtn = UIKit.CloseButton(card);

        view.casualBtn = Choice(card, "Casual", UIText.Key("UI_Difficult_Casual"), 40, out view.casualCanvasGroup);
        // Each choice is 780 / 2 - 50 = 340 wide: casual spans 40 to 380 and expert 400 to 740,
        // which leaves a gap of 20 and a margin of 40 on both sides.
        view.expertBtn = Choice(card, "Expert", UIText.Key("UI_Difficult_Expert"), Width / 2 + 10, out view.expertCanvasGroup);
        // Both colours must be set before DrawMode runs, and the casual one before the border
        // below, which takes it as its first tint.
        view.casualColor = new Color(0.42f, 0.74f, 0.45f);
        view.expertColor = new Color(0.9f, 0.34f, 0.26f);

        view.descriptBorder = UIBuild.Image("DescBorder", card, color: view.casualColor).At(40, 236, Width - 80, 180);
        view.descriptBorder.raycastTarget = false;
        var inset = UIKit.Panel("Desc", view.descriptBorder, PanelStyle.Inset);
        inset.rectTransform.Stretch(4);
        view.descriptText = UIKit.Text("Text", inset, "", UIKit.BodySize, TextAnchor.MiddleCenter, bold: false, wrap: true);
        view.descriptText.rectTransform.Stretch(16);

        view.confirmBtn = UIKit.Button("Confirm", card, ButtonStyle.Primary, UIText.Key("Def_Confirm"), "icon.tick")
            .At(Width / 2 - 140, Height - 100, 280, 70);
        view.rootCanvasGroup = group;
        view.bg = bg;
        return UIKit.Finish(group);
    }

    static UIButton Choice(Image card, string name, LocalText text, float x, out CanvasGroup? group)
    {
        // The holder carries a canvas group of its own, so the view can dim one choice without
        // touching the other.
        var holder = UIBuild.Element(name + "Group", card).At(x, 96, Width / 2 - 50, 120);
        group = holder.AddComponent<CanvasGroup>();
        var button = UIKit.Button(name, holder, ButtonStyle.Secondary, text);
        if (button.text != null) button.text.fontSize = UIKit.TitleSize;
        return button;
    }
}
