using SDL;
using static SDL.SDL3;

namespace Tarnwick.Desktop;

/// <summary>SDL's process-wide start-up, done once however many windows or canvases ask for it.</summary>
static class SdlSetup
{
    static readonly Lock gate = new();
    static bool headless;

    /// <summary>Video on the dummy driver, enough for software drawing in tests and tools.</summary>
    public static void EnsureHeadlessVideo()
    {
        lock (gate)
        {
            if (headless || (SDL_WasInit(SDL_InitFlags.SDL_INIT_VIDEO) & SDL_InitFlags.SDL_INIT_VIDEO) != 0) return;
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "dummy");
            if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
                throw new InvalidOperationException($"SDL could not start its dummy video driver: {SDL_GetError()}");
            headless = true;
        }
    }
}
