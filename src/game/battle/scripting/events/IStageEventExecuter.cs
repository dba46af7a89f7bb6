namespace Tarnwick;

/// <summary>One effect of a scripted event. Init and ResetEvent give the stage before the event; the other two after it.</summary>
public interface IStageEventExecuter
{
    void Init(StageController stageCtrl);
    void ResetEvent();
    void ResetExecutedEvent(string? param);
    void ExecuteEvent();
    string param { get; }
}
