using System.Numerics;

namespace Tarnwick.Engine;

public enum LayoutAxis { Horizontal, Vertical }

/// <summary>Stacks its active children in a row or a column, from the top left, each keeping its own size.</summary>
public class LayoutGroup : Component
{
    public LayoutAxis axis = LayoutAxis.Vertical;
    public float spacing;
    public float paddingLeft, paddingRight, paddingTop, paddingBottom;
    /// <summary>Where the stack sits across its axis: 0 start, 0.5 middle, 1 end.</summary>
    public float crossAlign;
    /// <summary>Where the whole stack sits along its axis when it is shorter than the group.</summary>
    public float mainAlign;
    /// <summary>Children take the group's full breadth across the axis.</summary>
    public bool expandCross;

    // Layout runs every frame: the lists of items are kept, one for measuring and one for placing, since placing measures.
    readonly List<RectTransform> measured = [], placed = [];

    /// <summary>The active children that take part in the layout, in order, into a list kept for it.</summary>
    protected List<RectTransform> Items(RectTransform node, bool forPlacing)
    {
        var into = forPlacing ? placed : measured;
        into.Clear();
        var t = node.transform;
        for (var i = 0; i < t.childCount; i++)
        {
            var o = t.GetChild(i).sceneObject;
            if (o.activeInHierarchy && o.GetComponent<RectTransform>() is { } r && r.GetComponent<LayoutIgnore>() == null) into.Add(r);
        }
        return into;
    }

    static float Along(Vector2 v, LayoutAxis a) => a == LayoutAxis.Horizontal ? v.X : v.Y;

    public virtual Vector2 PreferredSize(RectTransform node)
    {
        var items = Items(node, forPlacing: false);
        float main = spacing * Math.Max(0, items.Count - 1), cross = 0;
        foreach (var i in items)
        {
            main += Along(i.sizeDelta, axis);
            cross = Math.Max(cross, Along(i.sizeDelta, Other));
        }
        return axis == LayoutAxis.Horizontal
            ? new(main + paddingLeft + paddingRight, cross + paddingTop + paddingBottom)
            : new(cross + paddingLeft + paddingRight, main + paddingTop + paddingBottom);
    }

    LayoutAxis Other => axis == LayoutAxis.Horizontal ? LayoutAxis.Vertical : LayoutAxis.Horizontal;

    public virtual void ArrangeChildren(RectTransform node)
    {
        var area = node.rect.size - new Vector2(paddingLeft + paddingRight, paddingTop + paddingBottom);
        var items = Items(node, forPlacing: true);
        var total = PreferredSize(node) - new Vector2(paddingLeft + paddingRight, paddingTop + paddingBottom);
        float slack = Math.Max(0, Along(area, axis) - Along(total, axis));
        float cursor = slack * mainAlign;
        foreach (var item in items)
        {
            item.anchorMin = item.anchorMax = new(0, 1);
            item.pivot = new(0, 1);
            var size = item.sizeDelta;
            if (expandCross)
            {
                if (axis == LayoutAxis.Horizontal) size.Y = area.Y; else size.X = area.X;
                item.sizeDelta = size;
            }
            float crossSpace = Along(area, Other) - Along(size, Other);
            float crossOffset = crossSpace * crossAlign;
            item.anchoredPosition = axis == LayoutAxis.Horizontal
                ? new(paddingLeft + cursor, -paddingTop - crossOffset)
                : new(paddingLeft + crossOffset, -paddingTop - cursor);
            cursor += Along(size, axis) + spacing;
        }
    }
}

/// <summary>Places children in a grid of equal cells, row by row.</summary>
public sealed class GridLayoutGroup : LayoutGroup
{
    public Vector2 cellSize = new(100, 100);
    public Vector2 gridSpacing;
    /// <summary>Cells a row; 0 fits as many as the width allows.</summary>
    public int columns;

    int Columns(RectTransform node) => columns > 0 ? columns
        : Math.Max(1, (int)((node.rect.width - paddingLeft - paddingRight + gridSpacing.X) / (cellSize.X + gridSpacing.X)));

    public override Vector2 PreferredSize(RectTransform node)
    {
        int n = Items(node, forPlacing: false).Count, cols = columns > 0 ? columns : Math.Max(1, n);
        int rows = (n + cols - 1) / cols;
        return new(paddingLeft + paddingRight + cols * cellSize.X + Math.Max(0, cols - 1) * gridSpacing.X,
            paddingTop + paddingBottom + rows * cellSize.Y + Math.Max(0, rows - 1) * gridSpacing.Y);
    }

    public override void ArrangeChildren(RectTransform node)
    {
        int cols = Columns(node), i = 0;
        foreach (var item in Items(node, forPlacing: true))
        {
            item.anchorMin = item.anchorMax = item.pivot = new(0, 1);
            item.sizeDelta = cellSize;
            item.anchoredPosition = new(paddingLeft + i % cols * (cellSize.X + gridSpacing.X),
                -paddingTop - i / cols * (cellSize.Y + gridSpacing.Y));
            i++;
        }
    }
}

/// <summary>Keeps an element out of its parent's layout group.</summary>
public sealed class LayoutIgnore : Component { }

/// <summary>Grows an element to what its layout group needs, so a scrolling list's content fits its items.</summary>
public sealed class ContentSizeFitter : Component
{
    public bool fitWidth, fitHeight = true;

    internal void Fit(RectTransform rt)
    {
        if (GetComponent<LayoutGroup>() is not { } group) return;
        var preferred = group.PreferredSize(rt);
        if (fitWidth) rt.sizeDelta.X = preferred.X - (rt.parentRect?.rect.width ?? 0) * (rt.anchorMax.X - rt.anchorMin.X);
        if (fitHeight) rt.sizeDelta.Y = preferred.Y - (rt.parentRect?.rect.height ?? 0) * (rt.anchorMax.Y - rt.anchorMin.Y);
    }
}
