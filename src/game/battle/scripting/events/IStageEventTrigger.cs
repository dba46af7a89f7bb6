namespace Tarnwick;

/// <summary>A scripted event's condition. Known in snapshots by its scene-object name, with one state text per effect.</summary>
public interface IStageEventTrigger
{
    void Init(StageController stageCtrl);
    void ResetEvent();
    void ResetExecutedEvent(string[]? paramArray);
    string[]? GetParams();
    bool isGot { get; }
    string key { get; }
}
