using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Tarnwick.Tools.Soak;

/// <summary>
/// Watches the child's system calls while it plays and saves, where the system tracer is at hand: every record
/// written must be written to a temporary file, flushed to disk and closed before it is renamed over the record,
/// and no record file may be opened for writing in place.
/// </summary>
public static partial class WriteTrace
{
    public sealed class Figures
    {
        public int writes, sound;
        public readonly List<string> faults = [];
    }

    public static Figures? Trace(int seconds, ulong seed)
    {
        if (!File.Exists("/usr/bin/strace")) return null;
        var folder = Path.Combine(Path.GetTempPath(), "tarnwick-trace-" + Guid.NewGuid().ToString("N"));
        var log = folder + ".strace";
        Directory.CreateDirectory(folder);
        try
        {
            var start = new ProcessStartInfo("/usr/bin/strace",
                ["-f", "-qq", "-e", "trace=openat,fsync,fdatasync,close,rename,renameat,renameat2", "-o", log,
                 Environment.ProcessPath!, typeof(WriteTrace).Assembly.Location, "soak", "child", folder, seed.ToString(System.Globalization.CultureInfo.InvariantCulture)])
            { RedirectStandardOutput = true, RedirectStandardError = true };
            using (var child = Process.Start(start)!)
            {
                child.StandardOutput.ReadLine();
                Thread.Sleep(seconds * 1000);
                child.Kill(entireProcessTree: true);
                child.WaitForExit();
            }
            return Read(File.ReadAllLines(log), folder);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
            File.Delete(log);
        }
    }

    /// <summary>Follows each thread's calls on files of the folder, in order.</summary>
    public static Figures Read(IEnumerable<string> lines, string folder)
    {
        var figures = new Figures();
        // Per thread and descriptor: the temporary file open on it, and whether it was flushed and closed.
        var open = new Dictionary<(string, string), (string path, bool flushed, bool closed)>();
        var pending = new Dictionary<string, bool>(StringComparer.Ordinal);
        // A call another thread interrupts is printed in two halves; they are joined again.
        var unfinished = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var raw in lines)
        {
            var line = raw;
            var cut = raw.IndexOf(" <unfinished ...>", StringComparison.Ordinal);
            if (cut > 0)
            {
                unfinished[raw.Split(' ')[0]] = raw[..cut];
                continue;
            }
            if (Resumed().Match(raw) is { Success: true } resumed && unfinished.Remove(resumed.Groups[1].Value, out var first))
                line = first + resumed.Groups[2].Value;
            var call = Call().Match(line);
            if (!call.Success) continue;
            var (thread, name, args, result) = (call.Groups[1].Value, call.Groups[2].Value, call.Groups[3].Value, call.Groups[4].Value.Trim());
            if (name == "openat" && args.Contains(folder, StringComparison.Ordinal) && args.Contains("O_WRONLY", StringComparison.Ordinal))
            {
                var path = Quoted().Match(args).Groups[1].Value;
                if (!path.EndsWith(".tmp", StringComparison.Ordinal)) figures.faults.Add("a record opened for writing in place: " + path);
                else if (int.TryParse(result, out _)) open[(thread, result)] = (path, false, false);
            }
            else if (name is "fsync" or "fdatasync" && open.TryGetValue((thread, args.Trim()), out var f)) open[(thread, args.Trim())] = f with { flushed = true };
            else if (name == "close" && open.TryGetValue((thread, args.Trim()), out var c))
            {
                open.Remove((thread, args.Trim()));
                pending[c.path] = c.flushed;
            }
            else if (name.StartsWith("rename", StringComparison.Ordinal) && args.Contains(folder, StringComparison.Ordinal))
            {
                var from = Quoted().Match(args).Groups[1].Value;
                figures.writes++;
                if (pending.Remove(from, out var flushed) && flushed && result == "0") figures.sound++;
                else figures.faults.Add($"{from} was renamed before it was flushed and closed");
            }
        }
        return figures;
    }

    [GeneratedRegex(@"^(\d+)\s+(\w+)\((.*)\)\s+=\s+(-?\d+)")]
    private static partial Regex Call();

    [GeneratedRegex(@"^(\d+)\s+<\.\.\. \w+ resumed>(.*)$")]
    private static partial Regex Resumed();

    [GeneratedRegex("\"([^\"]*)\"")]
    private static partial Regex Quoted();
}
