using Tarnwick.Engine;

namespace ZarnUtil;

/// <summary>A snapshot of one sibling's settings, kept under a platform key.</summary>
public class MultiPlatformInfoBase
{
    public string platform = "";
}

public interface IMultiPlatform
{
    SceneObject sceneObject { get; }
    void SaveMultiInfo(string platform);
    void LoadMultiInfo(string platform);
}

/// <summary>
/// Keeps, per platform key, a snapshot of a sibling's settings and applies the current platform's when it wakes.
/// One without a snapshot for the key leaves its element as built.
/// </summary>
public abstract class MultiPlatformBase<T> : Component, IMultiPlatform where T : MultiPlatformInfoBase, new()
{
    public List<T> infos = [];

    protected override void Awake()
    {
        if (MultiPlatformController.instance is { } controller) LoadMultiInfo(controller.currentPlatform);
    }

    public T? FetchMultiPlatform(string targetPlatform) => infos.FirstOrDefault(i => i.platform == targetPlatform);

    public bool CheckLoadMultiPlatform(string targetPlatform, out T? info)
    {
        info = FetchMultiPlatform(targetPlatform);
        if (info != null) return true;
        Log.Info($"[MultiPlatform] Load Info is null [{sceneObject.name}] [{typeof(T).Name}]");
        return false;
    }

    public bool CheckSaveMultiPlatform(string targetPlatform, out T info)
    {
        var found = FetchMultiPlatform(targetPlatform);
        if (found == null)
        {
            Log.Info($"[MultiPlatform] Create New Info [{sceneObject.name}] [{typeof(T).Name}]");
            found = new T { platform = targetPlatform };
            infos.Add(found);
        }
        info = found;
        return true;
    }

    public void LoadMultiInfo(string platform)
    {
        if (CheckLoadMultiPlatform(platform, out var info)) Apply(info!);
    }

    public void SaveMultiInfo(string platform)
    {
        CheckSaveMultiPlatform(platform, out var info);
        Record(info);
    }

    protected abstract void Apply(T info);
    protected abstract void Record(T info);
}
