/*
 * Checks what the world pass puts in the draw list and in the finished picture. Tests build a host
 * with a camera, place renderers, lights or tilemaps with Draw.Put, then either read quads and
 * tints from Draw.Frame or read pixels from Draw.Picture. Ordering, culling and placement are
 * checked on the list; gaps, lamp light and the vignette need the picture. Many expected numbers
 * rest on one rule: ten tiles fill the window's height and a tile is 24 art pixels, so 720 rows
 * give 72 pixels a tile.
 */
using System.Numerics;
using Tarnwick.Engine;

namespace Tarnwick.Tests.Engine.Drawing;

public class WorldDrawPassTests
{
    [Fact]
    public void Renderers_draw_by_layer_then_order_then_lower_y_in_front()
    {
        var (host, _) = TestPlatform.HostWithCamera();
        var layers = new SortingLayers("Ground", "Default", "Units", "Marks");
        var dot = Draw.Solid(2, 2, Color.White);
        // Name, layer, order, y; given out of order.
        var cases = new (string name, string layer, int order, float y)[]
        {
            ("mark", "Marks", -5, 3), ("front unit", "Units", 0, -1), ("back unit", "Units", 0, 2), ("ground", "Ground", 9, -4),
            ("raised unit", "Units", 1, 4), ("plain", "Default", 0, 0), ("unknown layer", "Nowhere", 1, 0),
        };
        // A quad carries no name, so each renderer gets its own red value and the tint read back
        // is looked up here. The colours must stay distinct and come through the pass unchanged.
        var tints = new Dictionary<Color, string>();
        for (int i = 0; i < cases.Length; i++)
        {
            var (name, layer, order, y) = cases[i];
            var tint = new Color(i / 10f, 0, 0);
            tints[tint] = name;
            Draw.Put<SpriteRenderer>(name, new(0, y), r => (r.sprite, r.color, r.sortingLayerName, r.sortingOrder) = (dot, tint, layer, order));
        }
        var drawn = Draw.QuadTints(Draw.Frame(host, layers)).Select(t => tints[t]);
        // The layer outranks the order: "ground" with order 9 is first and "mark" with -5 is last.
        // "Nowhere" is not in the list of layers and sorts as Default, where order 1 puts it after
        // "plain". Among units of order 0, y 2 is drawn before y -1.
        Assert.Equal(["ground", "plain", "unknown layer", "back unit", "front unit", "raised unit", "mark"], drawn);
    }

    [Fact]
    public void Cameras_draw_by_depth_and_only_the_layers_they_see()
    {
        var (host, main) = TestPlatform.HostWithCamera();
        main.depth = 2;
        main.backgroundColor = new Color(0.1f, 0.2f, 0.3f);
        // The mask has only bit 5 set, so this camera sees the marker, which is put on layer 5,
        // and not the world sprite on the default layer.
        var overlay = Draw.Put<Camera>("Overlay camera", Vector2.Zero, c => (c.depth, c.cullingMask) = (1, 1 << 5));
        var world = new Color(1, 0, 0);
        var marker = new Color(0, 1, 0);
        Draw.Put<SpriteRenderer>("world", Vector2.Zero, r => (r.sprite, r.color) = (Draw.Solid(2, 2, Color.White), world));
        Draw.Put<SpriteRenderer>("marker", Vector2.Zero, r => (r.sprite, r.color) = (Draw.Solid(2, 2, Color.White), marker), layer: 5);
        var list = Draw.Frame(host);
        // The overlay at depth 1 draws the marker first; the main camera at depth 2 then draws
        // both sprites, so the marker appears twice.
        Assert.Equal([marker, world, marker], Draw.QuadTints(list));
        Assert.Equal(overlay.backgroundColor, list.clearColor); // the first camera clears
        // No interface is in the scene, so the world batches make up the whole list.
        Assert.Equal(list.BatchCount, list.worldBatchCount);
    }

    [Fact]
    public void What_no_camera_sees_is_not_drawn()
    {
        var (host, _) = TestPlatform.HostWithCamera();
        // The view is 17.8 tiles wide and ends at x 8.89. The sprite at 40 is far outside; the one
        // at 9.2 is a tile wide and starts at 8.7, so a strip of it shows and it must be kept even
        // though its position is out of view.
        Draw.Put<SpriteRenderer>("far", new(40, 0), r => r.sprite = Draw.Solid(24, 24, Color.White));
        Draw.Put<SpriteRenderer>("edge", new(9.2f, 0), r => r.sprite = Draw.Solid(24, 24, Color.White));
        Assert.Single(Draw.QuadTints(Draw.Frame(host)));
    }

