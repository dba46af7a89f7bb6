using SDL;
using Tarnwick.Engine;
using static SDL.SDL3;

namespace Tarnwick.Desktop;

/// <summary>
/// GPU copies of the engine's textures, keyed by texture id. A texture is uploaded when first drawn and again
/// when its version moves; copies of textures nobody holds any more, or that went unused a while, are freed.
/// </summary>
sealed unsafe class TextureCache(SDL_Renderer* renderer) : IDisposable
{
    const int SweepEvery = 300, KeepUnusedFrames = 3600;

    sealed class Entry
    {
        public SDL_Texture* gpu;
        public int version, width, height, lastUsed;
        public required string name;
        public required WeakReference<Texture> source;
    }

    readonly Dictionary<int, Entry> entries = [];
    int frame;

    public int Count => entries.Count;

    /// <summary>The bytes the copies take at four to a pixel, as uploaded.</summary>
    public long Bytes => entries.Values.Sum(e => (long)e.width * e.height * 4);

    /// <summary>The biggest copies held, largest first: where GPU memory goes.</summary>
    public IEnumerable<string> Largest(int count) =>
        entries.Values.OrderByDescending(e => (long)e.width * e.height).Take(count).Select(e => $"{e.name} {e.width}x{e.height}");

    public SDL_Texture* Get(Texture texture)
    {
        if (!entries.TryGetValue(texture.id, out var e) || e.width != texture.width || e.height != texture.height)
        {
            if (e != null) SDL_DestroyTexture(e.gpu);
            e = new Entry { source = new(texture), name = texture.name, width = texture.width, height = texture.height, version = -1 };
            e.gpu = SDL_CreateTexture(renderer, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888,
                SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, texture.width, texture.height);
            if (e.gpu == null) throw new InvalidOperationException($"Texture {texture.name}: {SDL_GetError()}");
            SDL_SetTextureScaleMode(e.gpu, texture.smooth ? SDL_ScaleMode.SDL_SCALEMODE_LINEAR : SDL_ScaleMode.SDL_SCALEMODE_NEAREST);
            entries[texture.id] = e;
        }
        if (e.version != texture.version)
        {
            fixed (uint* pixels = texture.pixels)
                SDL_UpdateTexture(e.gpu, null, (IntPtr)pixels, texture.width * 4);
            e.version = texture.version;
        }
        e.lastUsed = frame;
        return e.gpu;
    }

    public void EndFrame()
    {
        if (++frame % SweepEvery == 0) Sweep(KeepUnusedFrames);
    }

    /// <summary>Frees the copies of textures nobody holds and of those not drawn within the last
    /// <paramref name="keepFrames"/> frames; one drawn again later is uploaded afresh.</summary>
    public void Sweep(int keepFrames)
    {
        foreach (var (id, e) in entries.ToArray())
        {
            if (e.source.TryGetTarget(out _) && frame - e.lastUsed < keepFrames) continue;
            SDL_DestroyTexture(e.gpu);
            entries.Remove(id);
        }
    }

    public void Dispose()
    {
        foreach (var e in entries.Values) SDL_DestroyTexture(e.gpu);
        entries.Clear();
    }
}
