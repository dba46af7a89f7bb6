namespace Tarnwick.Engine;

/// <summary>
/// A bound object that checks itself once the whole file is read and every name is resolved: what an editor would
/// have checked while authoring is checked when loading.
/// </summary>
public interface IContentChecked
{
    void CheckContent(ContentReport report);
}

/// <summary>Reports faults of one bound object at the place in the file where it was written.</summary>
public sealed class ContentReport
{
    readonly List<ContentError> errors;
    readonly string file;
    readonly int line, column;
    readonly Func<object, (int line, int column)?> placeOf;

    internal ContentReport(List<ContentError> errors, string file, int line, int column,
        Func<object, (int line, int column)?> placeOf)
    {
        this.errors = errors;
        this.file = file;
        this.line = line;
        this.column = column;
        this.placeOf = placeOf;
    }

    public void Error(string message) => errors.Add(new ContentError(file, line, column, message));

    /// <summary>Reports a fault where another object of the same file was written, such as one command of a list
    /// that only the whole list can judge; an object the file did not make is reported at the checked one.</summary>
    public void ErrorAt(object bound, string message)
    {
        var (l, c) = placeOf(bound) ?? (line, column);
        errors.Add(new ContentError(file, l, c, message));
    }
}
