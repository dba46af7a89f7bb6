namespace Tarnwick;

public enum CharacterPose { Normal, Done, Dead, Binding, ReadyToAttack, Walk }

public enum OutlineKind { None, Camp, Binding, Selected, Interactive }

/// <summary>Pending pips break (a blow about to land) or bind (what the holding zombie will take).</summary>
public enum PipStyle { Break, Bind }

public enum CharacterIcon { Bomb, Neutral, NoBullet, HardToMove }

/// <summary>A unit's steady look: what it shows between actions.</summary>
public readonly record struct CharacterLook(CharacterPose pose, bool grey, OutlineKind outline, bool flip, bool shadow = true);

/// <summary>The health pips: health, how many are pending in which style, and whether to show them even when full.</summary>
public readonly record struct HpPips(int hp, int pending, PipStyle style, bool force);
