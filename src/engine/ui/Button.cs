namespace Tarnwick.Engine;

/// <summary>Raises <see cref="onClick"/> for a click while it and the canvas groups above it are interactable.</summary>
public sealed class Button : Selectable, IPointerClickHandler
{
    public event Action? onClick;

    public void OnPointerClick(PointerEventData e)
    {
        if (e.button != MouseButton.Left || !IsInteractable()) return;
        Click();
    }

    /// <summary>Clicks the button as the pointer would, for keys and tests.</summary>
    public void Click()
    {
        if (!IsInteractable()) return;
        onClick?.Invoke();
    }

    public void RemoveAllListeners() => onClick = null;
}
