using System.Globalization;

namespace Tarnwick;

public sealed partial class MapInteractiveTile
{
    /// <summary>"003_a012" for the cell (3, -12): snapshots and stage events name tiles this way.</summary>
    public static string CreateTileName(int x, int y) => Axis(x) + "_" + Axis(y);

    static string Axis(int v) =>
        (v < 0 ? "a" : "") + Math.Abs((long)v).ToString("000", CultureInfo.InvariantCulture);

    public static TileDirect GetReverseNearlyType(TileDirect direction) => direction switch
    {
        TileDirect.North => TileDirect.South,
        TileDirect.East => TileDirect.West,
        TileDirect.South => TileDirect.North,
        TileDirect.West => TileDirect.East,
        _ => TileDirect.South,
    };

    /// <summary>The step of one tile in a direction, with y up.</summary>
    public static (int x, int y) Offset(TileDirect direction) => direction switch
    {
        TileDirect.North => (0, 1),
        TileDirect.East => (1, 0),
        TileDirect.South => (0, -1),
        _ => (-1, 0),
    };

    /// <summary>The cell the tile was laid in: its local position floored.</summary>
    public (int x, int y) cell =>
        ((int)MathF.Floor(transform.localPosition.X), (int)MathF.Floor(transform.localPosition.Y));
}
