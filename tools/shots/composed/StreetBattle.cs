/*
 * Composes the street picture through a Stage, which turns board cells and art pixels into placed
 * sprites. Build works from the ground up: tiles, flat markings, scenery, figures, then light and
 * shade. The tactical overlay comes last because it reads the blocked cells and units that Scenery
 * and Figures have recorded on the stage. Positions are plain numbers repeated between the
 * methods, so a prop, its light and the cells given to Tactics.Show have to be changed together.
 */
using System.Numerics;
using Tarnwick.Engine;

namespace Tarnwick.Tools;

/// <summary>
/// A street at dusk in the middle of a round: brick shops and a fence behind the pavement, the road with a bus and
/// a wrecked car, a verge at the front. Scenery runs on past the board on both sides so that wide windows show
/// more street rather than a void.
/// </summary>
static class StreetBattle
{
    /// <summary>
    /// Rows 0 and 1 are grass, 2 pavement, 3 to 7 asphalt, 8 and 9 grass. Rows painted above or
    /// below the board repeat the first or last entry.
    /// </summary>
    static readonly string[] Map = ["g", "g", "p", "a", "a", "a", "a", "a", "g", "g"];

    public static void Build(Stage s)
    {
        s.Ground(Map, new Dictionary<char, string>
        {
            ['g'] = "ground.street.grass",
            ['a'] = "ground.street.asphalt",
            ['p'] = "ground.street.pavement",
        });
        Flat(s);
        Scenery(s);
        Figures(s);
        Light(s.light);
        // Starts at y 45, the foot line of props in row 1, and at the top ends at x 262, where the
        // wall props of columns 8 to 10 stop. The right edge then slants like the cast shadows: at
        // y 49.5 it has reached 262 + 18 * 4.5 / 8, about 272.
        s.shadows.shade.Add([new(-200, 45), new(262, 45), new(280, 53), new(-200, 53)]);
        s.Light();
        // The route is drawn as given and not checked against the reachable cells, so keep it
        // within steps and off blocked cells. With these figures the zombies at (10, 5) and (9, 7)
        // are targets; the one at (13, 5) is too far away.
        Tactics.Show(s, hero: new(7, 5), steps: 3, route: [new(7, 5), new(8, 5), new(9, 5)], aim: new(10, 5));
    }

    static void Flat(Stage s)
    {
        s.Strip("street.kerb", -194, 700, 66);
        s.Strip("street.marking.dash", -194, 330, 119);
        // The centre line breaks between x 330 and 382 to leave room for the zebra crossing placed
        // at x 346 below.
        s.Strip("street.marking.dash", 382, 700, 119);
        s.Strip("street.marking.edge", -194, 700, 167);
        // Stage splits the names at commas without trimming, so a space after a comma would become
        // part of a sprite name.
        s.Strip("street.grass.edge.0,street.grass.edge.1", -194, 700, 173);
        // Begins at y 184, eight pixels above row 8, so the verge reaches over the last asphalt
        // row. This is only paint; which cells can be walked does not change.
        s.Strip("ground.street.grass.0,ground.street.grass.1,ground.street.grass.2,ground.street.grass.3", -194, 700, 184);
        foreach (var (name, x, y, flip) in new (string, int, int, bool)[]
                 {
                     ("worn", 92, 146, false), ("worn", 280, 96, true), ("worn", 180, 84, false), ("worn", 384, 140, false),
                     ("worn", -60, 100, true), ("worn", 470, 120, false),
                     ("oil", 244, 92, false), ("oil", 30, 146, true), ("oil", 520, 90, false),
                     ("skid", 166, 84, true), ("skid", 172, 96, true),
                     ("crack", 70, 150, false), ("crack", 236, 150, true), ("crack", 290, 76, false), ("crack", 392, 80, true),
                     ("crack", 30, 74, true), ("crack", -90, 140, false), ("crack", 500, 150, true),
                     ("puddle", 78, 75, false), ("puddle", 300, 146, true), ("puddle", -40, 80, false),
                     ("manhole", 392, 148, false),
                     ("moss", 160, 200, false), ("moss", 330, 206, true), ("moss", 250, 2, false), ("moss", 370, 184, false),
                     ("moss", -80, 200, true), ("moss", 470, 210, false),
                     ("meadow", 222, 190, false), ("meadow", 286, 216, true), ("meadow", 116, 180, false),
                     ("meadow", 300, 6, false), ("meadow", 520, 190, true), ("meadow", -140, 215, false),
                 })
            s.Decal("decal.street." + name, x, y, flip);
        // Seven bars, 13 pixels apart, run from y 78 to 156; each second one is mirrored to vary
        // the wear.
        for (int i = 0; i < 7; i++) s.Decal("street.marking.zebra", 346, 78 + 13 * i, i % 2 == 1);
        s.Decal("decal.blood", 262, 132);
        s.Decal("decal.blood", 400, 126, true);
        foreach (var (x, y, flip) in new[] { (338, 56, false), (372, 62, true), (236, 70, false), (468, 58, true) })
            s.Decal("decal.street.leaves", x, y, flip);
        s.Scatter("decal.street.tuft", 26, 250, 204, 190, 12);
        s.Scatter("decal.street.tuft", 12, 330, 16, 160, 8);
        s.Scatter("decal.street.flowers", 8, 260, 214, 120, 8);
    }

