namespace Tarnwick;

/// <summary>The running stage as the inventory sees it: what was picked up, and the no-damage bonus.</summary>
public interface IInventoryStage
{
    /// <summary>The items collected on the map so far, by kind.</summary>
    Dictionary<CollectionType, int> GetGotMapRewardsDictionary();
    bool IsHeroNoUnderAttacked();
    IReadOnlyDictionary<CollectionType, int> noUnderAttackedRewards { get; }
    /// <summary>A stage of the campaign, as opposed to the tutorial and the scenes between.</summary>
    bool isGameStage { get; }
    /// <summary>Hears the clicks that move the rewards on; null where there is no stage camera.</summary>
    CameraController? camCtrl { get; }
}
