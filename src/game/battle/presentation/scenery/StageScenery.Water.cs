using System.Numerics;

namespace Tarnwick;

public sealed partial class StageScenery
{
    /// <summary>
    /// Standing water lies a little below the floor round it, so the bank shades its far and left edges with the
    /// light from the upper left. The shade goes into the still shadows, which keeps it from doubling with a prop's.
    /// </summary>
    static void Banks(SceneryPainter p, StageMap map)
    {
        const float far = 3, side = 2;
        bool Water(int x, int y) => map.cells.GetValueOrDefault((x, y)) == '~';
        foreach (var ((x, y), c) in map.cells)
        {
            if (c != '~') continue;
            var topLeft = p.pixels.Pixels(new Vector2(x, y + 1));
            float right = topLeft.X + StagePixels.Tile, bottom = topLeft.Y + StagePixels.Tile;
            if (!Water(x, y + 1))
                p.shadows.shade.Add([topLeft, new(right, topLeft.Y), new(right, topLeft.Y + far), new(topLeft.X, topLeft.Y + far)]);
            if (!Water(x - 1, y))
                p.shadows.shade.Add([topLeft, new(topLeft.X + side, topLeft.Y), new(topLeft.X + side, bottom), new(topLeft.X, bottom)]);
        }
    }
}
