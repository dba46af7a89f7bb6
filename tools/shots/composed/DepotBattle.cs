/*
 * Composes the depot picture on the Stage it is given. Build lays the ground, then Flat adds floor
 * markings, Scenery the walls and props, and Figures the units. Scenery and Figures also fill the
 * stage's solid and units, from which Tactics.Show works out moves, targets and danger, so it has
 * to run after both.
 */
using System.Numerics;
using Tarnwick.Engine;

namespace Tarnwick.Tools;

/// <summary>
/// The bus depot as night comes in: the shed's back wall with its bay doors and windows, a bus in its bay on the
/// concrete floor under the hanging lamps, and the yard at the front behind a fence.
/// </summary>
static class DepotBattle
{
    /// <summary>
    /// One string a board row, from the top. Ground clamps the column into the string, so a single
    /// character fills its whole row.
    /// </summary>
    static readonly string[] Map = ["f", "f", "f", "f", "f", "f", "f", "f", "y", "y"];

    public static void Build(Stage s)
    {
        s.Ground(Map, new Dictionary<char, string> { ['f'] = "ground.depot.floor", ['y'] = "ground.depot.yard" });
        Flat(s);
        Scenery(s);
        Figures(s);
        Light(s.light);
        // Darkens five pixel rows from y 48, the top of row 2. ShadowMap paints its texture once,
        // at the first draw, so shade added later would not show.
        s.shadows.shade.Add([new(-200, 48), new(700, 48), new(700, 53), new(-200, 53)]);
        s.Light();
        // Show does not look the hero up, so this cell must match "leo" in Figures. The zombie at
        // (10, 5) becomes a target because its neighbour (9, 5) is two steps away, within the
        // three allowed.
        Tactics.Show(s, hero: new(7, 5), steps: 3, route: [new(7, 5), new(8, 5), new(9, 5)], aim: new(10, 5));
    }

    static void Flat(Stage s)
    {
        // Starts at -2 - 8 * 24 = -194, the left edge of column -8, where the painted area begins.
        // The second row is shifted by half the 72 pixel step to stagger the joints.
        for (int x = -194; x < 700; x += 72)
        {
            s.Decal("decal.depot.joint", x, 120);
            s.Decal("decal.depot.joint", x + 36, 168);
        }
        foreach (var y in new[] { 101, 155 })
        {
            s.Decal("decal.depot.bayline", -74, y);
            s.Decal("decal.depot.bayline", 0, y);
            s.Decal("decal.depot.bayline", 74, y);
        }
        s.Strip("street.kerb", -194, 700, 186);
        foreach (var (name, x, y, flip) in new (string, int, int, bool)[]
                 {
                     ("oil", 40, 150, false), ("oil", 250, 96, true), ("oil.small", 180, 136, false), ("oil.small", 420, 110, true),
                     ("oil", -80, 120, true), ("oil.small", 500, 150, false),
                     ("tracks", 226, 60, false), ("tracks", 250, 74, true), ("tracks", 470, 64, false),
                     ("drain", 206, 130, false), ("drain", 398, 130, false),
                     ("crack", 300, 160, false), ("crack", 150, 76, true), ("crack", 380, 88, false), ("crack", 20, 200, true),
                     ("crack", 330, 214, false),
                 })
            s.Decal("decal.depot." + name, x, y, flip);
        s.Decal("decal.blood", 262, 132);
        s.Decal("decal.blood", 396, 168, true);
        s.Decal("decal.street.puddle", 120, 206);
        s.Decal("decal.street.moss", 420, 204, true);
        s.Scatter("decal.street.tuft", 14, 250, 226, 200, 6);
    }

