namespace Tarnwick;

/// <summary>The short effects a battle shows at a place.</summary>
public enum BattleEffect
{
    BloodSmall, BloodBig, ScreenFlash, Slash, Bite, Punch, Pike, GunFlash, ShotgunFlash, RifleFlash, Explosion,
    SlimeBurst, Noise, WalkSmoke,
}
