using System.Numerics;
using Tarnwick.Engine;

namespace Tarnwick.Tools;

public enum Side { Hero, Enemy, Neutral }

/// <summary>
/// Builds the still picture of a battle board from the game's art: ground tiles, flat strips and decals, backdrop
/// walls, standing props and figures lit by the light at their feet, and the merged shadows and painted light
/// over them. Positions follow <see cref="Board"/>.
/// </summary>
sealed class Stage
{
    public static readonly string[] Layers =
        ["Ground", "Decal", "Shadow", "Backdrop", "LightDark", "LightBright", "Area", "Units", "Glow", "Marks"];

    /// <summary>Shares of the light taken: figures keep most of their own colour so they read in the dark.</summary>
    public const float PropShare = 0.75f, UnitShare = 0.3f;

    public readonly SceneObject root;
    public readonly SpriteAtlas atlas;
    public readonly DuskLight light = new();
    public readonly ShadowMap shadows;
    public readonly Dictionary<Cell, Side> units = [];
    public readonly HashSet<Cell> solid = [];
    /// <summary>The world rectangle the painted layers cover: wider than any window shape shows.</summary>
    public readonly Vector2 min = new(-8, -3), max = new(27, 13);
    readonly Chance chance = new(4);
    readonly List<(SpriteRenderer renderer, float share)> standing = [];

    public Stage(SceneObject root, SpriteAtlas atlas)
    {
        this.root = root;
        this.atlas = atlas;
        shadows = Add<ShadowMap>("Shadows", "Shadow");
        shadows.min = min;
        shadows.max = max;
    }

    public T Add<T>(string name, string layer, int order = 0) where T : Renderer, new()
    {
        var r = new SceneObject(name, root.transform).AddComponent<T>();
        r.sortingLayerName = layer;
        r.sortingOrder = order;
        r.lightShare = 0;
        return r;
    }

    public Sprite Sprite(string name) => atlas.TryGet(name) ?? throw new InvalidOperationException($"No frame '{name}'");

    /// <summary>
    /// Ground from a map of board rows, one character a cell, each a prefix of numbered variants; rows and columns
    /// past the map repeat its edge out to the painted rectangle.
    /// </summary>
    public void Ground(string[] rows, IReadOnlyDictionary<char, string> variants)
    {
        var map = Add<Tilemap>("Ground", "Ground");
        var tiles = variants.ToDictionary(v => v.Key, v => new Tile(Enumerable.Range(0, 4)
            .Select(i => atlas.TryGet($"{v.Value}.{i}")).OfType<Sprite>().ToArray()));
        for (int y = (int)min.Y; y < max.Y; y++)
            for (int x = (int)min.X; x < max.X; x++)
            {
                var row = rows[Math.Clamp(Board.Rows - 1 - y, 0, rows.Length - 1)];
                map.SetTile(new Cell(x, y), tiles[row[Math.Clamp(x, 0, row.Length - 1)]]);
            }
    }

    /// <summary>A row of frames side by side from x0 to x1 at height y (board pixels), picked among the names.</summary>
    public void Strip(string names, float x0, float x1, float y)
    {
        var choices = names.Split(',');
        for (float x = x0; x < x1; x += Board.Tile) Flat(chance.Pick(choices), x, y, false, "Decal", 0);
    }

    public SpriteRenderer Decal(string name, float x, float y, bool flip = false) => Flat(name, x, y, flip, "Decal", 1);

    /// <summary>Copies of a small decal strewn round a point, denser near it.</summary>
    public void Scatter(string name, int count, float x, float y, float dx, float dy)
    {
        for (int i = 0; i < count; i++)
        {
            bool flip = chance.Chances(0.5f);
            Flat(name, MathF.Round(x + Gauss() * dx), MathF.Round(y + Gauss() * dy), flip, "Decal", 2);
        }
    }

