namespace Tarnwick.Engine;

/// <summary>A fault in a content file, where a designer can find it. Lines and columns count from 1.</summary>
public readonly record struct ContentError(string file, int line, int column, string message)
{
    public override string ToString() => $"{file}:{line}:{column}: {message}";
}
