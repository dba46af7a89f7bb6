/*
 * Checks that TextCache keeps rendered labels within a byte limit and renders again only what it
 * has let go. CountingFonts returns images of a predictable size and counts its renders, so a hit
 * shows as the same object and an unchanged count.
 */
using System.Numerics;
using Tarnwick.Engine;

namespace Tarnwick.Tests.Engine.UI;

public class TextCacheTests
{
    /// <summary>Each label is as many pixels wide as it has letters, one pixel high: four bytes a letter.</summary>
    sealed class CountingFonts : IFontService
    {
        public int Renders;
        public Vector2 Measure(string text, TextStyle style) => new(text.Length, 1);
        public float LineHeight(TextStyle style) => 1;
        public TextImage Render(string text, TextStyle style)
        {
            Renders++;
            return new TextImage(new Texture(text, text.Length, 1), 1, text.Length, 1);
        }
    }

    static readonly TextStyle Style = new(20);

    [Fact]
    public void Labels_are_kept_up_to_a_size_and_the_least_recently_drawn_go_first()
    {
        var fonts = new CountingFonts();
        var cache = new TextCache(fonts, capacityBytes: 40);
        var first = cache.Get("aaaa", Style);
        cache.Get("bbbb", Style);
        // This hit also makes "aaaa" more recent than "bbbb", which decides which of them goes
        // below.
        Assert.Same(first, cache.Get("aaaa", Style));
        Assert.Equal(2, fonts.Renders);

        // 16 + 16 + 8 bytes fill the cache exactly; one more byte lets go of "bbbb", drawn longest ago.
        cache.Get("cc", Style);
        Assert.Equal(40, cache.Bytes);
        cache.Get("d", Style);
        Assert.Equal((3, 28L), (cache.Count, cache.Bytes));
        Assert.Same(first, cache.Get("aaaa", Style));
        cache.Get("bbbb", Style);
        // The five are "aaaa", "bbbb", "cc", "d" and "bbbb" again after it was dropped.
        Assert.Equal(5, fonts.Renders);
    }

    [Fact]
    public void A_label_larger_than_the_whole_cache_is_still_drawn_and_replaces_the_rest()
    {
        var fonts = new CountingFonts();
        var cache = new TextCache(fonts, capacityBytes: 8);
        cache.Get("a", Style);
        var huge = cache.Get("a paragraph of story", Style);

        Assert.Equal(20, huge.Texture.width);
        // Twenty letters take 80 bytes, ten times the limit: "a" is dropped, but the newest entry
        // stays even so.
        Assert.Equal((1, 80L), (cache.Count, cache.Bytes));
    }
}
