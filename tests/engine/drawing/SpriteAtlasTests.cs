/*
 * Checks how sprite text becomes sprites on texture pages: pixels, pivots, slice borders, packing
 * and the reporting of bad content. Most tests give FromText a small palette and frames written
 * inline; others go through Open with files in memory or load the fixture's sprites. Reading the
 * text makes no page: Get and Preload pack a frame when it is first wanted, and Check lists the
 * content errors found.
 */
using System.Numerics;
using Tarnwick.Engine;

namespace Tarnwick.Tests.Engine.Drawing;

public class SpriteAtlasTests
{
    const string Palette = "a #ff0000 red\nb #00ff00 green\n";

    [Fact]
    public void A_sprite_is_its_frame_in_palette_colours_on_a_page()
    {
        var atlas = SpriteAtlas.FromText(Palette, ("x.txt", "@ f 3x2\nab\n.ba"));
        var s = atlas.Get("f");
        Assert.Equal((3, 2), (s.rect.width, s.rect.height));
        uint red = Color.Hex("#ff0000").ToRgba32(), green = Color.Hex("#00ff00").ToRgba32();
        // The first row, ab, is one short of the width of 3, so its last pixel is clear, as is the
        // dot that opens the second.
        uint[] expected = [red, green, 0, 0, green, red];
        // Read relative to rect, because the frame's place on the page is up to the packer.
        var actual = Enumerable.Range(0, 6).Select(i => s.texture[s.rect.x + i % 3, s.rect.y + i / 3]);
        Assert.Equal(expected, actual);
        Assert.False(s.texture.smooth);
        Assert.Same(s, atlas.Get("f"));
    }

    [Theory]
    [InlineData("@ f 24x30", 12, 30)] // bottom centre by default
    [InlineData("@ f 13x5", 6, 5)]
    [InlineData("@ f 34x14 anchor=10,13", 10, 13)]
    public void The_pivot_is_the_anchor_at_the_feet(string header, float x, float y)
    {
        // One pixel row is enough for these large frames, since the pivot comes from the header:
        // width 13 halves to 6, rounded down.
        var atlas = SpriteAtlas.FromText(Palette, ("x.txt", header + "\na"));
        Assert.Equal(new Vector2(x, y), atlas.Get("f").pivotPixels);
    }

    [Fact]
    public void Frames_are_packed_only_when_asked_for_and_spill_onto_new_pages()
    {
        var text = string.Concat(Enumerable.Range(0, 40).Select(i => $"@ big{i} 200x200 fill=a\n")) + "@ title.logo 2x2 fill=b\n";
        var atlas = SpriteAtlas.FromText(Palette, ("x.txt", text));
        Assert.Empty(atlas.Pages);
        // The prefix matches the logo alone, so the 40 big frames stay unpacked until the Get
        // calls below.
        Assert.Single(atlas.Preload("title."));
        Assert.Single(atlas.Pages);
        var sprites = Enumerable.Range(0, 40).Select(i => atlas.Get($"big{i}")).ToList();
        // 200 px and a gap: 25 to a 1024 page.
        Assert.Equal(2, atlas.Pages.Count);
        // Rectangles can collide only on the same page, so pairs are compared within one texture.
        foreach (var group in sprites.GroupBy(s => s.texture))
            foreach (var a in group)
                foreach (var b in group)
                    Assert.True(a == b || !Overlap(a.rect, b.rect), $"{a} overlaps {b}");
    }

    /// <summary>
    /// Rectangles that merely touch do not overlap: one from 0 with width 200 and one from 200
    /// pass.
    /// </summary>
    static bool Overlap(RectInt a, RectInt b) =>
        a.x < b.x + b.width && b.x < a.x + a.width && a.y < b.y + b.height && b.y < a.y + a.height;

    [Fact]
    public void Opening_reads_the_palette_and_every_sprite_file_below_the_folder()
    {
        var data = new MemoryData();
        data.files["art/palette.txt"] = Palette;
        // The frame doc is made of a part that lives in another file, so parts must be found
        // across files. Its one pixel then has the part's green.
        data.files["art/heroes/doc.txt"] = "@ doc 1x1\n+ _dot 0 0";
        data.files["art/parts.txt"] = "@ _dot 1x1\nb";
        // Outside the art folder, so stray must be missing from Names below.
        data.files["text/other.txt"] = "@ stray 1x1\na";
        var atlas = SpriteAtlas.Open(data);
        Assert.Empty(atlas.Check());
        Assert.Equal(["_dot", "doc"], atlas.Names.Order());
        Assert.Equal(Color.Hex("#00ff00").ToRgba32(), atlas.Get("doc").texture[atlas.Get("doc").rect.x, atlas.Get("doc").rect.y]);
    }

    [Fact]
    public void A_missing_palette_or_frame_is_a_content_error()
    {
        // Open must not throw without a palette; the fault is kept for Check, while asking for an
        // unknown frame throws at once and TryGet answers null.
        var atlas = SpriteAtlas.Open(new MemoryData());
        Assert.Contains(atlas.Check(), e => e.file == "art/palette.txt" && e.message.Contains("missing"));
        Assert.Contains("no frame is called 'ghost'", Assert.Throws<ContentException>(() => atlas.Get("ghost")).Message);
        Assert.Null(atlas.TryGet("ghost"));
    }

    [Fact]
    public void The_sample_sprites_all_load()
    {
        var atlas = Fixture.Sample();
        Assert.Empty(atlas.Check());
        Assert.Equal(new Vector2(12, 32), atlas.Get("mechanic.idle1").pivotPixels);
        Assert.Equal(5, atlas.Preload("asphalt.").Count); // four variants and the verge
    }

    [Fact]
    public void A_sliced_frame_carries_its_borders_to_the_sprite()
    {
        var atlas = SpriteAtlas.FromText("a #ff0000 red", ("ui.txt", "@ panel 5x4 slice=2,1,1,1\naaaaa\naaaaa"));
        // The four numbers reach SliceBorder in the order written; the 2 differs from the rest to
        // show a first value that went astray.
        Assert.Equal(new SliceBorder(2, 1, 1, 1), atlas.Get("panel").border);
    }
}
