using System.Numerics;
using SDL;
using Tarnwick.Engine;
using static SDL.SDL3;

namespace Tarnwick.Desktop;

/// <summary>
/// Full screen draws the game at the chosen resolution into a frame of that size, then scales the frame to fit the
/// screen with black bars; the pointer is mapped back into the frame. In a window the game draws straight in.
/// </summary>
sealed unsafe class Presentation(SDL_Renderer* renderer) : IDisposable
{
    SDL_Texture* frame;
    int frameWidth, frameHeight;

    /// <summary>The size drawn at while in full screen; null draws at the window's own size.</summary>
    public (int width, int height)? Size { get; private set; }

    public void Set((int width, int height)? size)
    {
        Size = size is { width: > 0, height: > 0 } ? size : null;
        if (Size is { } s && (s.width != frameWidth || s.height != frameHeight)) Release();
    }

    /// <summary>Draws one picture: straight to the window, or through the frame when full screen.</summary>
    public void Draw(SdlRenderer renderer2, DrawList list)
    {
        if (Size is not { } s || !EnsureFrame(s.width, s.height))
        {
            renderer2.Draw(list);
            return;
        }
        SDL_SetRenderTarget(renderer, frame);
        renderer2.Draw(list);
        SDL_SetRenderTarget(renderer, null);
        SDL_SetRenderDrawColor(renderer, 0, 0, 0, 255);
        SDL_RenderClear(renderer);
        var dst = Letterbox();
        SDL_RenderTexture(renderer, frame, null, &dst);
    }

    /// <summary>A window pixel as a pixel of the frame the game draws.</summary>
    public Vector2 ToFrame(Vector2 windowPixel)
    {
        if (Size is not { } s) return windowPixel;
        var box = Letterbox();
        if (box.w <= 0 || box.h <= 0) return windowPixel;
        return new((windowPixel.X - box.x) * s.width / box.w, (windowPixel.Y - box.y) * s.height / box.h);
    }

    SDL_FRect Letterbox()
    {
        int ww, wh;
        SDL_GetRenderOutputSize(renderer, &ww, &wh);
        var (fw, fh) = Size!.Value;
        float scale = Math.Min((float)ww / fw, (float)wh / fh);
        float w = fw * scale, h = fh * scale;
        return new SDL_FRect { x = (ww - w) / 2, y = (wh - h) / 2, w = w, h = h };
    }

    bool EnsureFrame(int w, int h)
    {
        if (frame != null) return true;
        frame = SDL_CreateTexture(renderer, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, SDL_TextureAccess.SDL_TEXTUREACCESS_TARGET, w, h);
        if (frame == null)
        {
            Log.Warning($"Full screen draws at the screen's own size: no {w}x{h} frame could be made ({SDL_GetError()})");
            Size = null;
            return false;
        }
        SDL_SetTextureScaleMode(frame, SDL_ScaleMode.SDL_SCALEMODE_LINEAR);
        frameWidth = w;
        frameHeight = h;
        return true;
    }

    void Release()
    {
        if (frame != null) SDL_DestroyTexture(frame);
        frame = null;
        frameWidth = frameHeight = 0;
    }

    public void Dispose() => Release();
}
