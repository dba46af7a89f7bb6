using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>
/// A collectable lying on a tile, taken by a hero who ends an action there. It is drawn, with a hint unless told
/// otherwise, only while it holds an item not yet taken and its tile takes part in the battle.
/// </summary>
public sealed class MapCollectionBase : Component, IMapReward
{
    public CollectionType collectionType;
    public bool isSeedField;
    public bool hasItemField;
    public bool isGotField;
    public bool isNoHintItem;
    /// <summary>The run's one symbol controller, shared by every collectable.</summary>
    public SymbolController? symbolCtrl;
    public SceneObject? visibleParticle;
    public SpriteRenderer? visibleItem;

    public CollectionType rewardType => collectionType;
    public bool isSeed => isSeedField;
    public bool hasItem => hasItemField;
    public bool isGot => isGotField;
    public bool isShowing => hasItem && !isGot;
    MapInteractiveTile? tile;

    public void OnValidate()
    {
        if (isSeed && collectionType != CollectionType.Can) Log.Error("[MapCollectionBase] isSeed But not Food: " + name);
    }

    public void Init()
    {
        symbolCtrl ??= MainController.instance?.symbolCtrl;
        tile = MapTileController.GetLocationMapTileByOverlap(transform.position);
        tile?.SetCollectionBase(this);
    }

    public void ResetInfo(bool hasItem, bool isGot)
    {
        (hasItemField, isGotField) = (hasItem, isGot);
        SetVisible(tile?.canInteractive ?? true);
    }

    public bool GetItem()
    {
        if (!isShowing) return false;
        SetVisible(false);
        isGotField = true;
        Log.Info("Get Collection: " + name);
        return true;
    }

    /// <summary>Asked by its tile when the tile is switched; an empty or taken collectable stays hidden.</summary>
    public void SetVisible(bool visible)
    {
        if (visible && isShowing) Show();
        else Hide();
    }

    void Show()
    {
        if (visibleItem != null) visibleItem.enabled = true;
        if (isNoHintItem || visibleParticle is { IsAlive: true, activeSelfValue: true }) return;
        visibleParticle = symbolCtrl?.ShowHintCollection(transform.position);
    }

    void Hide()
    {
        if (visibleItem != null) visibleItem.enabled = false;
        if (visibleParticle != null && symbolCtrl != null) symbolCtrl.RecycleHintCollection(visibleParticle);
        visibleParticle = null;
    }
}
