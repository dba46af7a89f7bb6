namespace Tarnwick.Engine;

/// <summary>A thing in a scene: a name, a tag, a layer, a transform and the components that give it behaviour.</summary>
public sealed partial class SceneObject
{
    readonly List<Component> components = [];
    bool activeSelf = true;
    bool wasActiveInHierarchy;

    /// <summary>Creates an object in the scene being built, else in the active scene of the current host.</summary>
    public SceneObject(string name = "SceneObject", Transform? parent = null, Scene? scene = null)
    {
        this.name = name;
        transform = new Transform(this);
        host = GameHost.Current;
        this.scene = parent?.sceneObject.scene ?? scene ?? host.Scenes.SceneForNewObjects;
        if (parent != null) transform.SetParent(parent, false);
        else AttachToSceneRoots();
        wasActiveInHierarchy = activeInHierarchy;
    }

    public string name;
    public string tag = "Untagged";
    public int layer;
    public Transform transform { get; }
    public Scene scene { get; internal set; }
    public GameHost host { get; }

    /// <summary>False once destroyed; destruction takes effect at the end of the frame it was asked in.</summary>
    public bool IsAlive { get; private set; } = true;
    internal bool destroyQueued;

    public bool activeSelfValue => activeSelf;
    public bool activeInHierarchy => activeSelf && (transform.Parent?.sceneObject.activeInHierarchy ?? true);
    public IReadOnlyList<Component> Components => components;

    public bool CompareTag(string other) => tag == other;

    public void SetActive(bool value)
    {
        if (activeSelf == value) return;
        activeSelf = value;
        OnHierarchyChanged();
    }

    public T AddComponent<T>() where T : Component, new() => (T)AddComponent(new T());

    public Component AddComponent(Component component)
    {
        component.Attach(this);
        components.Add(component);
        if (activeInHierarchy && scene.IsAwake) component.Activate();
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in components)
            if (c is T t && c.IsAlive) return t;
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component != null;
    }

    public List<T> GetComponents<T>() where T : class => components.Where(c => c.IsAlive).OfType<T>().ToList();

    /// <summary>Depth first in child order, this object first; inactive objects only when asked for.</summary>
    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        Collect(this, found, includeInactive);
        return found;
    }

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class =>
        GetComponentsInChildren<T>(includeInactive).FirstOrDefault();

    public T? GetComponentInParent<T>() where T : class
    {
        for (var t = transform; t != null; t = t.Parent)
            if (t.sceneObject.GetComponent<T>() is { } found) return found;
        return null;
    }

    /// <summary>By index, not by enumerator: the draw pass walks every object each frame and should allocate nothing.</summary>
    internal static void Collect<T>(SceneObject o, List<T> into, bool includeInactive) where T : class
    {
        if (!includeInactive && !o.activeInHierarchy) return;
        CollectUnder(o, into, includeInactive);
    }

    /// <summary>The object is known to be active (or inactive ones are wanted), so each child need only be active itself:
    /// asking each one whether its whole line of parents is active would climb the tree again for every object.</summary>
    static void CollectUnder<T>(SceneObject o, List<T> into, bool includeInactive) where T : class
    {
        for (var i = 0; i < o.components.Count; i++)
            if (o.components[i] is T t && o.components[i].IsAlive) into.Add(t);
        var t2 = o.transform;
        for (var i = 0; i < t2.childCount; i++)
        {
            var child = t2.GetChild(i).sceneObject;
            if (includeInactive || child.activeSelf) CollectUnder(child, into, includeInactive);
        }
    }

    /// <summary>Queues this object and its children for destruction at the end of the frame.</summary>
    public void Destroy()
    {
        if (!IsAlive || destroyQueued) return;
        destroyQueued = true;
        host.QueueDestroy(this);
    }

    public override string ToString() => name;
}
