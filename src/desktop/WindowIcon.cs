using SDL;
using Tarnwick.Engine;
using static SDL.SDL3;

namespace Tarnwick.Desktop;

/// <summary>The window's icon: Bus 9 from the front, composed from the game's own art like any other frame.</summary>
static unsafe class WindowIcon
{
    public static void Apply(SDL_Window* window, IDataFolder data)
    {
        var atlas = SpriteAtlas.Open(data);
        if (atlas.Frame("icon.window.32") is not { } frame)
        {
            Log.Warning("The window has no icon: the frame icon.window.32 is missing");
            return;
        }
        var pixels = new uint[frame.width * frame.height];
        for (int i = 0; i < pixels.Length; i++)
            if (frame.cells[i] != '\0') pixels[i] = atlas.Palette[frame.cells[i]];
        fixed (uint* p = pixels)
        {
            var surface = SDL_CreateSurfaceFrom(frame.width, frame.height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, (IntPtr)p, frame.width * 4);
            if (surface == null) return;
            SDL_SetWindowIcon(window, surface);
            SDL_DestroySurface(surface);
        }
    }
}
