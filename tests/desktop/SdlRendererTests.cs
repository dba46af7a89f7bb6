/*
 * Draws small lists on an offscreen canvas and reads single pixels back to check blending,
 * clipping, sampling, texture upload and bloom. Most tests go through Render, which fills a
 * DrawList, draws it on a fresh 64 x 48 canvas and returns the pixels for At and AssertNear. The
 * upload test keeps one canvas instead, because it is about what survives from one draw to the
 * next.
 */
using System.Numerics;
using Tarnwick.Desktop;
using Tarnwick.Engine;
using static Tarnwick.Tests.TestSupport.Pixels;

namespace Tarnwick.Tests.Desktop;

/// <summary>SDL is not safe to call from several threads at once, so its tests take turns.</summary>
[Collection("SDL")]
public class SdlRendererTests
{
    const int W = 64, H = 48;
    static readonly Vector2 Zero = Vector2.Zero, One = Vector2.One;

    static uint[] Render(Action<DrawList> draw)
    {
        // Set before the callback runs, so a scene can replace it, as the bloom scene does with
        // black. As bytes it is (51, 102, 153), the background in the sums below.
        var list = new DrawList { clearColor = new Color(0.2f, 0.4f, 0.6f) };
        draw(list);
        using var canvas = new OffscreenCanvas(W, H);
        return canvas.Draw(list);
    }

    [Fact]
    public void Batches_draw_with_their_tint_blend_and_clip()
    {
        var white = Texture.WhitePixel;
        var grey = new Color(0.5f, 0.5f, 0.5f);
        var pixels = Render(list =>
        {
            list.AddRect(white, 0, 0, 16, 16, Zero, One, new Color(1, 0, 0));                       // opaque red
            list.AddRect(white, 16, 0, 16, 16, Zero, One, new Color(1, 1, 1, 0.5f));                // half white
            list.AddRect(white, 32, 0, 16, 16, Zero, One, new Color(0.2f, 0.2f, 0.2f), BlendMode.Additive);
            list.AddRect(white, 48, 0, 16, 16, Zero, One, grey, BlendMode.Multiply);
            list.PushClip(new RectInt(0, 24, 8, 8));
            list.AddRect(white, 0, 24, 32, 24, Zero, One, new Color(0, 1, 0));                      // cut to 8 x 8
            list.PopClip();
        });

        AssertNear((51, 102, 153), At(pixels, W, 60, 40), where: "clear colour");
        AssertNear((255, 0, 0), At(pixels, W, 8, 8), where: "alpha");
        // Half white over the background is the mean of the two: (255 + 51) / 2 = 153, and
        // likewise 178 and 204.
        AssertNear((153, 178, 204), At(pixels, W, 24, 8), where: "half alpha over the clear colour");
        // The tint of 0.2 adds 51 to each channel of the background.
        AssertNear((102, 153, 204), At(pixels, W, 40, 8), where: "additive");
        // A tint of 0.5 halves each channel: 51 becomes about 26.
        AssertNear((26, 51, 77), At(pixels, W, 56, 8), where: "multiply");
        AssertNear((0, 255, 0), At(pixels, W, 4, 28), where: "inside the clip");
        // This point lies inside the green rectangle, which reaches x 32 and y 48, but beyond the
        // 8 x 8 clip, so the background must still show.
        AssertNear((51, 102, 153), At(pixels, W, 20, 40), where: "outside the clip");
    }

    [Fact]
    public void Pixel_art_stays_sharp_and_smooth_textures_blend()
    {
        uint black = Color.Black.ToRgba32(), white = Color.White.ToRgba32();
        var sharp = new Texture("sharp", 2, 1, [black, white]);
        var smooth = new Texture("smooth", 2, 1, [black, white], smooth: true);
        var pixels = Render(list =>
        {
            list.AddRect(sharp, 0, 0, 64, 8, Zero, One, Color.White);
            list.AddRect(smooth, 0, 16, 64, 8, Zero, One, Color.White);
        });

        // Just left of the middle: nearest sampling gives the black texel, linear a mid grey.
        AssertNear((0, 0, 0), At(pixels, W, 30, 4));
        AssertNear((255, 255, 255), At(pixels, W, 33, 4));
        var blended = At(pixels, W, 30, 20);
        // Stretched to 64 pixels, the two texel centres fall at x 16 and 48. Pixel 30 is a little
        // under halfway between them, so linear sampling gives a value near 115; the wide range
        // leaves room for differences in filtering.
        Assert.InRange(blended.r, 60, 200);
    }

    [Fact]
    public void A_texture_is_uploaded_again_when_its_version_changes()
    {
        var texture = Pixels_Solid(new Color(1, 0, 0));
        var list = new DrawList();
        list.AddRect(texture, 0, 0, W, H, Zero, One, Color.White);
        using var canvas = new OffscreenCanvas(W, H);
        AssertNear((255, 0, 0), At(canvas.Draw(list), W, 10, 10));

        // Writes into the array behind the texture's back; only MarkChanged tells the renderer
        // that its uploaded copy is stale.
        Array.Fill(texture.pixels, new Color(0, 0, 1).ToRgba32());
        AssertNear((255, 0, 0), At(canvas.Draw(list), W, 10, 10), where: "unchanged version keeps the upload");
        texture.MarkChanged();
        AssertNear((0, 0, 255), At(canvas.Draw(list), W, 10, 10), where: "new version");
    }

    [Fact]
    public void Bloom_spreads_the_bright_world_but_not_the_interface()
    {
        var white = Texture.WhitePixel;
        void Scene(DrawList list, bool bloom)
        {
            list.clearColor = Color.Black;
            list.bloom = new BloomSettings(bloom, 0.5f, 1.5f);
            list.AddRect(white, 24, 12, 16, 16, Zero, One, Color.White);      // a bright light in the world
            // Splits the list: what was added before this call is the world and may glow, what
            // follows is interface.
            list.EndWorld();
            list.AddRect(white, 0, 40, 64, 8, Zero, One, new Color(0.3f, 0.3f, 0.3f)); // an interface bar
        }
        var plain = Render(l => Scene(l, false));
        var glowing = Render(l => Scene(l, true));

        AssertNear((0, 0, 0), At(plain, W, 20, 20));
        // The light starts at x 24, so this pixel is four to its left: black without bloom, lit
        // with it.
        Assert.True(At(glowing, W, 20, 20).r > 20, $"the light glows beyond its edge: {At(glowing, W, 20, 20)}");
        AssertNear((255, 255, 255), At(glowing, W, 31, 20), where: "the light itself");
        // The bar must have the same colour with and without bloom.
        AssertNear(At(plain, W, 8, 44), At(glowing, W, 8, 44), where: "the interface is drawn after the glow");
        Assert.True(At(glowing, W, 2, 2).r < At(glowing, W, 20, 20).r / 2, "the glow fades with distance");
    }

    static Texture Pixels_Solid(Color c) => Solid("solid", 4, 4, c);
}
