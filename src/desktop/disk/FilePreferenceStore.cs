/*
 * Stores texts by key as files in one folder, using PreferenceKey to turn keys into file names and
 * back. Reads and writes go straight to disk with no cached copy. I/O failures in reading, writing
 * or deleting a key are logged and returned as null or false, so callers must check the result.
 */
using Tarnwick.Engine;

namespace Tarnwick.Desktop;

/// <summary>
/// One file a key, so damage stays within one record. A write goes to a temporary file that is flushed to disk
/// and then renamed over the old one: whenever the program dies, the file holds the old text or the new.
/// </summary>
public sealed class FilePreferenceStore : IPreferenceStore
{
    /// <summary>
    /// Added after the full name, giving "name.json.tmp". That does not end in ".json", so Keys
    /// skips a temporary file left behind.
    /// </summary>
    const string TempSuffix = ".tmp";

    public FilePreferenceStore(string folder)
    {
        Folder = folder;
        Directory.CreateDirectory(folder);
    }

    public string Folder { get; }

    /// <summary>
    /// ToFileName throws on an empty key, so callers test the length first.
    /// </summary>
    string PathOf(string key) => Path.Combine(Folder, PreferenceKey.ToFileName(key));

    public bool HasKey(string key) => key.Length > 0 && File.Exists(PathOf(key));

    public string? GetString(string key)
    {
        if (key.Length == 0) return null;
        // A key never stored is an ordinary case and gives null silently. Both not-found
        // exceptions derive from IOException, so their handlers must stay ahead of the one that
        // logs.
        try { return File.ReadAllText(PathOf(key)); }
        catch (FileNotFoundException) { return null; }
        catch (DirectoryNotFoundException) { return null; }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Stored key '{key}' could not be read: {e.Message}");
            return null;
        }
    }

    public bool SetString(string key, string text)
    {
        if (key.Length == 0) return false;
        var path = PathOf(key);
        var temp = path + TempSuffix;
        try
        {
            // Create truncates a temporary file left by an interrupted write. The inner block must
            // end before the move, as the file is open with no sharing.
            using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
            using (var writer = new StreamWriter(stream, new System.Text.UTF8Encoding(false)))
            {
                writer.Write(text);
                // Two steps: the writer's buffer goes to the stream, then the stream's to the
                // disk. Both come before the rename, or the new name could point at incomplete
                // text.
                writer.Flush();
                stream.Flush(flushToDisk: true);
            }
            File.Move(temp, path, overwrite: true);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Stored key '{key}' could not be written: {e.Message}");
            // The old file is still untouched here, so the previous text survives a failed write.
            TryDelete(temp);
            return false;
        }
    }

    public bool DeleteKey(string key)
    {
        if (key.Length == 0) return false;
        try
        {
            // Deleting a file that is not there does not throw, so an absent key also returns
            // true.
            File.Delete(PathOf(key));
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Stored key '{key}' could not be deleted: {e.Message}");
            return false;
        }
    }

    /// <summary>
    /// FromFileName gives null for foreign names and OfType drops them. The array is a snapshot, so
    /// a caller may delete keys while looping over it.
    /// </summary>
    public IEnumerable<string> Keys =>
        Directory.Exists(Folder)
            ? Directory.EnumerateFiles(Folder).Select(f => PreferenceKey.FromFileName(Path.GetFileName(f)))
                .OfType<string>().Order(StringComparer.Ordinal).ToArray()
            : [];

    /// <summary>
    /// Failure is ignored because SetString has already reported its own, and the next write to
    /// that key replaces the leftover.
    /// </summary>
    static void TryDelete(string path)
    {
        try { File.Delete(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }
}
