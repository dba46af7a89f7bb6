/*
 * Runs the binding of one file from YAML text to a ContentResult. Run reads the nodes, binds the
 * root, resolves names, hands links to the root if it accepts them, and only then runs the
 * objects' own checks, which may read fields that names have filled. The steps add to the shared
 * lists here, which are never cleared, so an instance serves a single file. Faults are collected
 * rather than thrown, so one run can report many.
 */
using YamlDotNet.Core;

namespace Tarnwick.Engine;

/// <summary>The binding of one file: its faults, its named objects and the names still to resolve.</summary>
internal sealed partial class FileBinding(ContentBinder binder, string file)
{
    readonly List<ContentError> errors = [];
    /// <summary>
    /// Keyed by reference, so two objects that compare equal keep separate names.
    /// </summary>
    readonly Dictionary<object, string> names = new(ReferenceEqualityComparer.Instance);
    readonly List<(string name, object bound, ContentNode node)> named = [];
    readonly List<Reference> references = [];
    readonly List<ContentLink> links = [];
    readonly List<(IContentChecked bound, ContentNode node)> checks = [];
    readonly Dictionary<object, ContentNode> places = new(ReferenceEqualityComparer.Instance);

    public ContentResult<T> Run<T>(string yaml)
    {
        ContentNode? root = null;
        try
        {
            var documents = ContentNode.Read(yaml);
            // The first document is still bound, so its own faults are listed too.
            if (documents.Count > 1) Error(documents[1], "a content file holds one document");
            root = documents.Count > 0 ? documents[0] : null;
        }
        catch (YamlException e)
        {
            errors.Add(new ContentError(file, (int)e.Start.Line, (int)e.Start.Column, Plain(e)));
        }
        if (root == null)
        {
            // A syntax fault also leaves root null, so emptiness is reported only when nothing
            // else was.
            if (errors.Count == 0) errors.Add(new ContentError(file, 1, 1, "the file is empty"));
            return Result<T>(default);
        }
        var value = Bind(root, typeof(T), "the file");
        ResolveReferences();
        if (value is IContentLinked linked) linked.Linked(links, names);
        foreach (var (bound, node) in checks)
        {
            try { bound.CheckContent(new ContentReport(errors, file, Line(node), Column(node), PlaceOf)); }
            catch (Exception e) { Error(node, $"checking {bound.GetType().Name} failed: {e.Message}"); }
        }
        return Result<T>(value is T t ? t : default);
    }

    public ContentResult<T> Failed<T>(string message)
    {
        errors.Add(new ContentError(file, 1, 1, message));
        return Result<T>(default);
    }

    /// <summary>
    /// Name and check faults are found after binding, so sorting puts them back in file order.
    /// </summary>
    ContentResult<T> Result<T>(T? value) =>
        new(value, errors.OrderBy(e => e.line).ThenBy(e => e.column).ToList(), names);

    /// <summary>The parser's message without its own position, which the error already carries.</summary>
    static string Plain(YamlException e)
    {
        var m = e.Message;
        // For "(x): bad" close is 2 and the text from index 5, "bad", is kept; a message without
        // such a prefix passes unchanged.
        int close = m.StartsWith('(') ? m.IndexOf("): ", StringComparison.Ordinal) : -1;
        return close > 0 ? m[(close + 3)..] : m;
    }

    (int line, int column)? PlaceOf(object bound) =>
        places.TryGetValue(bound, out var node) ? (Line(node), Column(node)) : null;

    static int Line(ContentNode node) => node.line;
    static int Column(ContentNode node) => node.column;

    void Error(ContentNode node, string message) => errors.Add(new ContentError(file, Line(node), Column(node), message));

    static string TypeName(Type t)
    {
        if (Nullable.GetUnderlyingType(t) is { } inner) return TypeName(inner);
        if (t == typeof(string)) return "text";
        // bool and the floating types must come before IsPrimitive, which is true for them too.
        if (t == typeof(bool)) return "true or false";
        if (t == typeof(float) || t == typeof(double)) return "number";
        if (t.IsPrimitive) return "whole number";
        if (t.IsArray) return "list of " + TypeName(t.GetElementType()!);
        if (!t.IsGenericType) return t.Name;
        var args = t.GetGenericArguments();
        var def = t.GetGenericTypeDefinition();
        if (args.Length == 1) return "list of " + TypeName(args[0]);
        if (def == typeof(Dictionary<,>)) return $"map of {TypeName(args[0])} to {TypeName(args[1])}";
        return t.Name;
    }
}
