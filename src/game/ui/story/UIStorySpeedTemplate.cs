/*
 * Builds the button's tree under an inactive root, wires it into a UIStorySpeedView and only then
 * activates it. UIStorySpeedController calls Build directly or through the default resources.
 */
using System.Numerics;
using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>The fast-forward button in the top right corner: a square key with a double arrow.</summary>
public static class UIStorySpeedTemplate
{
    public const float Size = 72;

    public static SceneObject Build(Transform parent)
    {
        var host = GameHost.Current;
        var root = new SceneObject("UIStorySpeed", parent);
        root.SetActive(false);
        var rect = root.AddComponent<RectTransform>().Place(new(1, 1), new(-24, -24), new(Size, Size), new(1, 1));
        var group = root.AddComponent<CanvasGroup>();
        var face = StoryArt.Sprite(host, "button.icon.normal");
        var button = UIBuild.Button("BtnSpeedTime", rect, face);
        button.GetComponent<Image>()!.color = face == null ? new Color(0.17f, 0.2f, 0.25f) : Color.White;
        var arrow = StoryArt.Sprite(host, "icon.arrow.right");
        var icons = new List<Graphic>();
        // The arrows are 24 wide with centres 18 apart, so they overlap by 6 and span 42 of the 72
        // units.
        foreach (var dx in new[] { -9f, 9f })
        {
            var icon = UIBuild.Image("Arrow", button, arrow, arrow == null ? Color.White : null);
            icon.Place(new(0.5f, 0.5f), new(dx, 2), new(24, 30));
            icon.raycastTarget = false;
            // Only the arrows go to the view as icons, so ResetBtnSpeedTimeColor tints them and
            // leaves the button's face alone.
            icons.Add(icon);
        }
        var view = root.AddComponent<UIStorySpeedView>();
        (view.btnSpeedTime, view.btnCanvasGroup, view.icons) = (button, group, [.. icons]);
        root.SetActive(true);
        return root;
    }
}
