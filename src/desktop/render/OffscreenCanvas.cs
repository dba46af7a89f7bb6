using SDL;
using Tarnwick.Engine;
using static SDL.SDL3;

namespace Tarnwick.Desktop;

/// <summary>
/// The same renderer drawing into memory with SDL's software renderer, so that pictures can be taken with no
/// display at all. SDL's renderers are not safe to drive from two threads at once, so draws are taken in turn.
/// </summary>
public sealed unsafe class OffscreenCanvas : IDisposable
{
    static readonly Lock turn = new();

    readonly SDL_Surface* surface;
    readonly SDL_Renderer* handle;
    readonly SdlRenderer renderer;

    public OffscreenCanvas(int width, int height)
    {
        SdlSetup.EnsureHeadlessVideo();
        Width = width;
        Height = height;
        lock (turn)
        {
            surface = SDL_CreateSurface(width, height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888);
            if (surface == null) throw new InvalidOperationException($"No surface: {SDL_GetError()}");
            handle = SDL_CreateSoftwareRenderer(surface);
            if (handle == null) throw new InvalidOperationException($"No software renderer: {SDL_GetError()}");
            renderer = new SdlRenderer(handle);
        }
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>Draws the list and returns the picture as bytes R, G, B, A, rows from the top.</summary>
    public uint[] Draw(DrawList list)
    {
        lock (turn)
        {
            renderer.Draw(list);
            SDL_FlushRenderer(handle);
            return renderer.ReadPixels(out _, out _);
        }
    }

    public void Dispose()
    {
        lock (turn)
        {
            renderer.Dispose();
            SDL_DestroyRenderer(handle);
            SDL_DestroySurface(surface);
        }
    }
}
