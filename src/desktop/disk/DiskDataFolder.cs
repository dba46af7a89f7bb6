/*
 * Looks up, reads and lists files below one root folder fixed at construction. Each relative path
 * first goes through Resolve, whose null for a path outside the root becomes false, null or an
 * empty list in the caller. Both readers share Read, so a missing file or a failed read also gives
 * null. Nothing is cached, so each call sees the disk as it is.
 */
using Tarnwick.Engine;

namespace Tarnwick.Desktop;

/// <summary>The read-only data shipped beside the program. Paths are relative, with '/' between folders.</summary>
public sealed class DiskDataFolder(string root) : IDataFolder
{
    public string Root { get; } = Path.GetFullPath(root);

    /// <summary>The data folder beside the program, else the source tree's content folder when run from a build.</summary>
    public static DiskDataFolder BesideProgram()
    {
        var beside = Path.Combine(AppContext.BaseDirectory, "data");
        if (Directory.Exists(beside)) return new DiskDataFolder(beside);
        // Climbs from the program's folder towards the drive root. A content folder counts only
        // next to the solution file, so an unrelated one on the way up is passed over.
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            var content = Path.Combine(dir.FullName, "content");
            if (Directory.Exists(content) && File.Exists(Path.Combine(dir.FullName, "Tarnwick.sln")))
                return new DiskDataFolder(content);
        }
        // This folder does not exist, yet the object still works: lookups are false, reads null
        // and lists empty.
        return new DiskDataFolder(beside);
    }

    /// <summary>The full path, or null when the relative path would leave the folder.</summary>
    string? Resolve(string relativePath)
    {
        if (Path.IsPathRooted(relativePath)) return null;
        // GetFullPath folds "..", so "a/../b" stays inside while "../b" comes out beside the root
        // and is refused below.
        var full = Path.GetFullPath(Path.Combine(Root, relativePath));
        // The separator matters: without it a root of /app/data would also accept /app/database.
        return full == Root || full.StartsWith(Root + Path.DirectorySeparatorChar, StringComparison.Ordinal) ? full : null;
    }

    public bool Exists(string relativePath) => Resolve(relativePath) is { } p && (File.Exists(p) || Directory.Exists(p));

    public string? ReadText(string relativePath) => Read(relativePath, File.ReadAllText);

    public byte[]? ReadBytes(string relativePath) => Read(relativePath, File.ReadAllBytes);

    T? Read<T>(string relativePath, Func<string, T> read) where T : class
    {
        // A missing file or a folder gives null without a warning; only a read that fails is
        // logged.
        if (Resolve(relativePath) is not { } path || !File.Exists(path)) return null;
        try { return read(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Data file '{relativePath}' could not be read: {e.Message}");
            return null;
        }
    }

    public IReadOnlyList<string> List(string relativeFolder, string extension)
    {
        if (Resolve(relativeFolder) is not { } folder || !Directory.Exists(folder)) return [];
        // Results are relative to Root, not to the folder asked for, so they can go straight back
        // into ReadText or ReadBytes. Ordinal order keeps the list independent of file system and
        // culture.
        return Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories)
            .Where(f => f.EndsWith(extension, StringComparison.OrdinalIgnoreCase))
            .Select(f => Path.GetRelativePath(Root, f).Replace(Path.DirectorySeparatorChar, '/'))
            .Order(StringComparer.Ordinal)
            .ToArray();
    }
}
