using System.Numerics;

namespace Tarnwick.Engine;

/// <summary>Where a camera looks from and how much it sees: the view centre and half the height seen, in units.</summary>
public readonly record struct CameraPose(Vector2 position, float orthographicSize)
{
    public static CameraPose Lerp(CameraPose a, CameraPose b, float t) =>
        new(Vector2.Lerp(a.position, b.position, t), a.orthographicSize + (b.orthographicSize - a.orthographicSize) * t);
}
