namespace Tarnwick;

/// <summary>Deeds of a battle that the achievements count.</summary>
public enum BattleFeat
{
    /// <summary>Units killed by one action's explosions.</summary>
    ExplosionKills,
    /// <summary>A punch killed a bomb.</summary>
    PushBomb,
    /// <summary>A zombie killed by being hit with a pushed unit.</summary>
    PushToHit,
    ShotgunKills,
    PikeKills,
}
