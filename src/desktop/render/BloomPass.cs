using SDL;
using Tarnwick.Engine;
using static SDL.SDL3;

namespace Tarnwick.Desktop;

/// <summary>
/// The soft glow over the world, made with nothing but copies and blend modes so that it also runs on the
/// software renderer. The world goes to an off-screen target; a quarter-size copy is multiplied by itself to keep
/// the bright parts (the higher the threshold, the more often), halved a few times with linear filtering, and each
/// blurred level is added back over the picture.
/// </summary>
sealed unsafe class BloomPass(SDL_Renderer* renderer) : IDisposable
{
    const int Levels = 3;

    SDL_Texture* scene, half, bright, final;
    readonly SDL_Texture*[] blur = new SDL_Texture*[Levels];
    int width, height;

    /// <summary>Points drawing at the off-screen world target; false when it cannot be made (no glow then).</summary>
    public bool Begin(int w, int h, SDL_Texture* finalTarget)
    {
        if (w < 16 || h < 16) return false;
        final = finalTarget;
        if (w != width || h != height) Resize(w, h);
        if (scene == null) return false;
        return SDL_SetRenderTarget(renderer, scene);
    }

    public void Finish(BloomSettings settings)
    {
        SDL_SetRenderTarget(renderer, half);
        Copy(scene, SDL_BlendMode.SDL_BLENDMODE_NONE);
        // Multiplying the picture by itself darkens dim colours far more than bright ones: a soft threshold,
        // taken once or twice as the threshold rises.
        int squarings = settings.threshold <= 0 ? 0 : settings.threshold < 0.5f ? 1 : 2;
        SDL_SetRenderTarget(renderer, bright);
        Copy(half, SDL_BlendMode.SDL_BLENDMODE_NONE);
        if (squarings >= 1) Copy(half, SDL_BlendMode.SDL_BLENDMODE_MOD);
        var from = bright;
        for (int i = 0; i < Levels; i++)
        {
            SDL_SetRenderTarget(renderer, blur[i]);
            Copy(from, SDL_BlendMode.SDL_BLENDMODE_NONE);
            if (i == 0 && squarings >= 2) Copy(from, SDL_BlendMode.SDL_BLENDMODE_MOD);
            from = blur[i];
        }

        SDL_SetRenderTarget(renderer, final);
        Copy(scene, SDL_BlendMode.SDL_BLENDMODE_NONE);
        float weight = Math.Max(0, settings.intensity) / Levels;
        for (int l = 0; l < Levels; l++)
        {
            var level = blur[l];
            // Colour modulation stops at 1, so a stronger glow adds the same level more than once.
            for (float left = weight; left > 0.001f; left -= 1)
            {
                float part = Math.Min(1, left);
                SDL_SetTextureColorModFloat(level, part, part, part);
                Copy(level, SDL_BlendMode.SDL_BLENDMODE_ADD);
            }
            SDL_SetTextureColorModFloat(level, 1, 1, 1);
        }
    }

    void Copy(SDL_Texture* texture, SDL_BlendMode blend)
    {
        SDL_SetTextureBlendMode(texture, blend);
        SDL_RenderTexture(renderer, texture, null, null);
    }

    void Resize(int w, int h)
    {
        Release();
        width = w;
        height = h;
        scene = Target(w, h);
        half = Target(w / 2, h / 2);
        bright = Target(w / 4, h / 4);
        for (int i = 0; i < Levels; i++) blur[i] = Target(Math.Max(1, w >> (i + 3)), Math.Max(1, h >> (i + 3)));
        bool made = scene != null && half != null && bright != null;
        for (int i = 0; i < Levels; i++) made &= blur[i] != null;
        if (!made)
        {
            Log.Warning($"The glow pass is off: {SDL_GetError()}");
            Release();
        }
    }

    SDL_Texture* Target(int w, int h)
    {
        var t = SDL_CreateTexture(renderer, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, SDL_TextureAccess.SDL_TEXTUREACCESS_TARGET, w, h);
        if (t != null) SDL_SetTextureScaleMode(t, SDL_ScaleMode.SDL_SCALEMODE_LINEAR);
        return t;
    }

    void Release()
    {
        if (scene != null) SDL_DestroyTexture(scene);
        if (half != null) SDL_DestroyTexture(half);
        if (bright != null) SDL_DestroyTexture(bright);
        for (int i = 0; i < Levels; i++)
            if (blur[i] != null) SDL_DestroyTexture(blur[i]);
        scene = half = bright = null;
        Array.Clear(blur);
        width = height = 0;
    }

    public void Dispose() => Release();
}
