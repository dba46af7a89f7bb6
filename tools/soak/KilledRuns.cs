using System.Diagnostics;
using System.Text.Json;
using Tarnwick.Desktop;
using Tarnwick.Engine;

namespace Tarnwick.Tools.Soak;

/// <summary>
/// The program killed without warning while it plays and saves: a child process plays carelessly on a folder of
/// records and saves a slot every few moves; it is killed at a random moment, and then every record in the folder
/// must read as the game reads it, and the game must start on them and go on. The store writes a temporary file,
/// flushes it and renames it over the record, so a kill can leave at most a stray temporary file, never a half
/// record; the count of kills that caught a temporary file shows how often a kill landed inside a write.
/// </summary>
public static class KilledRuns
{
    public sealed class Figures
    {
        public int kills, caughtMidWrite, recordsRead, continued;
        public readonly List<string> faults = [];
    }

    public static bool Report(int kills, ulong seed)
    {
        var figures = Kill(kills, seed, line => Console.WriteLine("   " + line));
        Console.WriteLine($"   {figures.kills} kills, {figures.caughtMidWrite} left a temporary file behind, "
            + $"{figures.recordsRead} records read after them, {figures.continued} times the game went on into a stage or the camp");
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

    /// <summary>Kills a child <paramref name="kills"/> times, all on one folder, checking the records after each.</summary>
    public static Figures Kill(int kills, ulong seed, Action<string>? progress = null, int maxWaitMs = 2500)
    {
        var figures = new Figures();
        var folder = Path.Combine(Path.GetTempPath(), "tarnwick-kills-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        var dice = new Chance(seed);
        try
        {
            for (var i = 0; i < kills; i++)
            {
                using var child = StartChild(folder, seed + (ulong)i);
                // The child says when its game is up; from then on it is saving.
                var ready = child.StandardOutput.ReadLine();
                if (ready != "playing")
                {
                    figures.faults.Add($"kill {i}: the child did not start: {ready} {child.StandardError.ReadToEnd()}");
                    break;
                }
                var started = DateTime.UtcNow;
                Thread.Sleep(dice.Range(0, maxWaitMs));
                child.Kill();
                child.WaitForExit();
                figures.kills++;
                // A temporary file from this run's writes, not one an earlier kill left behind.
                if (new DirectoryInfo(folder).EnumerateFiles("*.tmp").Any(f => f.LastWriteTimeUtc >= started)) figures.caughtMidWrite++;
                Check(folder, i, figures);
                if ((i + 1) % 20 == 0) progress?.Invoke($"{i + 1} kills, {figures.caughtMidWrite} mid-write, {figures.faults.Count} faults");
            }
        }
        finally { Directory.Delete(folder, recursive: true); }
        return figures;
    }

    static Process StartChild(string folder, ulong seed)
    {
        var tool = typeof(KilledRuns).Assembly.Location;
        var start = new ProcessStartInfo(Environment.ProcessPath!, [tool, "soak", "child", folder, seed.ToString(System.Globalization.CultureInfo.InvariantCulture)])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        return Process.Start(start)!;
    }

    /// <summary>Every record is whole JSON, the game reads them all without a fault, and Start goes on from them.</summary>
    static void Check(string folder, int kill, Figures figures)
    {
        var store = new FilePreferenceStore(folder);
        foreach (var key in store.Keys)
        {
            try
            {
                using var _ = JsonDocument.Parse(store.GetString(key) ?? "");
                figures.recordsRead++;
            }
            catch (JsonException e) { figures.faults.Add($"kill {kill}: {key} is not whole: {e.Message}"); }
        }
        if (Continues(store) is { } fault) figures.faults.Add($"kill {kill}: {fault}");
        else figures.continued++;
    }

    /// <summary>Boots the game on the records and goes on from Start; answers what went wrong, or null.</summary>
    public static string? Continues(IPreferenceStore store)
    {
        using var host = new WindowlessHost(store: store);
        host.Host.MakeCurrent();
        GameEntry.Boot(host.Host);
        string? fault = null;
        if (!host.Host.StepUntil(() => IsClickable(host, "Start"), 600)) fault = "the title menu did not come up";
        else
        {
            host.Step(60);
            host.Click("Start", 30);
            // A record that never started a game asks its difficulty first.
            if (IsClickable(host, "Confirm")) host.Click("Confirm");
            if (!host.Host.StepUntil(() => MainController.instance?.stageManager?.currentStage != null, 60 * 20))
                fault = "Start did not lead into a stage or the camp";
        }
        var errors = host.Log.Errors.Select(e => e.Message).ToList();
        if (errors.Count > 0) fault ??= $"the records logged errors: {string.Join(" | ", errors)}";
        host.Log.ExpectError("");
        host.Host.Quit();
        return fault;
    }

    static bool IsClickable(WindowlessHost host, string name)
    {
        try { return host.CentreOf(name) is var _; }
        catch (InvalidOperationException) { return false; }
    }

    /// <summary>The child: plays carelessly on the folder's records, saving a slot every few moves, until killed.</summary>
    public static int Child(string[] args)
    {
        var folder = args[0];
        var seed = ulong.Parse(args[1], System.Globalization.CultureInfo.InvariantCulture);
        var store = new FilePreferenceStore(folder);
        var player = new CarelessPlayer(seed, store);
        var stages = CarelessPlayer.BuiltStages();
        var dice = new Chance(seed);
        var told = false;
        player.Play(long.MaxValue, startAt: dice.Chances(0.5f) ? dice.Pick(stages) : null, afterMove: main =>
        {
            if (!told)
            {
                Console.WriteLine("playing");
                told = true;
            }
            if (dice.Range(0, 8) != 0) return;
            var slot = dice.Range(0, SaveManager.SAVE_SLOT_COUNT);
            main.saveManager.SavePlayerInfoToFile(slot);
            main.saveManager.SaveCheckPointInfoToFile(slot);
            main.saveManager.SavePlayerInfo();
        });
        Console.Error.WriteLine(player.Fault);
        return 1;
    }
}
