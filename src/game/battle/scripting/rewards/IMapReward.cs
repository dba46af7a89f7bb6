namespace Tarnwick;

/// <summary>
/// A collectable of a stage, lying on a tile or carried by a unit. Known in snapshots by its scene-object name. A
/// food spot holds a can only when the stage's random placement gives it one.
/// </summary>
public interface IMapReward
{
    string name { get; }
    CollectionType rewardType { get; }
    bool isSeed { get; }
    bool hasItem { get; }
    bool isGot { get; }
    void Init();
    void ResetInfo(bool hasItem, bool isGot);
}
