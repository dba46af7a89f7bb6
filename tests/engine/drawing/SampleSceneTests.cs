/*
 * Draws a whole street scene at two window shapes and fails if the background shows through
 * anywhere. The test sets up a camera with a glaring background, Build fills the scene layer by
 * layer, and the picture is saved and then counted. World, CellFoot and CellOf turn art pixels and
 * street cells, counted from the top left, into world units and cells with y upwards. Flat and
 * Stand place sprites through them, on the ground or upright with a shadow.
 */
using System.Numerics;
using Tarnwick.Engine;

namespace Tarnwick.Tests.Engine.Drawing;

/// <summary>
/// The sample street at dusk, built from the fixture sprites with every kind of renderer, drawn on the CPU and
/// written to pictures/ to be looked at.
/// </summary>
public class SampleSceneTests
{
    static readonly SortingLayers Layers = new("Ground", "Decals", "Shadows", "Light", "Areas", "Units", "Marks");

    // The street is laid out in art pixels: columns from 2 px left of the window, rows from the top, 18 by 10 cells.
    static Vector2 World(float px, float py) => new((px + 2) / 24f - 9, 5 - py / 24f);
    /// <summary>
    /// The middle of a cell, 21 of its 24 pixels down: column 7, row 5 gives (-1.5, -0.875). A wide
    /// of 12 moves the foot half a cell right, for things that stand across two cells.
    /// </summary>
    static Vector2 CellFoot(int col, int row, float wide = 0) => World(col * 24 - 2 + 12 + wide, row * 24 + 21);
    /// <summary>
    /// Rows count down and cell y counts up: column 7, row 5 is cell (-2, -1), the one that holds
    /// the foot computed above.
    /// </summary>
    static Cell CellOf(int col, int row) => new(col - 9, 4 - row);

    [Theory]
    // Half the usual window keeps the CPU drawing quick; 16:9 and 21:9 are what matter.
    [InlineData(640, 360)]
    [InlineData(840, 360)]
    public void The_sample_street_draws_without_any_void(int width, int height)
    {
        var (host, camera) = TestPlatform.HostWithCamera(width, height);
        // Magenta marks what nothing has covered; a pixel still within 0.01 of it counts as void.
        camera.backgroundColor = new Color(1, 0, 1);
        var art = Fixture.Sample();
        Build(art);
        var picture = Draw.Picture(host, Layers);
        // Saved before the assertion, so that the picture is there to look at when the test fails.
        picture.SavePng(Fixture.PicturePath($"sample-street-{width}x{height}.png"));
        int empty = Enumerable.Range(0, width * height).Count(i => Draw.Near(picture.pixels[i], camera.backgroundColor, 0.01f));
        Assert.Equal(0, empty);
    }

