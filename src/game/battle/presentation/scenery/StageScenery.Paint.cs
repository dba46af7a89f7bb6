using System.Numerics;
using Tarnwick.Engine;

namespace Tarnwick;

public sealed partial class StageScenery
{
    /// <summary>Lays out the kit over and around the map, then the stage's own dressing, then the light.</summary>
    public static void Paint(SceneryKit kit, SceneryPainter p, StageMap map, StageFile file)
    {
        var tiles = kit.ground.ToDictionary(g => g.Key[0], g => p.GroundTile(g.Value));
        var (beyond, front) = (p.GroundTile(kit.beyond), p.GroundTile(kit.front));
        int w = map.width, h = map.height;
        // A cell the kit has no ground for (slime, so far) is drawn as floor rather than stopping the stage.
        Tile? GroundOf(char c) => tiles.GetValueOrDefault(c) ?? tiles.GetValueOrDefault('.');
        // Past the sides each row runs on as the map's edge shows it: the road goes on as road beside a kerbside
        // planter, and a row closed at the edge stays closed ground.
        char Beside(int x, int y)
        {
            var edge = map.cells.GetValueOrDefault((x, y), '_');
            int inner = x == 0 ? Math.Min(1, w - 1) : Math.Max(w - 2, 0);
            return edge == '#' ? map.cells.GetValueOrDefault((inner, y), '_') : edge;
        }
        var ground = p.Ground(c => c.x >= 0 && c.x < w && c.y >= 0 && c.y < h ? GroundOf(map.cells.GetValueOrDefault((c.x, c.y), '_'))
            : c.y < 0 ? front
            : c.y < h ? GroundOf(Beside(c.x < 0 ? 0 : w - 1, c.y))
            : beyond);
        // A stage's picture changers that name no tilemap of their own draw on this ground.
        foreach (var changer in p.root.transform.Parent?.sceneObject.GetComponentsInChildren<StageEventTileTextureChanger>(true) ?? [])
            changer.GroundPainted(ground);
        Banks(p, map);
        Strew(kit, p, map);
        if (kit.kerb.Count > 0) p.Strip(kit.kerb, p.pixels.Pixels(p.min).X, p.pixels.Pixels(p.max).X, h * StagePixels.Tile - 3);

        bool Closed(int x, int y) => map.cells.GetValueOrDefault((x, y)) == '#';
        bool nearLine = Enumerable.Range(0, w).Count(x => Closed(x, 0)) * 2 > w;
        // The wall follows the map's own cells: a prop standing by it is not part of it.
        var wallFeet = WallFeet(file.map.Length > 0 ? file.Map() : map);
        var dressed = file.props.SelectMany(prop => prop.Cells).ToHashSet();
        Wall(kit, p, wallFeet);
        int x0 = (int)p.min.X, x1 = (int)p.max.X;
        foreach (var ((x, y), c) in map.cells)
        {
            if (c != '#' || y >= wallFeet[x] || dressed.Contains((x, y))) continue;
            var names = nearLine && y == 0 ? kit.near : x == 0 || x == w - 1 ? kit.sides : kit.inside;
            if (names.Count > 0) p.Prop(Pick(names, x, y), Feet(x, y));
        }
        for (int x = x0; x < x1; x++)
        {
            if (nearLine && kit.near.Count > 0 && (x < 0 || x >= w)) p.Prop(Pick(kit.near, x, 0), Feet(x, 0));
            foreach (var r in kit.inFront)
                if (Repeats(r, x)) p.Prop(r.s, Feet(x, -2) + new Vector2(0, r.up / (float)StagePixels.Tile), r.flip);
        }
        Dressing(p, file);
        (p.light.warm, p.light.cool) = (Rgb(kit.warm, p.light.warm), Rgb(kit.cool, p.light.cool));
        p.light.span = new Vector2(Math.Max(w, 18), Math.Max(h, 10)) * StagePixels.Tile;
        p.Light();
    }

    static void Strew(SceneryKit kit, SceneryPainter p, StageMap map)
    {
        foreach (var strew in kit.strew)
            for (int y = (int)p.min.Y; y < p.max.Y; y++)
                for (int x = (int)p.min.X; x < p.max.X; x++)
                {
                    var c = map.cells.GetValueOrDefault((x, y), x >= 0 && x < map.width && y >= 0 && y < map.height ? '_' : '.');
                    if (c.ToString() != strew.on || strew.one < 1) continue;
                    uint hash = Tile.Hash(new Cell(x * 7 + strew.s.Length, y));
                    if (hash % (uint)strew.one != 0) continue;
                    var off = new Vector2((hash >> 8) % 17 / 24f - 0.35f, (hash >> 16) % 13 / 24f - 0.27f);
                    p.DecalAt(strew.s, new Vector2(x + 0.5f, y + 0.5f) + off, (hash >> 24 & 1) == 1);
                }
    }

    /// <summary>The stage's own props, decals and lamps.</summary>
    static void Dressing(SceneryPainter p, StageFile file)
    {
        foreach (var d in file.decals)
            if (d.at.Count == 2) p.DecalAt(d.s, new Vector2(d.at[0] + 0.5f, d.at[1] + 0.5f), d.flip);
        foreach (var prop in file.props)
            if (prop.at.Count == 2)
                p.Prop(prop.s, new Vector2(prop.at[0] + (prop.wide ? 1 : 0.5f), prop.at[1] + PropLift), prop.flip, !prop.outline);
        foreach (var lamp in file.lamps)
        {
            if (lamp.at.Count != 2) continue;
            var centre = p.pixels.Pixels(new Vector2(lamp.at[0] + 0.5f, lamp.at[1] + 0.5f));
            var size = lamp.size.Count == 2 ? new Vector2(lamp.size[0], lamp.size[1]) * StagePixels.Tile : new Vector2(72, 46);
            p.light.lamps.Add(new Lamp(centre.X, centre.Y, size.X, size.Y, lamp.power));
            if (lamp.head.Count != 2) continue;
            var head = p.pixels.Pixels(new Vector2(lamp.head[0] + 0.5f, lamp.head[1] + 0.5f));
            p.light.glows.Add(new Glow(head.X, head.Y, 14, MathF.Max(0, centre.Y - head.Y)));
            p.light.motes.AddRange([head + new Vector2(-7, 22), head + new Vector2(7, 34)]);
        }
        foreach (var band in file.sun)
            p.light.sun.Add(new SunBand(-SunBand.Slope * (band.at + band.width) * StagePixels.Tile, SunBand.Slope * band.width * StagePixels.Tile));
    }

    static Vector2 Feet(int x, int y) => new(x + 0.5f, y + PropLift);

    static bool Repeats(KitRepeat r, int x) => r.every > 0 && ((x - r.from) % r.every + r.every) % r.every == 0;

    static string Pick(List<string> names, int x, int y) => names[(int)(Tile.Hash(new Cell(x, y)) % (uint)names.Count)];

    static Vector3 Rgb(List<float> c, Vector3 otherwise) => c.Count == 3 ? new(c[0], c[1], c[2]) : otherwise;
}
