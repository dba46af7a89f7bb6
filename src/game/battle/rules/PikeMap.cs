namespace Tarnwick;

/// <summary>The hook's thrust: the target and the tile behind it when adjacent; diagonally, the tile beyond.</summary>
public sealed class PikeMap : AreaAttackMap
{
    public readonly int attackPower;

    public PikeMap(CharacterBase attacker, CharacterBase target)
    {
        attackPower = attacker.data?.attackPower ?? 0;
        if (target.locationMapTile is not { } at) return;
        var direction = GetEightDirect(attacker, target);
        var adjacent = attacker.locationMapTile?.GetNearlyTileDirect(at) != null;
        AddUnit(at, attackPower);
        if (Straight(direction) is { } straight)
        {
            if (adjacent) AddUnit(GetNearlyUnit(at, straight), attackPower);
        }
        else
        {
            var (first, second) = Diagonal(direction);
            AddDiagonalBeyond(at, first, second, attackPower);
        }
    }
}
