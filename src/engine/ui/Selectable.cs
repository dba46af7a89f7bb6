/*
 * Turns pointer events into one of four looks and applies it to a target image. The handlers only
 * set the hovered and pressed flags; the state is worked out from them on demand, and Refresh
 * writes sprite, tint and sink offset when it differs from the look last applied. LateUpdate runs
 * Refresh too, so a change in a canvas group above shows without any pointer event.
 */
namespace Tarnwick.Engine;

public enum SelectionState { Normal, Highlighted, Pressed, Disabled }

/// <summary>A control with hover, pressed and disabled looks, by sprite swap and by tint.</summary>
public abstract class Selectable : Component, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler
{
    bool interactableValue = true, hovered, pressed;

    public Image? targetGraphic;
    public Sprite? normalSprite, highlightedSprite, pressedSprite, disabledSprite;
    public Color normalColor = Color.White;
    public Color highlightedColor = Color.White;
    public Color pressedColor = new(0.85f, 0.85f, 0.85f);
    public Color disabledColor = new(0.6f, 0.6f, 0.6f, 0.8f);
    /// <summary>Moved down by this many canvas units while pressed, so the face seems to sink.</summary>
    public float pressedOffset;
    RectTransform? pressedChildOffset;

    public bool interactable
    {
        get => interactableValue;
        set { interactableValue = value; Refresh(); }
    }

    /// <summary>Interactable itself and not switched off by a canvas group above it.</summary>
    public bool IsInteractable() => interactableValue && IsAlive && UISystem.IsInteractable(sceneObject);

    /// <summary>
    /// Disabled wins over pressed, and pressed over hovered, whatever the flags hold.
    /// </summary>
    public SelectionState state =>
        !IsInteractable() ? SelectionState.Disabled : pressed ? SelectionState.Pressed :
        hovered ? SelectionState.Highlighted : SelectionState.Normal;

    protected override void OnEnable()
    {
        hovered = pressed = false;
        Refresh();
    }

    protected internal override void LateUpdate() => Refresh();

    public virtual void OnPointerEnter(PointerEventData e) { hovered = true; Refresh(); }
    /// <summary>
    /// Leaving ends the press as well, so coming back with the button still held shows Highlighted,
    /// not Pressed.
    /// </summary>
    public virtual void OnPointerExit(PointerEventData e) { hovered = false; pressed = false; Refresh(); }
    public virtual void OnPointerDown(PointerEventData e) { if (e.button == MouseButton.Left) pressed = true; Refresh(); }
    public virtual void OnPointerUp(PointerEventData e) { pressed = false; Refresh(); }

    /// <summary>
    /// Starts outside the enum, so the first Refresh with a target differs from it and applies a
    /// look.
    /// </summary>
    SelectionState shown = (SelectionState)(-1);

    void Refresh()
    {
        if (targetGraphic == null || !IsAlive) return;
        var s = state;
        // Sprites or colours assigned while the state stays the same show only at its next change.
        if (s == shown) return;
        shown = s;
        // Taken before the first swap, while the image still carries its own sprite.
        normalSprite ??= targetGraphic.sprite;
        targetGraphic.sprite = s switch
        {
            SelectionState.Highlighted => highlightedSprite ?? normalSprite,
            SelectionState.Pressed => pressedSprite ?? highlightedSprite ?? normalSprite,
            SelectionState.Disabled => disabledSprite ?? normalSprite,
            _ => normalSprite,
        };
        targetGraphic.color = s switch
        {
            SelectionState.Highlighted => highlightedColor,
            SelectionState.Pressed => pressedColor,
            SelectionState.Disabled => disabledColor,
            _ => normalColor,
        };
        if (pressedOffset != 0) SinkFace(s == SelectionState.Pressed);
    }

    void SinkFace(bool sunk)
    {
        pressedChildOffset ??= transform.childCount > 0 ? transform.GetChild(0).sceneObject.GetComponent<RectTransform>() : null;
        if (pressedChildOffset == null) return;
        var p = pressedChildOffset.anchoredPosition;
        // Writes an absolute Y, so the first child's resting place is 0.
        pressedChildOffset.anchoredPosition = p with { Y = sunk ? -pressedOffset : 0 };
    }
}
