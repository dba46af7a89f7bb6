using SDL;
using Tarnwick.Engine;
using static SDL.SDL3;

namespace Tarnwick.Desktop;

/// <summary>
/// Display modes in pixels. SDL sizes windows in points, so window sizes are divided by the density. A window is
/// kept within the usable desktop; full screen is borderless and draws at the chosen size (see
/// <see cref="Presentation"/>), and whether the game was left in full screen is remembered under a key of its own.
/// </summary>
sealed unsafe class SdlDisplay(SDL_Window* window, IPreferenceStore store, Presentation presentation) : IDisplay
{
    public const string FullScreenKey = "DisplayFullScreen";

    /// <summary>Told whenever the size the game draws at may have changed.</summary>
    public Action? Changed;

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
        float density = SDL_GetWindowPixelDensity(window) is > 0 and var d ? d : 1;
        if (fullScreen)
        {
            SDL_SetWindowFullscreenMode(window, null);
            SDL_SetWindowFullscreen(window, true);
            presentation.Set((width, height));
        }
        else
        {
            SDL_SetWindowFullscreen(window, false);
            presentation.Set(null);
            int w = (int)MathF.Round(width / density), h = (int)MathF.Round(height / density);
            SDL_Rect usable;
            if (SDL_GetDisplayUsableBounds(Display, &usable))
            {
                w = Math.Min(w, usable.w);
                h = Math.Min(h, usable.h);
            }
            SDL_SetWindowSize(window, w, h);
        }
        Remember(fullScreen);
        Changed?.Invoke();
    }

    /// <summary>Goes back to full screen when the game was left in it; the game then applies its resolution.</summary>
    public void RestoreRemembered()
    {
        if (store.GetString(FullScreenKey) != "true") return;
        int w, h;
        SDL_GetWindowSizeInPixels(window, &w, &h);
        SetWindowMode(w, h, true);
    }

    void Remember(bool fullScreen)
    {
        var text = fullScreen ? "true" : "false";
        if (store.GetString(FullScreenKey) != text) store.SetString(FullScreenKey, text);
    }

    static DisplayMode Pixels(SDL_DisplayMode* mode)
    {
        float density = mode->pixel_density > 0 ? mode->pixel_density : 1;
        return new((int)MathF.Round(mode->w * density), (int)MathF.Round(mode->h * density));
    }
}
