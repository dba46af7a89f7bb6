using System.Diagnostics;
using System.Globalization;

namespace Tarnwick.Tools;

/// <summary>What one measured start printed: its "measure:" lines, when the awaited one came, and its peak memory.</summary>
sealed record Run(double MarkMs, double PeakMb, List<string> Lines);

/// <summary>Starts a program that prints "measure:" lines and times it from the start to the line it is waited on for.</summary>
static class Measured
{
    public static Run Start(string program, string[] args, string mark, string display, int timeoutSeconds = 60)
    {
        // A fresh folder for its records each time, as on a first start, and none of the player's own touched.
        var home = Directory.CreateTempSubdirectory("tarnwick-bench-");
        var start = new ProcessStartInfo(program) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var arg in args) start.ArgumentList.Add(arg);
        start.Environment["DISPLAY"] = display;
        start.Environment["XDG_DATA_HOME"] = home.FullName;
        // Without a sound card the device is a stand-in that still asks for sound at the real pace.
        if (Environment.GetEnvironmentVariable("SDL_AUDIO_DRIVER") == null) start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        var lines = new List<string>();
        double markMs = double.NaN;
        var watch = Stopwatch.StartNew();
        using var process = Process.Start(start) ?? throw new InvalidOperationException($"{program} did not start");
        process.ErrorDataReceived += (_, _) => { };
        process.BeginErrorReadLine();
        var reading = Task.Run(() =>
        {
            while (process.StandardOutput.ReadLine() is { } line)
            {
                if (!line.StartsWith("measure: ", StringComparison.Ordinal)) continue;
                var text = line["measure: ".Length..];
                lock (lines)
                {
                    if (double.IsNaN(markMs) && text.StartsWith(mark, StringComparison.Ordinal)) markMs = watch.Elapsed.TotalMilliseconds;
                    lines.Add(text);
                }
            }
        });
        if (!process.WaitForExit(timeoutSeconds * 1000))
        {
            process.Kill();
            throw new TimeoutException($"{Path.GetFileName(program)} {string.Join(' ', args)} did not finish in {timeoutSeconds} s");
        }
        reading.Wait();
        home.Delete(true);
        if (double.IsNaN(markMs))
            throw new InvalidOperationException($"{Path.GetFileName(program)} {string.Join(' ', args)} exited ({process.ExitCode}) without printing '{mark}'");
        return new Run(markMs, PeakMb(lines), lines);
    }

    static double PeakMb(List<string> lines)
    {
        var peak = lines.LastOrDefault(l => l.StartsWith("peak memory ", StringComparison.Ordinal));
        return peak != null && double.TryParse(peak.Split(' ')[2], CultureInfo.InvariantCulture, out var mb) ? mb : double.NaN;
    }
}
