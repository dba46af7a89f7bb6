namespace Tarnwick.Engine;

/// <summary>
/// A value the file names but cannot hold itself, such as a unit or a tile of a stage that exists only once the
/// stage is built: its text (a name, or a list of numbers joined by commas) and where it was written, so the builder
/// can fill it in and report a dangling one at its own line.
/// </summary>
public sealed class ContentLink(string text, Type type, string what, ContentError place, Action<object?> assign)
{
    public string text { get; } = text;
    public Type type { get; } = type;
    /// <summary>The field it fills, as faults name it ("'triggerTarget' of StageEventOnCharacterDead").</summary>
    public string what { get; } = what;

    public void Resolve(object? value) => assign(value);

    public ContentError Fault(string message) => place with { message = message };
}

/// <summary>A bound file's root that keeps its links and names until it is built.</summary>
public interface IContentLinked
{
    void Linked(IReadOnlyList<ContentLink> links, IReadOnlyDictionary<object, string> names);
}
