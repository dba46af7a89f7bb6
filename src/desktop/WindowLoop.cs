/*
 * Runs the game's main loop: each pass of Run drains SDL's events through Handle, asks the clock
 * how many logic frames are owed, steps the host that often and presents one picture. Handle turns
 * window events into the pause state, the closing flag or a new screen size, and sends the rest
 * through the mapper to the game's input queue. UpdateScreen must run before the first frame and
 * after each change of drawing size, because host and mapper both take their measurements from it.
 */
using System.Diagnostics;
using SDL;
using Tarnwick.Engine;
using static SDL.SDL3;

namespace Tarnwick.Desktop;

/// <summary>Events in, frames stepped, the picture out; waiting on events instead of spinning while paused.</summary>
sealed unsafe class WindowLoop(SDL_Window* window, SDL_Renderer* handle, GameHost host, SdlRenderer renderer,
    Presentation presentation, LaunchMeasure? measure = null)
{
    const int PausedWaitMs = 250;

    readonly FrameClock clock = new();
    readonly SdlInputMapper mapper = new();
    readonly List<InputEvent> mapped = [];
    readonly DrawList list = new();
    bool minimised, focused = true, closing;

    public void Run()
    {
        var watch = Stopwatch.StartNew();
        double last = 0;
        while (!closing && !host.QuitRequested)
        {
            SDL_Event e;
            // The event this wait returns has already left the queue, so it is handled here before
            // the poll below takes the rest.
            if (host.IsPaused && SDL_WaitEventTimeout(&e, PausedWaitMs)) Handle(e);
            while (SDL_PollEvent(&e)) Handle(e);
            if (closing || host.QuitRequested) break;

            double now = watch.Elapsed.TotalSeconds;
            if (host.IsPaused)
            {
                // Time spent paused is not owed to the game.
                last = now;
                clock.Reset();
                // A window that is visible but out of focus is still redrawn, at least about every
                // 250 ms.
                if (!minimised) Present();
                continue;
            }
            // After a 100 ms stall six frames are owed, but the clock returns 4 and drops the
            // rest. With 0 the picture is still drawn.
            int frames = clock.Advance(now - last);
            last = now;
            host.MakeCurrent();
            using (StartTimeline.Time("frame logic"))
                for (int i = 0; i < frames && !host.QuitRequested; i++) host.Step();
            Present();
            WaitForNextFrame(watch, now);
        }
        // A quit asked for by the game itself can arrive here unpaused, so it gets the same pause
        // before Quit as a closed window.
        host.SetPaused(true);
        host.Quit();
    }

    void Present()
    {
        using (StartTimeline.Time("frame draw"))
        {
            host.Render(list);
            presentation.Draw(renderer, list);
            SDL_RenderPresent(handle);
        }
        if (measure != null && !closing && measure.AfterPresent(host)) closing = true;
    }

    /// <summary>Without vsync (or when it does not hold) the loop would spin; it sleeps up to the next logic frame.</summary>
    static void WaitForNextFrame(Stopwatch watch, double frameStart)
    {
        // If stepping and drawing took 5 ms, 11.67 ms are left and the sleep is 11.17 ms; the half
        // millisecond held back allows for waking late.
        double left = FrameClock.FrameSeconds - (watch.Elapsed.TotalSeconds - frameStart);
        if (left > 0.001) SDL_DelayPrecise((ulong)((left - 0.0005) * 1e9));
    }

    void Handle(in SDL_Event e)
    {
        switch ((SDL_EventType)e.type)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                // The game counts closing as pausing first, so that it saves what it saves on pause.
                host.SetPaused(true);
                closing = true;
                return;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED or SDL_EventType.SDL_EVENT_WINDOW_HIDDEN:
                minimised = true;
                UpdatePause();
                return;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_SHOWN
                or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                minimised = false;
                UpdatePause();
                return;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                focused = false;
                // A key let go while another window has focus sends no release here, and would
                // otherwise stay down.
                host.Input.ReleaseAll();
                UpdatePause();
                return;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                focused = true;
                UpdatePause();
                return;
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EventType.SDL_EVENT_WINDOW_DISPLAY_SCALE_CHANGED:
                UpdateScreen();
                return;
        }
        // The list is reused between events, so without clearing it earlier input would be queued
        // again.
        mapped.Clear();
        mapper.Map(e, mapped);
        foreach (var input in mapped) host.Input.Enqueue(input);
    }

    /// <summary>
    /// Both conditions count: a window restored without focus stays paused.
    /// </summary>
    void UpdatePause() => host.SetPaused(minimised || !focused);

    public void UpdateScreen()
    {
        int w, h;
        SDL_GetWindowSizeInPixels(window, &w, &h);
        float density = SDL_GetWindowPixelDensity(window);
        if (density <= 0) density = 1;
        // With a chosen full-screen size the game sees that size at density 1, while the mapper
        // below still gets the window's real pixels.
        host.Screen = presentation.Size is { } drawn ? new ScreenInfo(drawn.width, drawn.height, 1) : new ScreenInfo(w, h, density);
        mapper.PixelDensity = density;
        mapper.PixelSize = new System.Numerics.Vector2(w, h);
        mapper.ToFrame = presentation.ToFrame;
    }
}
