using SDL;
using Tarnwick.Engine;
using static SDL.SDL3;

namespace Tarnwick.Desktop;

/// <summary>The window's icon: Bus 9 from the front, composed from the game's own art like any other frame.</summary>
static unsafe class WindowIcon
{
    const string Name = "icon.window.32";
    /// <summary>The sprite text the icon is drawn in. Reading this one file instead of all the art takes a good part
    /// of the start off the time before the title shows; should the icon move, the whole art is read.</summary>
    const string File = "art/ui/logo.txt";

    public static void Apply(SDL_Window* window, IDataFolder data)
    {
        var atlas = ItsFile(data) ?? SpriteAtlas.Open(data);
        if (atlas.Frame(Name) is not { } frame)
        {
            Log.Warning($"The window has no icon: the frame {Name} is missing");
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

    /// <summary>The icon's own file as an atlas, when the icon is whole in it.</summary>
    static SpriteAtlas? ItsFile(IDataFolder data)
    {
        if (data.ReadText("art/palette.txt") is not { } palette || data.ReadText(File) is not { } text) return null;
        var atlas = SpriteAtlas.FromText(palette, (File, text));
        return atlas.TextErrors.Count == 0 && atlas.TryGet(Name) != null ? atlas : null;
    }
}
