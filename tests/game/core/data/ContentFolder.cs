/*
 * Serves the source tree's content folder to tests through the game's data-folder interface. Root
 * is found once by climbing from the test binaries to the folder that holds the solution file, and
 * relative paths are joined to it. A missing file reads as null.
 */
using Tarnwick.Engine;

namespace Tarnwick.Tests.Game.Core.Data;

/// <summary>The source tree's content folder, read as the game reads its data folder.</summary>
sealed class ContentFolder : IDataFolder
{
    public static readonly string Root = FindRoot();

    static string FindRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Tarnwick.sln"))) return Path.Combine(dir.FullName, "content");
        throw new DirectoryNotFoundException("no Tarnwick.sln above the test's folder");
    }

    string Full(string relativePath) => Path.Combine(Root, relativePath);
    public bool Exists(string relativePath) => File.Exists(Full(relativePath));
    public string? ReadText(string relativePath) => Exists(relativePath) ? File.ReadAllText(Full(relativePath)) : null;
    public byte[]? ReadBytes(string relativePath) => Exists(relativePath) ? File.ReadAllBytes(Full(relativePath)) : null;
    /// <summary>
    /// Paths come back relative to Root, with forward slashes and in ordinal order, so the list
    /// doesn't depend on the platform's separator or listing order.
    /// </summary>
    public IReadOnlyList<string> List(string relativeFolder, string extension) =>
        Directory.EnumerateFiles(Full(relativeFolder), "*" + extension, SearchOption.AllDirectories)
            .Select(f => Path.GetRelativePath(Root, f).Replace('\\', '/')).Order(StringComparer.Ordinal).ToList();
}
