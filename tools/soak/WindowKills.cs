using System.Diagnostics;
using System.Text.Json;
using Tarnwick.Desktop;
using Tarnwick.Engine;
using Tarnwick.Tools.Package;

namespace Tarnwick.Tools.Soak;

/// <summary>
/// The shipped program itself, in a virtual display with a data folder of its own, killed without warning while a
/// player clicks through it: the options, a new game or Continue, a stage, the camp. The kill falls at a random
/// moment from the start, so it lands in the saves at start-up, at the title and in play alike. After each kill
/// every record in the folder must read as whole JSON, and the game, booted on a copy of the folder, must reach
/// the title and go on from Start; the next start of the program itself then must show the title and go on from
/// Continue, as its log says, whenever its own kill does not come first. Now and then the record is put at a
/// stage or at the camp first, so that kills fall in those too.
/// </summary>
public static class WindowKills
{
    public sealed class Figures
    {
        public int kills, beforeTitle, atTitle, inPlay, caughtMidWrite, recordsRead, continuedWindowless, titleShown, continuedShown, placed;
        public readonly SortedDictionary<string, int> wentOnTo = new(StringComparer.Ordinal);
        public readonly List<int> titleMs = [];
        public readonly List<string> faults = [];
    }

    public static bool Report(int kills, ulong seed)
    {
        var program = Program();
        BenchDisplay? display = null;
        try { if (program != null) display = BenchDisplay.Open(); }
        catch (Exception e) when (e is InvalidOperationException or System.ComponentModel.Win32Exception) { Console.WriteLine("   " + e.Message); }
        if (program == null || display == null)
        {
            Console.WriteLine("   no Release build of the program or no virtual display: killed the windowless child instead");
            return KilledRuns.Report(kills, seed);
        }
        var watch = Stopwatch.StartNew();
        Figures figures;
        using (display)
        {
            Console.WriteLine($"   {Path.GetRelativePath(PackageCommand.RepoRoot(), program)} on display {display.Name}");
            figures = Kill(program, display.Name, kills, seed, line => Console.WriteLine($"   {watch.Elapsed.TotalSeconds,6:F0} s  {line}"));
        }
        Console.WriteLine($"   {figures.kills} kills of the program in {watch.Elapsed.TotalSeconds:F0} s: {figures.beforeTitle} before the title, "
            + $"{figures.atTitle} at the title, {figures.inPlay} in play; {figures.caughtMidWrite} left a temporary file behind; "
            + $"{figures.placed} times the record was put at a stage or the camp first; the title was in the log "
            + $"{(figures.titleMs.Count > 0 ? figures.titleMs.Order().ElementAt(figures.titleMs.Count / 2) : 0)} ms after the start (median)");
        Console.WriteLine($"   after them: {figures.recordsRead} records read whole, the game on a copy went on from Start {figures.continuedWindowless} times; "
            + $"the next start showed the title {figures.titleShown} times and went on from Continue {figures.continuedShown} times "
            + $"(into {string.Join(", ", figures.wentOnTo.Select(kv => $"{kv.Key} {kv.Value}"))})");
        foreach (var fault in figures.faults.Take(10)) Console.WriteLine("   " + fault);
        var trace = WriteTrace.Trace(20, seed);
        if (trace == null) Console.WriteLine("   no system tracer here: the order of the store's writes was not watched");
        else
        {
            Console.WriteLine($"   {trace.writes} record writes traced, {trace.sound} of them to a temporary file flushed, closed and then renamed over the record");
            foreach (var fault in trace.faults.Take(10)) Console.WriteLine("   " + fault);
        }
        return figures.faults.Count == 0 && (trace?.faults.Count ?? 0) == 0;
    }

