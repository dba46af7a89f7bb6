/*
 * Tells which side a newly met kind belongs to, zombie or hero.
 */
namespace Tarnwick;

public enum UINewCharacterType { NewZombie, NewHero }
