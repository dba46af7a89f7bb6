using System.Numerics;
using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>The route of a readied walk: a dotted line from tile centre to tile centre, ending in an arrowhead.</summary>
public sealed class PathView : Component
{
    public LineRenderer? line;
    public SpriteRenderer? end;
    public Sprite? endSide, endUp;

    public void Show(IReadOnlyList<Vector2> points)
    {
        if (points.Count < 2)
        {
            Hide();
            return;
        }
        var dir = points[^1] - points[^2];
        if (line != null)
        {
            // The dots stop short of the last centre, where the arrowhead sits.
            var stop = points[^1] - Vector2.Normalize(dir) * 0.2f;
            line.SetPositions(points.Take(points.Count - 1).Append(stop));
            line.enabled = true;
        }
        if (end == null) return;
        var vertical = MathF.Abs(dir.Y) > MathF.Abs(dir.X);
        end.sprite = vertical ? endUp ?? endSide : endSide;
        (end.flipX, end.flipY) = (!vertical && dir.X < 0, vertical && dir.Y < 0);
        end.transform.position = points[^1] + new Vector2(vertical ? 0 : -0.1f * MathF.Sign(dir.X), vertical ? -0.22f * MathF.Sign(dir.Y) : -0.16f);
        end.enabled = true;
    }

    public void Hide()
    {
        if (line != null) line.enabled = false;
        if (end != null) end.enabled = false;
    }
}
