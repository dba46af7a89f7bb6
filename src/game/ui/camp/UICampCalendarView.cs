using System.Collections;
using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>The calendar in the corner: the survival day, and the "+1" it shows at the centre when a day begins.</summary>
public sealed class UICampCalendarView : Component
{
    public RectTransform? iconTrans;
    public ImageNumber? dayNum;
    public ImageNumber? addDayNum;
    public Image? calendarBg;
    public RectTransform? centerAnchor;
    public RectTransform? leftUpAnchor;

    public void ResetView(int day)
    {
        dayNum?.SetNum(day);
        addDayNum?.SetNum(1);
        addDayNum?.HideNums();
        if (calendarBg != null) calendarBg.color = calendarBg.color with { a = 0 };
    }

    public IEnumerator MoveToCenter(float seconds) => CampMenuMoves.Move(iconTrans, centerAnchor, seconds, Ease.OutQuart, calendarBg, 0.3f);
    public IEnumerator MoveToCorner(float seconds) => CampMenuMoves.Move(iconTrans, leftUpAnchor, seconds, Ease.OutQuad, calendarBg, 0);
}

/// <summary>
/// How the calendar and the food counter travel between their corner and the centre: each anchor is a point, and the
/// element moves under the other one, keeping where it is on screen, then glides onto it.
/// </summary>
public static class CampMenuMoves
{
    public static IEnumerator Move(RectTransform? element, RectTransform? anchor, float seconds, Ease ease, Image? dim, float dimAlpha)
    {
        if (element == null || anchor == null) yield break;
        element.KillTweens();
        var at = System.Numerics.Vector2.Transform(System.Numerics.Vector2.Zero, element.toCanvas);
        var anchorAt = System.Numerics.Vector2.Transform(System.Numerics.Vector2.Zero, anchor.toCanvas);
        element.transform.SetParent(anchor.transform);
        element.anchorMin = element.anchorMax = new(0.5f, 0.5f);
        element.anchoredPosition = at - anchorAt;
        var tween = Tween.To(() => element.anchoredPosition, v => element.anchoredPosition = v, System.Numerics.Vector2.Zero, seconds)
            .SetEase(ease).SetTarget(element);
        dim?.TweenAlpha(dimAlpha, seconds);
        yield return tween;
    }
}
