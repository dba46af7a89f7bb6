using System.Text;
using Tarnwick.Engine;

namespace Tarnwick.Desktop;

/// <summary>
/// Append-only files in one folder. A line that would take a file past its size first drops the oldest half of
/// the file, whole lines only, so the file stays readable and never grows without end.
/// </summary>
public sealed class AppendOnlyFolder(string folder) : IAppendOnlyFiles
{
    static readonly UTF8Encoding Utf8 = new(false);

    public string Folder { get; } = folder;

    public bool AppendLine(string fileName, string line, long maxBytes)
    {
        if (fileName.Length == 0 || fileName.IndexOfAny(Path.GetInvalidFileNameChars()) >= 0) return false;
        var path = Path.Combine(Folder, fileName);
        var bytes = Utf8.GetBytes(line.Replace('\n', ' ') + "\n");
        if (bytes.Length > maxBytes) return false;
        try
        {
            Directory.CreateDirectory(Folder);
            var length = File.Exists(path) ? new FileInfo(path).Length : 0;
            if (length + bytes.Length > maxBytes) KeepNewestHalf(path, maxBytes);
            using var stream = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.Read);
            stream.Write(bytes);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{fileName} could not be written: {e.Message}");
            return false;
        }
    }

    static void KeepNewestHalf(string path, long maxBytes)
    {
        var all = File.ReadAllBytes(path);
        int from = (int)Math.Max(0, all.Length - maxBytes / 2);
        while (from > 0 && from < all.Length && all[from - 1] != (byte)'\n') from++;
        File.WriteAllBytes(path, all[from..]);
    }
}
