/*
 * Builds the title screen and hands its six buttons and version label to a UIMainMenuView. The
 * illustration and the logo are each looked up as sprites, and each has a drawn substitute, so the
 * menu works without either. Labels and visibility set here are only a start: the controller's
 * UpdateButtons renames the start button and hides what does not apply.
 */
using System.Numerics;
using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>The title: the full illustration, the logo, a column of buttons at the left and quitting in the corner.</summary>
public static class UIMainMenuTemplate
{
    public const string Name = "UIMainMenu";

    public static SceneObject Build(Transform parent)
    {
        var group = UIKit.ScreenRoot(Name, parent);
        var art = UIKitSprites.Get("title.illustration");
        var back = UIBuild.Image("Illustration", group, art, art == null ? UIKitColors.SlateDeep : null);
        if (art == null)
        {
            // Dusk over the town, until the illustration is drawn.
            var sky = UIBuild.Image("Dusk", back, color: new Color(0.32f, 0.2f, 0.26f, 0.8f));
            // Raising the lower anchor to 0.45 keeps the dusk off the bottom 45 percent of the
            // backdrop, where the slate colour shows.
            sky.rectTransform.anchorMin = new(0, 0.45f);
            sky.raycastTarget = false;
        }

        var logoSprite = UIKitSprites.Get("logo");
        if (logoSprite != null)
        {
            var logo = UIBuild.Image("Logo", group, logoSprite);
            logo.preserveAspect = true;
            logo.raycastTarget = false;
            // Anchor and pivot are both the top left corner, so the offset moves the logo 70 in
            // from the left and 50 down.
            logo.rectTransform.Place(new(0, 1), new(70, -50), new(480, 160), new(0, 1));
        }
        else
        {
            var title = UIKit.Text("Logo", group, "TARNWICK", 72, TextAnchor.MiddleLeft);
            title.rectTransform.Place(new(0, 1), new(80, -60), new(520, 110), new(0, 1));
        }

        var column = UIBuild.Element("Buttons", group);
        // Five rows of 66 with four gaps of 14 take 330 + 56 = 386, which fits the height of 400.
        // Another row, or a taller one, needs a larger column.
        column.Place(new(0, 0.5f), new(80, -60), new(360, 400), new(0, 0.5f));
        var stack = column.AddComponent<LayoutGroup>();
        stack.spacing = 14;
        var view = group.AddComponent<UIMainMenuView>();
        view.btnStart = Row(column, "Start", ButtonStyle.Primary, UIText.Key("UI_MainMenu_StartGame"));
        view.btnLoad = Row(column, "Load", ButtonStyle.Secondary, UIText.Key("UI_MainMenu_LoadGame"));
        view.btnOption = Row(column, "Option", ButtonStyle.Secondary, UIText.Key("UI_Option_Title"));
        view.btnReset = Row(column, "Reset", ButtonStyle.Secondary, UIText.Key("UI_MainMenu_ResetGame"));
        view.btnCredit = Row(column, "Credit", ButtonStyle.Secondary, UIText.Key("UI_MainMenu_Credit"));

        view.btnExit = UIKit.Button("Exit", group, ButtonStyle.Icon, null, "icon.hud.exit");
        view.btnExit.Rect().Place(new(1, 1), new(-20, -20), new(64, 64), new(1, 1));
        // The icon gets a fixed 39 by 36 in the middle of the 64 by 64 button.
        if (view.btnExit.icon != null) view.btnExit.icon.rectTransform.Place(new(0.5f, 0.5f), Vector2.Zero, new(39, 36));

        view.versionText = UIKit.Caption("Version", group, "", TextAnchor.LowerRight);
        view.versionText.rectTransform.Place(new(1, 0), new(-20, 14), new(300, 24), new(1, 0));
        return UIKit.Finish(group);
    }

    static UIButton Row(RectTransform column, string name, ButtonStyle style, LocalText text)
    {
        var button = UIKit.Button(name, column, style, text);
        // Only the size counts here; the column's layout group stacks the rows, so they start at
        // zero.
        button.Rect().Place(new(0, 1), Vector2.Zero, new(360, 66), new(0, 1));
        return button;
    }
}
