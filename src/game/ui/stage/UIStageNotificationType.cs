namespace Tarnwick;

/// <summary>The kinds of banner across the middle of the screen; each has its own panels and colours.</summary>
public enum UIStageNotificationType { DEFAULT, HERO, ENEMY, NPC, VICTORY, LOSE }
