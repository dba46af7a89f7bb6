/*
 * Records names as objects are bound, then, once binding ends, matches each waiting reference by
 * name and type and runs its assign callback.
 */
namespace Tarnwick.Engine;

internal sealed partial class FileBinding
{
    sealed record Reference(string name, Type type, string what, ContentNode node, Action<object?> assign);

    void Name(object bound, string name, ContentNode node)
    {
        // Only the same exact type clashes, so a Door and a Lamp may both be 'hall'. The first
        // bearer keeps the name.
        foreach (var (other, otherBound, otherNode) in named)
            if (other == name && otherBound.GetType() == bound.GetType())
            {
                Error(node, $"two {bound.GetType().Name}s are named '{name}' (the other at line {Line(otherNode)})");
                return;
            }
        named.Add((name, bound, node));
        names[bound] = name;
    }

    /// <summary>Names may be used before the object that bears them is written, so they resolve once the file is read.</summary>
    void ResolveReferences()
    {
        foreach (var r in references)
        {
            // The field's type picks among objects sharing a name; subclasses fit too, so a field
            // of a common base can find two.
            var fits = named.Where(n => n.name == r.name && r.type.IsInstanceOfType(n.bound)).ToList();
            if (fits.Count == 1)
            {
                r.assign(fits[0].bound);
                continue;
            }
            if (fits.Count > 1)
            {
                Error(r.node, $"'{r.name}' names more than one {TypeName(r.type)}, so {r.what} is ambiguous");
                continue;
            }
            // With no match the default tuple has a null bound, which selects the 'nothing named'
            // message.
            var other = named.FirstOrDefault(n => n.name == r.name);
            Error(r.node, other.bound != null
                ? $"'{r.name}' is a {other.bound.GetType().Name}, but {r.what} takes a {TypeName(r.type)}"
                : $"nothing named '{r.name}' for {r.what}, which takes a {TypeName(r.type)}");
        }
    }
}
