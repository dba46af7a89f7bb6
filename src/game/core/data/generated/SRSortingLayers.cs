/*
 * Holds the sorting layers as one list from back to front, with a named property for each layer
 * and a separate list of the names alone. The properties read by position, and position equals id
 * from 0 to 24, so a layer's place, its id and its property must change together.
 */
namespace Tarnwick;

/// <summary>The sorting layers in draw order, back to front; the id is the place in that order.</summary>
public static class SRSortingLayers
{
    /// <summary>
    /// Drawing order follows from the ids: MapCharacterShadow (8) lies behind MapCharacter (15),
    /// which lies behind MapCeiling (18). A layer inserted between two others raises the id and
    /// position of each one after it.
    /// </summary>
    public static IReadOnlyList<SRSortingLayer> All { get; } =
    [
        new("Default", 0),
        new("MapTerrainMap", 1),
        new("MapLineRenderer", 2),
        new("MapDisableVisibleFlag", 3),
        new("MapEventSymbol", 4),
        new("MapTileActionFlag", 5),
        new("MapTilePathFlag", 6),
        new("MapHideItem", 7),
        new("MapCharacterShadow", 8),
        new("MapCharacterDead", 9),
        new("MapAttackRange", 10),
        new("MapAttackConfirm", 11),
        new("MapMovableConfirm", 12),
        new("MapWalkSmoke", 13),
        new("MapWallMap", 14),
        new("MapCharacter", 15),
        new("MapSilhouette", 16),
        new("MapSymbol", 17),
        new("MapCeiling", 18),
        new("MapCharacterHp", 19),
        new("MapSymbolFront", 20),
        new("MapParticlesEff", 21),
        new("MapEffect", 22),
        new("Cutscene", 23),
        new("UI", 24),
    ];

    public static SRSortingLayer Default => All[0];
    public static SRSortingLayer MapTerrainMap => All[1];
    public static SRSortingLayer MapLineRenderer => All[2];
    public static SRSortingLayer MapDisableVisibleFlag => All[3];
    public static SRSortingLayer MapEventSymbol => All[4];
    public static SRSortingLayer MapTileActionFlag => All[5];
    public static SRSortingLayer MapTilePathFlag => All[6];
    public static SRSortingLayer MapHideItem => All[7];
    public static SRSortingLayer MapCharacterShadow => All[8];
    public static SRSortingLayer MapCharacterDead => All[9];
    public static SRSortingLayer MapAttackRange => All[10];
    public static SRSortingLayer MapAttackConfirm => All[11];
    public static SRSortingLayer MapMovableConfirm => All[12];
    public static SRSortingLayer MapWalkSmoke => All[13];
    public static SRSortingLayer MapWallMap => All[14];
    public static SRSortingLayer MapCharacter => All[15];
    public static SRSortingLayer MapSilhouette => All[16];
    public static SRSortingLayer MapSymbol => All[17];
    public static SRSortingLayer MapCeiling => All[18];
    public static SRSortingLayer MapCharacterHp => All[19];
    public static SRSortingLayer MapSymbolFront => All[20];
    public static SRSortingLayer MapParticlesEff => All[21];
    public static SRSortingLayer MapEffect => All[22];
    public static SRSortingLayer Cutscene => All[23];
    /// <summary>
    /// The highest id, so it draws in front of the other layers, Cutscene (23) included.
    /// </summary>
    public static SRSortingLayer UI => All[24];

    /// <summary>
    /// Static initializers run in the order they are written, so this must stay below All; above
    /// it, All would still be null and the class would fail to initialize. ToArray fixes the names
    /// once instead of running the query at each read.
    /// </summary>
    public static IReadOnlyList<string> Names { get; } = All.Select(l => l.name).ToArray();
}
