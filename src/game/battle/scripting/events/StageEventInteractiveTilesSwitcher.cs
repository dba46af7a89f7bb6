using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>Tiles that take part in the battle only once the event has happened.</summary>
public sealed class StageEventInteractiveTilesSwitcher : Component, IStageEventExecuter
{
    public MapInteractiveTile?[] destinations = [];

    public string param => "";

    public void Init(StageController stageCtrl) => ResetEvent();
    public void ResetEvent() => Set(false);
    public void ExecuteEvent() => Set(true);
    public void ResetExecutedEvent(string? text) => Set(true);

    void Set(bool on)
    {
        foreach (var tile in destinations)
        {
            if (on) tile?.EnableInteractive();
            else tile?.DisableInteractive();
        }
    }
}
