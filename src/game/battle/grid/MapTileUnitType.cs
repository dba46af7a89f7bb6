namespace Tarnwick;

/// <summary>What a tile of a movement or action map offers; one tile may carry several.</summary>
[Flags]
public enum MapTileUnitType
{
    None = 0,
    /// <summary>Passed through but not stopped on: someone stands there.</summary>
    MoveRange = 1,
    Movable = 2,
    AttackRange = 4,
    Attackable = 8,
    Support = 16,
    Interactive = 32,
}
