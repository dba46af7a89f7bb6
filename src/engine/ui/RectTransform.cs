using System.Numerics;

namespace Tarnwick.Engine;

/// <summary>
/// Where an interface element sits inside its parent: anchors as fractions of the parent, a pivot as a fraction of
/// itself, and an offset and size in canvas units (y up). The object's transform scale and rotation apply around
/// the pivot.
/// </summary>
public sealed class RectTransform : Component, IHasScreenRect
{
    public Vector2 anchorMin = new(0.5f, 0.5f);
    public Vector2 anchorMax = new(0.5f, 0.5f);
    public Vector2 pivot = new(0.5f, 0.5f);
    public Vector2 anchoredPosition;
    public Vector2 sizeDelta = new(100, 100);

    /// <summary>This element's rectangle in its own space: origin at the pivot. Valid after the canvas's layout pass.</summary>
    public RectF rect { get; internal set; }
    /// <summary>From this element's own space to canvas units.</summary>
    public Matrix3x2 toCanvas { get; internal set; } = Matrix3x2.Identity;
    internal long layoutFrame = -1;

    /// <summary>How much <see cref="FitInParent"/> has shrunk this element, its own and its parents' together: text
    /// is set at this size so that it stays sharp, and a drag moves the content with the pointer.</summary>
    public float fitScale { get; internal set; } = 1;

    public RectTransform? parentRect => transform.Parent?.sceneObject.GetComponent<RectTransform>();

    public Canvas? canvas => sceneObject.GetComponentInParent<Canvas>();

    public Vector2 size => rect.size;

    /// <summary>Fills the parent entirely.</summary>
    public RectTransform Stretch(float inset = 0)
    {
        anchorMin = Vector2.Zero;
        anchorMax = Vector2.One;
        anchoredPosition = Vector2.Zero;
        sizeDelta = new(-2 * inset, -2 * inset);
        return this;
    }

    /// <summary>Anchors and pivots at one point of the parent (0..1 each way) with a fixed size.</summary>
    public RectTransform Place(Vector2 anchor, Vector2 offset, Vector2 size, Vector2? pivotAt = null)
    {
        anchorMin = anchorMax = anchor;
        pivot = pivotAt ?? anchor;
        anchoredPosition = offset;
        sizeDelta = size;
        return this;
    }

    public void SetSizeWithCurrentAnchors(bool horizontal, float value)
    {
        var parentSize = parentRect?.rect.size ?? Vector2.Zero;
        if (horizontal) sizeDelta.X = value - parentSize.X * (anchorMax.X - anchorMin.X);
        else sizeDelta.Y = value - parentSize.Y * (anchorMax.Y - anchorMin.Y);
    }

    /// <summary>Corners in canvas units: bottom left, top left, top right, bottom right.</summary>
    public (Vector2 bl, Vector2 tl, Vector2 tr, Vector2 br) CanvasCorners()
    {
        var r = rect;
        var m = toCanvas;
        return (Vector2.Transform(new(r.x, r.y), m), Vector2.Transform(new(r.x, r.yMax), m),
            Vector2.Transform(new(r.xMax, r.yMax), m), Vector2.Transform(new(r.xMax, r.y), m));
    }

    public bool ContainsCanvasPoint(Vector2 canvasPoint)
    {
        if (!Matrix3x2.Invert(toCanvas, out var inverse)) return false;
        return rect.Contains(Vector2.Transform(canvasPoint, inverse));
    }

    public ScreenRect? GetScreenRect()
    {
        var c = canvas;
        if (c == null || !sceneObject.activeInHierarchy) return null;
        // Asked between frames, often right after a click has built a screen that no layout pass has seen yet.
        if (layoutFrame != host.Time.frameCount) c.MarkLayoutDirty();
        c.EnsureLayout();
        var (bl, tl, tr, br) = CanvasCorners();
        var a = c.CanvasToWindow(bl);
        var b = c.CanvasToWindow(tr);
        var d = c.CanvasToWindow(tl);
        var e = c.CanvasToWindow(br);
        float minX = MathF.Min(MathF.Min(a.X, b.X), MathF.Min(d.X, e.X)), maxX = MathF.Max(MathF.Max(a.X, b.X), MathF.Max(d.X, e.X));
        float minY = MathF.Min(MathF.Min(a.Y, b.Y), MathF.Min(d.Y, e.Y)), maxY = MathF.Max(MathF.Max(a.Y, b.Y), MathF.Max(d.Y, e.Y));
        return new ScreenRect(minX, minY, maxX - minX, maxY - minY);
    }
}

/// <summary>A rectangle with its origin at the bottom left (y up).</summary>
public readonly record struct RectF(float x, float y, float width, float height)
{
    public float xMax => x + width;
    public float yMax => y + height;
    public Vector2 min => new(x, y);
    public Vector2 max => new(xMax, yMax);
    public Vector2 size => new(width, height);
    public Vector2 center => new(x + width / 2, y + height / 2);
    public bool Contains(Vector2 p) => p.X >= x && p.X <= xMax && p.Y >= y && p.Y <= yMax;
}
