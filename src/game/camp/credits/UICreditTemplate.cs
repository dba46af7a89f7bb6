using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>
/// The rows sit in the sky above the road, clear of the bus; the closing card is black with the end and the thanks.
/// Nothing here takes clicks, so a click reaches the waits that it may shorten.
/// </summary>
public static class UICreditTemplate
{
    public const string Name = "UICredit";

    public static SceneObject Build(Transform parent)
    {
        var group = UIKit.ScreenRoot(Name, parent);
        group.blocksRaycasts = false;
        var view = group.AddComponent<UICreditView>();

        var row = UIBuild.Element("Row", group);
        row.Place(new(0.5f, 1), new(0, -70), new(900, 390), new(0.5f, 1));
        view.creditCanvasGroup = row.AddComponent<CanvasGroup>();
        view.title = UIKit.Text("Title", row, "", 26, TextAnchor.MiddleCenter, color: UIKitColors.Straw).At(0, 0, 900, 40);
        // Room for the longest list, eight names, at the small size.
        view.content = UIKit.Text("Content", row, "", view.defaultTextSize, TextAnchor.UpperCenter, wrap: true).At(0, 52, 900, 330);
        view.content.lineSpacing = 1.15f;

        var end = UIBuild.Image("TheEnd", group, color: Color.Black);
        end.rectTransform.Stretch();
        end.raycastTarget = false;
        view.theEndCanvasGroup = end.AddComponent<CanvasGroup>();
        UIKit.Text("TheEndTitle", end, UIText.Key("UI_Credit_TheEnd"), 64).rectTransform.Place(new(0.5f, 0.5f), new(0, 40), new(900, 90));
        var thanks = UIKit.Text("Thanks", end, UIText.Key("UI_Credit_Thanks"), 30, color: UIKitColors.Caption);
        thanks.rectTransform.Place(new(0.5f, 0.5f), new(0, -50), new(900, 50));
        view.theEndTextCanvasGroup = thanks.AddComponent<CanvasGroup>();
        return UIKit.Finish(group);
    }
}
