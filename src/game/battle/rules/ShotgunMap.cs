/*
 * Fills the inherited list once, in the constructor, from the direction between attacker and
 * target; a target without a tile leaves it empty.
 */
namespace Tarnwick;

/// <summary>The shotgun's spread: full power on the target, 1 on the fan of tiles behind it.</summary>
public sealed class ShotgunMap : AreaAttackMap
{
    public readonly int maxAttackPower;
    public readonly int secAttackPower = 1;

    public ShotgunMap(CharacterBase attacker, CharacterBase target)
    {
        maxAttackPower = attacker.data?.attackPower ?? 0;
        if (target.locationMapTile is not { } at) return;
        var direction = GetEightDirect(attacker, target);
        // Goes in first, as AddUnit refuses a tile already listed and the target must keep full
        // power.
        AddUnit(at, maxAttackPower);
        if (Straight(direction) is { } straight)
        {
            var beyond = GetNearlyUnit(at, straight);
            AddUnit(beyond, secAttackPower);
            var sides = straight is TileDirect.North or TileDirect.South
                ? (TileDirect.East, TileDirect.West)
                : (TileDirect.North, TileDirect.South);
            // Both sides are reached through the tile beyond, so when that is missing they drop
            // out too.
            AddUnit(GetNearlyUnit(beyond, sides.Item1), secAttackPower);
            AddUnit(GetNearlyUnit(beyond, sides.Item2), secAttackPower);
        }
        else
        {
            var (first, second) = Diagonal(direction);
            AddDiagonalBeyond(at, first, second, secAttackPower);
            // For TopRight these are the tiles north and east of the target, either side of the
            // diagonal one.
            AddUnit(GetNearlyUnit(at, first), secAttackPower);
            AddUnit(GetNearlyUnit(at, second), secAttackPower);
        }
    }
}
