/*
 * Keeps the click count and hover state that DemoView reads when it draws the button. The
 * rectangle is worked out afresh from the screen at each read, so hit test and picture still agree
 * after a resize.
 */
using System.Numerics;
using Tarnwick.Engine;

namespace Tarnwick.Desktop;

/// <summary>A rectangle near the bottom of the window that logs each click and lights up under the pointer.</summary>
sealed class DemoButton : Component, IHasScreenRect, IPointerClickHandler, IPointerEnterHandler, IPointerExitHandler
{
    public int clicks;
    public bool hovered;

    public ScreenRect Rect
    {
        get
        {
            var s = host.Screen;
            float w = 260 * s.PixelDensity, h = 64 * s.PixelDensity;
            // At 1280 by 720 and density 1 this gives x 510, y 518.4.
            return new ScreenRect((s.Width - w) / 2, s.Height * 0.72f, w, h);
        }
    }

    public ScreenRect? GetScreenRect() => Rect;

    public void OnPointerClick(PointerEventData e)
    {
        clicks++;
        Log.Info($"Demo button clicked ({clicks})");
    }

    public void OnPointerEnter(PointerEventData e) => hovered = true;
    public void OnPointerExit(PointerEventData e) => hovered = false;

    public bool Contains(Vector2 at) => Rect.Contains(at);
}