    [Theory]
    [InlineData(1280, 720, 3f)]
    [InlineData(1920, 1080, 4.5f)]
    [InlineData(960, 720, 3f)] // 4:3
    [InlineData(1680, 720, 3f)] // 21:9
    [InlineData(3840, 2160, 9f)]
    public void Ten_tiles_of_height_whatever_the_window_shape(int width, int height, float artScale)
    {
        var (host, camera) = TestPlatform.HostWithCamera(width, height);
        var view = camera.View();
        // The scale is the window height over 240 art pixels: 1080 / 240 = 4.5. Width does not
        // enter, so 4:3 and 21:9 at 720 rows both give 3.
        Assert.Equal(artScale, view.artScale);
        var (min, max) = view.WorldRect;
        Assert.Equal(10f, max.Y - min.Y, 3);
        Assert.Equal(10f * width / height, max.X - min.X, 3);
    }

    [Theory]
    [InlineData(1280, 720, 0, 0)]
    [InlineData(1280, 720, 3.37f, -2.81f)]
    [InlineData(1001, 777, -7.5f, 12.25f)]
    [InlineData(2560, 1080, 0.013f, 0.5f)]
    public void World_and_window_points_convert_both_ways(int width, int height, float camX, float camY)
    {
        var (host, camera) = TestPlatform.HostWithCamera(width, height, new(camX, camY));
        foreach (var p in new Vector2[] { new(0, 0), new(camX + 4.3f, camY - 2.2f), new(-11.5f, 7.75f) })
        {
            // Out and back must agree to a ten-thousandth of a tile, so the conversion may not
            // round to whole pixels on one way only. The odd window sizes and camera places make
            // such rounding show.
            var back = camera.ScreenToWorldPoint(camera.WorldToScreenPoint(p));
            Assert.True(Vector2.Distance(p, back) < 1e-4f, $"{p} came back as {back}");
        }
        // The view centre is on screen within a pixel of the window's middle, and y grows downwards.
        var centre = camera.WorldToScreenPoint(new(camX, camY));
        Assert.True(Vector2.Distance(centre, new(width / 2f, height / 2f)) <= 1f);
        Assert.True(camera.WorldToScreenPoint(new(camX, camY + 1)).Y < centre.Y);
        Assert.Equal(new Vector2(0.5f, 0.5f), camera.ScreenToViewportPoint(new(width / 2f, height / 2f)));
    }

    [Fact]
    public void A_tile_lands_on_whole_window_pixels_at_the_exact_scale()
    {
        var (host, _) = TestPlatform.HostWithCamera(1280, 720);
        Draw.Put<SpriteRenderer>("tile", new(0.5f, 0), r => r.sprite = Draw.Solid(24, 24, Color.White));
        var corners = Draw.Frame(host).Batches.Single().vertices.Select(v => v.position).ToList();
        // The tile is 24 * 3 = 72 pixels wide. Centred on x 0.5 it spans world 0 to 1, which is
        // 640 to 712, and its bottom edge at y 0 lies on row 360. Corners run clockwise from the
        // top left.
        Assert.Equal([new(640, 288), new(712, 288), new(712, 360), new(640, 360)], corners);
    }

    [Theory]
    [InlineData(720, 4f / 3, 0, 0)]
    [InlineData(719, 16f / 9, 0.37f, -0.21f)]
    [InlineData(1000, 21f / 9, 1.01f, 0.5f)]
    [InlineData(601, 16f / 10, -0.77f, 0.123f)]
    public void Tiles_meet_without_gaps_or_overlaps_at_any_size(int height, float aspect, float camX, float camY)
    {
        // The fraction is cut off, so 719 rows at 16:9 give 1278 columns. At such heights a tile
        // is not a whole number of pixels, which is when rounding each tile by itself could open a
        // seam.
        int width = (int)(height * aspect);
        var (host, _) = TestPlatform.HostWithCamera(width, height, new(camX, camY));
        // Half-transparent white over black: a gap shows black, an overlap shows brighter than half.
        var tile = new Tile(Draw.Solid(24, 24, new Color(1, 1, 1, 0.5f)), Draw.Solid(24, 24, new Color(1, 1, 1, 0.5f)));
        // 28 by 14 cells from (-14, -7) reach past the view in all four cases. The widest, 21:9,
        // ends at about 11.7 + 1.01 = 12.7 tiles to the right, so a wrong pixel cannot come from
        // the map's own border.
        var map = Draw.Put<Tilemap>("ground", new(-14, -7));
        for (int x = 0; x < 28; x++)
            for (int y = 0; y < 14; y++)
                map.SetTile(new Cell(x, y), tile);
        var picture = Draw.Picture(host);
        // One layer gives 0.5, none gives 0 and two give 0.75, so a tolerance of 0.01 tells them
        // apart. Three pixels are enough for the failure message.
        var wrong = Enumerable.Range(0, width * height).Where(i => MathF.Abs(picture.pixels[i].X - 0.5f) > 0.01f).Take(3).ToList();
        Assert.True(wrong.Count == 0, $"pixels {string.Join(", ", wrong.Select(i => (i % width, i / width)))} are not covered once");
    }

