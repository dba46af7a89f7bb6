namespace Tarnwick.Engine;

public sealed partial class SceneObject
{
    /// <summary>Wakes, enables or disables components after this object or an ancestor changed its active state.</summary>
    internal void OnHierarchyChanged()
    {
        if (!IsAlive || !scene.IsAwake) return;
        bool now = activeInHierarchy;
        if (now != wasActiveInHierarchy)
        {
            wasActiveInHierarchy = now;
            foreach (var c in components.ToArray())
                if (now) c.Activate(); else c.Deactivate();
        }
        foreach (var child in transform.Children.ToArray())
            child.sceneObject.OnHierarchyChanged();
    }

    /// <summary>Called once a scene's objects are all built, so references are set before anything wakes.</summary>
    internal void WakeTree()
    {
        wasActiveInHierarchy = activeInHierarchy;
        if (!wasActiveInHierarchy) return;
        foreach (var c in components.ToArray()) c.Activate();
        foreach (var child in transform.Children.ToArray()) child.sceneObject.WakeTree();
    }

    internal void DestroyNow()
    {
        if (!IsAlive) return;
        foreach (var child in transform.Children.ToArray()) child.sceneObject.DestroyNow();
        foreach (var c in components.ToArray()) c.DestroyNow();
        IsAlive = false;
        transform.Parent?.RemoveChildForDestroy(transform);
        DetachFromSceneRoots();
    }

    internal void RemoveComponent(Component c) => components.Remove(c);

    internal void AttachToSceneRoots() => scene.AddRoot(this);
    internal void DetachFromSceneRoots() => scene.RemoveRoot(this);

    /// <summary>Keeps a root object alive across scene loads and unloads.</summary>
    public void DontDestroyOnLoad()
    {
        if (transform.Parent != null) { transform.Parent.sceneObject.DontDestroyOnLoad(); return; }
        DetachFromSceneRoots();
        MoveToScene(host.Scenes.Persistent);
        AttachToSceneRoots();
    }

    void MoveToScene(Scene target)
    {
        scene = target;
        foreach (var child in transform.Children) child.sceneObject.MoveToScene(target);
    }
}
