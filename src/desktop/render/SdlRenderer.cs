/*
 * Draws one DrawList per call to Draw: it picks the direct or the glow path, sends the batches in
 * list order, then lets the texture cache age its entries. The cache, the bloom pass and the
 * reused vertex array all serve the single SDL renderer passed in. The caller keeps that renderer
 * and must destroy it only after Dispose, as OffscreenCanvas does. ReadPixels reads whichever
 * target is current, so it follows Draw.
 */
using SDL;
using Tarnwick.Engine;
using static SDL.SDL3;

namespace Tarnwick.Desktop;

/// <summary>
/// Turns the engine's draw list into pixels. Each batch is one geometry call with its texture, blend mode and
/// clip; with bloom on, the world is drawn off screen first so that only it glows, and the interface goes on top.
/// </summary>
public sealed unsafe class SdlRenderer : IDisposable
{
    readonly SDL_Renderer* renderer;
    readonly TextureCache textures;
    readonly BloomPass bloom;
    SDL_Vertex[] vertices = new SDL_Vertex[1024];

    public SdlRenderer(SDL_Renderer* renderer)
    {
        this.renderer = renderer;
        textures = new TextureCache(renderer);
        bloom = new BloomPass(renderer);
    }

    internal SDL_Renderer* Handle => renderer;
    public int CachedTextureCount => textures.Count;
    public long CachedTextureBytes => textures.Bytes;
    public IEnumerable<string> LargestTextures(int count) => textures.Largest(count);

    /// <summary>Frees the GPU copies of textures not drawn within the last <paramref name="frames"/> frames.</summary>
    public void ForgetTexturesUnusedFor(int frames) => textures.Sweep(frames);

    public void Draw(DrawList list)
    {
        int width, height;
        SDL_GetCurrentRenderOutputSize(renderer, &width, &height);
        int world = Math.Clamp(list.worldBatchCount, 0, list.BatchCount);
        // Begin comes last because it redirects drawing when it succeeds; the target current
        // before that is handed over so Finish can return to it. If it fails, the world is drawn
        // straight to that target.
        bool glow = list.bloom.enabled && world > 0 && bloom.Begin(width, height, SDL_GetRenderTarget(renderer));

        // Must follow Begin, so that with glow on the colour fills the off-screen picture, which
        // Finish then copies over the whole final target.
        Clear(list.clearColor);
        int i = 0;
        if (glow)
        {
            for (; i < world; i++) DrawBatch(list.BatchAt(i));
            SDL_SetRenderClipRect(renderer, null);
            bloom.Finish(list.bloom);
        }
        // Continues where the glow loop stopped: with 10 batches, 6 of them world, it draws 6 to 9
        // after a glow, or 0 to 9 without one.
        for (; i < list.BatchCount; i++) DrawBatch(list.BatchAt(i));
        SDL_SetRenderClipRect(renderer, null);
        textures.EndFrame();
    }

    void Clear(Color c)
    {
        SDL_SetRenderDrawColorFloat(renderer, c.r, c.g, c.b, c.a);
        SDL_RenderClear(renderer);
    }

    void DrawBatch(DrawBatch batch)
    {
        if (batch.indices.Count == 0) return;
        var texture = textures.Get(batch.texture);
        SDL_SetTextureBlendMode(texture, BlendOf(batch.blend));
        if (batch.clip is { } c)
        {
            var rect = new SDL_Rect { x = c.x, y = c.y, w = c.width, h = c.height };
            SDL_SetRenderClipRect(renderer, &rect);
        }
        else SDL_SetRenderClipRect(renderer, null);

        int n = batch.vertices.Count;
        // Old contents are not kept, since the loop below refills the first n. From 1024, a batch
        // of 1500 grows the array to 2048 and one of 5000 to 5000.
        if (vertices.Length < n) vertices = new SDL_Vertex[Math.Max(n, vertices.Length * 2)];
        for (int v = 0; v < n; v++)
        {
            var src = batch.vertices[v];
            vertices[v] = new SDL_Vertex
            {
                position = new SDL_FPoint { x = src.position.X, y = src.position.Y },
                tex_coord = new SDL_FPoint { x = src.uv.X, y = src.uv.Y },
                color = new SDL_FColor { r = src.color.r, g = src.color.g, b = src.color.b, a = src.color.a },
            };
        }
        var indices = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(batch.indices);
        fixed (SDL_Vertex* vp = vertices)
        fixed (int* ip = indices)
            SDL_RenderGeometry(renderer, texture, vp, n, ip, indices.Length);
    }

    internal static SDL_BlendMode BlendOf(BlendMode mode) => mode switch
    {
        BlendMode.Additive => SDL_BlendMode.SDL_BLENDMODE_ADD,
        BlendMode.Multiply => SDL_BlendMode.SDL_BLENDMODE_MUL,
        _ => SDL_BlendMode.SDL_BLENDMODE_BLEND,
    };

    /// <summary>The current target's pixels as bytes R, G, B, A, rows from the top.</summary>
    public uint[] ReadPixels(out int width, out int height)
    {
        var surface = SDL_RenderReadPixels(renderer, null);
        if (surface == null) throw new InvalidOperationException($"Reading pixels failed: {SDL_GetError()}");
        // On a little-endian machine ABGR8888 lies in memory as R, G, B, A. The result is checked
        // only after the source surface is freed, so a failed conversion does not leak it.
        var rgba = SDL_ConvertSurface(surface, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888);
        SDL_DestroySurface(surface);
        if (rgba == null) throw new InvalidOperationException($"Converting pixels failed: {SDL_GetError()}");
        width = rgba->w;
        height = rgba->h;
        // Rows are copied singly because pitch, counted in bytes, may exceed width * 4.
        var pixels = new uint[width * height];
        for (int y = 0; y < height; y++)
            new ReadOnlySpan<uint>((byte*)rgba->pixels + y * rgba->pitch, width).CopyTo(pixels.AsSpan(y * width, width));
        SDL_DestroySurface(rgba);
        return pixels;
    }

    public void Dispose()
    {
        bloom.Dispose();
        textures.Dispose();
    }
}
