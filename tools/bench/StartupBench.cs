using System.Diagnostics;
using System.Globalization;
using Tarnwick.Tools.Package;

namespace Tarnwick.Tools;

/// <summary>
/// The packaged Linux build against a bare SDL window of the same size, both started in this run on the same
/// display: how long until the title menu is on screen, the most memory a campaign of every stage holds, and whether
/// the sound device ever went short while stages loaded. Each figure is printed with its budget as a ratio.
/// </summary>
static class StartupBench
{
    const double StartBudget = 2.5, MemoryBudget = 1.75;
    const int Starts = 5;
    static readonly Platform Linux = PackageCommand.Platforms.Single(p => p.Rid == "linux-x64");

    /// <param name="titleOnly">Only the start to the title, without the campaign's memory and sound.</param>
    public static int Run(bool titleOnly = false)
    {
        var root = PackageCommand.RepoRoot();
        var game = Path.Combine(PackageCommand.ProgramFolder(root, Linux), Linux.ProgramName);
        if (!File.Exists(game))
        {
            Console.WriteLine("startup: no packaged build yet; making the Linux one (./dev package linux-x64)");
            if (PackageCommand.Run(["linux-x64"]) != 0) return 1;
        }
        var bare = BareWindow(root);
        using var display = BenchDisplay.Open();
        var version = File.ReadAllText(Path.Combine(Path.GetDirectoryName(game)!, "data", "_version")).Trim();
        Console.WriteLine($"startup: packaged {version} in {Path.GetRelativePath(root, Path.GetDirectoryName(game)!)}, display {display.Name}, "
            + $"load {LoadAverage()}; medians of {Starts} starts each, the two taking turns");

        var bareStarts = new List<Run>();
        var gameStarts = new List<Run>();
        for (int i = 0; i < Starts; i++)
        {
            bareStarts.Add(Measured.Start(bare, [], "shown", display.Name));
            gameStarts.Add(Measured.Start(game, ["--measure", "start"], "title", display.Name));
        }
        double bareMs = Median(bareStarts.Select(r => r.MarkMs)), gameMs = Median(gameStarts.Select(r => r.MarkMs));
        double bareMb = Median(bareStarts.Select(r => r.PeakMb));
        Console.WriteLine($"startup: bare window shown {bareMs,8:F0} ms, peak memory {bareMb,6:F1} MB");
        Line("title menu on screen", $"{gameMs:F0} ms", gameMs / bareMs, StartBudget);
        Console.WriteLine($"startup: (title menu's own peak memory {Median(gameStarts.Select(r => r.PeakMb)):F1} MB)");
        // Where the start went, in the start that took the median time.
        var middle = gameStarts.OrderBy(r => r.MarkMs).ElementAt(Starts / 2);
        Console.WriteLine($"startup: where the median start ({middle.MarkMs:F0} ms here, {middle.Lines.FirstOrDefault(l => l.StartsWith("title ", StringComparison.Ordinal)) ?? "no title line"}) went:");
        foreach (var line in middle.Lines.Where(l => l.StartsWith("start ", StringComparison.Ordinal)))
            Console.WriteLine($"startup:   {line["start ".Length..]}");
        if (titleOnly) return 0;

        var campaign = Measured.Start(game, ["--measure", "campaign"], "played", display.Name, timeoutSeconds: 600);
        foreach (var line in campaign.Lines.Where(l => l.StartsWith("stage ", StringComparison.Ordinal)))
            Console.WriteLine($"startup:   {line} (fades included)");
        Line("peak memory over a campaign", $"{campaign.PeakMb:F1} MB", campaign.PeakMb / bareMb, MemoryBudget);
        // Where it went: at the title, after each stage (memory that only climbs is held past its stage) and at the
        // highest sample taken while playing.
        foreach (var line in campaign.Lines.Where(l => l.StartsWith("memory ", StringComparison.Ordinal)
            || l.StartsWith("managed heap", StringComparison.Ordinal) || l.StartsWith("text labels", StringComparison.Ordinal)))
            Console.WriteLine($"startup:   {line}");
        var sound = campaign.Lines.FirstOrDefault(l => l.StartsWith("sound", StringComparison.Ordinal)) ?? "sound: no figure";
        var gaps = SoundGaps(sound);
        Console.WriteLine($"startup: {sound}");
        Console.WriteLine($"startup: {"sound gaps across the stage loads",-34} {(gaps?.ToString(CultureInfo.InvariantCulture) ?? "not measured"),12}"
            + $"                budget 0        {(gaps == 0 ? "ok" : "MISSED")}");
        Console.WriteLine("startup: each stage's own load time, limit 300 ms, is in the stage load lines of ./dev bench (or ./dev bench stages)");
        return 0;
    }

    static void Line(string what, string figure, double ratio, double budget) =>
        Console.WriteLine($"startup: {what,-34} {figure,12} = {ratio,5:F2} x bare window, budget {budget:F2} x  "
            + (ratio <= budget ? "ok" : "MISSED"));

    static long? SoundGaps(string line)
    {
        var words = line.Split(' ');
        return words is ["sound", var n, "gaps", ..] && long.TryParse(n, out var gaps) ? gaps : null;
    }

    /// <summary>The bare window, built as the game is packaged, so that both start alike.</summary>
    static string BareWindow(string root)
    {
        var output = Path.Combine(root, "dist", "bench", "bare-window");
        var program = Path.Combine(output, "bare-window");
        var source = Path.Combine(root, "tools", "barewindow");
        var newest = Directory.GetFiles(source, "*.cs").Concat(Directory.GetFiles(source, "*.csproj")).Max(File.GetLastWriteTimeUtc);
        if (File.Exists(program) && File.GetLastWriteTimeUtc(program) >= newest) return program;
        Console.WriteLine("startup: building the bare window");
        PackageCommand.Publish(Path.Combine(source, "BareWindow.csproj"), Linux.Rid, output);
        return program;
    }

    static double Median(IEnumerable<double> values)
    {
        var sorted = values.Order().ToArray();
        return sorted.Length % 2 == 1 ? sorted[sorted.Length / 2] : (sorted[sorted.Length / 2 - 1] + sorted[sorted.Length / 2]) / 2;
    }

    static string LoadAverage() =>
        File.Exists("/proc/loadavg") ? string.Join(" ", File.ReadAllText("/proc/loadavg").Split(' ').Take(3)) : "unknown";
}
