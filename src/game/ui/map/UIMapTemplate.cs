/*
 * Builds the map screen once and hands its parts to a UIMapView, which later decides what is
 * shown. Build lays the table, then a 1280 by 720 frame with the drawing, then the pins, and only
 * then the roads, because Line reads the places its two pins already have. Pins and road dots
 * share one space: the layout's coordinates times Scale, measured from the drawing's top left. A
 * pin's object name is its stage's scene name, which the roads use to find their ends and
 * UIMapView uses to look up the stage.
 */
using System.Numerics;
using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>
/// The drawn map filling the screen, with the dotted roads and the stage pins on it, the title at the top left,
/// the close cross at the top right and the stage card at the bottom right.
/// </summary>
public static class UIMapTemplate
{
    public const string Name = "UIMap";
    const float Scale = 3;
    static readonly Color Road = new(0.86f, 0.42f, 0.16f);
    static readonly Color Chip = new(0.08f, 0.07f, 0.12f, 0.85f);

    public static SceneObject Build(Transform parent)
    {
        var group = UIKit.ScreenRoot(Name, parent);
        // The screen starts invisible; UIMapView.Show fades it in and Hide fades it out again.
        group.alpha = 0;
        var view = group.AddComponent<UIMapView>();
        view.rootCanvasGroup = group;
        var table = UIBuild.Image("Table", group, color: new Color(0.2f, 0.13f, 0.16f));
        table.rectTransform.Stretch();

        // The drawing, its title and its card are composed for 16:9 and keep that arrangement in any window: a
        // narrower one shows all of it smaller, with the table above and below, instead of cutting off its sides.
        var size = UIMapLayout.MapSize * Scale;
        var frame = UIBuild.Element("Frame", group);
        frame.Place(new(0.5f, 0.5f), Vector2.Zero, new(1280, 720));
        frame.AddComponent<FitInParent>();
        var art = UIKitSprites.Get("map.world");
        // Without the drawing the map is a plain paper-coloured sheet, so pins and roads still
        // have their ground.
        var map = UIBuild.Image("Map", frame, art, art == null ? UIKitColors.Paper : null);
        map.rectTransform.Place(new(0.5f, 0.5f), Vector2.Zero, size);
        view.bg = ZarnUtil.EventTriggerListener.Get(map.sceneObject);
        // The handler is looked up at the click, so whatever is set on the map's listener later
        // also answers clicks on the table around it.
        ZarnUtil.EventTriggerListener.Get(table.sceneObject).onPointerClick = (d, o) => view.bg.onPointerClick?.Invoke(d, o);

        var panel = UIBuild.Element("Points", map);
        panel.Stretch();
        view.panelMapPoint = panel;
        // Made before the pins, so the roads' holder comes ahead of them among the panel's
        // children.
        var lines = UIBuild.Element("Lines", panel);
        lines.Stretch();
        foreach (var p in UIMapLayout.Points) view.mapPoints.Add(Point(panel, p));
        foreach (var (from, to) in UIMapLayout.Lines)
        {
            // First throws when no pin has the name, so both ends of a layout line must match a
            // point's sceneName exactly.
            var a = view.mapPoints.First(p => p.name == from);
            var b = view.mapPoints.First(p => p.name == to);
            view.lineLinkers.Add(Line(lines, a, b));
        }

        var header = UIKit.Panel("Header", frame, PanelStyle.Dark);
        header.rectTransform.Place(new(0, 1), new(20, -18), new(420, 84), new(0, 1));
        header.raycastTarget = false;
        UIKit.Text("Title", header, UIText.Key("UI_Map_Title"), UIKit.TitleSize, TextAnchor.MiddleLeft).At(22, 8, 380, 44);
        UIKit.Caption("Subtitle", header, UIText.Key("UI_Map_TitleDesc")).At(22, 50, 380, 24);

        // The cross sits at the title's end: the top right of the drawing is the city at the end of the road.
        view.exitObj = UIKit.CloseButton(frame);
        view.exitObj.Rect().Place(new(0, 1), new(452, -28), new(64, 64), new(0, 1));
        view.infoViewRight = UIMapCardTemplate.Build(frame, view);
        return UIKit.Finish(group);
    }

