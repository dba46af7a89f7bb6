/*
 * Turns a node into a value of a wanted .NET type. Bind is a chain of tests whose order matters:
 * untagged scalars first, then the fixed list shapes, collections, and at last BindObject for what
 * remains. Each helper records its own fault and returns null, so callers pass null on without
 * reporting again. Collections send their items back through BindInto where a slot can be filled
 * later, and through Bind where the value is needed at once.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;

namespace Tarnwick.Engine;

internal sealed partial class FileBinding
{
    /// <summary>Binds a node to a value of the type; a fault is recorded and gives null.</summary>
    object? Bind(ContentNode node, Type type, string what)
    {
        // A nullable type binds as its inner type, so null comes back both for an authored null
        // and after a fault.
        if (Nullable.GetUnderlyingType(type) is { } inner)
            return node.IsNull ? null : Bind(node, inner, what);
        if (node.kind == NodeKind.Scalar && node.tag == null)
        {
            // Text comes before the null test, so an unquoted ~ or null reaches a string field as
            // those characters, and an empty value as empty text.
            if (type == typeof(string)) return node.value;
            if (node.IsNull && !type.IsValueType) return null;
            // A parser the binder supplies comes before the built-in rules, so it can take over an
            // enum or a number type.
            if (binder.ScalarFor(type) is { } parse) return ParseCustom(node, type, parse, what);
            if (type.IsEnum) return BindEnum(node, type, what);
            if (IsPlainScalarType(type)) return ParsePlain(node, type, what);
        }
        if (type.IsEnum && node.kind == NodeKind.List) return BindFlags(node, type, what);
        if (type == typeof(Vector2)) return BindVector(node, what);
        if (type == typeof(Cell)) return BindCell(node, what);
        if (type == typeof(Color)) return BindColor(node, what);
        if (CollectionShape.Of(type) is { } shape) return BindCollection(node, shape, what);
        // Past this point a tag could only choose a class, so one on an enum, number or struct is
        // refused before BindObject looks it up.
        if (node.tag != null && (type.IsValueType || type == typeof(string)))
        {
            Error(node, $"a tag names a kind of object, but {what} takes a {TypeName(type)}");
            return null;
        }
        if (node.kind != NodeKind.Scalar && (IsPlainScalarType(type) || type.IsEnum || type == typeof(string)))
        {
            Error(node, $"{what} takes a single {TypeName(type)}");
            return null;
        }
        return BindObject(node, type, what);
    }

    /// <summary>
    /// Keep this list in step with ParsePlain: a type added here without its own arm there would be
    /// parsed as a double.
    /// </summary>
    static bool IsPlainScalarType(Type t) =>
        t == typeof(bool) || t == typeof(int) || t == typeof(long) || t == typeof(float) || t == typeof(double)
        || t == typeof(short) || t == typeof(byte) || t == typeof(uint) || t == typeof(ulong);

    /// <summary>
    /// Parses in the invariant culture, so 1.5 reads alike on every machine. Out-of-range text is a
    /// fault, not a wrap: 300 for a byte fails to parse, and 1e40 for a float becomes infinity,
    /// which the finite test rejects. Whole-number types refuse 3.0.
    /// </summary>
    object? ParsePlain(ContentNode node, Type type, string what)
    {
        var text = node.value;
        var inv = CultureInfo.InvariantCulture;
        object? value = type switch
        {
            _ when type == typeof(bool) => text switch { "true" or "True" or "yes" => true, "false" or "False" or "no" => false, _ => null },
            _ when type == typeof(int) => int.TryParse(text, NumberStyles.Integer, inv, out var i) ? i : null,
            _ when type == typeof(long) => long.TryParse(text, NumberStyles.Integer, inv, out var l) ? l : null,
            _ when type == typeof(short) => short.TryParse(text, NumberStyles.Integer, inv, out var s) ? s : null,
            _ when type == typeof(byte) => byte.TryParse(text, NumberStyles.Integer, inv, out var b) ? b : null,
            _ when type == typeof(uint) => uint.TryParse(text, NumberStyles.Integer, inv, out var u) ? u : null,
            _ when type == typeof(ulong) => ulong.TryParse(text, NumberStyles.Integer, inv, out var ul) ? ul : null,
            _ when type == typeof(float) => float.TryParse(text, NumberStyles.Float, inv, out var f) && float.IsFinite(f) ? f : null,
            _ => double.TryParse(text, NumberStyles.Float, inv, out var d) && double.IsFinite(d) ? d : null,
        };
        if (value == null) Error(node, $"'{text}' is not a valid {Describe(type)} for {what}");
        return value;
    }

    static string Describe(Type t) => t == typeof(bool) ? "true or false"
        : t == typeof(float) || t == typeof(double) ? "number" : "whole number";

    object? ParseCustom(ContentNode node, Type type, Func<string, object?> parse, string what)
    {
        // The parser can refuse in two ways, each with its own message: null is reported as an
        // unknown name, an exception as invalid text.
        try
        {
            var value = parse(node.value);
            if (value == null) Error(node, $"there is no {type.Name} called '{node.value}' for {what}");
            return value;
        }
        catch (Exception e)
        {
            Error(node, $"'{node.value}' is not a valid {type.Name} for {what}: {e.Message}");
            return null;
        }
    }

    object? BindEnum(ContentNode node, Type type, string what)
    {
        if (type.IsDefined(typeof(FlagsAttribute), false) && node.value.Contains(','))
            return CombineFlags(node.value.Split(',').Select(s => (node, s.Trim())), type, what);
        return CombineFlags([(node, node.value)], type, what);
    }

    object? BindFlags(ContentNode list, Type type, string what)
    {
        if (!type.IsDefined(typeof(FlagsAttribute), false))
        {
            Error(list, $"{what} takes one {type.Name}, not a list");
            return null;
        }
        var parts = new List<(ContentNode, string)>();
        foreach (var item in list.items)
            if (item.kind == NodeKind.Scalar) parts.Add((item, item.value));
            else Error(item, $"a {type.Name} name is expected in {what}");
        return CombineFlags(parts, type, what);
    }

    object? CombineFlags(IEnumerable<(ContentNode node, string text)> parts, Type type, string what)
    {
        // Ors the values together: names worth 1 and 4 give 5, and an empty list gives 0. A bad
        // name does not end the loop, so all bad names are listed before null is returned.
        ulong bits = 0;
        bool ok = true;
        var names = Enum.GetNames(type);
        foreach (var (node, text) in parts)
        {
            // Enum.Parse alone would also take numbers, so the exact, case-sensitive name is
            // checked first.
            if (names.Contains(text)) bits |= Convert.ToUInt64(Enum.Parse(type, text), CultureInfo.InvariantCulture);
            else
            {
                Error(node, $"'{text}' is not a {type.Name} for {what} (one of: {string.Join(", ", names)})");
                ok = false;
            }
        }
        return ok ? Enum.ToObject(type, bits) : null;
    }

    object? BindVector(ContentNode node, string what) =>
        Numbers(node, what, 2, 2) is { } n ? new Vector2(n[0], n[1]) : null;

    /// <summary>A grid cell as [x, y] in whole numbers.</summary>
    object? BindCell(ContentNode node, string what)
    {
        if (Numbers(node, what, 2, 2) is not { } n) return null;
        // Numbers yields floats, so [3, 4] passes and [3.5, 4] is refused rather than cut to 3.
        if (n[0] == MathF.Floor(n[0]) && n[1] == MathF.Floor(n[1])) return new Cell((int)n[0], (int)n[1]);
        Error(node, $"{what} takes a cell of whole numbers [x, y]");
        return null;
    }

    object? BindColor(ContentNode node, string what)
    {
        if (node.kind == NodeKind.Scalar)
        {
            if (Color.TryParseHex(node.value, out var c)) return c;
            Error(node, $"'{node.value}' is not a colour such as \"#d0a060\" for {what}");
            return null;
        }
        return Numbers(node, what, 3, 4) is { } n ? new Color(n[0], n[1], n[2], n.Length > 3 ? n[3] : 1f) : null;
    }

    /// <summary>
    /// Returns between min and max floats, or null after one recorded fault, so callers may read
    /// the first min entries without a check.
    /// </summary>
    float[]? Numbers(ContentNode node, string what, int min, int max)
    {
        var want = min == max ? $"{min}" : $"{min} or {max}";
        if (node.kind != NodeKind.List || node.items.Count < min || node.items.Count > max)
        {
            Error(node, $"{what} takes a list of {want} numbers, such as [1, 2]");
            return null;
        }
        var values = new float[node.items.Count];
        for (int i = 0; i < values.Length; i++)
        {
            var item = node.items[i];
            if (item.kind != NodeKind.Scalar)
            {
                Error(item, $"a number is expected in {what}");
                return null;
            }
            if (ParsePlain(item, typeof(float), what) is not float f) return null;
            values[i] = f;
        }
        return values;
    }

    static string Item(int index, string what) => $"item {index + 1} of {what}";

    object? BindCollection(ContentNode node, CollectionShape shape, string what)
    {
        if (shape.keyType != null) return BindMap(node, shape, what);
        if (node.kind != NodeKind.List)
        {
            Error(node, $"{what} takes a list");
            return null;
        }
        var items = node.items;
        var element = shape.elementType;
        if (shape.isArray)
        {
            var array = Array.CreateInstance(element, items.Count);
            for (int i = 0; i < items.Count; i++)
            {
                // The callback needs its own copy of the index: i is shared by the whole loop and
                // equals items.Count by the time a late name resolves.
                int at = i;
                BindInto(items[i], element, Item(i, what), v => array.SetValue(v, at));
            }
            return array;
        }
        var collection = Activator.CreateInstance(shape.concrete)!;
        if (collection is IList list)
        {
            for (int i = 0; i < items.Count; i++)
            {
                // A placeholder keeps the item's place until its name resolves.
                int at = list.Count;
                list.Add(element.IsValueType ? Activator.CreateInstance(element) : null);
                BindInto(items[i], element, Item(i, what), v =>
                {
                    // For a value type null is dropped and the placeholder's default stays, since
                    // a list of plain structs rejects null.
                    if (v != null || !element.IsValueType) list[at] = v;
                });
            }
            return collection;
        }
        // A collection without positions, such as a set, has no slot to fill later, so items are
        // bound at once and null ones are left out.
        var add = shape.concrete.GetMethod("Add", [element])!;
        for (int i = 0; i < items.Count; i++)
            if (Bind(items[i], element, Item(i, what)) is { } v) add.Invoke(collection, [v]);
        return collection;
    }

    object? BindMap(ContentNode node, CollectionShape shape, string what)
    {
        if (node.kind != NodeKind.Map)
        {
            Error(node, $"{what} takes a map of keys to values");
            return null;
        }
        var element = shape.elementType;
        var dict = (IDictionary)Activator.CreateInstance(shape.concrete)!;
        foreach (var (k, v) in node.pairs)
        {
            // Keys are bound at once because the dictionary needs them now; one that gives null is
            // skipped with its value.
            if (Bind(k, shape.keyType!, $"a key of {what}") is not { } key) continue;
            // Compared after binding, so 1 and 01 clash as int keys; the first entry stands.
            if (dict.Contains(key))
            {
                Error(k, $"{what} has the key '{key}' twice");
                continue;
            }
            // Reserves the key before its value is known, so a repeat is caught even while the
            // first value waits for a name.
            dict[key] = element.IsValueType ? Activator.CreateInstance(element) : null;
            BindInto(v, element, $"{what}[{key}]", value =>
            {
                if (value != null || !element.IsValueType) dict[key] = value;
            });
        }
        return dict;
    }
}
