using System.Numerics;
using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>A dotted road between two points of the map; named after the ends' last name parts, as Camp_Station.</summary>
public sealed class UIMapLineLinker : Component
{
    public UIMapPointView? startPoint;
    public UIMapPointView? endPoint;
    public CanvasGroup? group;
    public Vector2 from, to;

    public static string NameFor(string start, string end) => LastPart(start) + "_" + LastPart(end);

    static string LastPart(string name) => name[(name.LastIndexOf('_') + 1)..];

    public bool Touches(UIMapPointView point) => point == startPoint || point == endPoint;

    /// <summary>Takes its ends from the points' places and its name from theirs.</summary>
    public void Link(UIMapPointView start, UIMapPointView end)
    {
        startPoint = start;
        endPoint = end;
        from = start.Rect().anchoredPosition;
        to = end.Rect().anchoredPosition;
        sceneObject.name = NameFor(start.name, end.name);
    }

    public void SetShown(bool shown) => sceneObject.SetActive(shown);

    public Tween FadeIn(float seconds)
    {
        if (group == null) return Tween.Sequence();
        group.alpha = 0;
        return group.TweenAlpha(1, seconds);
    }
}