    static void Scenery(Stage s)
    {
        // Shop fronts behind the pavement on the left, running off the board.
        s.Backdrop("street.wall.front", -2 - 5 * 24, 0, 13);
        // If a piece is one cell wide, thirteen from column -5 end at x 190, where column 8 and
        // the street.wall props take over. Backdrops add nothing to solid.
        s.Backdrop("street.wall.front", -2 - 5 * 24, 24, 13);
        s.Backdrop("street.wall.footing", -2 - 5 * 24, 42, 13);
        s.Backdrop("scenery.street.shutter", 72, 10);
        s.Backdrop("street.window.boarded", -70, 12);
        s.Backdrop("street.window.lit", 122, 13);
        s.Backdrop("street.window.lit", 26, 13);
        s.Backdrop("street.pipe", 184, 0);
        s.Backdrop("street.pipe", 184, 23);
        s.Backdrop("street.pipe", -18, 0);
        s.Backdrop("street.pipe", -18, 23);
        s.Backdrop("street.ivy", 162, 15);

        // Row 1 lies above the first row Tactics lets anyone walk, so blocking these cells does
        // not alter moves.
        for (int col = 8; col <= 10; col++) s.Prop("street.wall", col, 1, bare: true);
        for (int col = 11; col <= 24; col++) s.Prop(col == 13 || col == 20 ? "street.fence.broken" : "street.fence", col, 1, bare: true);
        foreach (var col in new[] { 8, 10, 12, 17, 19, 22 }) s.Prop("street.bush", col, 0, bare: true);
        s.Prop("street.tree.autumn", 15, 1, bare: true);
        s.Prop("street.tree.autumn", 21, 1, bare: true);
        s.Prop("street.lamp", 6, 2, bare: true);
        s.Prop("street.lamp", 13, 8, flip: true, bare: true);
        s.Prop("street.busstop", 12, 2, bare: true);
        s.Prop("depot.tyres", 0, 2, bare: true);
        s.Prop("depot.tyres", -3, 2, bare: true);
        s.Prop("street.bench", 19, 2, bare: true);
        s.Prop("street.cone", 12, 7, bare: true);
        s.Prop("street.sign", 12, 9, bare: true);
        // A wide prop blocks two cells, here (1, 5) and (2, 5), and stands on the line between
        // them.
        s.Prop("depot.bus.laden", 1, 5, wide: true, bare: true);
        s.Prop("street.car.wreck", 10, 3, wide: true, bare: true);

        // The front verge: fence and bushes, trees at the far ends.
        for (int col = -4; col <= 9; col++)
            if (col is < 0 or >= 7) s.Prop(col == 8 || col == -2 ? "street.fence.broken" : "street.fence", col, 9, bare: true);
        // Columns 0 to 6 of the front row stay free of fence and bushes.
        foreach (var col in new[] { 10, 16, -1, 23 }) s.Prop("street.bush", col, 9, bare: true);
        s.Prop("street.tree", 17, 8, bare: true);
        s.Prop("street.tree", 21, 9, bare: true);
        s.Prop("street.tree", -3, 8, bare: true);

        // What can be pushed or searched keeps an outline; scenery does not.
        s.Prop("object.crate", 1, 2);
        s.Prop("object.crate", 8, 2);
        s.Prop("object.barrel", 14, 4);
        s.Prop("object.barrel", 2, 2);
        // Leaves its cell walkable: (6, 7) is exactly three steps from the hero, so it still shows
        // as a possible move.
        s.Pickup("pickup.can", 6, 7);
    }

    static void Figures(Stage s)
    {
        // The last two numbers are health and full health: four pips lit and two dim. The bar is 4
        // * 6 + 1 = 25 pixels wide, one more than a cell. Each figure needs its own cell, since
        // units holds one side per cell and a second entry would replace the first.
        s.Unit("maxson", 7, 5, Side.Hero, 4, 6);
        s.Unit("doc", 5, 4, Side.Hero, 4, 4);
        s.Unit("dog", 5, 6, Side.Hero, 2, 3);
        s.Unit("zombie.general.a", 10, 5, Side.Enemy, 2, 3, flip: true);
        s.Unit("zombie.general.b", 9, 7, Side.Enemy, 3, 3, flip: true);
        s.Unit("zombie.bomb", 13, 5, Side.Enemy, 4, 4, flip: true);
        s.Unit("zombie.general.c", 16, 4, Side.Enemy, 1, 3, flip: true);
        s.Unit("zombie.general.a", 15, 6, Side.Enemy, 3, 3, flip: true);
    }

    static void Light(DuskLight light)
    {
        // The first two entries belong to the street lamps at (6, 2) and (13, 8). The next two lie
        // 10 pixels right and 17 down from the positions of the lit windows in Scenery.
        light.lamps.AddRange([new(156, 84, 68, 46, 72), new(312, 190, 64, 44, 85), new(132, 30, 24, 22, 25), new(36, 30, 24, 22, 25), new(122, 136, 40, 15, 60)]);
        light.glows.AddRange([new(158, 23, 16, 60), new(318, 167, 16, 50), new(92, 127, 10, 0)]);
        light.sun.AddRange([new(-62, 34), new(-20, 8), new(92, 26)]);
        light.motes.AddRange([new(151, 31), new(165, 36), new(160, 44), new(310, 176), new(325, 181), new(303, 190), new(268, 212), new(372, 200)]);
    }
}
