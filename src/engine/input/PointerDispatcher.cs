using System.Numerics;

namespace Tarnwick.Engine;

/// <summary>
/// Turns raw pointer events into enter, exit, down, up, click, drag and scroll calls. A click is a press and a
/// release on one target with no drag between, so panning the camera never clicks what lies under the pointer.
/// </summary>
public sealed class PointerDispatcher : IEngineSystem
{
    readonly List<IPointerRaycaster> raycasters = [];
    readonly PointerEventData data = new();
    SceneObject? hovered, pressTarget, dragTarget;
    bool pressing;

    public EnginePhase Phase => EnginePhase.Input;

    /// <summary>Movement in window pixels, scaled by the display density, that turns a press into a drag.</summary>
    public float dragThreshold = 8f;

    /// <summary>Off, no pointer event reaches the scene (a developer overlay over everything sets this).</summary>
    public bool enabled = true;

    /// <summary>An overlay drawn over the scene that keeps the presses landing on its own controls.</summary>
    public Func<Vector2, bool>? overlayTakesPressAt;

    public SceneObject? Hovered => hovered;
    public bool IsDragging => data.dragging;

    public void AddRaycaster(IPointerRaycaster r)
    {
        raycasters.Add(r);
        raycasters.Sort((a, b) => b.Priority.CompareTo(a.Priority));
    }

    public void RemoveRaycaster(IPointerRaycaster r) => raycasters.Remove(r);
    public IReadOnlyList<IPointerRaycaster> Raycasters => raycasters;

    public SceneObject? RaycastAll(Vector2 at)
    {
        foreach (var r in raycasters.ToArray())
            if (r.Raycast(at) is { IsAlive: true } hit) return hit;
        return null;
    }

    public void Tick(GameHost host)
    {
        if (!enabled)
        {
            SetHovered(null);
            pressTarget = dragTarget = null;
            pressing = false;
            data.dragging = false;
            return;
        }
        foreach (var e in host.Input.FrameEvents)
        {
            switch (e.Kind)
            {
                case InputEventKind.PointerMove: Move(e.Position, host); break;
                case InputEventKind.PointerDown: Press(e); break;
                case InputEventKind.PointerUp: Release(e); break;
                case InputEventKind.Wheel: Scroll(e); break;
                case InputEventKind.PointerLeave: SetHovered(null); break;
            }
        }
        if (hovered is { IsAlive: false }) hovered = null;
    }

    void Move(Vector2 at, GameHost host)
    {
        data.delta = at - data.position;
        data.position = at;
        SetHovered(RaycastAll(at));
        if (!pressing) return;
        if (!data.dragging && Vector2.Distance(at, data.pressPosition) > dragThreshold * host.Screen.PixelDensity)
        {
            data.dragging = true;
            dragTarget = Handler<IDragHandler>(pressTarget);
            Send<IBeginDragHandler>(dragTarget, h => h.OnBeginDrag(data));
        }
        if (data.dragging) Send<IDragHandler>(dragTarget, h => h.OnDrag(data));
    }

    void Press(InputEvent e)
    {
        data.position = data.pressPosition = e.Position;
        data.button = e.Button;
        data.dragging = false;
        data.used = false;
        var hit = overlayTakesPressAt?.Invoke(e.Position) == true ? null : RaycastAll(e.Position);
        SetHovered(hit);
        pressing = true;
        pressTarget = hit;
        data.pressed = hit;
        Send<IPointerDownHandler>(Handler<IPointerDownHandler>(hit), h => h.OnPointerDown(data));
    }

    void Release(InputEvent e)
    {
        if (!pressing) return;
        pressing = false;
        data.position = e.Position;
        data.button = e.Button;
        var hit = RaycastAll(e.Position);
        Send<IPointerUpHandler>(Handler<IPointerUpHandler>(pressTarget), h => h.OnPointerUp(data));
        if (data.dragging)
            Send<IEndDragHandler>(dragTarget, h => h.OnEndDrag(data));
        else
        {
            var clickHandler = Handler<IPointerClickHandler>(pressTarget);
            if (clickHandler != null && clickHandler == Handler<IPointerClickHandler>(hit))
                Send<IPointerClickHandler>(clickHandler, h => h.OnPointerClick(data));
        }
        data.dragging = false;
        pressTarget = dragTarget = null;
        data.pressed = null;
    }

    void Scroll(InputEvent e)
    {
        data.scroll = e.Wheel;
        data.position = e.Position;
        Send<IScrollHandler>(Handler<IScrollHandler>(RaycastAll(e.Position)), h => h.OnScroll(data));
    }

    void SetHovered(SceneObject? hit)
    {
        if (hit == hovered) return;
        var old = hovered;
        hovered = hit;
        Send<IPointerExitHandler>(Handler<IPointerExitHandler>(old), h => h.OnPointerExit(data));
        Send<IPointerEnterHandler>(Handler<IPointerEnterHandler>(hit), h => h.OnPointerEnter(data));
    }

    /// <summary>The object itself or its nearest ancestor that has a live, enabled handler of this kind.</summary>
    static SceneObject? Handler<T>(SceneObject? from) where T : class
    {
        for (var t = from?.transform; t != null; t = t.Parent)
            if (t.sceneObject.IsAlive && t.sceneObject.Components.Any(c => c is T && c.isActiveAndEnabled))
                return t.sceneObject;
        return null;
    }

    static void Send<T>(SceneObject? target, Action<T> call) where T : class
    {
        if (target is not { IsAlive: true }) return;
        foreach (var c in target.Components.ToArray())
        {
            if (c is not T handler || !c.isActiveAndEnabled) continue;
            try { call(handler); }
            catch (Exception ex) { Log.Exception(ex, $"{typeof(T).Name} on {target.name}"); }
        }
    }
}
