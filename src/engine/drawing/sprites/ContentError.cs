namespace Tarnwick.Engine;

/// <summary>A fault in a content file, pointing at the line that an author has to fix.</summary>
public sealed class ContentError(string file, int line, string problem) : Exception($"{file}:{line}: {problem}")
{
    public string file { get; } = file;
    /// <summary>One-based.</summary>
    public int line { get; } = line;
    public string problem { get; } = problem;
}
