/*
 * Runs the timings and prints a line for each. A first argument of battle, stages or startup runs
 * that bench alone; anything else runs the whole series, from small timings on one shared
 * windowless game to the battle, stage and startup benches. The exit code is the startup bench's
 * where that runs, otherwise 0.
 */
using System.Diagnostics;
using Tarnwick;
using Tarnwick.Desktop;
using Tarnwick.Engine;

namespace Tarnwick.Tools;

/// <summary>Timings measured on this machine; each line says what was timed and how often.</summary>
static class BenchCommand
{
    public static int Run(string[] args)
    {
        if (args is ["battle", ..])
        {
            BattleBench.Run(allocations: args.Contains("--allocations"), compiles: args.Contains("--compiles"), collections: args.Contains("--collections"));
            return 0;
        }
        if (args is ["stages", ..])
        {
            StageLoadBench.Run(compiles: args.Contains("--compiles"));
            return 0;
        }
        if (args is ["startup", ..]) return StartupBench.Run(titleOnly: args.Contains("title"));
        using var game = new WindowlessHost(GameEntry.Boot);
        game.Step();
        Time("logic frame (title menu)", 6000, () => game.Step());

        var list = new DrawList();
        game.Host.Render(list);
        using (var canvas = new OffscreenCanvas(1280, 720))
        {
            // Both draws reuse the list rendered once above, so they differ only in the glow,
            // which is switched off in place after the first timing.
            Time("software draw 1280x720 with glow", 60, () => canvas.Draw(list));
            list.bloom = list.bloom with { enabled = false };
            Time("software draw 1280x720 without glow", 60, () => canvas.Draw(list));
        }

        var fonts = new SkiaFontService();
        int n = 0;
        // The counter makes each text different, so no label can be answered from an earlier one.
        Time("rasterise a new label", 500, () => fonts.Render($"Round {n++}: 塔恩維克", new TextStyle(24, Language: "zh-Hant")));
        Time("measure a label", 5000, () => fonts.Measure("Round 12: the street at dusk", new TextStyle(24)));

        // The process id keeps runs at the same time out of each other's folder.
        var folder = Path.Combine(Path.GetTempPath(), "tarnwick-bench-" + Environment.ProcessId);
        var store = new FilePreferenceStore(folder);
        var record = new string('x', 2000);
        Time("store a 2 kB record (flushed and renamed)", 200, () => store.SetString("PlayerInfo0", record));
        Directory.Delete(folder, true);

        SceneryBench.Run(game);

        foreach (var bench in DevCommands.Discover<IBenchmark>())
            Time(bench.Name, bench.Repeats, bench.RunOnce);
        game.ExpectError("");
        BattleBench.Run();
        StageLoadBench.Run();
        return StartupBench.Run();
    }

    static void Time(string what, int repeats, Action run)
    {
        // One run goes untimed, so that first-call compiling stays out of the mean: 60 repeats
        // call the action 61 times and divide by 60.
        run();
        var watch = Stopwatch.StartNew();
        for (int i = 0; i < repeats; i++) run();
        watch.Stop();
        double ms = watch.Elapsed.TotalMilliseconds / repeats;
        Console.WriteLine($"{what,-45} {ms,10:F3} ms  (mean of {repeats})");
    }
}

/// <summary>An area's own timing for ./dev bench.</summary>
public interface IBenchmark
{
    string Name { get; }
    int Repeats { get; }
    void RunOnce();
}