    /// <summary>Scenery drawn flat behind the board, such as the face of a building; repeats to the right.</summary>
    public void Backdrop(string name, float x, float y, int repeat = 1)
    {
        for (int i = 0; i < repeat; i++) Flat(name, x + i * Board.Tile, y, false, "Backdrop", 0);
    }

    SpriteRenderer Flat(string name, float x, float y, bool flip, string layer, int order)
    {
        var sprite = Sprite(name);
        var r = Add<SpriteRenderer>(name, layer, order);
        r.sprite = sprite;
        r.flipX = flip;
        r.transform.position = Board.TopLeft(sprite, x, y, flip);
        return r;
    }

    /// <summary>
    /// Something standing on the board. Props that block a cell are marked solid; a wide one stands across two cells.
    /// Bare scenery (walls, fences) has no outline, so it never reads as something to push.
    /// </summary>
    public SpriteRenderer Prop(string name, int col, int row, bool flip = false, bool wide = false, bool bare = false,
        bool blocks = true)
    {
        var foot = Board.PropFoot(col, row, wide);
        var r = Standing(name, foot, flip, PropShare);
        if (!bare)
        {
            r.look = SpriteLook.Outline;
            r.lookColor = Color.Hex("#252138");
        }
        if (blocks)
            for (int i = 0; i < (wide ? 2 : 1); i++) solid.Add(new Cell(col + i, row));
        return r;
    }

    /// <summary>A pick-up on the ground: outlined in the neutral colour, and it does not block.</summary>
    public SpriteRenderer Pickup(string name, int col, int row)
    {
        var r = Standing(name, Board.PropFoot(col, row), false, PropShare);
        r.look = SpriteLook.Outline;
        r.lookColor = ConstValue.UI_NPC_COLOR;
        return r;
    }

    public SpriteRenderer Unit(string who, int col, int row, Side side, int health, int full, bool flip = false)
    {
        var foot = Board.UnitFoot(col, row);
        var r = Standing(who + ".idle.0", foot, flip, UnitShare);
        r.sceneObject.name = who;
        r.look = SpriteLook.Outline;
        r.lookColor = side switch { Side.Hero => ConstValue.HERO_COLOR, Side.Enemy => ConstValue.ENEMY_COLOR, _ => ConstValue.NPC_COLOR };
        units[new Cell(col, row)] = side;
        var pips = new SceneObject("Health", r.transform).AddComponent<HealthPips>();
        pips.sortingLayerName = "Marks";
        pips.health = health;
        pips.full = full;
        (pips.upper, pips.lower) = side == Side.Hero ? HealthPips.Hero : HealthPips.Enemy;
        return r;
    }

    SpriteRenderer Standing(string sprite, Vector2 foot, bool flip, float share)
    {
        var r = Add<SpriteRenderer>(sprite, "Units");
        r.sprite = Sprite(sprite);
        r.flipX = flip;
        r.transform.position = foot;
        standing.Add((r, share));
        shadows.casters.Add(r);
        return r;
    }

    /// <summary>The painted light over the ground, and the glow of lamps over everything standing.</summary>
    public void Light()
    {
        foreach (var (r, share) in standing) r.color = light.Tint(r.transform.position, share);
        foreach (var (layer, blend, paint) in new (string, BlendMode, Func<float, float, Color>)[]
                 {
                     ("LightDark", BlendMode.Multiply, light.Darkening),
                     ("LightBright", BlendMode.Additive, light.Brightening),
                     ("Glow", BlendMode.Additive, light.Glowing),
                 })
        {
            var painted = Add<PaintedLight>(layer, layer);
            (painted.min, painted.max, painted.blend, painted.paint) = (min, max, blend, paint);
        }
    }

    float Gauss()
    {
        float u = MathF.Max(1e-6f, chance.Value), v = chance.Value;
        return MathF.Sqrt(-2 * MathF.Log(u)) * MathF.Cos(2 * MathF.PI * v);
    }
}
