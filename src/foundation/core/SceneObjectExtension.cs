using System.Reflection;
using Tarnwick.Engine;

namespace ZarnUtil;

public static class SceneObjectExtension
{
    public static T GetOrAddComponent<T>(this SceneObject dst) where T : Component, new() =>
        dst.GetComponent<T>() ?? dst.AddComponent<T>();

    /// <summary>Adds a component of the same concrete type with every public field copied; null when it is not a T.</summary>
    public static T? CopyComponent<T>(this SceneObject dst, Component component) where T : class
    {
        var type = component.GetType();
        if (Activator.CreateInstance(type) is not Component copy) return null;
        foreach (var f in type.GetFields(BindingFlags.Instance | BindingFlags.Public))
            if (!f.IsInitOnly) f.SetValue(copy, f.GetValue(component));
        dst.AddComponent(copy);
        return copy as T;
    }

    /// <summary>The object and every descendant, depth first.</summary>
    public static void SetLayersInChildren(this SceneObject dst, int layer)
    {
        dst.layer = layer;
        foreach (var child in dst.transform.Children) child.sceneObject.SetLayersInChildren(layer);
    }
}
