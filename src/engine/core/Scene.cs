namespace Tarnwick.Engine;

/// <summary>A set of root objects loaded and unloaded together.</summary>
public sealed class Scene
{
    readonly List<SceneObject> roots = [];

    internal Scene(string name, bool awake)
    {
        this.name = name;
        IsAwake = awake;
    }

    public string name { get; }
    public bool isLoaded { get; internal set; }

    /// <summary>False while the scene is being built: nothing in it wakes until every reference is set.</summary>
    public bool IsAwake { get; private set; }

    public IReadOnlyList<SceneObject> RootObjects => roots;

    internal void AddRoot(SceneObject o)
    {
        if (!roots.Contains(o)) roots.Add(o);
    }

    internal void RemoveRoot(SceneObject o) => roots.Remove(o);

    internal void Wake()
    {
        IsAwake = true;
        foreach (var root in roots.ToArray()) root.WakeTree();
    }

    public IEnumerable<T> FindAll<T>(bool includeInactive = false) where T : class =>
        roots.ToArray().SelectMany(r => r.GetComponentsInChildren<T>(includeInactive));

    internal void CollectActive<T>(List<T> into) where T : class
    {
        for (var i = 0; i < roots.Count; i++) SceneObject.Collect(roots[i], into, false);
    }

    public SceneObject? FindRoot(string objectName) => roots.FirstOrDefault(r => r.name == objectName);

    public override string ToString() => name;
}
