/*
 * Ties an item to the death of the unit on the same object: Awake registers OnDead, which pays out
 * only if ResetInfo has since given the unit an item that is not yet taken.
 */
using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>An item a unit carries: dropped into the party's hands when anyone but a zombie kills it.</summary>
public sealed class MapRewardCharacterDie : Component, IMapReward
{
    public CollectionType rewardTypeField = CollectionType.Can;
    public bool isSeedField;
    public bool hasItemField;
    public bool isGotField;

    public CollectionType rewardType => rewardTypeField;
    public bool isSeed => isSeedField;
    public bool hasItem => hasItemField;
    public bool isGot => isGotField;

    public void OnValidate()
    {
        if (isSeed && rewardType != CollectionType.Can) Log.Error("[MapRewardCharacterDie] isSeed But not Food: " + name);
    }

    protected override void Awake() => GetComponent<CharacterBase>()?.RegisterOnDead(OnDead);

    public void Init() { }

    /// <summary>Nothing is drawn while the unit lives.</summary>
    public void ResetInfo(bool hasItem, bool isGot) => (hasItemField, isGotField) = (hasItem, isGot);

    void OnDead(CharacterBase unit, Sequence sequence)
    {
        // A death with no recorded killer counts like a zombie's kill: nothing is paid out and the
        // item stays untaken.
        if (!hasItem || isGot || unit.killedBy is not { } killer || killer.IsZombie()) return;
        MainController.instance?.audioCtrl?.PlaySFXBattle(AudioSFXBattle.GetCollection);
        if (unit.tile is { } tile) MainController.instance?.effectCtrl?.ShowGetCollectionSymbol(tile.pos, rewardType);
        (unit.stageCtrl as StageController)?.AddCacheGotCollections(rewardType);
        // The guard above reads this flag, so a second call pays nothing until ResetInfo clears
        // it.
        isGotField = true;
    }
}
