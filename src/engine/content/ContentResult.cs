namespace Tarnwick.Engine;

/// <summary>What one file bound to: the value, every fault found, and the names the file gave its objects.</summary>
public sealed class ContentResult<T>
{
    internal ContentResult(T? value, IReadOnlyList<ContentError> errors, IReadOnlyDictionary<object, string> names)
    {
        Value = value;
        Errors = errors;
        this.names = names;
    }

    readonly IReadOnlyDictionary<object, string> names;

    /// <summary>Bound as far as it could be; only to be used when <see cref="Ok"/>.</summary>
    public T? Value { get; }
    public IReadOnlyList<ContentError> Errors { get; }
    public bool Ok => Errors.Count == 0;

    /// <summary>
    /// The name the file gave an object. Objects without a name field of their own (components take theirs from their
    /// scene object) are named here.
    /// </summary>
    public string? NameOf(object bound) => names.TryGetValue(bound, out var n) ? n : null;

    /// <summary>The value, or an exception listing every fault.</summary>
    public T Require()
    {
        if (Ok && Value is { } value) return value;
        throw new ContentException(Errors);
    }
}

public sealed class ContentException(IReadOnlyList<ContentError> errors)
    : Exception(string.Join("\n", errors.Select(e => e.ToString())))
{
    public IReadOnlyList<ContentError> Errors { get; } = errors;
}
