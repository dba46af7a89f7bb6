using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>The stage's scripted events and rewards: started with the stage, written into and read from its snapshots.</summary>
public sealed partial class StageController
{
    public readonly StageEventsController eventsCtrl = new();
    public readonly MapRewardsController rewardsCtrl = new();

    /// <summary>After the observers are set up and before a snapshot is gone on from, so a restore finds every trigger.</summary>
    void InitEventsAndRewards()
    {
        eventsCtrl.Init(this);
        var setting = mainCtrl?.stageManager?.stageSettingDB?.GetData(stageName);
        rewardsCtrl.Init(sceneObject, charaCtrl, setting);
    }

    void WriteEventsAndRewards(StageInfo info)
    {
        info.gotEventKeys = eventsCtrl.GetGotEvents();
        info.hasMapRewardBases = rewardsCtrl.GetHasMapRewardBases();
        info.gotMapRewardBases = rewardsCtrl.GetGotMapRewardBases();
    }

    /// <summary>After tile costs and slime are cleared, before the units come back.</summary>
    void ResetEventsAndRewards(StageInfo info)
    {
        rewardsCtrl.ResetMapRewardsBy(info);
        mainCtrl?.symbolCtrl?.HideAllEventSymbol();
        eventsCtrl.ResetEvents(info);
    }

    public void AddCacheGotCollections(CollectionType type) => cacheGotCollections.Add(type);

    /// <summary>A hero who ends an action on a collectable takes it.</summary>
    void TakePickups(CharacterAction action)
    {
        var unit = action.character;
        if (!unit.IsHero() || unit.isDead || unit.tile?.collectionBase is not { } pickup || !pickup.GetItem()) return;
        mainCtrl?.audioCtrl?.PlaySFXBattle(AudioSFXBattle.GetCollection);
        mainCtrl?.effectCtrl?.ShowGetCollectionSymbol(unit.tile.pos, pickup.rewardType);
        AddCacheGotCollections(pickup.rewardType);
    }
}
