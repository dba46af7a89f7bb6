/*
 * Builds the announcement and gives UINewMapPointView the group, slip, pin and label that it
 * animates. Pin and texts are children of the slip, so they grow, fly and shrink with it, while
 * the group fades everything, the dim included.
 */
using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>A dimmed screen with a paper slip in the middle: a map pin and the new place's name.</summary>
public static class UINewMapPointTemplate
{
    public const string Name = "UINewMapPoint";

    public static SceneObject Build(Transform parent)
    {
        var group = UIKit.ScreenRoot(Name, parent);
        var view = group.AddComponent<UINewMapPointView>();
        view.group = group;
        var dim = UIBuild.Image("Dim", group, color: new Color(0.02f, 0.03f, 0.05f, 0.5f));
        dim.rectTransform.Stretch();

        var slip = UIKit.Panel("Slip", group, PanelStyle.Light);
        slip.raycastTarget = false;
        slip.rectTransform.Place(new(0.5f, 0.5f), new(0, 20), new(520, 190));
        view.slip = slip.rectTransform;
        var pin = UIKit.Icon("Pin", slip, "map.point", new(33, 33));
        pin.color = new Color(1f, 0.82f, 0.25f);
        // This is the pin's resting place: PlayEnter reads it before the jump and brings the pin
        // back to it, so a change here moves the landing too.
        pin.rectTransform.Place(new(0.5f, 1), new(0, -20), new(36, 36), new(0.5f, 1));
        view.pin = pin.rectTransform;
        var caption = UIKit.Caption("New", slip, UIText.Key("UI_Map_Title"), TextAnchor.MiddleCenter).At(20, 74, 480, 28);
        caption.color = UIKitColors.Ink;
        caption.shadowColor = Color.Clear;
        // Left empty here; the controller writes the place's name before each entrance.
        view.pointText = UIKit.Text("Place", slip, "", UIKit.TitleSize, color: UIKitColors.Ink).At(20, 104, 480, 64);
        view.pointText.shadowColor = Color.Clear;
        return UIKit.Finish(group);
    }
}
