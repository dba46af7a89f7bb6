/*
 * Gives each physics layer a mask made by shifting 1 left by the layer's index, using the same
 * indices as SRLayers. Masks are joined with | and tested with &; MapHero, index 10, is 1024. A
 * layer index is not itself a mask.
 */
namespace Tarnwick;

/// <summary>One bit per layer. <see cref="All"/> leaves the sign bit clear, so it is not the same as -1.</summary>
public static class SRLayerMask
{
    public const int None = 0;
    /// <summary>
    /// Sets bits 0 to 30, including indices without a named layer, such as 3.
    /// </summary>
    public const int All = int.MaxValue;
    public const int Default = 1 << 0;
    public const int TransparentFX = 1 << 1;
    public const int Ignore_Raycast = 1 << 2;
    public const int Water = 1 << 4;
    public const int UI = 1 << 5;
    public const int MapInteractiveTile = 1 << 8;
    public const int MapViewableTile = 1 << 9;
    public const int MapHero = 1 << 10;
    public const int MapHeroIcon = 1 << 11;
    public const int MapCollection = 1 << 12;
    public const int Cutscene = 1 << 13;
    public const int MapEnemy = 1 << 14;
    public const int MapItem = 1 << 15;
    public const int MapNpc = 1 << 16;
    public const int MapStaticNpc = 1 << 17;
    public const int MapCampCharacter = 1 << 18;
    public const int MapCameraRange = 1 << 20;
    public const int PostProcess = 1 << 30;
    /// <summary>
    /// Bit 31 is the sign bit, so this value is negative and All &amp; Ignore is 0.
    /// </summary>
    public const int Ignore = 1 << 31;
}
