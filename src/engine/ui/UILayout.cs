/*
 * Walks a canvas from the root and gives each active RectTransform its rect and its matrix to
 * canvas space. Run sets up the root, then Arrange places each child and goes down into it at
 * once, since grandchildren are measured against the child's fresh rect.
 */
using System.Numerics;

namespace Tarnwick.Engine;

/// <summary>Computes every rectangle of a canvas, top down, letting layout groups and fitters place children first.</summary>
static class UILayout
{
    public static void Run(Canvas canvas)
    {
        var root = canvas.rectTransform;
        root.rect = new RectF(0, 0, canvas.canvasSize.X, canvas.canvasSize.Y);
        root.toCanvas = Matrix3x2.Identity;
        Arrange(root);
    }

    static void Arrange(RectTransform node)
    {
        if (node.GetComponent<LayoutGroup>() is { isActiveAndEnabled: true } group) group.ArrangeChildren(node);
        var t = node.transform;
        for (var i = 0; i < t.childCount; i++)
        {
            var child = t.GetChild(i);
            var rt = child.sceneObject.GetComponent<RectTransform>();
            // Skipping a child skips its whole subtree, which keeps the values of an earlier pass.
            if (rt == null || !child.sceneObject.activeInHierarchy) continue;
            Place(rt, node);
            Arrange(rt);
        }
    }

    static void Place(RectTransform rt, RectTransform parent)
    {
        // The fitter goes first because the size is read just below.
        if (rt.GetComponent<ContentSizeFitter>() is { isActiveAndEnabled: true } fitter) fitter.Fit(rt);
        var p = parent.rect;
        var boxMin = p.min + p.size * rt.anchorMin;
        var boxMax = p.min + p.size * rt.anchorMax;
        var size = boxMax - boxMin + rt.sizeDelta;
        var pivotAt = Vector2.Lerp(boxMin, boxMax, rt.pivot) + rt.anchoredPosition;
        // The rect is relative to the pivot: 40 by 20 with a centred pivot gives (-20, -10, 40,
        // 20).
        rt.rect = new RectF(-size.X * rt.pivot.X, -size.Y * rt.pivot.Y, size.X, size.Y);
        rt.layoutFrame = rt.host.Time.frameCount;
        var t = rt.transform;
        rt.toCanvas = Matrix3x2.CreateScale(t.localScale) * Matrix3x2.CreateRotation(t.localRotation * MathF.PI / 180f) *
                      Matrix3x2.CreateTranslation(pivotAt) * parent.toCanvas;
    }
}
