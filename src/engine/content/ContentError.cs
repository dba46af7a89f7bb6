namespace Tarnwick.Engine;

/// <summary>A fault in a content file, where a designer can find it. Lines and columns count from 1; 0 is not known.</summary>
public readonly record struct ContentError(string file, int line, int column, string message)
{
    public override string ToString() =>
        line <= 0 ? $"{file}: {message}" : column <= 0 ? $"{file}:{line}: {message}" : $"{file}:{line}:{column}: {message}";
}
