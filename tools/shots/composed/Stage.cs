using System.Numerics;
using Tarnwick.Engine;

namespace Tarnwick.Tools;

public enum Side { Hero, Enemy, Neutral }

/// <summary>
/// A composed battle picture laid out by board rows and columns, drawn with the game's own scenery painter: the
/// same ground, decals, props, shadows and light a stage gets, plus figures standing still with their health.
/// </summary>
sealed class Stage
{
    public readonly SceneryPainter painter;
    public readonly Dictionary<Cell, Side> units = [];
    public readonly HashSet<Cell> solid = [];

    public Stage(SceneObject root, SpriteAtlas atlas) =>
        painter = new SceneryPainter(root, atlas, Board.Frame, new Vector2(-8, -3), new Vector2(27, 13));

    public DuskLight light => painter.light;
    public ShadowMap shadows => painter.shadows;

    public T Add<T>(string name, string layer, int order = 0) where T : Renderer, new() => painter.Add<T>(name, layer, order);

    public Sprite Sprite(string name) => painter.Sprite(name);

    /// <summary>
    /// Ground from a map of board rows, one character a cell, each a prefix of numbered variants; rows and columns
    /// past the map repeat its edge out to the painted rectangle.
    /// </summary>
    public void Ground(string[] rows, IReadOnlyDictionary<char, string> variants)
    {
        var tiles = variants.ToDictionary(v => v.Key, v => painter.GroundTile(v.Value));
        painter.Ground(c =>
        {
            var row = rows[Math.Clamp(Board.Rows - 1 - c.y, 0, rows.Length - 1)];
            return tiles[row[Math.Clamp(c.x, 0, row.Length - 1)]];
        });
    }

    public void Strip(string names, float x0, float x1, float y) => painter.Strip(names.Split(','), x0, x1, y);

    public SpriteRenderer Decal(string name, float x, float y, bool flip = false) => painter.Decal(name, x, y, flip);

    public void Scatter(string name, int count, float x, float y, float dx, float dy) => painter.Scatter(name, count, x, y, dx, dy);

    public void Backdrop(string name, float x, float y, int repeat = 1) => painter.Backdrop(name, x, y, repeat);

    public void Hang(string name, float x, float y) => painter.Hang(name, x, y);

    /// <summary>Something standing on the board; props that block a cell are marked solid, a wide one two cells.</summary>
    public SpriteRenderer Prop(string name, int col, int row, bool flip = false, bool wide = false, bool bare = false,
        bool blocks = true)
    {
        var r = painter.Prop(name, Board.PropFoot(col, row, wide), flip, bare);
        if (blocks)
            for (int i = 0; i < (wide ? 2 : 1); i++) solid.Add(new Cell(col + i, row));
        return r;
    }

    /// <summary>A pick-up on the ground: outlined in the neutral colour, and it does not block.</summary>
    public SpriteRenderer Pickup(string name, int col, int row) =>
        painter.Standing(name, Board.PropFoot(col, row), false, SceneryPainter.PropShare, ConstValue.UI_NPC_COLOR);

    public SpriteRenderer Unit(string who, int col, int row, Side side, int health, int full, bool flip = false)
    {
        var colour = side switch { Side.Hero => ConstValue.HERO_COLOR, Side.Enemy => ConstValue.ENEMY_COLOR, _ => ConstValue.NPC_COLOR };
        var r = painter.Standing(who + ".idle.0", Board.UnitFoot(col, row), flip, FigureLight.Share, colour);
        r.sceneObject.name = who;
        units[new Cell(col, row)] = side;
        var pips = new SceneObject("Health", r.transform).AddComponent<HealthPips>();
        pips.sortingLayerName = CharacterViewTemplate.SortingHp;
        pips.health = health;
        pips.full = full;
        (pips.upper, pips.lower) = side == Side.Hero ? HealthPips.Hero : HealthPips.Enemy;
        return r;
    }

    public void Light() => painter.Light();
}
