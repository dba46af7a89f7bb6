/*
 * Holds the physics layers as one list, which the named properties read by position and ByName
 * searches by text. Layer indices have gaps, so the position in the list and the layer's index are
 * different numbers after the first three entries.
 */
namespace Tarnwick;

/// <summary>The physics layers in index order.</summary>
public static class SRLayers
{
    /// <summary>
    /// Insert or move an entry only together with the positions in the properties below.
    /// </summary>
    public static IReadOnlyList<SRLayer> All { get; } =
    [
        new("Default", 0),
        new("TransparentFX", 1),
        new("Ignore Raycast", 2),
        new("Water", 4),
        new("UI", 5),
        new("MapInteractiveTile", 8),
        new("MapViewableTile", 9),
        new("MapHero", 10),
        new("MapHeroIcon", 11),
        new("MapCollection", 12),
        new("Cutscene", 13),
        new("MapEnemy", 14),
        new("MapItem", 15),
        new("MapNpc", 16),
        new("MapStaticNpc", 17),
        new("MapCampCharacter", 18),
        new("MapCameraRange", 20),
        new("PostProcess", 30),
        new("Ignore", 31),
    ];

    public static SRLayer Default => All[0];
    public static SRLayer TransparentFX => All[1];
    public static SRLayer Ignore_Raycast => All[2];
    /// <summary>
    /// Position 3, layer index 4. Since SRLayer converts to int by its index, All[Water] would give
    /// the entry at position 4, which is UI.
    /// </summary>
    public static SRLayer Water => All[3];
    public static SRLayer UI => All[4];
    public static SRLayer MapInteractiveTile => All[5];
    public static SRLayer MapViewableTile => All[6];
    public static SRLayer MapHero => All[7];
    public static SRLayer MapHeroIcon => All[8];
    public static SRLayer MapCollection => All[9];
    public static SRLayer Cutscene => All[10];
    public static SRLayer MapEnemy => All[11];
    public static SRLayer MapItem => All[12];
    public static SRLayer MapNpc => All[13];
    public static SRLayer MapStaticNpc => All[14];
    public static SRLayer MapCampCharacter => All[15];
    public static SRLayer MapCameraRange => All[16];
    public static SRLayer PostProcess => All[17];
    public static SRLayer Ignore => All[18];

    /// <summary>
    /// Matches the stored name exactly, case included: "Ignore Raycast" with a space is found,
    /// "Ignore_Raycast" gives null.
    /// </summary>
    public static SRLayer? ByName(string name) => All.FirstOrDefault(l => l.name == name);
}
