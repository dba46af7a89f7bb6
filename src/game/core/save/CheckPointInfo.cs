using System.Text.Json.Serialization;

namespace Tarnwick;

/// <summary>Tutorial and hint check points reached. The camp tutorials' starts are present from the beginning.</summary>
public sealed class CheckPointInfo
{
    /// <summary>Stored names are added to the defaults, so the four camp starts survive any load.</summary>
    [JsonObjectCreationHandling(JsonObjectCreationHandling.Populate)]
    public HashSet<string> checkPoints { get; } =
    [
        nameof(GameCheckPoint.TUTE_ASSIGN_FOOD), nameof(GameCheckPoint.TUTE_HUNGRY_DEAD),
        nameof(GameCheckPoint.TUTE_CAMP_TALK), nameof(GameCheckPoint.TUTE_MAP),
    ];

    public bool AddCheckPoint(GameCheckPoint point) => checkPoints.Add(point.ToString());
    public bool HasCheckPoint(GameCheckPoint point) => checkPoints.Contains(point.ToString());
    public bool RemoveCheckPoint(GameCheckPoint point) => checkPoints.Remove(point.ToString());
}
