namespace Tarnwick;

/// <summary>
/// The tiles a spreading weapon hits. Missing neighbours, holes and tiles already hit simply drop out, so a pattern
/// shrinks at walls and edges. The target always comes first.
/// </summary>
public abstract class AreaAttackMap : IAreaAttackMap
{
    public readonly int nearlyTileCnt = 4;
    readonly List<AreaAttackMapUnit> list = [];

    public virtual List<AreaAttackMapUnit> units => list;

    public virtual EightDirect GetEightDirect(CharacterBase from, CharacterBase to)
    {
        var a = from.locationMapTile?.transform.localPosition ?? from.transform.position;
        var b = to.locationMapTile?.transform.localPosition ?? to.transform.position;
        var d = b - a;
        if (d.Length() > 0) d /= d.Length();
        if (MathF.Abs(d.Y) < 1e-5f) return d.X > 0 ? EightDirect.Right : EightDirect.Left;
        if (MathF.Abs(d.X) < 1e-5f) return d.Y > 0 ? EightDirect.Top : EightDirect.Bottom;
        return (d.X > 0, d.Y > 0) switch
        {
            (true, true) => EightDirect.TopRight,
            (true, false) => EightDirect.BottomRight,
            (false, true) => EightDirect.TopLeft,
            _ => EightDirect.BottomLeft,
        };
    }

    public virtual bool Contains(MapInteractiveTile tile) => list.Any(u => u.tile == tile);

    /// <summary>Only a tile with all four neighbour slots leads anywhere.</summary>
    public virtual MapInteractiveTile? GetNearlyUnit(MapInteractiveTile? tile, TileDirect direction) =>
        tile?.nearlyTiles is { Length: 4 } ? tile.nearlyTiles[(int)direction] : null;

    public virtual bool AddUnit(MapInteractiveTile? tile, int power)
    {
        if (power <= 0 || tile == null || Contains(tile)) return false;
        list.Add(new AreaAttackMapUnit(tile, power));
        return true;
    }

    protected static TileDirect? Straight(EightDirect d) => d switch
    {
        EightDirect.Top => TileDirect.North,
        EightDirect.Bottom => TileDirect.South,
        EightDirect.Right => TileDirect.East,
        EightDirect.Left => TileDirect.West,
        _ => null,
    };

    protected static (TileDirect first, TileDirect second) Diagonal(EightDirect d) => d switch
    {
        EightDirect.TopRight => (TileDirect.North, TileDirect.East),
        EightDirect.TopLeft => (TileDirect.North, TileDirect.West),
        EightDirect.BottomLeft => (TileDirect.South, TileDirect.West),
        _ => (TileDirect.South, TileDirect.East),
    };

    /// <summary>The tile diagonally beyond, sought one way round and then the other, added once.</summary>
    protected void AddDiagonalBeyond(MapInteractiveTile target, TileDirect first, TileDirect second, int power)
    {
        AddUnit(GetNearlyUnit(GetNearlyUnit(target, first), second), power);
        AddUnit(GetNearlyUnit(GetNearlyUnit(target, second), first), power);
    }
}
