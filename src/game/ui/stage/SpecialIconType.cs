namespace Tarnwick;

/// <summary>The special-ability icons of the character card; each icon's sprite is named like its kind.</summary>
public enum SpecialIconType
{
    SpBomb, SpPush, SpShotgun, SpStopAtt, SpStopMove, SpNPC, SpThroughEnemy, SpNoPush, SpNoBullet, SpHardToMove, SpSlimeBox,
}
