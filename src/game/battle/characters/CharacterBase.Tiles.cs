namespace Tarnwick;

public sealed partial class CharacterBase
{
    public const string SortingLayerAlive = "MapCharacter";
    public const string SortingLayerDead = "MapCharacterDead";

    public string sortingLayerName { get; private set; } = SortingLayerAlive;
    public int sortingOrder { get; private set; }

    /// <summary>Moves the unit's claim: the old tile is freed, the new one (if any) occupied.</summary>
    public void ResetLocationMapTile(MapInteractiveTile? tileBase)
    {
        locationMapTile?.CleanTileCharaBase();
        locationMapTile = tileBase;
        if (tileBase == null) return;
        tileBase.SetTileCharaBase(this);
        ResetInWaterVisual(tileBase);
    }

    public void SetLocationMapTile(MapInteractiveTile? tileBase) => locationMapTile = tileBase;

    public void SetVisualPosition(MapInteractiveTile? tileBase)
    {
        if (tileBase != null) transform.position = tileBase.transform.position;
    }

    /// <summary>Lower rows draw over higher ones; bodies without a tile lie beneath everyone.</summary>
    public void ResetViewSortingOrder(MapInteractiveTile? tileBase)
    {
        (sortingLayerName, sortingOrder) = tileBase == null
            ? (SortingLayerDead, 0)
            : (SortingLayerAlive, 100 - (int)MathF.Floor(tileBase.transform.position.Y));
        view?.SetSorting(sortingLayerName, sortingOrder);
    }

    public void ResetInWaterVisual(MapInteractiveTile? tileBase)
    {
        if (tileBase != null) view?.SetInWater(tileBase.visualType == TileVisual.Swamp);
    }
}
