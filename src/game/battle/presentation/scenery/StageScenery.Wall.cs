using System.Numerics;
using Tarnwick.Engine;

namespace Tarnwick;

public sealed partial class StageScenery
{
    /// <summary>
    /// The row each column's far wall stands on, its foot on that row's lower edge: the wall comes down the map
    /// through the closed cells joined to the far edge, so a doorway or an alcove in it stays open floor, and stands
    /// just past the map where the far edge is open. A column closed two or more rows further down than both of its
    /// neighbours is shelving or a side wall, not the far wall, so there the wall stops where the deeper neighbour
    /// stops; one row further is a pier between two doorways, and is wall.
    /// </summary>
    public static int[] WallFeet(StageMap map)
    {
        int w = map.width, h = map.height;
        var run = new int[w];
        for (int x = 0; x < w; x++)
        {
            run[x] = h;
            while (run[x] > 0 && map.cells.GetValueOrDefault((x, run[x] - 1)) == '#') run[x]--;
        }
        var feet = new int[w];
        for (int x = 0; x < w; x++)
        {
            int left = x > 0 ? run[x - 1] : h, right = x < w - 1 ? run[x + 1] : h;
            int deeper = Math.Min(left, right);
            feet[x] = run[x] >= deeper - 1 ? run[x] : deeper;
        }
        return feet;
    }

    /// <summary>
    /// Faces of the wall stacked up from each column's foot past the top of the view; past the map's sides the
    /// edge column's foot runs on. What hangs on the wall goes only where the columns it covers share a foot.
    /// </summary>
    static void Wall(SceneryKit kit, SceneryPainter p, int[] feet)
    {
        if (kit.wall.Length == 0 || feet.Length == 0) return;
        var face = p.Sprite(kit.wall);
        int FootAt(int column) => feet[Math.Clamp(column, 0, feet.Length - 1)];
        float FootPixel(int column) => p.pixels.Pixels(new Vector2(0, FootAt(column))).Y;
        float left = p.pixels.Pixels(p.min).X, right = p.pixels.Pixels(p.max).X, top = p.pixels.Pixels(p.max).Y;
        for (float x = left; x < right; x += face.rect.width)
        {
            int column = (int)MathF.Floor(x / StagePixels.Tile);
            for (float y = FootPixel(column) - face.rect.height; y > top - face.rect.height; y -= face.rect.height)
                p.Backdrop(kit.wall, x, y);
        }
        for (int x = (int)p.min.X; x < p.max.X; x++)
            foreach (var r in kit.onWall)
            {
                if (!Repeats(r, x)) continue;
                var s = p.Sprite(r.s);
                var centre = p.pixels.Pixels(new Vector2(x + 0.5f, FootAt(x)));
                float x0 = MathF.Round(centre.X - s.rect.width / 2f);
                int first = (int)MathF.Floor(x0 / StagePixels.Tile), last = (int)MathF.Floor((x0 + s.rect.width - 1) / StagePixels.Tile);
                if (Enumerable.Range(first, last - first + 1).All(c => FootAt(c) == FootAt(x)))
                    p.Hang(r.s, x0, centre.Y - r.up - s.rect.height);
            }
        Recesses(p, feet);
    }

    /// <summary>
    /// Where the wall steps back, the part standing further out shades the recessed floor beside it; with the
    /// light from the upper left the shade falls on the right of a step.
    /// </summary>
    static void Recesses(SceneryPainter p, int[] feet)
    {
        const float across = 10;
        for (int x = 1; x < feet.Length; x++)
        {
            if (feet[x] <= feet[x - 1]) continue;
            var corner = p.pixels.Pixels(new Vector2(x, feet[x - 1]));
            float back = p.pixels.Pixels(new Vector2(x, feet[x])).Y;
            p.shadows.shade.Add([new(corner.X, back), new(corner.X + across, back), new(corner.X + across, corner.Y - 4),
                new(corner.X, corner.Y)]);
        }
    }
}
