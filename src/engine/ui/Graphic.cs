using System.Numerics;

namespace Tarnwick.Engine;

/// <summary>Something an interface element draws. With <see cref="raycastTarget"/> it also catches the pointer.</summary>
public abstract class Graphic : Component
{
    public Color color = Color.White;
    public bool raycastTarget = true;

    public RectTransform rectTransform => GetComponent<RectTransform>() ?? AddComponent<RectTransform>();

    protected override void Awake()
    {
        if (GetComponent<RectTransform>() == null) AddComponent<RectTransform>();
    }

    public abstract void Draw(UIDrawContext ctx);
}

/// <summary>What a graphic needs to draw itself: its rectangle, the canvas mapping and the inherited alpha.</summary>
public sealed class UIDrawContext
{
    internal DrawList list = null!;
    internal Canvas canvas = null!;
    internal RectTransform rt = null!;
    public float alpha { get; internal set; } = 1;

    public RectF rect => rt.rect;
    /// <summary>Window pixels per unit of the element's own space, as far as steady shrinking goes; a scale that
    /// is being animated is left out, so text is not set again at every step of a tween.</summary>
    public float pixelsPerUnit => canvas.scaleFactor * rt.fitScale;
    public Canvas Canvas => canvas;

    Vector2 ToWindow(Vector2 local) => canvas.CanvasToWindow(Vector2.Transform(local, rt.toCanvas));

    /// <summary>A textured quad over a rectangle of the element's own space (y up).</summary>
    public void Quad(Texture texture, RectF local, Vector2 uvMin, Vector2 uvMax, Color tint, BlendMode blend = BlendMode.Alpha)
    {
        var c = tint with { a = tint.a * alpha };
        if (c.a <= 0.001f || local.width == 0 || local.height == 0) return;
        // Texture v runs downwards, the element's y upwards: the top edge takes uvMin.Y.
        list.AddQuad(texture, ToWindow(new(local.x, local.yMax)), ToWindow(new(local.xMax, local.yMax)),
            ToWindow(new(local.xMax, local.y)), ToWindow(new(local.x, local.y)), uvMin, uvMax, c, blend);
    }
}