    static UIMapPointView Point(RectTransform panel, UIMapLayout.Point p)
    {
        var root = UIBuild.Image(p.sceneName, panel, color: Color.Clear);
        // The layout counts y downwards and the anchored position upwards, hence the minus: a
        // point at (100, 50) lands at (300, -150) from the top left. The clear 48 by 48 root gives
        // the button a larger area than the 33 by 33 pin.
        root.rectTransform.Place(new(0, 1), new(p.at.X * Scale, -p.at.Y * Scale), new(48, 48), new(0.5f, 0.5f));
        var button = root.AddComponent<Button>();
        var point = root.AddComponent<UIMapPointView>();
        point.btn = root.AddComponent<UIButton>();
        point.btn.button = button;
        point.selectRing = UIKit.Icon("Ring", root, "map.point.ring", new(51, 51));
        point.selectRing.rectTransform.Place(new(0.5f, 0.5f), Vector2.Zero, new(51, 51));
        point.image = UIKit.Icon("Pin", root, "map.point", new(33, 33));
        point.image.rectTransform.Place(new(0.5f, 0.5f), Vector2.Zero, new(33, 33));

        var title = UIKit.Text("Title", root, "", 18);
        float width = 200;
        var chip = UIBuild.Image("Label", root, color: Chip);
        chip.raycastTarget = false;
        // The pivot lies on the chip's side that faces the pin, so when UIMapPointView.Show
        // changes the width, a left or right label keeps its near edge and grows away from the
        // pin. Any other side falls to below.
        var (anchor, offset, pivot) = p.label switch
        {
            UIMapLayout.LabelSide.Above => (new Vector2(0.5f, 1), new Vector2(0, 4), new Vector2(0.5f, 0)),
            UIMapLayout.LabelSide.Left => (new Vector2(0, 0.5f), new Vector2(-2, 0), new Vector2(1, 0.5f)),
            UIMapLayout.LabelSide.Right => (new Vector2(1, 0.5f), new Vector2(2, 0), new Vector2(0, 0.5f)),
            _ => (new Vector2(0.5f, 0), new Vector2(0, -4), new Vector2(0.5f, 1)),
        };
        chip.rectTransform.Place(anchor, offset + new Vector2(p.shift, 0), new(width, 28), pivot);
        // Under the chip the title follows the chip's width and fades with its CanvasGroup.
        title.transform.SetParent(chip.transform);
        title.rectTransform.Stretch(4);
        title.fontSize = 18;
        point.title = title;
        point.titleGroup = chip.AddComponent<CanvasGroup>();
        point.titleGroup.blocksRaycasts = false;
        point.labelRect = chip.rectTransform;
        return point;
    }

    static UIMapLineLinker Line(RectTransform parent, UIMapPointView a, UIMapPointView b)
    {
        var holder = UIBuild.Element("Line", parent);
        holder.Stretch();
        var line = holder.AddComponent<UIMapLineLinker>();
        line.group = holder.AddComponent<CanvasGroup>();
        line.group.blocksRaycasts = false;
        // Link copies the pins' anchored positions, so a pin moved afterwards leaves its road
        // behind.
        line.Link(a, b);
        var (from, to) = (line.from, line.to);
        float length = Vector2.Distance(from, to);
        // Dots stand about 18 apart and both ends are left out. A length of 100 gives 5 steps and
        // 4 dots, 20 apart; a length under 36 gives one step and no dot.
        int steps = Math.Max(1, (int)(length / 18));
        for (int i = 1; i < steps; i++)
        {
            var at = Vector2.Lerp(from, to, i / (float)steps);
            var dot = UIKit.Icon("Dot", holder, "map.dot", new(12, 12));
            dot.color = Road;
            // The anchor is the pins' own, and the holders between are stretched over the drawing,
            // so the positions need no conversion.
            dot.rectTransform.Place(new(0, 1), at, new(12, 12), new(0.5f, 0.5f));
        }
        return line;
    }
}
