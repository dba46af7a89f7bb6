/*
 * Names the battle's sound effects by string key and, in ForMelee, picks the key for a melee
 * attack type; it holds no state and plays nothing itself.
 */
namespace Tarnwick;

/// <summary>Keys of the battle's sound effects.</summary>
public static class BattleSounds
{
    public const string Slash = "Slash";
    public const string ZombieBite = "ZombieBite";
    public const string Stick = "Stick";
    public const string DogAtt = "DogAtt";
    public const string Punch = "Punch";
    public const string Push = "Push";
    public const string Pull = "Pull";
    public const string Gun = "Gun";
    public const string Rifle = "Rifle";
    public const string Shotgun = "Shotgun";
    public const string Pike = "Pike";
    public const string BombExplosion = "BombExplosion";
    public const string ActionBite = "ActionBite";
    public const string ActionMove = "ActionMove";
    public const string ZombieMove = "ZombieMove";

    /// <summary>
    /// A kind without an arm of its own falls through to Slash, so a new attack type sounds like a
    /// slash until it gets one here.
    /// </summary>
    public static string ForMelee(AttackType kind) => kind switch
    {
        AttackType.Bite => ZombieBite,
        AttackType.Stick => Stick,
        AttackType.DogAtt => DogAtt,
        AttackType.Punch => Punch,
        AttackType.Pike => Pike,
        _ => Slash,
    };
}
