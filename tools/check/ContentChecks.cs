using Tarnwick.Engine;

namespace Tarnwick.Tools;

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
