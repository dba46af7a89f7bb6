using System.Numerics;

namespace Tarnwick.Engine;

/// <summary>
/// Keeps a virtual camera's view inside a bounding shape, remembering for each camera the correction it applied in
/// its last pass, so steering can stop pushing against the side that is being corrected.
/// </summary>
public class CameraConfiner2D : Component
{
    readonly Dictionary<VirtualCamera, Vector2> lastCorrection = [];
    IConfinerShape? shape;
    Vector2[]? outline;

    /// <summary>Seconds over which a correction is eased in; 0 corrects at once.</summary>
    public float damping;

    public IConfinerShape? boundingShape
    {
        get => shape;
        set { shape = value; InvalidateCache(); }
    }

    /// <summary>Forgets the outline read from the shape; call it after the shape has moved or changed.</summary>
    public void InvalidateCache() => outline = null;

    /// <summary>The confined position minus the unconfined one in the camera's last update: it points inwards.</summary>
    public Vector2 GetPreviousDisplacement(VirtualCamera camera) => lastCorrection.GetValueOrDefault(camera);

    internal Vector2 Confine(VirtualCamera camera, Vector2 raw, Vector2 halfExtents, float deltaTime, bool fresh)
    {
        if (shape == null) return raw;
        outline ??= [.. shape.WorldOutline];
        var full = ConfinerMath.Confine(outline, raw, halfExtents) - raw;
        var applied = damping <= 0 || fresh
            ? full
            : Vector2.Lerp(lastCorrection.GetValueOrDefault(camera), full, CameraDamping.Fraction(damping, deltaTime));
        lastCorrection[camera] = applied;
        return raw + applied;
    }
}
