using System.Numerics;

namespace Tarnwick.Engine;

/// <summary>An outline placed in a scene: its points are local to the object, so moving the object moves the area.</summary>
public sealed class CameraBounds : Component, IConfinerShape
{
    public List<Vector2> points = [];

    public IReadOnlyList<Vector2> WorldOutline => points.Select(transform.TransformPoint).ToArray();

    public static CameraBounds Rectangle(SceneObject on, Vector2 min, Vector2 max)
    {
        var bounds = on.AddComponent<CameraBounds>();
        bounds.points = [.. ConfinerPolygon.Rectangle(min, max).WorldOutline];
        return bounds;
    }
}
