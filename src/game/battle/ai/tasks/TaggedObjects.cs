using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>The active scene objects carrying a tag, scene by scene in load order, each scene depth first.</summary>
public static class TaggedObjects
{
    public static IEnumerable<SceneObject> Find(string tag)
    {
        var scenes = GameHost.Current.Scenes;
        foreach (var scene in scenes.LoadedScenes.Prepend(scenes.Persistent).Distinct())
            foreach (var root in scene.RootObjects.ToArray())
                foreach (var found in Walk(root, tag))
                    yield return found;
    }

    static IEnumerable<SceneObject> Walk(SceneObject o, string tag)
    {
        if (!o.activeInHierarchy) yield break;
        if (o.CompareTag(tag)) yield return o;
        foreach (var child in o.transform.Children.ToArray())
            foreach (var found in Walk(child.sceneObject, tag))
                yield return found;
    }
}
