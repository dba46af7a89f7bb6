using System.Numerics;

namespace Tarnwick;

/// <summary>
/// Where each stage lies on the drawn map (in the map picture's own pixels, from its top left) and which stages a
/// line joins. The drawing's roads pass through these places, so the two change together.
/// </summary>
public static class UIMapLayout
{
    public enum LabelSide { Below, Above, Left, Right }

    /// <summary>A stage's place; <paramref name="shift"/> slides its title's chip sideways (in the map's canvas units),
    /// for a title that would otherwise come too close to a neighbour's in a language with long names.</summary>
    public readonly record struct Point(string sceneName, Vector2 at, LabelSide label, float shift = 0);

    public static readonly Point[] Points =
    [
        new("Stage_Tutorial", new(40, 206), LabelSide.Above),
        new("Stage_SaveDoc", new(72, 186), LabelSide.Above),
        new("Stage_Camp", new(104, 204), LabelSide.Below),
        new("Stage_PushBox", new(136, 182), LabelSide.Above, 14),
        new("Stage_Leo", new(124, 150), LabelSide.Left),
        new("Stage_CrossRoad", new(162, 130), LabelSide.Above, -16),
        new("Stage_Hotel", new(128, 106), LabelSide.Above),
        new("Stage_Station", new(206, 144), LabelSide.Right),
        new("Stage_Store", new(240, 176), LabelSide.Above),
        new("Stage_Pharmacy", new(178, 176), LabelSide.Below),
        new("Stage_Highway", new(250, 122), LabelSide.Left),
        new("Stage_Foothills", new(282, 98), LabelSide.Right),
        new("Stage_Swamp", new(242, 80), LabelSide.Left),
        new("Stage_MountainHouse", new(210, 50), LabelSide.Above),
        new("Stage_MountainRoad", new(312, 80), LabelSide.Right),
        new("Stage_GasStation", new(336, 64), LabelSide.Left),
        new("Stage_Entrance", new(352, 46), LabelSide.Left),
        new("Stage_Freeway", new(370, 34), LabelSide.Left),
        new("Stage_Bus", new(384, 46), LabelSide.Below),
        new("Stage_NorthCity", new(400, 22), LabelSide.Left),
    ];

    /// <summary>The main road and its side roads; the last stages and the city have no line.</summary>
    public static readonly (string from, string to)[] Lines =
    [
        ("Stage_Tutorial", "Stage_SaveDoc"), ("Stage_SaveDoc", "Stage_Camp"), ("Stage_Camp", "Stage_PushBox"),
        ("Stage_PushBox", "Stage_Leo"), ("Stage_Leo", "Stage_CrossRoad"), ("Stage_CrossRoad", "Stage_Station"),
        ("Stage_Station", "Stage_Highway"), ("Stage_Highway", "Stage_Foothills"), ("Stage_Foothills", "Stage_MountainRoad"),
        ("Stage_MountainRoad", "Stage_GasStation"), ("Stage_GasStation", "Stage_Entrance"), ("Stage_Entrance", "Stage_Freeway"),
        ("Stage_CrossRoad", "Stage_Hotel"), ("Stage_Station", "Stage_Store"), ("Stage_Station", "Stage_Pharmacy"),
        ("Stage_Foothills", "Stage_Swamp"), ("Stage_Swamp", "Stage_MountainHouse"),
    ];

    /// <summary>The map picture's size in its own pixels.</summary>
    public static readonly Vector2 MapSize = new(427, 240);
}
