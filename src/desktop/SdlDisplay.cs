using SDL;
using Tarnwick.Engine;
using static SDL.SDL3;

namespace Tarnwick.Desktop;

/// <summary>Display modes in pixels. SDL sizes windows in points, so window sizes are divided by the density.</summary>
sealed unsafe class SdlDisplay(SDL_Window* window) : IDisplay
{
    SDL_DisplayID Display => SDL_GetDisplayForWindow(window);

    public DisplayMode Current
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(Display);
            return mode == null ? new(0, 0) : Pixels(mode);
        }
    }

    public IReadOnlyList<DisplayMode> Supported
    {
        get
        {
            int count;
            var modes = SDL_GetFullscreenDisplayModes(Display, &count);
            if (modes == null) return [Current];
            var list = new List<DisplayMode>();
            for (int i = 0; i < count; i++)
            {
                var m = Pixels(modes[i]);
                if (!list.Contains(m)) list.Add(m);
            }
            SDL_free(modes);
            return list.Count > 0 ? list : [Current];
        }
    }

    public bool FullScreen => (SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) != 0;

    public void SetWindowMode(int width, int height, bool fullScreen)
    {
        if (width <= 0 || height <= 0) return;
        if (fullScreen)
        {
            SDL_DisplayMode closest;
            float density = SDL_GetWindowPixelDensity(window) is > 0 and var d ? d : 1;
            if (SDL_GetClosestFullscreenDisplayMode(Display, (int)(width / density), (int)(height / density), 0, true, &closest))
                SDL_SetWindowFullscreenMode(window, &closest);
            else
                SDL_SetWindowFullscreenMode(window, null);
            SDL_SetWindowFullscreen(window, true);
            return;
        }
        SDL_SetWindowFullscreen(window, false);
        float scale = SDL_GetWindowPixelDensity(window) is > 0 and var s ? s : 1;
        SDL_SetWindowSize(window, (int)MathF.Round(width / scale), (int)MathF.Round(height / scale));
    }

    static DisplayMode Pixels(SDL_DisplayMode* mode)
    {
        float density = mode->pixel_density > 0 ? mode->pixel_density : 1;
        return new((int)MathF.Round(mode->w * density), (int)MathF.Round(mode->h * density));
    }
}
