/*
 * Turns map nodes into objects and decides when a value reaches its field. BindInto is the entry
 * for members, list items and map values: it queues a link for the builder, queues a name for
 * ResolveReferences, or binds at once through Bind, which comes back to BindObject for object
 * types. BindObject picks the class, creates it and has FillMembers call BindInto for its keys, so
 * nesting is plain recursion. Faults are recorded and give null instead of stopping the file.
 */
namespace Tarnwick.Engine;

internal sealed partial class FileBinding
{
    const string NameKey = "name";

    /// <summary>Binds and hands the value over, now or, for a name that refers to another object, once the file is read.</summary>
    void BindInto(ContentNode node, Type type, string what, Action<object?> assign)
    {
        // Links are tested first, so a link type with usable text never falls into the name lookup
        // below; a map or a tagged node gives no text and is bound in place.
        if (binder.IsLink(type) && LinkText(node) is { } text)
        {
            links.Add(new ContentLink(text, type, what, new ContentError(file, Line(node), Column(node), ""), assign));
            return;
        }
        // A quoted 'null' is a name here, since only plain null text counts as null.
        if (node is { kind: NodeKind.Scalar, tag: null, value.Length: > 0 } && !node.IsNull && IsReferable(type))
        {
            references.Add(new Reference(node.value, type, what, node, assign));
            return;
        }
        assign(Bind(node, type, what));
    }

    /// <summary>A plain name, or a list of plain values such as a cell's [x, y], which the link carries comma-joined.</summary>
    static string? LinkText(ContentNode node) => node switch
    {
        { tag: not null } => null,
        { kind: NodeKind.Scalar, value.Length: > 0 } when !node.IsNull => node.value,
        { kind: NodeKind.List, items.Count: > 0 } when node.items.All(i => i is { kind: NodeKind.Scalar, tag: null }) =>
            string.Join(",", node.items.Select(i => i.value)),
        _ => null,
    };

    /// <summary>
    /// For the types left out, a scalar is the value itself or a fault, so it must not be taken for
    /// a name.
    /// </summary>
    bool IsReferable(Type type) =>
        !type.IsValueType && type != typeof(string) && type != typeof(object)
        && binder.ScalarFor(type) == null && CollectionShape.Of(type) == null;

    object? BindObject(ContentNode node, Type type, string what)
    {
        var concrete = ConcreteType(node, type, what);
        if (concrete == null) return null;
        // An empty scalar passes, so a bare tag such as !Door makes an object with its defaults.
        if (node.kind == NodeKind.List || node is { kind: NodeKind.Scalar, value.Length: > 0 })
        {
            Error(node, node.tag != null ? $"!{node.tag} takes a map of its fields" : $"{what} takes a map of the fields of a {concrete.Name}");
            return null;
        }
        // Held as object so that a struct stays in one box, which the reflected setters change in
        // place.
        object bound;
        try { bound = Activator.CreateInstance(concrete)!; }
        catch (Exception e)
        {
            Error(node, $"a {concrete.Name} cannot be made: {(e.InnerException ?? e).Message}");
            return null;
        }
        places[bound] = node;
        if (node.kind == NodeKind.Map) FillMembers(node, bound, concrete);
        // Queued after the members are filled, so objects written inside this one are checked
        // before it.
        if (bound is IContentChecked checkedBound) checks.Add((checkedBound, node));
        return bound;
    }

    Type? ConcreteType(ContentNode node, Type type, string what)
    {
        if (node.tag is { } tag)
        {
            var tagged = binder.TypeOfTag(tag);
            if (tagged == null)
            {
                Error(node, $"unknown tag !{tag}{Suggestions(type)}");
                return null;
            }
            if (!type.IsAssignableFrom(tagged))
            {
                Error(node, $"!{tag} is a {tagged.Name}, but {what} takes a {TypeName(type)}{Suggestions(type)}");
                return null;
            }
            return tagged;
        }
        if (type.IsAbstract || type.IsInterface || type == typeof(object))
        {
            Error(node, $"{what} needs a tag naming a kind of {TypeName(type)}{Suggestions(type)}");
            return null;
        }
        if (!type.IsValueType && type.GetConstructor(Type.EmptyTypes) == null)
        {
            Error(node, $"{what} cannot be written in content: a {type.Name} has no parameterless constructor");
            return null;
        }
        return type;
    }

    /// <summary>
    /// Gives up to eight fitting tags in ordinal order with a leading space, so callers append it
    /// directly; it is empty when none fits.
    /// </summary>
    string Suggestions(Type type)
    {
        var fits = binder.Tags.Where(t => type.IsAssignableFrom(t.Value)).Select(t => "!" + t.Key)
            .Order(StringComparer.Ordinal).Take(8).ToList();
        return fits.Count == 0 ? "" : $" (such as {string.Join(", ", fits)})";
    }

    void FillMembers(ContentNode map, object bound, Type type)
    {
        var members = ContentMembers.Of(type);
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (var (keyNode, valueNode) in map.pairs)
        {
            if (keyNode.kind != NodeKind.Scalar)
            {
                Error(keyNode, $"the keys of a {type.Name} are field names");
                continue;
            }
            var key = keyNode.value;
            // The first value stands; a repeat is reported without being bound, so faults inside
            // it are not listed.
            if (!seen.Add(key))
            {
                Error(keyNode, $"the key '{key}' is given twice");
                continue;
            }
            // The name is recorded even if the type has no such member; a string member also
            // receives it. An empty name falls through and is treated as an ordinary key.
            if (key == NameKey && valueNode is { kind: NodeKind.Scalar, value.Length: > 0 })
            {
                Name(bound, valueNode.value, valueNode);
                if (members.byName.TryGetValue(NameKey, out var nameMember) && nameMember.type == typeof(string))
                    nameMember.set(bound, valueNode.value);
                continue;
            }
            if (!members.byName.TryGetValue(key, out var member))
            {
                var known = string.Join(", ", members.byName.Keys.Append(NameKey).Distinct().Order(StringComparer.Ordinal));
                Error(keyNode, $"unknown key '{key}' for {type.Name} (known: {known})");
                continue;
            }
            // The callback may run long after this loop, from ResolveReferences or a ContentLink,
            // so it captures the member, object and node it needs.
            BindInto(valueNode, member.type, $"'{key}' of {type.Name}", value => Set(member, bound, value, valueNode, key));
        }
    }

    void Set((Type type, Action<object, object?> set) member, object bound, object? value, ContentNode node, string key)
    {
        // A fault already reported leaves the field as it was, rather than null in a field that cannot hold it.
        if (value == null && member.type.IsValueType && Nullable.GetUnderlyingType(member.type) == null) return;
        try { member.set(bound, value); }
        catch (Exception e) { Error(node, $"'{key}' of {bound.GetType().Name} cannot be set: {(e.InnerException ?? e).Message}"); }
    }
}
