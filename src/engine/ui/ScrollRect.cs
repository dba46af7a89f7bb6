using System.Numerics;

namespace Tarnwick.Engine;

/// <summary>
/// A vertical list: the content moves inside the viewport by dragging or the wheel, and never further than its ends.
/// Dragging a list never clicks the item where the drag began.
/// </summary>
public sealed class ScrollRect : Component, IDragHandler, IScrollHandler
{
    public RectTransform? content;
    public RectTransform? viewport;
    /// <summary>Canvas units moved per wheel notch.</summary>
    public float wheelStep = 60;
    /// <summary>Optional handle whose position shows where the list is.</summary>
    public RectTransform? scrollHandle;

    public float maxScroll
    {
        get
        {
            if (content == null || viewport == null) return 0;
            viewport.canvas?.EnsureLayout();
            return Math.Max(0, content.rect.height - viewport.rect.height);
        }
    }

    /// <summary>1 at the top, 0 at the bottom, as a list is usually read.</summary>
    public float verticalNormalizedPosition
    {
        get => maxScroll <= 0 ? 1 : 1 - Math.Clamp((content?.anchoredPosition.Y ?? 0) / maxScroll, 0, 1);
        set => ScrollTo((1 - Math.Clamp(value, 0, 1)) * maxScroll);
    }

    public void ScrollTo(float offset)
    {
        if (content == null) return;
        content.anchoredPosition = content.anchoredPosition with { Y = Math.Clamp(offset, 0, maxScroll) };
        content.canvas?.MarkLayoutDirty();
        PlaceHandle();
    }

    public void OnDrag(PointerEventData e)
    {
        if (content?.canvas is not { } canvas) return;
        ScrollTo(content.anchoredPosition.Y - e.delta.Y / (canvas.scaleFactor * content.fitScale));
    }

    public void OnScroll(PointerEventData e)
    {
        if (content == null) return;
        ScrollTo(content.anchoredPosition.Y - e.scroll * wheelStep);
    }

    protected internal override void LateUpdate() => PlaceHandle();

    void PlaceHandle()
    {
        if (scrollHandle == null) return;
        bool scrollable = maxScroll > 0;
        scrollHandle.sceneObject.SetActive(scrollable);
        if (!scrollable) return;
        float t = 1 - verticalNormalizedPosition;
        scrollHandle.anchorMin = scrollHandle.anchorMin with { Y = 1 - t };
        scrollHandle.anchorMax = scrollHandle.anchorMax with { Y = 1 - t };
        scrollHandle.pivot = new Vector2(0.5f, 1 - t);
        scrollHandle.anchoredPosition = Vector2.Zero;
    }
}
