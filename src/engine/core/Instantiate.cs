/*
 * Copies an object tree together with its components, in passes whose order matters. CloneTree
 * first builds the objects with the root switched off, recording each source object, transform and
 * live component with its copy in a shared map. Remap then redirects component fields through the
 * finished map, and the components are attached to their owners. The root takes the template's
 * active state last, so code that wakes meets a complete tree.
 */
using System.Collections;
using System.Reflection;

namespace Tarnwick.Engine;

public sealed partial class SceneObject
{
    /// <summary>
    /// Copies a template and everything under it. References that point inside the template are pointed at the
    /// copy; everything is built before anything in the copy wakes.
    /// </summary>
    public static SceneObject Instantiate(SceneObject template, Transform? parent = null, bool worldPositionStays = false)
    {
        var map = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        var copies = new List<(SceneObject owner, Component copy)>();
        var root = CloneTree(template, parent, map, copies);
        // Only the world position is kept; rotation and scale stay the template's local values
        // under the new parent.
        if (parent != null && worldPositionStays) root.transform.position = template.transform.position;
        // Needs the complete map, as a component may refer to one that CloneTree reached later.
        foreach (var (_, copy) in copies) Remap(copy, map);
        foreach (var (owner, copy) in copies)
        {
            copy.Attach(owner);
            owner.components.Add(copy);
        }
        root.SetActive(template.activeSelf);
        return root;
    }

    public static T Instantiate<T>(T template, Transform? parent = null) where T : Component
    {
        var copy = Instantiate(template.sceneObject, parent);
        int index = template.sceneObject.components.IndexOf(template);
        return (T)copy.components[index];
    }

    /// <summary>The copy's root starts switched off, so nothing in it wakes before the whole tree exists.</summary>
    static SceneObject CloneTree(SceneObject source, Transform? parent, Dictionary<object, object> map,
        List<(SceneObject, Component)> copies, bool isRoot = true)
    {
        var copy = new SceneObject(source.name, parent, parent == null ? null : parent.sceneObject.scene);
        // The flag is set directly, not through SetActive. Children keep their own, so one
        // switched off in the template stays off once the root goes on.
        copy.activeSelf = !isRoot && source.activeSelf;
        copy.wasActiveInHierarchy = false;
        copy.tag = source.tag;
        copy.layer = source.layer;
        copy.transform.localPosition = source.transform.localPosition;
        copy.transform.localRotation = source.transform.localRotation;
        copy.transform.localScale = source.transform.localScale;
        map[source] = copy;
        map[source.transform] = copy.transform;
        foreach (var c in source.components)
        {
            if (!c.IsAlive) continue;
            // Shallow: until Remap runs, its fields still hold the template's own objects and
            // lists.
            var cc = c.CloneUnattached();
            map[c] = cc;
            copies.Add((copy, cc));
        }
        foreach (var child in source.transform.Children)
            CloneTree(child.sceneObject, copy.transform, map, copies, isRoot: false);
        return copy;
    }

    /// <summary>Points the copy's fields that refer into the template at the copy; lists and arrays are copied.</summary>
    static void Remap(Component copy, Dictionary<object, object> map)
    {
        // Reflection returns a base class's private fields only when asked on that class, hence
        // the walk up. It stops before Component, whose owner and life flags CloneUnattached has
        // reset.
        for (var type = copy.GetType(); type != null && type != typeof(Component); type = type.BaseType)
        {
            foreach (var f in type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                // Other readonly fields keep the value the shallow copy gave them; readonly
                // arrays, lists and dictionaries are still replaced, so their contents are not
                // shared.
                if (f.IsInitOnly && !f.FieldType.IsArray && !IsList(f.FieldType) && !IsDictionary(f.FieldType)) continue;
                var value = f.GetValue(copy);
                if (value == null) continue;
                if (map.TryGetValue(value, out var mapped)) f.SetValue(copy, mapped);
                else if (value is Array array && f.FieldType.IsArray) f.SetValue(copy, CopyArray(array, map));
                else if (IsList(value.GetType()) && value is IList list) f.SetValue(copy, CopyList(list, map));
                // A copy keeps its own table: state kept per object must not be shared with the template's other copies.
                else if (IsDictionary(value.GetType()) && value is IDictionary table) f.SetValue(copy, CopyDictionary(table));
            }
        }
    }

    static bool IsList(Type t) => t.IsGenericType && t.GetGenericTypeDefinition() == typeof(List<>);
    static bool IsDictionary(Type t) => t.IsGenericType && t.GetGenericTypeDefinition() == typeof(Dictionary<,>);

    static IDictionary CopyDictionary(IDictionary source)
    {
        // The non-generic interface does not expose the comparer; passing it on keeps key lookup
        // the same. Entries go across without the map.
        var comparer = source.GetType().GetProperty("Comparer")!.GetValue(source);
        return (IDictionary)Activator.CreateInstance(source.GetType(), source, comparer)!;
    }

    static Array CopyArray(Array source, Dictionary<object, object> map)
    {
        // Elements outside the template stay shared: if A was copied as B, an array of A and X
        // becomes B and X.
        var copy = (Array)source.Clone();
        for (int i = 0; i < copy.Length; i++)
            if (copy.GetValue(i) is { } v && map.TryGetValue(v, out var m)) copy.SetValue(m, i);
        return copy;
    }

    static IList CopyList(IList source, Dictionary<object, object> map)
    {
        var copy = (IList)Activator.CreateInstance(source.GetType())!;
        foreach (var v in source) copy.Add(v != null && map.TryGetValue(v, out var m) ? m : v);
        return copy;
    }
}
