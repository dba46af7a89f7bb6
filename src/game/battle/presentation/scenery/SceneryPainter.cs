using System.Numerics;
using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>
/// Lays out a battle's scenery under one object from the game's art: ground tiles, flat strips and decals, backdrop
/// walls, standing props lit by the light at their feet, and the merged shadows and painted light over them. Flat
/// pictures are placed by their top-left art pixel, standing ones by their feet.
/// </summary>
public sealed class SceneryPainter
{
    /// <summary>The share of the light props take: they keep a little of their own colour, figures more.</summary>
    public const float PropShare = 0.75f;
    public static readonly Color PropOutline = Color.Hex("#252138");

    public readonly SceneObject root;
    public readonly SpriteAtlas atlas;
    public readonly StagePixels pixels;
    public readonly DuskLight light = new();
    public readonly ShadowMap shadows;
    /// <summary>The world rectangle the painted layers cover: wider than any window shape shows.</summary>
    public readonly Vector2 min, max;
    readonly Chance chance = new(4);
    readonly List<(SpriteRenderer renderer, float share)> standing = [];

    public SceneryPainter(SceneObject root, SpriteAtlas atlas, StagePixels pixels, Vector2 min, Vector2 max)
    {
        (this.root, this.atlas, this.pixels, this.min, this.max) = (root, atlas, pixels, min, max);
        shadows = Add<ShadowMap>("Shadows", SceneryLayer.Flat, SceneryLayer.Shadow);
        (shadows.min, shadows.max, shadows.pixels) = (min, max, pixels);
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

    /// <summary>Numbered variants name.0 .. name.3 of a ground tile, as many as there are.</summary>
    public Tile GroundTile(string name) =>
        new([.. Enumerable.Range(0, 4).Select(i => atlas.TryGet($"{name}.{i}")).OfType<Sprite>()]);

    /// <summary>Ground over the whole painted rectangle: the tile for each world cell, or none.</summary>
    public Tilemap Ground(Func<Cell, Tile?> tileAt)
    {
        var map = Add<Tilemap>("Ground", SceneryLayer.Flat, SceneryLayer.Ground);
        for (int y = (int)MathF.Floor(min.Y); y < max.Y; y++)
            for (int x = (int)MathF.Floor(min.X); x < max.X; x++)
                map.SetTile(new Cell(x, y), tileAt(new Cell(x, y)));
        return map;
    }

    /// <summary>A row of frames side by side from x0 to x1 at height y (art pixels), picked among the names.</summary>
    public void Strip(IReadOnlyList<string> names, float x0, float x1, float y)
    {
        for (float x = x0; x < x1; x += StagePixels.Tile) Flat(chance.Pick(names), x, y, false, SceneryLayer.Strip);
    }

    public SpriteRenderer Decal(string name, float x, float y, bool flip = false) => Flat(name, x, y, flip, SceneryLayer.Decal);

    /// <summary>A decal centred on a world point.</summary>
    public SpriteRenderer DecalAt(string name, Vector2 world, bool flip = false)
    {
        var sprite = Sprite(name);
        var p = pixels.Pixels(world);
        return Decal(name, MathF.Round(p.X - sprite.rect.width / 2f), MathF.Round(p.Y - sprite.rect.height / 2f), flip);
    }

    /// <summary>Copies of a small decal strewn round a point, denser near it.</summary>
    public void Scatter(string name, int count, float x, float y, float dx, float dy)
    {
        for (int i = 0; i < count; i++)
        {
            bool flip = chance.Chances(0.5f);
            Flat(name, MathF.Round(x + Gauss() * dx), MathF.Round(y + Gauss() * dy), flip, SceneryLayer.Strewn);
        }
    }

    /// <summary>Scenery drawn flat behind the board, such as the face of a building; repeats to the right.</summary>
    public void Backdrop(string name, float x, float y, int repeat = 1)
    {
        for (int i = 0; i < repeat; i++) Flat(name, x + i * StagePixels.Tile, y, false, SceneryLayer.Backdrop);
    }

    /// <summary>Something hung on the backdrop, such as a window on a wall: always in front of the backdrop.</summary>
    public SpriteRenderer Hang(string name, float x, float y) => Flat(name, x, y, false, SceneryLayer.OnBackdrop);

    SpriteRenderer Flat(string name, float x, float y, bool flip, int order)
    {
        var sprite = Sprite(name);
        var r = Add<SpriteRenderer>(name, SceneryLayer.Flat, order);
        r.sprite = sprite;
        r.flipX = flip;
        r.transform.position = pixels.TopLeft(sprite, x, y, flip);
        return r;
    }

    /// <summary>
    /// Something standing with its feet on a world point: it casts a shadow and takes the light there. Bare scenery
    /// (walls, fences) has no outline, so it never reads as something to push.
    /// </summary>
    public SpriteRenderer Prop(string name, Vector2 feet, bool flip = false, bool bare = true) =>
        Standing(name, feet, flip, PropShare, bare ? null : PropOutline);

    public SpriteRenderer Standing(string sprite, Vector2 feet, bool flip, float share, Color? outline)
    {
        var r = Add<SpriteRenderer>(sprite, SceneryLayer.Standing);
        r.sprite = Sprite(sprite);
        r.flipX = flip;
        r.transform.position = feet;
        // Sorted among the figures as they are: a lower row in front.
        r.sortingOrder = 100 - (int)MathF.Floor(feet.Y);
        if (outline is { } colour)
        {
            r.look = SpriteLook.Outline;
            r.lookColor = colour;
        }
        standing.Add((r, share));
        shadows.casters.Add(r);
        return r;
    }

    /// <summary>The painted light over the ground, and the glow of lamps over everything standing.</summary>
    public void Light()
    {
        foreach (var (r, share) in standing) r.color = light.Tint(pixels.Pixels(r.transform.position), share);
        int w = (int)MathF.Round((max.X - min.X) * StagePixels.Tile), h = (int)MathF.Round((max.Y - min.Y) * StagePixels.Tile);
        var (darken, brighten, glow) = light.PaintArea(pixels.Pixels(new(min.X, max.Y)), w, h);
        foreach (var (name, layer, order, blend, texels) in new (string, string, int, BlendMode, uint[])[]
                 {
                     ("LightDark", SceneryLayer.Flat, SceneryLayer.Darken, BlendMode.Multiply, darken),
                     ("LightBright", SceneryLayer.Flat, SceneryLayer.Brighten, BlendMode.Additive, brighten),
                     ("Glow", SceneryLayer.Glow, 0, BlendMode.Additive, glow),
                 })
        {
            var painted = Add<PaintedLight>(name, layer, order);
            (painted.min, painted.max, painted.blend) = (min, max, blend);
            painted.texture = new Texture($"light.{name}", w, h, texels);
        }
    }

    float Gauss()
    {
        float u = MathF.Max(1e-6f, chance.Value), v = chance.Value;
        return MathF.Sqrt(-2 * MathF.Log(u)) * MathF.Cos(2 * MathF.PI * v);
    }
}
