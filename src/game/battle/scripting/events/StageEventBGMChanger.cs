using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>Changes the stage's music. A restore leaves it alone: the snapshot brings back the music that was playing.</summary>
public sealed class StageEventBGMChanger : Component, IStageEventExecuter
{
    public string bgm = "";
    public float outDuration = 1;
    public float inDuration = 1;
    public bool isSamePoint;
    public StageController? stageCtrl;

    public string param => "";

    public void Init(StageController stageCtrl) => this.stageCtrl = stageCtrl;
    public void ResetEvent() { }
    public void ExecuteEvent() => stageCtrl?.TryPlayNewBGM(bgm, outDuration, inDuration, isSamePoint);
    public void ResetExecutedEvent(string? text) { }
}
