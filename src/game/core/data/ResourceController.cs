using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>Builds screens and views from their templates by key. Any failure is logged and gives null; nothing throws past here.</summary>
public sealed class ResourceController : Component
{
    public DefaultResourceBase defaultGRB = new();
    /// <summary>What a slime tile looks like; the tile grid takes it from here.</summary>
    public Sprite? slimeTileBase;

    /// <summary>A new copy of the template under <paramref name="parent"/>, or null.</summary>
    public SceneObject? LoadDefaultResource(DefaultGRB defaultResourceFile, Transform parent)
    {
        if (!defaultGRB.TryGet(defaultResourceFile, out var build))
        {
            Log.Error("[ResourceCtrl] LoadDefaultResource Fail, no template: " + defaultResourceFile);
            return null;
        }
        try
        {
            return build(parent);
        }
        catch (Exception e)
        {
            Log.Exception(e, "[ResourceCtrl] LoadDefaultResource Fail, building " + defaultResourceFile);
            return null;
        }
    }

    /// <summary>The template's component of type T; a copy that lacks one is destroyed again.</summary>
    public T? LoadDefaultResource<T>(DefaultGRB defaultResourceFile, Transform parent) where T : class
    {
        var built = LoadDefaultResource(defaultResourceFile, parent);
        if (built == null) return null;
        if (built.GetComponent<T>() is { } found) return found;
        Log.Error($"[ResourceCtrl] LoadDefaultResource Fail, {defaultResourceFile} has no {typeof(T).Name}");
        built.Destroy();
        return null;
    }
}
