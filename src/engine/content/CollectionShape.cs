/*
 * Picks the concrete collection to build for a declared type: arrays keep their own type, while
 * list, set and map interfaces become List, HashSet and Dictionary. Only exact generic definitions
 * match, so a class derived from List gives null, as does any other type.
 */
namespace Tarnwick.Engine;

/// <summary>What kind of collection a member's type is, and the concrete type to build for it.</summary>
internal sealed record CollectionShape(Type concrete, Type elementType, Type? keyType, bool isArray)
{
    public static CollectionShape? Of(Type type)
    {
        if (type.IsArray) return new(type, type.GetElementType()!, null, true);
        if (!type.IsGenericType) return null;
        var def = type.GetGenericTypeDefinition();
        var args = type.GetGenericArguments();
        if (args.Length == 1 && (def == typeof(List<>) || def == typeof(IList<>) || def == typeof(IReadOnlyList<>)
            || def == typeof(IEnumerable<>) || def == typeof(ICollection<>) || def == typeof(IReadOnlyCollection<>)))
            return new(typeof(List<>).MakeGenericType(args), args[0], null, false);
        if (args.Length == 1 && (def == typeof(HashSet<>) || def == typeof(ISet<>)))
            return new(typeof(HashSet<>).MakeGenericType(args), args[0], null, false);
        // The arguments swap places: a Dictionary from string to int has elementType int and
        // keyType string.
        if (args.Length == 2 && (def == typeof(Dictionary<,>) || def == typeof(IDictionary<,>) || def == typeof(IReadOnlyDictionary<,>)))
            return new(typeof(Dictionary<,>).MakeGenericType(args), args[1], args[0], false);
        return null;
    }
}
