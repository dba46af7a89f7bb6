using System.Numerics;

namespace Tarnwick.Engine;

/// <summary>A polyline a whole number of art pixels wide, solid or as a row of dots, such as a route or a border.</summary>
public class LineRenderer : Renderer
{
    readonly List<Vector2> points = [];

    public Color color = Color.White;
    /// <summary>In art pixels.</summary>
    public int width = 1;
    /// <summary>Points are world positions; otherwise they are in the object's space.</summary>
    public bool useWorldSpace = true;
    /// <summary>Joins the last point back to the first.</summary>
    public bool loop;
    /// <summary>Dots of <see cref="dash"/> art pixels every <see cref="dash"/> + <see cref="gap"/> along the line.</summary>
    public bool dotted;
    public int dash = 2, gap = 4;

    public IReadOnlyList<Vector2> Points => points;
    public int positionCount => points.Count;

    public void SetPositions(IEnumerable<Vector2> positions)
    {
        points.Clear();
        points.AddRange(positions);
    }

    public void SetPosition(int index, Vector2 position) => points[index] = position;

    readonly List<Vector2> drawn = [];

    protected internal override void Draw(RenderContext context)
    {
        if (points.Count < 2 || color.a <= 0 || width <= 0) return;
        float px = MathF.Max(1, PixelView.Round(context.view.artScale)), thick = width * px;
        var tint = context.Lit(this, color);
        // Kept from one frame to the next: a line is drawn every frame.
        var screen = drawn;
        screen.Clear();
        foreach (var p in points) screen.Add(context.view.Snap(useWorldSpace ? p : transform.TransformPoint(p)));
        if (loop) screen.Add(screen[0]);
        float carried = 0;
        for (int i = 0; i + 1 < screen.Count; i++)
        {
            Vector2 a = screen[i], b = screen[i + 1];
            float length = Vector2.Distance(a, b);
            if (length < 0.001f) continue;
            var dir = (b - a) / length;
            if (!dotted)
            {
                // Square caps half the width long, so corners close without notches.
                Strip(context, a - dir * (thick / 2), b + dir * (thick / 2), dir, thick, tint);
                continue;
            }
            float period = (dash + gap) * px, at = carried;
            for (; at < length; at += period)
            {
                var centre = a + dir * at;
                var half = new Vector2(dash * px / 2, thick / 2);
                var corner = new Vector2(PixelView.Round(centre.X - half.X), PixelView.Round(centre.Y - half.Y));
                context.ScreenRect(corner.X, corner.Y, dash * px, thick, tint);
            }
            carried = at - length;
        }
    }

    static void Strip(RenderContext context, Vector2 a, Vector2 b, Vector2 dir, float thick, Color tint)
    {
        var n = new Vector2(-dir.Y, dir.X) * (thick / 2);
        context.list.AddQuad(Texture.WhitePixel, a - n, b - n, b + n, a + n, new(0.5f), new(0.5f), tint);
    }
}
