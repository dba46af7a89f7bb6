using System.Diagnostics;
using System.Runtime.InteropServices;
using SDL;
using Tarnwick.Engine;
using static SDL.SDL3;

namespace Tarnwick.Desktop;

/// <summary>
/// The program around the game: one resizable window, the game stepped at 60 logic frames a second of real time,
/// drawn at the display's rate, paused (and idle) while the window is hidden or not in focus.
/// </summary>
public static unsafe partial class DesktopApp
{
    const int StartWidth = 1280, StartHeight = 720;

    /// <summary>Runs until the window closes or the game quits; the exit code for the process.</summary>
    /// <param name="measure">What to measure of this run, if anything; the program closes when it is done.</param>
    /// <param name="readAhead">Starts reading the game's content on workers, given the data folder the game will have.</param>
    public static int Run(Action<GameHost> boot, LaunchMeasure? measure = null, Action<IDataFolder>? readAhead = null)
    {
        if (measure != null) StartTimeline.Open();
        // The content is parsed while the window opens, which is mostly waiting on the display.
        var data = DiskDataFolder.BesideProgram();
        readAhead?.Invoke(data);
        var folder = DesktopPlatform.PreferenceFolder();
        var logging = StartTimeline.Time("log file");
        using var log = new GameLog(Path.Combine(folder, "game.log"));
        logging.Dispose();
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_APP_NAME, "Tarnwick");
        bool video;
        using (StartTimeline.Time("video start"))
            video = SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO | SDL_InitFlags.SDL_INIT_EVENTS);
        if (!video)
        {
            Console.Error.WriteLine($"Tarnwick needs a display to open its window, and none was found ({SDL_GetError()}).");
            return 2;
        }
        try { return RunWindow(boot, folder, data, measure); }
        catch (Exception e)
        {
            Log.Exception(e, "The program stopped");
            return 1;
        }
        finally { SDL_Quit(); }
    }

    static int RunWindow(Action<GameHost> boot, string folder, IDataFolder data, LaunchMeasure? measure)
    {
        var flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        var opening = StartTimeline.Time("window");
        var window = SDL_CreateWindow("Tarnwick", StartWidth, StartHeight, flags);
        opening.Dispose();
        if (window == null)
        {
            Console.Error.WriteLine($"Tarnwick could not open its window ({SDL_GetError()}).");
            return 2;
        }
        using var fonts = new SkiaFontService();
        var warming = Task.Run(() =>
        {
            using (StartTimeline.Time("fonts (worker)")) fonts.Warm();
        });
        var drawing = StartTimeline.Time("renderer");
        var handle = SDL_CreateRenderer(window, (string?)null);
        drawing.Dispose();
        if (handle == null)
        {
            Console.Error.WriteLine($"Tarnwick could not draw in its window ({SDL_GetError()}).");
            warming.Wait();
            SDL_DestroyWindow(window);
            return 2;
        }
        bool vsync;
        using (StartTimeline.Time("vsync")) vsync = SDL_SetRenderVSync(handle, 1);
        var firstLine = StartTimeline.Time("first log line");
        Log.Info($"Window open: {SDL_GetCurrentVideoDriver()} video, {SDL_GetRendererName(handle)} renderer, vsync {(vsync ? "on" : "off")}");

        firstLine.Dispose();
        var setup = StartTimeline.Time("platform");
        using var presentation = new Presentation(handle);
        var store = new FilePreferenceStore(Path.Combine(folder, "prefs"));
        var display = new SdlDisplay(window, store, presentation);
        var platform = new DesktopPlatform(store, data, fonts, display, new AppendOnlyFolder(folder));
        var host = new GameHost(platform, (ulong)Stopwatch.GetTimestamp(), new SystemClock());
        using var renderer = new SdlRenderer(handle);
        if (measure != null) measure.Renderer = renderer;
        LeftoverCollection.Attach(host, renderer);
        setup.Dispose();
        var sound = StartTimeline.Time("sound device");
        using var audio = AudioOut.Open(() => host.Audio, measure == null ? null : measure.AudioFed);
        sound.Dispose();
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, RequestClose);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, RequestClose);

        using (StartTimeline.Time("icon")) WindowIcon.Apply(window, platform.Data);
        var showing = StartTimeline.Time("screen");
        // Typed text reaches the game's text fields (the developer overlay has some).
        SDL_StartTextInput(window);
        var loop = new WindowLoop(window, handle, host, renderer, presentation, measure);
        display.Changed = loop.UpdateScreen;
        display.RestoreRemembered();
        loop.UpdateScreen();
        showing.Dispose();
        using (StartTimeline.Time("waiting for fonts")) warming.Wait();
        using (StartTimeline.Time("boot")) boot(host);
        loop.Run();

        SDL_DestroyRenderer(handle);
        SDL_DestroyWindow(window);
        Log.Info("Closed");
        return 0;
    }

    /// <summary>A signal to stop is handled like the window's close button.</summary>
    static void RequestClose(PosixSignalContext context)
    {
        context.Cancel = true;
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    }
}
