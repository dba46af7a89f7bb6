using Tarnwick.Engine;

namespace Tarnwick.Tests.Engine.Drawing;

public class SpriteTextTests
{
    const string Palette = "# test colours\na #ff0000 red\nb #00ff00 green\nc #0000ff blue\nd #ffffff white\n";

    static SpriteAtlas Atlas(params (string file, string text)[] files) => SpriteAtlas.FromText(Palette, files);

    static string Frame(SpriteAtlas atlas, string name)
    {
        Assert.Empty(atlas.Check());
        return atlas.Frame(name)!.ToString();
    }

    [Theory]
    [InlineData("@ f 3x2\nab\nabc", "ab.\nabc")] // short rows are padded on the right
    [InlineData("@ f 2x3\nab", "..\n..\nab")] // rows sit on the bottom edge
    [InlineData("@ f 2x2 fill=c\na.", "cc\nac")] // '.' leaves the fill showing
    [InlineData("@ f 3x1\n+ p 0 0\n..d", "abd")] // a stamp before the rows lies under them
    [InlineData("@ f 3x1\n..d\n+ p 1 0", ".ab")] // after them, over them
    [InlineData("@ f 3x1\n+ p 0 0 flip", "ba.")]
    [InlineData("@ f 3x1\n+ p 1 0 ab>cd", ".cd")]
    [InlineData("@ f 2x1\n+ p -1 0", "b.")] // what falls outside the frame is cut off
    [InlineData("@ f 1x2\n+ p 0 0 turn", "b\na")] // a quarter turn left: the right end goes up
    [InlineData("@ f 2x2\n+ q 0 0 turn", "bd\nac")] // "ab/cd" turned left
    [InlineData("@ f 2x2\n+ q 0 0 flip turn", "ac\nbd")] // mirrored first, then turned
    public void Frames_compose_from_rows_and_stamps(string frame, string expected)
    {
        var atlas = Atlas(("parts.txt", "@ p 2x1\nab\n@ q 2x2\nab\ncd\n"), ("frame.txt", frame));
        Assert.Equal(expected, Frame(atlas, "f"));
    }

    [Fact]
    public void Stamps_reach_frames_of_any_file_and_frames_that_are_stamped_themselves()
    {
        // The finished frame comes first and its part is in a later file: resolved on demand.
        var atlas = Atlas(("a.txt", "@ hero 3x2\n+ _body 0 0\n+ _head 1 0 ab>cc"),
            ("b.txt", "@ _head 1x1\na\n@ _body 3x2\n+ _head 0 0\nbbb"));
        Assert.Equal("a..\nbbb", Frame(atlas, "_body"));
        Assert.Equal("ac.\nbbb", Frame(atlas, "hero"));
    }

    [Theory]
    [InlineData("@ f\nab", 1, "a name and a size")]
    [InlineData("@ f 3y2\nab", 1, "is not a size")]
    [InlineData("@ f 0x2\nab", 1, "is not a size")]
    [InlineData("@ f 2x2 fill=z\nab", 1, "is not an option")]
    [InlineData("@ f 2x2 anchor=1\nab", 1, "is not an option")]
    [InlineData("@ f 2x2 shiny\nab", 1, "is not an option")]
    [InlineData("@ f 4x4 slice=2,2,2,2\nab", 1, "inside the frame")] // the borders leave no middle to stretch
    [InlineData("@ f 2x2\n\nazb", 3, "row is 3 wide")]
    [InlineData("@ f 2x2\nab\naz", 3, "'z' is not a palette colour")]
    [InlineData("@ f 2x1\nab\nab", 1, "1 more than its height")]
    [InlineData("@ f 2x1\n+ p x 0", 2, "a stamp is")]
    [InlineData("@ f 2x1\n+ p 0 0 spin", 2, "'spin' is not flip")]
    [InlineData("@ f 2x1\n+ p 0 0 ab>c", 2, "is not flip")]
    [InlineData("@ f 2x1\n+ p 0 0 ab>cz", 2, "is not flip")]
    [InlineData("ab\n@ f 2x1\nab", 1, "before the first frame header")]
    [InlineData("@ f 2x1\n+ nothing 0 0", 2, "no frame is called 'nothing'")]
    [InlineData("@ f 2x1\n+ g 0 0\n@ g 2x1\n+ f 0 0", 4, "circle: f > g > f")]
    [InlineData("@ p 2x1\nab", 1, "already defined at parts.txt:1")]
    public void A_fault_names_its_file_and_line(string text, int line, string problem)
    {
        var errors = Atlas(("parts.txt", "@ p 2x1\nab"), ("bad.txt", text)).Check();
        var error = Assert.Single(errors);
        Assert.Equal(("bad.txt", line), (error.file, error.line));
        Assert.Contains(problem, error.message);
    }

    [Fact]
    public void Every_fault_is_reported_not_only_the_first()
    {
        var atlas = Atlas(("one.txt", "@ f 2x1\naz\n@ g 2y1\nab\n@ h 2x1\n+ none 0 0\n@ ok 1x1\na"),
            ("two.txt", "@ k 1x1 fill=q\n@ m 1x1\nabc"));
        var found = atlas.Check().Select(e => $"{e.file}:{e.line}").ToList();
        Assert.Equal(["one.txt:2", "one.txt:3", "two.txt:1", "two.txt:3", "one.txt:6"], found);
        // Sound frames still load beside broken ones; a broken one throws its own fault.
        Assert.Equal(6, Assert.Throws<ContentException>(() => atlas.Get("h")).Errors[0].line);
        Assert.Equal(2, Assert.Throws<ContentException>(() => atlas.Get("f")).Errors[0].line);
        Assert.Null(atlas.TryGet("m"));
        Assert.NotNull(atlas.TryGet("ok"));
    }

    [Fact]
    public void Palette_faults_are_reported_with_their_line()
    {
        var atlas = SpriteAtlas.FromText("a #ff0000 red\nb ff0000 bad\na #00ff00 again\n. #000000 dot\n", ("x.txt", "@ f 1x1\na"));
        Assert.Equal([2, 3, 4], atlas.Check().Select(e => e.line));
    }
}
