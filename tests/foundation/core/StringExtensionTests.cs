/*
 * Pins down the string, enum and collection helpers through extension calls: strict enum parsing,
 * the member count of an enum, the empty check on arrays, and two ways of breaking text into
 * lines. Each test is independent and needs no host, because the helpers work only on their
 * arguments.
 */
using ZarnUtil;

namespace Tarnwick.Tests.Foundation;

public class StringExtensionTests
{
    public enum Dir { North, East, South, West }

    /// <summary>
    /// "2" is refused although it is the numeric value of South, and a failed parse leaves the
    /// enum's default, North.
    /// </summary>
    [Theory]
    [InlineData("East", true, Dir.East)]
    [InlineData("east", false, Dir.North)]
    [InlineData("", false, Dir.North)]
    [InlineData(null, false, Dir.North)]
    [InlineData("2", false, Dir.North)]
    [InlineData("Up", false, Dir.North)]
    public void TryEnum_takes_exact_names_only(string? text, bool ok, Dir expected)
    {
        Assert.Equal(ok, text.TryEnum(out Dir value));
        Assert.Equal(expected, value);
    }

    [Fact]
    public void ToEnum_throws_on_a_bad_name_and_Count_needs_an_enum()
    {
        Assert.Equal(Dir.West, "West".ToEnum<Dir>());
        Assert.Throws<ArgumentException>(() => "Nowhere".ToEnum<Dir>());
        Assert.Equal(4, Enum<Dir>.Count);
        Assert.Equal("T must be an enumerated type", Assert.Throws<ArgumentException>(() => Enum<string>.Count).Message);
        Assert.True(((int[]?)null).IsNullOrEmpty());
        Assert.True(Array.Empty<int>().IsNullOrEmpty());
        Assert.False(new[] { 1 }.IsNullOrEmpty());
    }

    /// <summary>
    /// Tags take no room, an existing line break restarts the count, and a word longer than the
    /// limit stays whole until the next space.
    /// </summary>
    [Theory]
    [InlineData("aaa bbb ccc", 20, "aaa bbb ccc")]
    [InlineData("aaa bbb ccc ddd", 7, "aaa bbb \nccc ddd")]
    [InlineData("<color=red>aaa</color> bbb ccc ddd", 7, "<color=red>aaa</color> bbb \nccc ddd")]
    [InlineData("aa\nbbbbbbbbb cc", 5, "aa\nbbbbbbbbb \ncc")]
    public void AddChangeLineSymbol_breaks_lines_by_visible_characters(string text, int perLine, string expected) =>
        Assert.Equal(expected, text.AddChangeLineSymbol(perLine));

    [Fact]
    public void Page_packs_words_into_lines_and_pages()
    {
        // "four five" has nine characters and breaks at width 8; the third line starts a new page.
        var pages = "one two three four five six".Page([' '], 8, 2);
        Assert.Equal(["one two\nthree", "four\nfive", "six"], pages);
        Assert.Equal([""], "".Page([' '], 8, 2));
    }
}
