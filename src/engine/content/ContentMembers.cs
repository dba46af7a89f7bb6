/*
 * Reflects a type into a case-sensitive table of names, types and setters that FillMembers writes
 * through, cached per type for all bindings.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Tarnwick.Engine;

/// <summary>The authored members of a type: public instance fields that can be written, and public settable properties.</summary>
internal sealed class ContentMembers
{
    static readonly ConcurrentDictionary<Type, ContentMembers> cache = new();

    public readonly Dictionary<string, (Type type, Action<object, object?> set)> byName = new(StringComparer.Ordinal);

    ContentMembers(Type type)
    {
        foreach (var f in type.GetFields(BindingFlags.Public | BindingFlags.Instance))
            if (!f.IsInitOnly && !f.IsLiteral) byName[f.Name] = (f.FieldType, f.SetValue);
        // Properties come second: a name already taken by a field is skipped, as when a derived
        // type hides a member. Init accessors count as public setters, so they are writable here
        // too.
        foreach (var p in type.GetProperties(BindingFlags.Public | BindingFlags.Instance))
            if (p.SetMethod is { IsPublic: true } && p.GetIndexParameters().Length == 0 && !byName.ContainsKey(p.Name))
                byName[p.Name] = (p.PropertyType, p.SetValue);
    }

    public static ContentMembers Of(Type type) => cache.GetOrAdd(type, t => new ContentMembers(t));
}
