/*
 * Reuses the display named in DISPLAY or starts Xvfb on a free number, and hands callers its name;
 * disposing ends only a server started here.
 */
using System.Diagnostics;

namespace Tarnwick.Tools;

/// <summary>The display the measured programs open their windows on: the one set, else a virtual one of our own.</summary>
sealed class BenchDisplay : IDisposable
{
    /// <summary>
    /// Null when DISPLAY was already set, which makes Dispose leave that display running.
    /// </summary>
    readonly Process? server;
    public string Name { get; }

    BenchDisplay(string name, Process? server)
    {
        Name = name;
        this.server = server;
    }

    public static BenchDisplay Open()
    {
        if (Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 } set) return new BenchDisplay(set, null);
        // Tries 90 to 189 and skips a number with either a socket or a lock file; if 90 has only a
        // lock, 91 is next. First throws when none is free.
        int number = Enumerable.Range(90, 100).First(n => !File.Exists($"/tmp/.X11-unix/X{n}") && !File.Exists($"/tmp/.X{n}-lock"));
        var server = Process.Start(new ProcessStartInfo("Xvfb", [$":{number}", "-screen", "0", "1280x720x24", "-nolisten", "tcp"])
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        }) ?? throw new InvalidOperationException("Xvfb did not start");
        var watch = Stopwatch.StartNew();
        // The socket file appearing is the sign that clients can be given the name.
        while (!File.Exists($"/tmp/.X11-unix/X{number}"))
        {
            if (server.HasExited || watch.Elapsed.TotalSeconds > 10) throw new InvalidOperationException("Xvfb gave no display");
            Thread.Sleep(20);
        }
        return new BenchDisplay($":{number}", server);
    }

    public void Dispose()
    {
        if (server is not { HasExited: false }) return;
        server.Kill();
        server.WaitForExit();
    }
}