    /// <summary>The Release program, built now if it is missing; null where it cannot be had.</summary>
    public static string? Program()
    {
        var root = PackageCommand.RepoRoot();
        var program = Path.Combine(root, "src", "desktop", "bin", "Release", "net10.0", "Tarnwick.Desktop");
        var build = Process.Start(new ProcessStartInfo("dotnet", ["build", Path.Combine(root, "src", "desktop"), "-c", "Release", "-nologo", "-v", "quiet"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        });
        build?.StandardOutput.ReadToEnd();
        build?.WaitForExit();
        return File.Exists(program) && build?.ExitCode == 0 ? program : null;
    }

    /// <summary>Starts and kills the program <paramref name="kills"/> times on one data folder, checking it after each.</summary>
    public static Figures Kill(string program, string display, int kills, ulong seed, Action<string>? progress = null, int maxWaitMs = 9000)
    {
        var figures = new Figures();
        var home = Path.Combine(Path.GetTempPath(), "tarnwick-windowkills-" + Guid.NewGuid().ToString("N"));
        var records = Path.Combine(home, "Tarnwick", "prefs");
        var log = Path.Combine(home, "Tarnwick", "game.log");
        Directory.CreateDirectory(records);
        var dice = new Chance(seed);
        var places = CarelessPlayer.BuiltStages();
        try
        {
            for (var i = 0; i < kills && figures.faults.Count < 20; i++)
            {
                if (i == 1 || (i > 1 && dice.Chances(0.15f)))
                {
                    // The camp is one place among many stages: it gets the first turn and half of the others.
                    Place(records, i == 1 || dice.Chances(0.5f) ? ConstValue.STAGE_CAMP : dice.Pick(places));
                    figures.placed++;
                }
                // Most kills fall in the first seconds, where the saves are thickest; some runs play on for longer.
                var killAt = dice.Chances(0.2f) ? dice.Range(maxWaitMs, maxWaitMs * 3) : dice.Range(0, maxWaitMs);
                var run = new WindowRun(program, display, home, log, dice);
                var stage = run.Play(killAt);
                figures.kills++;
                switch (stage)
                {
                    case RunStage.Starting: figures.beforeTitle++; break;
                    case RunStage.Title: figures.atTitle++; break;
                    default: figures.inPlay++; break;
                }
                if (run.ShownTitle)
                {
                    figures.titleShown++;
                    figures.titleMs.Add(run.TitleMs);
                }
                if (run.WentOn is { } place)
                {
                    figures.continuedShown++;
                    figures.wentOnTo[place] = figures.wentOnTo.GetValueOrDefault(place) + 1;
                }
                if (run.Fault != null) figures.faults.Add($"kill {i}: {run.Fault}");
                if (Directory.EnumerateFiles(records, "*.tmp").Any(f => File.GetLastWriteTimeUtc(f) >= run.Started)) figures.caughtMidWrite++;
                Check(records, i, figures);
                if ((i + 1) % 20 == 0)
                    progress?.Invoke($"{i + 1} kills, {figures.titleShown} titles shown, {figures.continuedShown} went on, {figures.caughtMidWrite} mid-write, {figures.faults.Count} faults");
            }
        }
        finally { Directory.Delete(home, recursive: true); }
        return figures;
    }

    /// <summary>Every record is whole JSON, and the game on a copy of them reaches the title and goes on from Start.</summary>
    static void Check(string records, int kill, Figures figures)
    {
        var store = new FilePreferenceStore(records);
        foreach (var key in store.Keys)
        {
            if (key.EndsWith(".tmp", StringComparison.Ordinal)) continue;
            try
            {
                using var _ = JsonDocument.Parse(store.GetString(key) ?? "");
                figures.recordsRead++;
            }
            catch (JsonException e) { figures.faults.Add($"kill {kill}: {key} is not whole: {e.Message}"); }
        }
        var copy = records + "-copy";
        if (Directory.Exists(copy)) Directory.Delete(copy, recursive: true);
        Directory.CreateDirectory(copy);
        foreach (var file in Directory.EnumerateFiles(records)) File.Copy(file, Path.Combine(copy, Path.GetFileName(file)));
        try
        {
            var fault = KilledRuns.Continues(new FilePreferenceStore(copy));
            if (fault == null) figures.continuedWindowless++;
            else figures.faults.Add($"kill {kill}: on a copy of the records, {fault}");
        }
        finally { Directory.Delete(copy, recursive: true); }
    }

    /// <summary>Puts the record at a stage or at the camp, as a player who got there leaves it.</summary>
    static void Place(string records, string place)
    {
        using var host = new WindowlessHost(store: new FilePreferenceStore(records));
        host.Host.MakeCurrent();
        GameEntry.Boot(host.Host);
        host.Step();
        CarelessPlayer.StandAt(MainController.instance!.saveManager, place);
        host.Host.Quit();
    }
}
