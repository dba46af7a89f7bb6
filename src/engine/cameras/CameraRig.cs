namespace Tarnwick.Engine;

/// <summary>
/// Once a frame, after the late updates: every active virtual camera follows, is confined and wobbles, then every
/// brain places its camera. Camera moves are paced by game time unless the rig is set to real time.
/// </summary>
public sealed class CameraRig : IEngineSystem
{
    readonly List<VirtualCamera> cameras = [];
    readonly List<CameraBrain> brains = [];
    readonly List<VirtualCamera> tickCameras = [];
    readonly List<CameraBrain> tickBrains = [];
    long activations;

    public EnginePhase Phase => EnginePhase.Cameras;
    public bool unscaledTime;

    public static CameraRig Of(GameHost host) => host.GetOrAddSystem<CameraRig>();

    public IReadOnlyList<VirtualCamera> ActiveCameras => cameras;

    internal void Add(VirtualCamera camera)
    {
        camera.activatedAt = ++activations;
        if (!cameras.Contains(camera)) cameras.Add(camera);
    }

    internal void Remove(VirtualCamera camera) => cameras.Remove(camera);

    internal void Add(CameraBrain brain)
    {
        if (!brains.Contains(brain)) brains.Add(brain);
    }

    internal void Remove(CameraBrain brain) => brains.Remove(brain);

    public void Tick(GameHost host)
    {
        float dt = unscaledTime ? host.Time.unscaledDeltaTime : host.Time.deltaTime;
        float aspect = host.Screen.Aspect;
        // Over copies kept for the next frame, since a camera's callbacks may add or remove cameras.
        tickCameras.AddRange(cameras);
        foreach (var camera in tickCameras)
        {
            try { camera.UpdateState(dt, aspect); }
            catch (Exception e) { Log.Exception(e, $"Virtual camera {camera.name}"); }
        }
        tickCameras.Clear();
        tickBrains.AddRange(brains);
        foreach (var brain in tickBrains)
        {
            if (!brain.isActiveAndEnabled) continue;
            try { brain.UpdateBrain(cameras, dt); }
            catch (Exception e) { Log.Exception(e, $"Camera brain on {brain.name}"); }
        }
        tickBrains.Clear();
    }
}
