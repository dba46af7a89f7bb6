using System.Numerics;
using Tarnwick.Engine;

namespace Tarnwick.Tools;

/// <summary>
/// Where things go on a composed battle picture. Layouts are written in art pixels of the 16:9 frame (x from the
/// left, y from the top, column 0 starting two pixels off the left edge) or in board cells, as the sketches are
/// drawn; this turns both into world positions, where cell (col, row) covers x col..col+1 and y 9-row..10-row.
/// </summary>
static class Board
{
    public const int Tile = StagePixels.Tile, Rows = 10, Left = -2;

    public static readonly StagePixels Frame = new(new Vector2(-Left / (float)Tile, Rows));

    public static Vector2 World(float x, float y) => Frame.World(x, y);

    public static Vector2 Pixels(Vector2 world) => Frame.Pixels(world);

    /// <summary>The world cell of a board cell counted from the top row.</summary>
    public static Cell CellOf(int col, int row) => new(col, Rows - 1 - row);

    /// <summary>Feet of a figure: centred, four pixels above the cell's bottom edge.</summary>
    public static Vector2 UnitFoot(int col, int row) => new(col + 0.5f, Rows - 1 - row + 4f / Tile);

    /// <summary>Feet of a prop: three pixels above the bottom edge; a wide prop stands on the line between two cells.</summary>
    public static Vector2 PropFoot(int col, int row, bool wide = false) =>
        new(col + (wide ? 1 : 0.5f), Rows - 1 - row + StageScenery.PropLift);

    /// <summary>The world point at which a sprite's pivot must sit for its top left pixel to land on (x, y).</summary>
    public static Vector2 TopLeft(Sprite sprite, float x, float y, bool flip = false) => Frame.TopLeft(sprite, x, y, flip);
}
