using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>Lays slime on tiles, which makes them costly to cross. The stage clears all slime itself before a restore.</summary>
public sealed class StageEventSlimeTileChanger : Component, IStageEventExecuter
{
    public MapInteractiveTile?[] destinations = [];
    public StageController? stageCtrl;
    public int movableCost = ConstValue.SLIME_COST;

    public string param => "";

    public void Init(StageController stageCtrl)
    {
        this.stageCtrl = stageCtrl;
        ResetEvent();
    }

    public void ResetEvent()
    {
        foreach (var tile in destinations) tile?.ResetMovableCost();
    }

    public void ExecuteEvent() => Apply();
    public void ResetExecutedEvent(string? text) => Apply();

    void Apply()
    {
        foreach (var tile in destinations)
        {
            if (tile == null) continue;
            tile.SetMovableCost(movableCost);
            stageCtrl?.mapTileCtrl?.SetSlime(tile);
        }
    }
}