    static void Build(SpriteAtlas art)
    {
        Draw.Put<WorldLight>("light", Vector2.Zero, l => (l.ambient, l.vignette) = (new Color(0.86f, 0.8f, 0.94f), 1));
        var ground = Draw.Put<Tilemap>("ground", new(0, 0), m => m.sortingLayerName = "Ground");
        // The keys are the letters used in map; a letter without an entry here would throw when
        // the ground is laid.
        var tiles = new Dictionary<char, Tile>
        {
            ['a'] = new(art.Get("asphalt.1"), art.Get("asphalt.2"), art.Get("asphalt.3"), art.Get("asphalt.4")),
            ['g'] = new(art.Get("grass.1"), art.Get("grass.2"), art.Get("grass.3")),
            ['p'] = new(art.Get("pavement.1"), art.Get("pavement.2"), art.Get("pavement.3")) { mirror = false },
        };
        // Ten rows cover world y from 5 down to -5. Columns outside 0..19 repeat the letter at the
        // nearer end, so the ground runs from x -13 to 13, while a window of 840 by 360 that is 10
        // units high shows about 23.3 across.
        string[] map = ["gggggggggggggggggggg", "gggggggggggggggggggg", "pppppppppppppppppppp", "aaaaaaaaaaaaaaaaaaaa",
            "aaaaaaaaaaaaaaaaaaaa", "aaaaaaaaaaaaaaaaaaaa", "aaaaaaaaaaaaaaaaaaaa", "aaaaaaaaaaaaaaaaaaaa",
            "gggggggggggggggggggg", "gggggggggggggggggggg"];
        // Scenery runs past the widest window: three more columns each side.
        for (int row = 0; row < map.Length; row++)
            for (int col = -4; col < 22; col++)
                ground.SetTile(CellOf(col, row), tiles[map[row][Math.Clamp(col, 0, 19)]]);
        // 26 pieces, starting at -96 so that they reach as far sideways as the ground does. The
        // top at 66 puts them in the last 6 pixels of the pavement row, which ends at 72.
        for (int x = -96; x < 520; x += 24) Flat(art, "kerb", x, 66);
        for (int x = -96; x < 520; x += 24) Flat(art, "marking.edge", x, 167);
        foreach (var (name, x, y) in new[] { ("decal.worn", 92, 146), ("decal.oil", 244, 92), ("decal.crack", 70, 150),
                     ("decal.puddle", 78, 75), ("decal.manhole", 392, 148), ("decal.blood", 262, 132), ("decal.moss", 160, 200) })
            Flat(art, name, x, y);

        // The last number is the shift for wide things: the bus at column 1 with 12 has its foot
        // at x -7, on the border between columns 1 and 2.
        foreach (var (name, col, row, wide) in new[] { ("lamp", 6, 2, 0), ("busstop", 12, 2, 0), ("crate", 1, 2, 0),
                     ("barrel", 14, 4, 0), ("bus", 1, 5, 12), ("car.wreck", 10, 3, 12), ("cone", 12, 7, 0), ("tree", 17, 8, 0) })
            Stand(art, name, CellFoot(col, row, wide), PaletteColour(art, '1'), 0.75f);
        var hero = PaletteColour(art, 'A');
        var zombie = PaletteColour(art, 'R');
        // Feet here are at 20 pixels down the cell, one higher than CellFoot puts them, and the
        // last value mirrors the sprite.
        foreach (var (name, col, row, side, flip) in new[] { ("mechanic.idle1", 7, 5, hero, false), ("doctor.idle", 5, 4, hero, false),
                     ("dog.idle", 5, 6, hero, false), ("shambler.idle", 10, 5, zombie, true), ("shambler.clerk", 9, 7, zombie, true),
                     ("bloater.idle", 13, 5, zombie, true), ("shambler.farmer", 16, 4, zombie, true) })
            Stand(art, name, World(col * 24 - 2 + 12, row * 24 + 20), side, Renderer.UnitLightShare, flip);

        // Centre and radii are in art pixels, and power / 160 becomes the alpha: 72 gives 0.45.
        foreach (var (x, y, rx, ry, power) in new[] { (156, 84, 68, 46, 72), (312, 190, 64, 44, 85), (122, 136, 40, 15, 60) })
            Draw.Put<LightPool>("lamp light", World(x, y), p =>
                (p.radius, p.color, p.sortingLayerName) = (new(rx / 24f, ry / 24f), new Color(1f, 0.52f, 0.1f, power / 160f), "Light"));

        var moves = new List<Cell>();
        for (int dx = -3; dx <= 3; dx++)
            for (int dy = -3; dy <= 3; dy++)
                if (Math.Abs(dx) + Math.Abs(dy) is > 0 and <= 3) moves.Add(CellOf(7 + dx, 5 + dy));
        Draw.Put<AreaMesh>("moves", Vector2.Zero, a =>
        {
            a.SetCells(moves);
            (a.cellInset, a.sortingLayerName) = (1, "Areas");
            (a.fillColor, a.outlineColor) = (new Color(36 / 255f, 132 / 255f, 1, 78 / 255f), new Color(130 / 255f, 200 / 255f, 1, 125 / 255f));
        });
        // The diamonds of 13 cells around the four zombies overlap, for instance at column 10, row
        // 6. A set keeps such a cell once, so the area gets one common border.
        var danger = new HashSet<Cell>();
        foreach (var (col, row) in new[] { (10, 5), (9, 7), (13, 5), (16, 4) })
            for (int dx = -2; dx <= 2; dx++)
                for (int dy = -2; dy <= 2; dy++)
                    if (Math.Abs(dx) + Math.Abs(dy) <= 2) danger.Add(CellOf(col + dx, row + dy));
        Draw.Put<AreaMesh>("danger", Vector2.Zero, a =>
        {
            a.SetCells(danger);
            (a.fillColor, a.outlineColor, a.sortingLayerName) = (Color.Clear, new Color(236 / 255f, 62 / 255f, 62 / 255f), "Areas");
            // One alpha for each ring of pixels from the border inwards; with a clear fill, the
            // middle of the area shows nothing.
            a.outlineFade = [215 / 255f, 60 / 255f, 36 / 255f, 18 / 255f];
        });
        var route = Draw.Put<LineRenderer>("route", Vector2.Zero, l =>
            (l.dotted, l.width, l.color, l.sortingLayerName) = (true, 2, PaletteColour(art, '9'), "Marks"));
        route.SetPositions([CellOf(7, 5).centre, CellOf(8, 5).centre, CellOf(9, 5).centre]);
        // No frame is stepped before the picture is drawn, so Simulate has to run the emitter
        // ahead: 2 seconds at 3 a second is about six motes.
        Draw.Put<ParticleSystem>("motes", World(158, 40), p =>
            (p.rate, p.speed, p.spread, p.startColor, p.endColor, p.sortingLayerName) =
            (3, 0.3f, 120, PaletteColour(art, 'y'), PaletteColour(art, 'y').WithAlpha(0), "Marks")).Simulate(2);
    }

    static Color PaletteColour(SpriteAtlas art, char c) => Color.FromRgba32(art.Palette[c]);

    static void Flat(SpriteAtlas art, string name, int x, int y)
    {
        var s = art.Get(name);
        // x and y are the sprite's top left corner, but a renderer puts the pivot at its position,
        // so the pivot is added first. A pivot of (12, 30) at (100, 50) goes to art pixel (112,
        // 80).
        Draw.Put<SpriteRenderer>(name, World(x + s.pivotPixels.X, y + s.pivotPixels.Y), r => (r.sprite, r.sortingLayerName) = (s, "Decals"));
    }

    static void Stand(SpriteAtlas art, string name, Vector2 foot, Color outline, float share, bool flip = false)
    {
        var s = art.Get(name);
        Draw.Put<SpriteRenderer>(name, foot, r =>
            (r.sprite, r.look, r.lookColor, r.lightShare, r.flipX, r.sortingLayerName) = (s, SpriteLook.Outline, outline, share, flip, "Units"));
        // The shadow sits one art pixel above the foot and is as wide as the sprite up to 40
        // pixels: 24 stays 24, 60 becomes 40.
        Draw.Put<ContactShadow>(name + " shadow", foot + new Vector2(0, 1 / 24f), c =>
            (c.width, c.height, c.sortingLayerName) = (Math.Min(s.rect.width, 40), 6, "Shadows"));
    }
}
