/*
 * Keeps a number between two bounds and mirrors it in the anchors of a fill and a handle. A press
 * or drag becomes a fraction of the slider's width, then a value. Pointer input, the property and
 * the silent setter all end in Set, which clamps, stores and places the parts before it raises the
 * event.
 */
using System.Numerics;

namespace Tarnwick.Engine;

/// <summary>A value between two bounds, set by pressing or dragging along the slider; the fill and handle follow.</summary>
public sealed class Slider : Selectable, IDragHandler, IPointerClickHandler
{
    float valueField;
    public float minValue, maxValue = 1;
    public bool wholeNumbers;
    /// <summary>Stretched from the left edge to the value.</summary>
    public RectTransform? fillRect;
    /// <summary>Placed at the value.</summary>
    public RectTransform? handleRect;
    public event Action<float>? onValueChanged;

    public float value
    {
        get => valueField;
        set => Set(value, notify: true);
    }

    /// <summary>
    /// Equal bounds give 0 instead of a division by zero.
    /// </summary>
    public float normalizedValue => maxValue == minValue ? 0 : (valueField - minValue) / (maxValue - minValue);

    public void SetValueWithoutNotify(float v) => Set(v, notify: false);

    void Set(float v, bool notify)
    {
        // Math.Clamp throws if its lower bound exceeds its upper, so the bounds are sorted; a
        // slider may run from 10 down to 0.
        v = Math.Clamp(v, Math.Min(minValue, maxValue), Math.Max(minValue, maxValue));
        if (wholeNumbers) v = MathF.Round(v);
        bool changed = v != valueField;
        valueField = v;
        // Runs for an unchanged value too, since the bounds may have moved.
        Place();
        if (changed && notify) onValueChanged?.Invoke(v);
    }

    protected override void Start() => Place();

    void Place()
    {
        float t = normalizedValue;
        if (fillRect != null)
        {
            fillRect.anchorMin = new(0, fillRect.anchorMin.Y);
            fillRect.anchorMax = new(t, fillRect.anchorMax.Y);
            // With no extra width, the fill spans just its anchors: a quarter of its parent at t =
            // 0.25.
            fillRect.sizeDelta = fillRect.sizeDelta with { X = 0 };
            fillRect.anchoredPosition = fillRect.anchoredPosition with { X = 0 };
        }
        if (handleRect != null)
        {
            handleRect.anchorMin = new(t, handleRect.anchorMin.Y);
            handleRect.anchorMax = new(t, handleRect.anchorMax.Y);
            handleRect.anchoredPosition = handleRect.anchoredPosition with { X = 0 };
        }
    }

    public override void OnPointerDown(PointerEventData e)
    {
        base.OnPointerDown(e);
        SetFromPointer(e.position);
    }

    public void OnDrag(PointerEventData e) => SetFromPointer(e.position);
    public void OnPointerClick(PointerEventData e) { }

    void SetFromPointer(Vector2 windowPosition)
    {
        if (!IsInteractable() || GetComponent<RectTransform>() is not { } rt || rt.canvas is not { } canvas) return;
        var local = Vector2.Transform(canvas.WindowToCanvas(windowPosition), Invert(rt.toCanvas));
        // Measured from the left edge, as the origin is the pivot: with x = -100 and width 200,
        // local X 50 gives 0.75.
        float t = rt.rect.width <= 0 ? 0 : (local.X - rt.rect.x) / rt.rect.width;
        value = minValue + (maxValue - minValue) * Math.Clamp(t, 0, 1);
    }

    static Matrix3x2 Invert(Matrix3x2 m) => Matrix3x2.Invert(m, out var inv) ? inv : Matrix3x2.Identity;
}
