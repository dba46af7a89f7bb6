using System.Numerics;

namespace Tarnwick.Engine;

/// <summary>What a pointer handler is told.</summary>
public sealed class PointerEventData
{
    public MouseButton button;
    public Vector2 position;
    public Vector2 pressPosition;
    public Vector2 delta;
    public float scroll;
    public bool dragging;
    public SceneObject? pressed;
    /// <summary>Set by a handler to stop the event reaching the world beneath.</summary>
    public bool used;
}

public interface IPointerEnterHandler { void OnPointerEnter(PointerEventData e); }
public interface IPointerExitHandler { void OnPointerExit(PointerEventData e); }
public interface IPointerDownHandler { void OnPointerDown(PointerEventData e); }
public interface IPointerUpHandler { void OnPointerUp(PointerEventData e); }
public interface IPointerClickHandler { void OnPointerClick(PointerEventData e); }
public interface IBeginDragHandler { void OnBeginDrag(PointerEventData e); }
public interface IDragHandler { void OnDrag(PointerEventData e); }
public interface IEndDragHandler { void OnEndDrag(PointerEventData e); }
public interface IScrollHandler { void OnScroll(PointerEventData e); }

/// <summary>
/// Finds what lies under a window position. The UI's raycaster has a higher priority than the world's,
/// so interface covers the world.
/// </summary>
public interface IPointerRaycaster
{
    int Priority { get; }
    /// <summary>The topmost object hit, or null. A raycaster may hit an object that has no handler: it still blocks.</summary>
    SceneObject? Raycast(Vector2 windowPosition);
}
