using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>The active scene objects carrying a tag, the persistent scene first, then scene by scene in load order, each depth first.</summary>
public static class TaggedObjects
{
    public static List<SceneObject> Find(string tag)
    {
        // Gathered in one pass with no iterator per object: the zombies ask this when their target falls.
        var found = new List<SceneObject>();
        var scenes = GameHost.Current.Scenes;
        Collect(scenes.Persistent, tag, found);
        foreach (var scene in scenes.LoadedScenes)
            if (scene != scenes.Persistent) Collect(scene, tag, found);
        return found;
    }

    static void Collect(Scene scene, string tag, List<SceneObject> found)
    {
        var roots = scene.RootObjects;
        for (var i = 0; i < roots.Count; i++) Walk(roots[i], tag, found);
    }

    static void Walk(SceneObject o, string tag, List<SceneObject> found)
    {
        if (!o.activeInHierarchy) return;
        if (o.CompareTag(tag)) found.Add(o);
        var children = o.transform.Children;
        for (var i = 0; i < children.Count; i++) Walk(children[i].sceneObject, tag, found);
    }
}