    static void Scenery(Stage s)
    {
        s.Backdrop("scenery.depot.wall.tall", -2 - 6 * 24, 0, 32);
        s.Backdrop("depot.baydoor", 40, 10);
        s.Backdrop("depot.baydoor", 230, 10);
        s.Backdrop("depot.baydoor", -150, 10);
        foreach (var x in new[] { -100, 124, 300, 440 }) s.Hang("depot.window", x, 16);
        foreach (var x in new[] { 160, 352, -40, 550 }) s.Hang("depot.lamp", x, 0);

        s.Prop("depot.pillar", 4, 2, bare: true);
        s.Prop("depot.pillar", 12, 2, bare: true);
        s.Prop("depot.pillar", -4, 2, bare: true);
        s.Prop("depot.pillar", 20, 2, bare: true);
        s.Prop("depot.tyres", 0, 2, bare: true);
        s.Prop("depot.tyres", 16, 2, bare: true);
        s.Prop("depot.tyres", -2, 2, bare: true);
        s.Prop("depot.bench", 8, 2, wide: true, bare: true);
        s.Prop("depot.bus", 1, 5, wide: true, bare: true);
        s.Prop("depot.bus.laden", 18, 4, wide: true, bare: true);
        s.Prop("depot.jack", 4, 7, bare: true, blocks: false);

        // Leaves columns 4 to 9 open; the bushes below then block 5 and 9. Bushes on fenced
        // columns add cells that solid already holds.
        for (int col = -4; col <= 24; col++)
            if (col is < 4 or > 9) s.Prop(col is 1 or 15 or 21 ? "street.fence.broken" : "street.fence", col, 9, bare: true);
        foreach (var col in new[] { 5, 9, 13, -3, 22 }) s.Prop("street.bush", col, 9, bare: true);
        s.Prop("street.tree", 17, 8, bare: true);
        s.Prop("street.tree.autumn", -2, 8, bare: true);
        s.Prop("street.lamp", 13, 8, flip: true, bare: true);

        s.Prop("object.locker.closed", 14, 2);
        s.Prop("object.crate", 11, 7);
        s.Prop("object.drum", 3, 3);
        // Three of this cell's neighbours, (11, 4), (13, 4) and (12, 5), are in zombie reach, so
        // Tactics counts the barrel into the danger zone. The crate at (11, 7) has only two and
        // stays out.
        s.Prop("object.barrel", 12, 4);
        s.Prop("object.crate", 2, 8);
        s.Pickup("pickup.can", 6, 7);
    }

    static void Figures(Stage s)
    {
        s.Unit("leo", 7, 5, Side.Hero, 4, 4);
        s.Unit("jill", 5, 4, Side.Hero, 2, 2);
        s.Unit("bob", 5, 6, Side.Hero, 3, 5);
        s.Unit("zombie.speed", 10, 5, Side.Enemy, 2, 2, flip: true);
        s.Unit("zombie.nobullet", 9, 7, Side.Enemy, 3, 3, flip: true);
        s.Unit("zombie.big", 14, 5, Side.Enemy, 5, 6, flip: true);
        s.Unit("zombie.general.b", 16, 4, Side.Enemy, 1, 3, flip: true);
        s.Unit("zombie.bombspeed", 15, 7, Side.Enemy, 2, 2, flip: true);
    }

    static void Light(DuskLight light)
    {
        // Indoors the evening is dimmer and bluer; the lamps carry the warmth.
        (light.warm, light.cool) = (new(0.96f, 0.86f, 0.86f), new(0.64f, 0.68f, 0.94f));
        // The hanging lamps' entries sit 7 pixels right of their x in Scenery, as 160 gives 167.
        // Move a lamp and its light, glow and motes must be moved by hand.
        light.lamps.AddRange([new(167, 84, 72, 46, 80), new(359, 86, 72, 46, 72), new(312, 190, 60, 40, 80), new(-33, 86, 60, 40, 60), new(557, 86, 60, 40, 60)]);
        light.glows.AddRange([new(167, 18, 14, 70), new(359, 18, 14, 70), new(318, 167, 16, 50), new(-33, 18, 12, 50), new(557, 18, 12, 50)]);
        light.sun.AddRange([new(60, 20), new(120, 10)]);
        light.motes.AddRange([new(160, 40), new(174, 52), new(352, 44), new(366, 58), new(310, 176), new(325, 181)]);
    }
}
