using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>
/// The tints of the action and path flags. The squares lie over the ground, so they let it show through: the unit's
/// own tile faintest, a target strongest.
/// </summary>
public static class TileFlagColors
{
    public static readonly Color Origin = new(0.75f, 0.75f, 0.75f, 0.35f);
    public static readonly Color MoveRange = new(0.17f, 0.26f, 0.35f, 0.45f);
    public static readonly Color Movable = new(0.37f, 0.55f, 0.73f, 0.45f);
    public static readonly Color AttackRange = new(0.31f, 0.11f, 0.11f, 0.45f);
    public static readonly Color Attackable = new(1f, 0.27f, 0.27f, 0.55f);
    public static readonly Color Support = new(0.27f, 0.54f, 0.27f, 0.55f);
    public static readonly Color Path = new(1f, 0.92f, 0.016f);
}
