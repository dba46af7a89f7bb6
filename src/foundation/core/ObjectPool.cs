using Tarnwick.Engine;

namespace ZarnUtil;

/// <summary>
/// Instances of one template, made up front and then only switched on and off, so that play never instantiates.
/// An instance is free exactly when it is inactive.
/// </summary>
public class ObjectPool : Component
{
    public SceneObject? template;
    public int preAmount;
    public bool spawn = true;
    public bool inPool = true;
    public bool worldPosStays;
    public List<SceneObject> objPool = [];

    protected override void Awake()
    {
        if (template == null)
        {
            Log.Error($"[ObjectPool] {name} has no template");
            return;
        }
        for (int i = 0; i < preAmount; i++) CreateObject();
    }

    internal SceneObject? CreateObject()
    {
        if (template == null) return null;
        var made = SceneObject.Instantiate(template, inPool ? transform : null, worldPosStays);
        objPool.Add(made);
        made.SetActive(false);
        return made;
    }

    public SceneObject? GetPoolObject()
    {
        var free = objPool.FirstOrDefault(o => o.IsAlive && !o.activeSelfValue);
        if (free == null && spawn) free = CreateObject();
        free?.SetActive(true);
        return free;
    }

    public T? GetPoolObject<T>() where T : class => GetPoolObject()?.GetComponent<T>();

    public void RecyclePoolObject(SceneObject obj)
    {
        if (objPool.Contains(obj)) obj.SetActive(false);
        else Log.Warning("[ObjectPool] Recycle Fail: " + obj.name);
    }

    public void RecycleAllPoolObjects()
    {
        foreach (var o in objPool) o.SetActive(false);
    }

    /// <summary>An instance still in use outlives its pool until it is switched off.</summary>
    protected override void OnDestroy()
    {
        foreach (var o in objPool)
        {
            if (!o.IsAlive) continue;
            if (o.activeSelfValue) o.AddComponent<AutoDestroyOnSwitchOff>();
            else o.Destroy();
        }
    }
}
