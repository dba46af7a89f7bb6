/*
 * Keeps each named file as a list of lines in memory, and makes room by dropping the oldest lines
 * when an append would pass the size limit.
 */
using System.Text;
using Tarnwick.Engine;

namespace Tarnwick.Desktop;

/// <summary>Append-only files kept in memory, with the same size rule as the folder on disk.</summary>
public sealed class MemoryAppendOnlyFiles : IAppendOnlyFiles
{
    readonly Dictionary<string, List<string>> files = [];

    public IReadOnlyList<string> Lines(string fileName) => files.TryGetValue(fileName, out var l) ? l.ToArray() : [];

    public bool AppendLine(string fileName, string line, long maxBytes)
    {
        line = line.Replace('\n', ' ');
        // A line too big on its own is refused before anything is created or trimmed.
        long size = Bytes(line);
        if (size > maxBytes) return false;
        if (!files.TryGetValue(fileName, out var lines)) files[fileName] = lines = [];
        if (lines.Sum(Bytes) + size > maxBytes)
        {
            // Walks back from the newest line, keeping up to half the limit: with three 30-byte
            // lines, a new one of 30 and a limit of 100, only the last old line stays.
            long kept = 0;
            int from = lines.Count;
            while (from > 0 && kept + Bytes(lines[from - 1]) <= maxBytes / 2) kept += Bytes(lines[--from]);
            lines.RemoveRange(0, from);
        }
        lines.Add(line);
        return true;
    }

    static long Bytes(string line) => Encoding.UTF8.GetByteCount(line) + 1;
}
