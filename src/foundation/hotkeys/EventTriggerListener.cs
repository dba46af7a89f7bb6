using Tarnwick.Engine;

namespace ZarnUtil;

/// <summary>
/// Turns the pointer events of one object into delegate calls, so any clickable object can take a handler.
/// It takes no drags: a tile with a listener must not stop a drag from panning the camera behind it.
/// </summary>
public sealed class EventTriggerListener : Component, IPointerClickHandler, IPointerDownHandler, IPointerEnterHandler,
    IPointerExitHandler, IPointerUpHandler
{
    public delegate void PointerDelegate(SceneObject go, PointerEventData eventData);

    public PointerDelegate? onPointerClick;
    public PointerDelegate? onPointerDown;
    public PointerDelegate? onPointerEnter;
    public PointerDelegate? onPointerExit;
    public PointerDelegate? onPointerUp;

    public static EventTriggerListener Get(SceneObject go) => go.GetOrAddComponent<EventTriggerListener>();

    public void OnPointerClick(PointerEventData e) => onPointerClick?.Invoke(sceneObject, e);
    public void OnPointerDown(PointerEventData e) => onPointerDown?.Invoke(sceneObject, e);
    public void OnPointerEnter(PointerEventData e) => onPointerEnter?.Invoke(sceneObject, e);
    public void OnPointerExit(PointerEventData e) => onPointerExit?.Invoke(sceneObject, e);
    public void OnPointerUp(PointerEventData e) => onPointerUp?.Invoke(sceneObject, e);
}
