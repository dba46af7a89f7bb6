namespace Tarnwick;

/// <summary>What a click meant to an action: it readied or changed something, it was outside, or it confirmed.</summary>
public enum CharacterActResult { Continue = 0, Cancel = 1, Finish = 2 }

/// <summary>The mode the player picks on the HUD; a new action starts in Attack.</summary>
public enum ActionMapType { Attack = 0, Support = 1 }
