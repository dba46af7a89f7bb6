using Tarnwick.Engine;

namespace Tarnwick.Tools;

/// <summary>A fault in a content file, with where it is (line and column from 1; 0 when not known).</summary>
public readonly record struct ContentError(string File, int Line, int Column, string Message)
{
    public override string ToString() => Line > 0 ? $"{File}:{Line}:{Column}: {Message}" : $"{File}: {Message}";
}

/// <summary>
/// One loader's check of the content: it loads its files the way the game does and says what is wrong. Each
/// loader adds a class implementing this under tools/ and ./dev check finds it.
/// </summary>
public interface IContentCheck
{
    string Name { get; }
    IEnumerable<ContentError> Run(IPlatform platform);
}

public static class ContentChecks
{
    public static IReadOnlyList<IContentCheck> All => DevCommands.Discover<IContentCheck>().ToArray();
}
