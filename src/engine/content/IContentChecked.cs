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

    internal ContentReport(List<ContentError> errors, string file, int line, int column)
    {
        this.errors = errors;
        this.file = file;
        this.line = line;
        this.column = column;
    }

    public void Error(string message) => errors.Add(new ContentError(file, line, column, message));
}
