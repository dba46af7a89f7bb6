using System.Diagnostics;
using Tarnwick.Engine;

namespace Tarnwick.Desktop;

/// <summary>
/// What the program measures of itself when started with <c>--measure start</c> or <c>--measure campaign</c>: it
/// prints its figures as "measure:" lines on standard output and closes when done. The bench starts the packaged
/// program this way, so the figures are those of the build players get.
/// </summary>
public abstract class LaunchMeasure
{
    /// <summary>The measure the command line asks for, or null for a normal start.</summary>
    public static LaunchMeasure? FromArgs(string[] args)
    {
        int at = Array.IndexOf(args, "--measure");
        if (at < 0) return null;
        return (at + 1 < args.Length ? args[at + 1] : "") switch
        {
            "start" => new StartMeasure(),
            "campaign" => new CampaignMeasure(),
            var other => throw new ArgumentException($"--measure takes start or campaign, not '{other}'"),
        };
    }

    /// <summary>Called after each frame is presented; true when the measure is done and the program should close.</summary>
    public abstract bool AfterPresent(GameHost host);

    /// <summary>The renderer whose GPU textures the memory figures count, once the window has one.</summary>
    public SdlRenderer? Renderer { get; set; }

    /// <summary>Where the memory is now.</summary>
    private protected MemoryBreakdown Memory() => MemoryBreakdown.Now(Renderer?.CachedTextureCount ?? 0, Renderer?.CachedTextureBytes ?? 0);

    /// <summary>Told of every buffer the sound device was given, on the device's thread.</summary>
    public virtual void AudioFed(long startTicks, long endTicks, int frames) { }

    protected static void Report(string line)
    {
        Console.Out.WriteLine("measure: " + line);
        Console.Out.Flush();
    }

    protected static double Ms(long ticks) => ticks * 1000.0 / Stopwatch.Frequency;

    /// <summary>The most memory the process has held at once, in MB (the kernel's high-water mark; 0 where there is none).</summary>
    public static double PeakMemoryMb() => StatusMb("VmHWM:");

    /// <summary>The memory the process holds now, in MB.</summary>
    public static double CurrentMemoryMb() => StatusMb("VmRSS:");

    /// <summary>A field of the kernel's status of this process, in MB (0 where there is none).</summary>
    internal static double StatusMb(string field)
    {
        const string status = "/proc/self/status";
        if (!File.Exists(status)) return 0;
        foreach (var line in File.ReadLines(status))
            if (line.StartsWith(field, StringComparison.Ordinal))
                return double.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]) / 1024;
        return 0;
    }

    /// <summary>Whether the title menu is up and nothing covers it.</summary>
    protected static bool TitleMenuShown()
    {
        if (MainController.instance is not { } main) return false;
        return main.uiRootCtrl?.uiMainMenuCtrl is UIMainMenuController { view: { } view, accessCtrl.IsOpen: true }
            && view.sceneObject.activeInHierarchy && (main.screenFader?.alpha ?? 0) == 0;
    }
}

/// <summary>
/// Prints the time from the process's start to the first frame that shows the title menu, then where that time
/// went, step by step, and closes.
/// </summary>
sealed class StartMeasure : LaunchMeasure
{
    public override bool AfterPresent(GameHost host)
    {
        if (!TitleMenuShown()) return false;
        var now = Stopwatch.GetTimestamp();
        var sinceStart = DateTime.Now - Process.GetCurrentProcess().StartTime;
        StartTimeline.Close();
        Report($"title {sinceStart.TotalMilliseconds:F0} ms after the process started");
        Report($"peak memory {PeakMemoryMb():F1} MB");
        var processStart = now - (long)(sinceStart.TotalSeconds * Stopwatch.Frequency);
        foreach (var line in StartBreakdown.Lines(StartTimeline.Spans(), processStart, Environment.CurrentManagedThreadId))
            Report("start " + line);
        // What the ahead compile left to the JIT before the title showed.
        Report($"start {"compiled on first use (JIT)",-42} {System.Runtime.JitInfo.GetCompiledMethodCount(),6} methods, "
            + $"{System.Runtime.JitInfo.GetCompilationTime().TotalMilliseconds:F0} ms of compiling");
        return true;
    }
}
