/*
 * Sets one crossing cost on a list of tiles and paints a picture on the matching cells. A first
 * run and a restore share Apply; ResetEvent resets the costs and passes null as the picture.
 */
using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>Makes tiles harder to cross (costs only rise) and marks them on a tilemap of their own.</summary>
public sealed class StageEventMovableCostChanger : Component, IStageEventExecuter
{
    public MapInteractiveTile?[] destinations = [];
    public int movableCost = 1;
    public Tilemap? dstTileMap;
    public Tile? drawTileBase;

    public string param => "";

    public void Init(StageController stageCtrl) => ResetCosts();

    public void ResetEvent()
    {
        ResetCosts();
        Mark(null);
    }

    public void ExecuteEvent() => Apply();
    public void ResetExecutedEvent(string? text) => Apply();

    void Apply()
    {
        foreach (var tile in destinations) tile?.SetMovableCost(movableCost);
        Mark(drawTileBase);
    }

    void ResetCosts()
    {
        foreach (var tile in destinations) tile?.ResetMovableCost();
    }

    void Mark(Tile? picture)
    {
        if (dstTileMap == null) return;
        // Floor keeps negative positions in their own cell: -0.5 gives -1, where a plain cast
        // would give 0.
        foreach (var tile in destinations)
            if (tile != null)
                dstTileMap.SetTile(new Cell((int)MathF.Floor(tile.pos.X), (int)MathF.Floor(tile.pos.Y)), picture);
    }
}
