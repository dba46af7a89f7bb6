/*
 * Checks that SkiaFontService measures and draws text in several scripts, and that FontFamilies
 * picks a script from a language tag. The rendering tests look at the pixels of the returned
 * texture, since a missing face or glyph would not show in the measurements alone.
 */
using Tarnwick.Desktop;
using Tarnwick.Engine;

namespace Tarnwick.Tests.Desktop;

public class SkiaFontServiceTests
{
    /// <summary>
    /// Static, so the test cases share one service although xUnit makes a new instance of the class
    /// for each.
    /// </summary>
    static readonly SkiaFontService fonts = new();

    /// <summary>
    /// The top byte of a pixel is its alpha. Counting only values above 64 leaves out the faintest
    /// edges of the letters.
    /// </summary>
    static int InkedPixels(TextImage image) => image.Texture.pixels.Count(p => p >> 24 > 64);

    [Theory]
    [InlineData("Tarnwick", "en")]
    [InlineData("塔恩維克的黃昏", "zh-Hant")]
    [InlineData("塔恩维克的黄昏", "zh-Hans")]
    [InlineData("黄昏の町", "ja")]
    [InlineData("Mixed 混合 text", "en")] // the CJK characters come from a fallback face
    public void Text_measures_and_renders_with_ink(string text, string language)
    {
        var style = new TextStyle(32, Language: language);
        var size = fonts.Measure(text, style);
        var image = fonts.Render(text, style);

        // Loose bounds of 8 to 40 pixels a character at size 32 fit both narrow Latin letters and
        // full-width CJK ones: "Tarnwick" may be 64 to 320 wide. The height bounds below allow for
        // one line only.
        Assert.InRange(size.X, text.Length * 8, text.Length * 40);
        Assert.InRange(size.Y, 32, 64);
        Assert.True(image.Texture.width >= size.X && image.Texture.height >= size.Y);
        Assert.True(image.Texture.smooth);
        Assert.True(InkedPixels(image) > text.Length * 20, $"only {InkedPixels(image)} inked pixels");
        // White on transparent, so the label can be tinted when drawn.
        Assert.All(image.Texture.pixels.Where(p => p >> 24 > 0), p => Assert.Equal(0xFFFFFFu, p & 0xFFFFFF));
    }

    [Fact]
    public void Chinese_and_Japanese_readers_get_their_own_letterforms()
    {
        // These characters are drawn differently in the traditional Chinese, simplified Chinese and Japanese faces.
        const string shared = "直骨画";
        // Text and size are the same in all three, so a difference in pixels can come only from
        // the language.
        var traditional = fonts.Render(shared, new TextStyle(48, Language: "zh-Hant")).Texture.pixels;
        var japanese = fonts.Render(shared, new TextStyle(48, Language: "ja")).Texture.pixels;
        var simplified = fonts.Render(shared, new TextStyle(48, Language: "zh-Hans")).Texture.pixels;

        Assert.NotEqual(traditional, japanese);
        Assert.NotEqual(traditional, simplified);
        Assert.NotEqual(japanese, simplified);
    }

    /// <summary>
    /// Both - and _ separate the parts of a tag. For Chinese, TW and HK mean traditional, while a
    /// bare zh counts as simplified.
    /// </summary>
    [Theory]
    [InlineData("zh-Hant-TW", FontFamilies.Script.TraditionalChinese)]
    [InlineData("zh_TW", FontFamilies.Script.TraditionalChinese)]
    [InlineData("zh-HK", FontFamilies.Script.TraditionalChinese)]
    [InlineData("zh-CN", FontFamilies.Script.SimplifiedChinese)]
    [InlineData("zh", FontFamilies.Script.SimplifiedChinese)]
    [InlineData("ja-JP", FontFamilies.Script.Japanese)]
    [InlineData("ko", FontFamilies.Script.Korean)]
    [InlineData("en-US", FontFamilies.Script.Latin)]
    public void Languages_pick_their_script(string language, FontFamilies.Script script) =>
        Assert.Equal(script, FontFamilies.ScriptOf(language));
}
