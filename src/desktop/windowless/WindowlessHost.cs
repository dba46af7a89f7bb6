using Tarnwick.Engine;

namespace Tarnwick.Desktop;

/// <summary>
/// The whole game with no window: a hand-stepped host on a fixed clock and seed, the real data folder and fonts,
/// and a preference store that outlives <see cref="Restart"/>. It clicks things by name, captures the log, and
/// draws frames through the desktop's own renderer for screenshots.
/// </summary>
public sealed partial class WindowlessHost : IDisposable
{
    public static readonly DateTime DefaultStart = new(2025, 6, 1, 9, 0, 0, DateTimeKind.Utc);
    static readonly Lazy<SkiaFontService> sharedFonts = new(() => new SkiaFontService());

    readonly Action<GameHost>? boot;
    readonly ulong seed;
    readonly LogCapture log;

    /// <param name="boot">Sets the game up on a new host; run again by <see cref="Restart"/>.</param>
    /// <param name="store">Defaults to an in-memory store; pass a <see cref="FilePreferenceStore"/> to use the disk.</param>
    public WindowlessHost(Action<GameHost>? boot = null, IPreferenceStore? store = null, ulong seed = 1,
        DateTime? start = null, int width = 1280, int height = 720)
    {
        this.boot = boot;
        this.seed = seed;
        Store = store ?? new MemoryPreferenceStore();
        Clock = new FixedClock(start ?? DefaultStart);
        Platform = new WindowlessPlatform(Store, DiskDataFolder.BesideProgram(), sharedFonts.Value);
        ScreenSize = new ScreenInfo(width, height, 1f);
        log = new LogCapture();
        Host = Create();
    }

    public GameHost Host { get; private set; }
    public IPreferenceStore Store { get; }
    public FixedClock Clock { get; }
    public WindowlessPlatform Platform { get; }
    public ScreenInfo ScreenSize { get; }
    public LogCapture Log => log;

    /// <summary>Lets logged errors containing this text through; any other logged error fails on dispose.</summary>
    public void ExpectError(string containing) => log.ExpectError(containing);

    GameHost Create()
    {
        var host = new GameHost(Platform, seed, Clock) { Screen = ScreenSize };
        log.Follow(host);
        boot?.Invoke(host);
        return host;
    }

    /// <summary>Ends this run as the player would (paused, then quitting) and starts a new one on the same store.</summary>
    public void Restart()
    {
        Host.MakeCurrent();
        Host.SetPaused(true);
        Host.Quit();
        Host = Create();
    }

    public void Step(int frames = 1)
    {
        Host.MakeCurrent();
        Host.Step(frames);
    }

    /// <summary>Steps until the condition holds; fails when it has not within the budget.</summary>
    public void StepUntil(Func<bool> condition, int maxFrames = 60 * 60, string? what = null)
    {
        Host.MakeCurrent();
        if (!Host.StepUntil(condition, maxFrames))
            throw new TimeoutException($"{what ?? "The condition"} did not come true within {maxFrames} frames");
    }

    public void Dispose()
    {
        log.Dispose();
        log.ThrowIfUnexpectedErrors();
    }
}
