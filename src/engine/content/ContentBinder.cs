using System.Reflection;

namespace Tarnwick.Engine;

/// <summary>
/// Binds YAML content to objects. A tag (<c>!Name</c>) names a registered component or command type, keys fill its
/// public fields, scalars, lists, maps and nested objects bind by field type, enums by name, and a plain name where
/// an object is expected refers to the object of that name elsewhere in the file. Every fault is collected with its
/// file, line and column, so that a check can list them all at once.
/// </summary>
public sealed class ContentBinder
{
    readonly Dictionary<string, Type> tags = new(StringComparer.Ordinal);
    readonly Dictionary<Type, Func<string, object?>> scalars = [];
    readonly HashSet<Type> links = [];

    public IReadOnlyDictionary<string, Type> Tags => tags;

    /// <summary>Registers a type under its own name, or under <paramref name="tag"/>.</summary>
    public ContentBinder Register(Type type, string? tag = null)
    {
        tag ??= type.Name;
        if (type.IsAbstract || type.IsInterface || type.GetConstructor(Type.EmptyTypes) == null)
            throw new ArgumentException($"{type.Name} cannot be made from content: it needs a public parameterless constructor");
        if (tags.TryGetValue(tag, out var other) && other != type)
            throw new ArgumentException($"The tag !{tag} already names {other.FullName}");
        tags[tag] = type;
        return this;
    }

    public ContentBinder Register<T>(string? tag = null) where T : new() => Register(typeof(T), tag);

    /// <summary>Registers every public concrete type of the assembly that is a <typeparamref name="TBase"/>.</summary>
    public ContentBinder RegisterAll<TBase>(Assembly assembly)
    {
        foreach (var t in assembly.GetExportedTypes())
            if (typeof(TBase).IsAssignableFrom(t) && !t.IsAbstract && !t.IsInterface && !t.ContainsGenericParameters
                && t.GetConstructor(Type.EmptyTypes) != null)
                Register(t);
        return this;
    }

    /// <summary>How a scalar becomes a <typeparamref name="T"/>, such as a sprite by its name. A throw is a bad value.</summary>
    public ContentBinder AddScalar<T>(Func<string, T?> parse) where T : class
    {
        scalars[typeof(T)] = text => parse(text);
        return this;
    }

    /// <summary>
    /// Values of <typeparamref name="T"/> name things made only after binding (the units of a stage): they are left
    /// unresolved and handed back as <see cref="ContentLink"/>s for the builder to fill in.
    /// </summary>
    public ContentBinder AddLink<T>() where T : class
    {
        links.Add(typeof(T));
        return this;
    }

    internal bool IsLink(Type type) => links.Contains(type);
    internal Type? TypeOfTag(string tag) => tags.GetValueOrDefault(tag);
    internal Func<string, object?>? ScalarFor(Type type) => scalars.GetValueOrDefault(type);

    public ContentResult<T> Bind<T>(string yaml, string file) => new FileBinding(this, file).Run<T>(yaml);

    /// <summary>Reads and binds a file of the data folder.</summary>
    public ContentResult<T> BindFile<T>(IDataFolder folder, string path)
    {
        var text = folder.ReadText(path);
        if (text != null) return Bind<T>(text, path);
        return new FileBinding(this, path).Failed<T>("the file is missing or cannot be read");
    }
}
