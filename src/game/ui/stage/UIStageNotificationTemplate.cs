/*
 * Builds the banner's whole object tree in code and hands its panels, images, text and colours to
 * a UIStageNotificationView. UIStageNotificationController creates it by Name and then drives only
 * that view. Build adds the bands, stripes and marks first and the text last, so the text lies
 * over them. It leaves every panel switched on but the group transparent; the view's SetPanel
 * picks the right ones before the first fade-in.
 */
using System.Numerics;
using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>
/// The banner: a band across the middle of the screen between two lit edges, a red band between hazard stripes for
/// the zombies' round, and gold marks beside the text for a victory. It never takes a click.
/// </summary>
public static class UIStageNotificationTemplate
{
    public const string Name = "UIStageNotification";
    /// <summary>
    /// The lit edge adds 5 above and 5 below, so the outer image is 112 + 10 = 122 high.
    /// </summary>
    const float BandHeight = 112, Edge = 5;
    static readonly Color Hazard = new(0.95f, 0.74f, 0.16f), HazardDark = new(0.08f, 0.06f, 0.06f);

    public static SceneObject Build(Transform parent)
    {
        var group = UIKit.ScreenRoot(Name, parent);
        group.blocksRaycasts = false;
        group.interactable = false;
        var view = group.AddComponent<UIStageNotificationView>();
        view.canvasGroup = group;

        // This band's two images go into the view's fields because Tint recolours them for each
        // kind that uses it.
        var defaults = Band("DefaultPanel", group, out view.borderLine, out view.defpanelBg);
        view.defautPanel = defaults.sceneObject;
        // The edge and ground stay local: they are coloured once here, and the view only switches
        // this band on or off.
        var enemy = Band("EnemyPanel", group, out var enemyEdge, out var enemyBg);
        enemyEdge.color = new Color(0.85f, 0.2f, 0.16f);
        enemyBg.color = new Color(0.3f, 0.04f, 0.05f, 0.94f);
        view.enemyPanel = enemy.sceneObject;
        view.warningLine = WarningLine(group).sceneObject;
        view.victoryPanel = VictoryMarks(group).sceneObject;

        view.content = UIKit.Text("Content", group, "", 44);
        view.content.rectTransform.Place(new(0.5f, 0.5f), Vector2.Zero, new(900, BandHeight - 20));

        // These replace the view's field defaults, so a change of banner colour belongs here.
        view.defColor = new Color(0.08f, 0.07f, 0.12f, 0.92f);
        view.defBorderColor = new Color(0.83f, 0.65f, 0.4f);
        view.heroColor = new Color(0.1f, 0.2f, 0.3f, 0.92f);
        view.heroBorderColor = new Color(0.45f, 0.74f, 0.88f);
        view.npcColor = new Color(0.3f, 0.21f, 0.07f, 0.92f);
        view.npcBorderColor = new Color(0.96f, 0.72f, 0.24f);
        view.loseColor = new Color(0.13f, 0.11f, 0.13f, 0.94f);
        view.loseBorderColor = new Color(0.52f, 0.48f, 0.52f);
        group.alpha = 0;
        return UIKit.Finish(group);
    }

    /// <summary>The lit edges are the outer image showing above and below the inner one.</summary>
    static Image Band(string name, Component parent, out Image edge, out Image bg)
    {
        edge = UIBuild.Image(name, parent, color: Color.White);
        edge.raycastTarget = false;
        edge.rectTransform.Place(new(0.5f, 0.5f), Vector2.Zero, new(0, BandHeight + 2 * Edge));
        // Anchored to both sides of the parent, the width of 0 given above means no difference
        // from the parent's width, so the band spans any screen.
        edge.rectTransform.anchorMin = new(0, 0.5f);
        edge.rectTransform.anchorMax = new(1, 0.5f);
        bg = UIBuild.Image("Bg", edge, color: Color.Black);
        bg.raycastTarget = false;
        bg.rectTransform.Stretch();
        // Stretched over the edge image and 10 shorter than it: 122 - 10 gives back the 112 of
        // BandHeight, with 5 of edge showing on each side.
        bg.rectTransform.sizeDelta = new(0, -2 * Edge);
        return edge;
    }

    static RectTransform WarningLine(Component parent)
    {
        var line = UIBuild.Element("WarningLine", parent);
        line.Stretch();
        for (int side = 0; side < 2; side++)
        {
            var strip = UIBuild.Element(side == 0 ? "Top" : "Bottom", line);
            // The offset is 56 + 5 + 12 = 73, up or down. A strip 16 high then covers 65 to 81,
            // leaving a gap of 4 beyond the band's edge at 61.
            float y = (side == 0 ? 1 : -1) * (BandHeight / 2 + Edge + 12);
            strip.Place(new(0.5f, 0.5f), new(0, y), new(0, 16));
            strip.anchorMin = new(0, 0.5f);
            strip.anchorMax = new(1, 0.5f);
            var dark = UIBuild.Image("Ground", strip, color: HazardDark);
            dark.raycastTarget = false;
            dark.rectTransform.Stretch();
            // Slanted blocks read as hazard tape; a wide screen simply shows more of them.
            for (int i = 0; i < 60; i++)
            {
                var block = UIBuild.Image("Block" + i, strip, color: Hazard);
                block.raycastTarget = false;
                // Blocks start at 9, 45, 81 and so on up to 2133 from the strip's left end, 36
                // apart and 14 wide.
                block.rectTransform.Place(new(0, 0.5f), new(i * 36 + 9, 0), new(14, 22));
                block.transform.localRotation = 35;
            }
            // Blocks are 22 high and tilted in a strip of 16, so the mask trims their ends, along
            // with those past the strip's right end.
            strip.AddComponent<RectMask>();
        }
        return line;
    }

    static RectTransform VictoryMarks(Component parent)
    {
        var marks = UIBuild.Element("VictoryPanel", parent);
        marks.Stretch();
        var gold = new Color(0.98f, 0.8f, 0.32f);
        // The threshold of 280 splits the marks: those at 300 are large and solid, those at 270
        // smaller and fainter, mirrored about the text.
        foreach (var x in new[] { -300f, -270f, 270f, 300f })
        {
            var mark = UIBuild.Image("Mark", marks, color: Math.Abs(x) > 280 ? gold : gold with { a = 0.55f });
            mark.raycastTarget = false;
            float size = Math.Abs(x) > 280 ? 22 : 14;
            mark.rectTransform.Place(new(0.5f, 0.5f), new(x, 0), new(size, size));
            // A quarter-turn's half makes each square stand on its corner as a diamond.
            mark.transform.localRotation = 45;
        }
        var glow = UIBuild.Image("Glow", marks, color: gold with { a = 0.09f });
        glow.raycastTarget = false;
        glow.rectTransform.Place(new(0.5f, 0.5f), Vector2.Zero, new(500, BandHeight));
        // Created last, the glow would cover the marks; first among the siblings, it lies behind
        // them.
        glow.transform.SetSiblingIndex(0);
        return marks;
    }
}
