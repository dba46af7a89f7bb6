using System.Numerics;

namespace Tarnwick.Engine;

/// <summary>
/// A shot the real camera can take: where to look and how much to see. It follows a target through a dead zone with
/// damping (or stands where its object is), is kept in bounds by a confiner on its object and wobbled by a noise
/// there. The brain shows the active one of highest priority, the latest switched on among equals.
/// </summary>
public sealed class VirtualCamera : Component
{
    bool fresh = true;

    public int priority = 10;
    public Transform? follow;
    public Vector2 followOffset;
    public float orthographicSize = 5;
    /// <summary>Half the size of the box round the view centre in which the target moves without moving the camera.</summary>
    public Vector2 deadZone;
    /// <summary>Seconds to catch up with the target on each axis; 0 follows it exactly.</summary>
    public Vector2 damping;
    public CameraConfiner2D? confiner;
    public CameraNoise? noise;

    /// <summary>What this camera shows after its last update: followed, confined and wobbled.</summary>
    public CameraPose State { get; private set; }
    internal long activatedAt;

    protected override void Awake()
    {
        confiner ??= GetComponent<CameraConfiner2D>();
        noise ??= GetComponent<CameraNoise>();
        State = new CameraPose(transform.position, orthographicSize);
    }

    protected override void OnEnable()
    {
        fresh = true;
        CameraRig.Of(host).Add(this);
    }

    protected override void OnDisable() => CameraRig.Of(host).Remove(this);

    protected override void OnDestroy() => CameraRig.Of(host).Remove(this);

    /// <summary>Goes straight to its target on its next update, without damping, as after being switched on.</summary>
    public void Snap() => fresh = true;

    internal void UpdateState(float deltaTime, float aspect)
    {
        var raw = transform.position;
        if (follow != null && follow.sceneObject.IsAlive)
        {
            var gap = follow.position + followOffset - raw;
            if (fresh) raw += gap;
            else raw += new Vector2(
                CameraDamping.Step(OutsideDeadZone(gap.X, deadZone.X), damping.X, deltaTime),
                CameraDamping.Step(OutsideDeadZone(gap.Y, deadZone.Y), damping.Y, deltaTime));
            transform.position = raw;
        }
        var half = new Vector2(orthographicSize * aspect, orthographicSize);
        var view = confiner != null && confiner.isActiveAndEnabled ? confiner.Confine(this, raw, half, deltaTime, fresh) : raw;
        if (noise != null && noise.isActiveAndEnabled) view += noise.Advance(deltaTime);
        fresh = false;
        State = new CameraPose(view, orthographicSize);
    }

    static float OutsideDeadZone(float gap, float half) =>
        gap > half ? gap - half : gap < -half ? gap + half : 0;
}
