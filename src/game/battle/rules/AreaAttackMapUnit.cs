namespace Tarnwick;

/// <summary>A tile a spreading weapon hits, with the damage it does there.</summary>
public sealed class AreaAttackMapUnit(MapInteractiveTile tile, int attackPower)
{
    public readonly MapInteractiveTile tile = tile;
    public readonly int attackPower = attackPower;
}

public interface IAreaAttackMap
{
    List<AreaAttackMapUnit> units { get; }
}
