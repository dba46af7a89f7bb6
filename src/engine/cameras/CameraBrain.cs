namespace Tarnwick.Engine;

/// <summary>
/// Drives the real camera on its object from the virtual cameras: it shows the live one, and when another takes over
/// it cuts or blends from what was on screen. With no virtual camera active it leaves the camera where it is.
/// </summary>
public sealed class CameraBrain : Component
{
    CameraPose blendFrom;
    CameraBlend blend = CameraBlend.Cut;
    float blendElapsed;

    public Camera? outputCamera;
    public CameraBlend defaultBlend = new(Ease.InOutSine, 2f);
    public List<CameraBlendRule> customBlends = [];

    public VirtualCamera? ActiveVirtualCamera { get; private set; }
    public bool IsBlending => ActiveVirtualCamera != null && !blend.IsCut;
    /// <summary>Told the camera that went live and the one it took over from.</summary>
    public event Action<VirtualCamera, VirtualCamera?>? CameraActivated;
    /// <summary>Told the camera now fully on screen, when a blend ends or right after a cut.</summary>
    public event Action<VirtualCamera>? BlendFinished;

    protected override void Awake() => outputCamera ??= GetComponent<Camera>();

    protected override void OnEnable() => CameraRig.Of(host).Add(this);
    protected override void OnDisable() => CameraRig.Of(host).Remove(this);
    protected override void OnDestroy() => CameraRig.Of(host).Remove(this);

    public CameraPose Output => new(transform.position, outputCamera?.orthographicSize ?? 5);

    CameraBlend BlendFor(VirtualCamera? from, VirtualCamera to)
    {
        if (from == null) return CameraBlend.Cut;
        foreach (var rule in customBlends)
            if ((rule.from == "*" || rule.from == from.name) && (rule.to == "*" || rule.to == to.name)) return rule.blend;
        return defaultBlend;
    }

    internal void UpdateBrain(IReadOnlyList<VirtualCamera> cameras, float deltaTime)
    {
        // The highest priority, then the one switched on last; of equals, the first in the list. Every frame, so a loop.
        VirtualCamera? best = null;
        for (var i = 0; i < cameras.Count; i++)
        {
            var c = cameras[i];
            if (!c.isActiveAndEnabled) continue;
            if (best == null || c.priority > best.priority || (c.priority == best.priority && c.activatedAt > best.activatedAt)) best = c;
        }
        if (best != ActiveVirtualCamera)
        {
            var from = ActiveVirtualCamera;
            ActiveVirtualCamera = best;
            if (best == null) return;
            blend = BlendFor(from, best);
            blendFrom = Output;
            blendElapsed = 0;
            CameraActivated?.Invoke(best, from);
            if (blend.IsCut) BlendFinished?.Invoke(best);
        }
        if (best == null) return;
        var pose = best.State;
        if (!blend.IsCut)
        {
            blendElapsed += deltaTime;
            // Frame times add up with rounding; a blend within a hair of its length is done.
            float t = blendElapsed + 1e-4f >= blend.seconds ? 1 : blendElapsed / blend.seconds;
            pose = CameraPose.Lerp(blendFrom, pose, Eases.Evaluate(blend.ease, t));
            if (t >= 1)
            {
                blend = CameraBlend.Cut;
                BlendFinished?.Invoke(best);
            }
        }
        transform.position = pose.position;
        if (outputCamera != null) outputCamera.orthographicSize = pose.orthographicSize;
    }
}
