/*
 * Scrolling views for the immediate GUI, made of a Begin and End call that must pair up and nest.
 * BeginScrollView settles the scroll, then opens a clip and a layout shifted up by it;
 * EndScrollView closes both, measures the content and handles the bar. Content height and a drag
 * of the bar are known only at the end, so they wait in a state kept per id for the next frame's
 * begin.
 */
using System.Numerics;

namespace Tarnwick.Engine;

public sealed partial class Gui
{
    const float BarWidth = 14, WheelStep = 40;

    sealed class ScrollState
    {
        public float contentHeight;
        public float? dragged;
    }

    readonly Dictionary<int, ScrollState> scrolls = [];
    readonly Stack<(int id, ScreenRect view, float scroll)> openScrolls = new();

    /// <summary>
    /// Starts a clipped view of the given height in the layout; what follows until <see cref="EndScrollView"/> is
    /// laid out inside it, moved up by the scroll. Returns the scroll after this frame's wheel and dragging.
    /// </summary>
    public Vector2 BeginScrollView(Vector2 scroll, float height)
    {
        var view = Reserve(0, height);
        int id = NextId();
        var state = scrolls.TryGetValue(id, out var s) ? s : scrolls[id] = new ScrollState();
        // Uses the height measured last frame, so a view's first frame has a limit of 0 and its
        // scroll is clamped to 0.
        float max = MathF.Max(0, state.contentHeight - view.height);
        if (state.dragged is { } dragged) scroll.Y = dragged;
        if (wheel != 0 && Hover(view)) scroll.Y -= wheel * WheelStep;
        scroll.Y = Math.Clamp(scroll.Y, 0, max);
        state.dragged = null;
        DrawRect(view, new Color(0, 0, 0, 0.25f));
        PushClip(view);
        openScrolls.Push((id, view, scroll.Y));
        BeginLayout(new ScreenRect(view.x, view.y - scroll.Y, view.width - BarWidth - 2, float.MaxValue), horizontal: false);
        return scroll;
    }

    public void EndScrollView()
    {
        if (openScrolls.Count == 0) return;
        float content = EndLayout();
        var (id, view, scroll) = openScrolls.Pop();
        PopClip();
        var state = scrolls[id];
        state.contentHeight = content;
        if (content <= view.height) return;
        var bar = new ScreenRect(view.x + view.width - BarWidth, view.y, BarWidth, view.height);
        // A view of 200 over content of 500 gets a thumb of 80, a travel of 120 and a limit of
        // 300.
        float thumbHeight = MathF.Max(20, view.height * view.height / content);
        float travel = view.height - thumbHeight, max = content - view.height;
        var thumb = bar with { y = view.y + travel * scroll / max, height = thumbHeight };
        int barId = NextId();
        if (TakePress(bar)) hotControl = barId;
        // Centres the thumb on the pointer: with those sizes, a pointer 100 below the top gives
        // (100 - 40) / 120 * 300 = 150.
        if (hotControl == barId && host.Input.GetMouseButton(MouseButton.Left))
            state.dragged = Math.Clamp((MouseVirtual.Y - view.y - thumbHeight / 2) / travel * max, 0, max);
        DrawRect(bar, new Color(0, 0, 0, 0.4f));
        DrawRect(thumb, hotControl == barId ? PressedColor : HoverColor);
    }
}
