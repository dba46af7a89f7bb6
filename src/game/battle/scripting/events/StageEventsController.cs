namespace Tarnwick;

/// <summary>Finds the stage's triggers once, and writes down and restores which have fired with their effects' state.</summary>
public sealed class StageEventsController
{
    public readonly List<IStageEventTrigger> allStageEventBases = [];

    /// <summary>Active triggers under the stage object, in hierarchy order: the same order the observer hub sees.</summary>
    public void Init(StageController stageCtrl)
    {
        allStageEventBases.Clear();
        allStageEventBases.AddRange(stageCtrl.sceneObject.GetComponentsInChildren<IStageEventTrigger>());
        foreach (var trigger in allStageEventBases) trigger.Init(stageCtrl);
    }

    public void ResetEvents(StageInfo stageInfo)
    {
        foreach (var trigger in allStageEventBases)
        {
            if (stageInfo.gotEventKeys.TryGetValue(trigger.key, out var texts)) trigger.ResetExecutedEvent(texts);
            else trigger.ResetEvent();
        }
    }

    public Dictionary<string, string[]?> GetGotEvents()
    {
        var got = new Dictionary<string, string[]?>();
        foreach (var trigger in allStageEventBases)
            if (trigger.isGot) got.TryAdd(trigger.key, trigger.GetParams());
        return got;
    }
}
