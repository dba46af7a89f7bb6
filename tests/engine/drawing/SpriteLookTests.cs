using System.Numerics;
using Tarnwick.Engine;

namespace Tarnwick.Tests.Engine.Drawing;

/// <summary>Looks drawn at one window pixel per art pixel, read back from the picture.</summary>
public class SpriteLookTests
{
    static readonly Color Red = new(1, 0, 0), Blue = new(0, 0, 1), Back = new(0.2f, 0.2f, 0.2f);

    // A plus sign, 3 wide and 3 high, its feet at the bottom centre of the 3x3 box.
    static readonly Sprite Plus = Draw.Shape(".#.", "###", ".#.");

    static Raster Look(SpriteLook look, Action<SpriteRenderer>? setup = null)
    {
        var (host, camera) = TestPlatform.HostWithCamera(320, 240);
        camera.backgroundColor = Back;
        Draw.Put<SpriteRenderer>("unit", Vector2.Zero, r =>
        {
            (r.sprite, r.look, r.lookColor, r.color) = (Plus, look, Blue, Red);
            setup?.Invoke(r);
        });
        return Draw.Picture(host);
    }

    /// <summary>The 5x5 window-pixel box around the plus: 'r' red, 'b' blue, '.' background, '?' anything else.</summary>
    static string Box(Raster p) => string.Join('\n', Enumerable.Range(116, 5).Select(y => new string(Enumerable.Range(158, 5)
        .Select(x => Draw.Near(p[x, y], Red) ? 'r' : Draw.Near(p[x, y], Blue) ? 'b' : Draw.Near(p[x, y], Back) ? '.' : '?').ToArray())));

    [Theory]
    [InlineData(SpriteLook.Normal, "....." + "\n..r.." + "\n.rrr." + "\n..r.." + "\n.....")]
    [InlineData(SpriteLook.Outline, "..b.." + "\n.brb." + "\nbrrrb" + "\n.brb." + "\n..b..")]
    [InlineData(SpriteLook.Silhouette, "....." + "\n..?.." + "\n.???." + "\n..?.." + "\n.....")] // blue times the red tint
    [InlineData(SpriteLook.Silhouette | SpriteLook.Outline, "..b.." + "\n.b?b." + "\nb???b" + "\n.b?b." + "\n..b..")]
    public void Looks_come_from_the_mask(SpriteLook look, string expected)
    {
        Assert.Equal(expected, Box(Look(look)));
    }

    [Fact]
    public void A_silhouette_is_the_mask_in_the_look_colour()
    {
        var p = Look(SpriteLook.Silhouette, r => r.color = Color.White);
        Assert.True(Draw.Near(p[160, 119], Blue) && Draw.Near(p[159, 118], Blue));
    }

    [Fact]
    public void Grey_keeps_lightness_and_drops_hue()
    {
        var p = Look(SpriteLook.Grey, r => (r.sprite, r.color) = (Draw.Solid(3, 3, new Color(0.9f, 0.3f, 0.1f)), Color.White));
        var px = p[160, 119];
        Assert.Equal(px.X, px.Y, 3);
        Assert.Equal(px.X, px.Z, 3);
        Assert.InRange(px.X, 0.3f, 0.6f);
    }

    [Fact]
    public void In_water_the_rows_near_the_feet_are_tinted_and_the_outline_stops_at_the_surface()
    {
        var sprite = Draw.Solid(3, 10, Color.White);
        var p = Look(SpriteLook.InWater | SpriteLook.Outline, r => (r.sprite, r.color, r.waterDepth) = (sprite, Color.White, 4));
        // The sprite covers rows 110..119; the water the last four.
        Assert.True(Draw.Near(p[160, 112], Color.White));
        Assert.True(Draw.Near(p[158, 112], Blue), "outline above the water");
        Assert.False(Draw.Near(p[160, 118], Color.White), "tinted under the water");
        Assert.False(Draw.Near(p[160, 118], Back), "but still seen");
        Assert.True(Draw.Near(p[158, 118], Back), "no outline under the water");
        Assert.True(Draw.Near(p[160, 120], Back), "none below the feet");
    }

    [Fact]
    public void Flipping_mirrors_about_the_feet()
    {
        // Three wide with the feet one pixel from the left: unflipped the top pixel is at 159, flipped at 160.
        var arrow = Draw.Shape("#..", "###");
        var p = Look(SpriteLook.Normal, r => (r.sprite, r.flipX) = (arrow, true));
        Assert.True(Draw.Near(p[160, 118], Red) && Draw.Near(p[159, 118], Back) && Draw.Near(p[158, 119], Red));
    }

    [Fact]
    public void Derived_pictures_are_made_once_a_sprite()
    {
        Assert.Same(SpriteLooks.Ring(Plus), SpriteLooks.Ring(Plus));
        Assert.Equal((5, 5), (SpriteLooks.Ring(Plus).rect.width, SpriteLooks.Ring(Plus).rect.height));
        Assert.Same(SpriteLooks.Grey(Plus), SpriteLooks.Grey(Plus));
    }
}
