/*
 * Pairs each scene name with its build index in one list, and gives each scene a named property
 * that reads the list by position. The list is built once, when the class is first used, and the
 * properties return those same records. Position and index agree throughout, from 0 to 21.
 */
namespace Tarnwick;

/// <summary>The game's scenes in build order.</summary>
public static class SRScenes
{
    /// <summary>
    /// The index is written by hand beside each name, so an inserted scene means renumbering the
    /// entries after it and the properties below; otherwise Stage_Hotel, for example, would still
    /// read position 7 and return its new neighbour.
    /// </summary>
    public static IReadOnlyList<SRScene> All { get; } =
    [
        new("Main", 0),
        new("DieStorys", 1),
        new("Stage_Camp", 2),
        new("Stage_Tutorial", 3),
        new("Stage_SaveDoc", 4),
        new("Stage_PushBox", 5),
        new("Stage_CrossRoad", 6),
        new("Stage_Hotel", 7),
        new("Stage_Leo", 8),
        new("Stage_Station", 9),
        new("Stage_Highway", 10),
        new("Stage_Store", 11),
        new("Stage_Pharmacy", 12),
        new("Stage_Foothills", 13),
        new("Stage_Swamp", 14),
        new("Stage_MountainHouse", 15),
        new("Stage_MountainRoad", 16),
        new("Stage_GasStation", 17),
        new("Stage_Entrance", 18),
        new("Stage_Freeway", 19),
        new("Stage_Bus", 20),
        new("Stage_Credit", 21),
    ];

    public static SRScene Main => All[0];
    public static SRScene DieStorys => All[1];
    public static SRScene Stage_Camp => All[2];
    public static SRScene Stage_Tutorial => All[3];
    public static SRScene Stage_SaveDoc => All[4];
    public static SRScene Stage_PushBox => All[5];
    public static SRScene Stage_CrossRoad => All[6];
    public static SRScene Stage_Hotel => All[7];
    public static SRScene Stage_Leo => All[8];
    public static SRScene Stage_Station => All[9];
    public static SRScene Stage_Highway => All[10];
    public static SRScene Stage_Store => All[11];
    public static SRScene Stage_Pharmacy => All[12];
    public static SRScene Stage_Foothills => All[13];
    public static SRScene Stage_Swamp => All[14];
    public static SRScene Stage_MountainHouse => All[15];
    public static SRScene Stage_MountainRoad => All[16];
    public static SRScene Stage_GasStation => All[17];
    public static SRScene Stage_Entrance => All[18];
    public static SRScene Stage_Freeway => All[19];
    public static SRScene Stage_Bus => All[20];
    /// <summary>
    /// The last valid position; a property reading beyond it would compile and throw only when it
    /// is used.
    /// </summary>
    public static SRScene Stage_Credit => All[21];
}
