namespace Tarnwick;

public enum AttackType { Slash = 0, Bite = 1, Punch = 2, Gun = 3, Shotgun = 4, Stick = 5, DogAtt = 6, Rifle = 7, Pike = 8 }

public enum SupportType { None = 0, Push = 1, Pull = 2 }

public enum InteractiveType
{
    /// <summary>Not an object: it may be attacked, pushed or pulled.</summary>
    None = 0,
    /// <summary>Opening it uses it up.</summary>
    Open = 1,
    /// <summary>An obstacle, never the target of any action.</summary>
    Wall = 2,
    /// <summary>Searching it uses it up.</summary>
    Find = 3,
}

public enum OnDeadType
{
    /// <summary>The body leaves its tile.</summary>
    None = 0,
    KeepOnTile = 1,
    /// <summary>Reaching 0 health does not kill it.</summary>
    NeverDead = 2,
}

public enum CharacterFlagType
{
    /// <summary>May move through hostile units too.</summary>
    ThroughEnemy = 0,
    /// <summary>Explodes when it dies.</summary>
    Bombo = 1,
    NoPushPull = 2,
    /// <summary>A gun, rifle or shotgun hit does 1 when its power is above 1, else nothing.</summary>
    NoBullet = 3,
    /// <summary>When it dies its tile and the four around it turn to slime.</summary>
    Slime = 4,
}