    [Fact]
    public void Ambient_light_tints_the_ground_fully_and_units_by_their_share()
    {
        var (host, _) = TestPlatform.HostWithCamera();
        Draw.Put<WorldLight>("light", Vector2.Zero, l => (l.ambient, l.vignette, l.bloom) = (new Color(0.4f, 0.55f, 1f), 0, new BloomSettings(true, 0.8f, 0.5f)));
        // Placed higher than the unit so that it is drawn first; the checks below count on the
        // ground being tint 0 and the unit tint 1.
        Draw.Put<SpriteRenderer>("ground", new(0, 1), r => r.sprite = Draw.Solid(2, 2, Color.White));
        Draw.Put<SpriteRenderer>("unit", new(0, 0), r => (r.sprite, r.lightShare, r.color) = (Draw.Solid(2, 2, Color.White), Renderer.UnitLightShare, new Color(1, 1, 1, 0.5f)));
        var list = Draw.Frame(host);
        var tints = Draw.QuadTints(list);
        Assert.Equal(0.4f, tints[0].r, 3);
        Assert.Equal(0.55f, tints[0].g, 3);
        // The unit takes a third of the way from white to the ambient colour: 1 - 0.6 / 3 = 0.8
        // for red and 1 - 0.45 / 3 = 0.85 for green. Its alpha of 0.5 is left as it was.
        Assert.Equal(0.8f, tints[1].r, 3);
        Assert.Equal(0.85f, tints[1].g, 3);
        Assert.Equal(0.5f, tints[1].a, 3);
        Assert.True(list.bloom.enabled);
    }

    [Fact]
    public void Lamp_light_warms_a_blue_grey_road_instead_of_turning_it_pink()
    {
        var (host, camera) = TestPlatform.HostWithCamera(320, 240);
        var road = new Color(0.27f, 0.27f, 0.36f);
        camera.backgroundColor = road;
        Draw.Put<LightPool>("lamp", new(0, 0), p => p.radius = new(2, 1));
        var lit = Draw.Picture(host)[160, 120];
        Assert.True(lit.X > road.r + 0.3f, $"the pool is bright: {lit}");
        // Blue may not rise above the road's own 0.36, and green must overtake it. If the lamp
        // added to all three channels alike, blue would stay ahead of green as it is in the road.
        Assert.True(lit.Y > lit.Z && lit.Z <= road.b, $"green above blue, and no blue added: {lit}");
    }

    [Fact]
    public void Pools_brighten_and_the_vignette_darkens_only_the_edges()
    {
        var (host, camera) = TestPlatform.HostWithCamera(320, 240);
        camera.backgroundColor = new Color(0.5f, 0.5f, 0.5f);
        Draw.Put<WorldLight>("light", Vector2.Zero, l => l.vignette = 1);
        Draw.Put<LightPool>("lamp", new(0, 0), p => p.radius = new(2, 1));
        var picture = Draw.Picture(host);
        Assert.True(picture[160, 120].X > 0.6f, "the middle of the pool is lit");
        // Row 75 is 45 pixels, or 1.9 tiles, above the middle, and the pool reaches one tile up.
        // The column is central, so the vignette has not begun there either.
        Assert.True(MathF.Abs(picture[160, 75].X - 0.5f) < 0.01f, $"outside the pool and the vignette nothing changes: {picture[160, 75]}");
        Assert.True(picture[2, 2].X < 0.35f, "corners are dark");
    }
}
