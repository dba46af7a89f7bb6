using System.Collections;
using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>
/// A trigger fires once: it marks itself fired, runs its effects in order at once, and, when authored with a story,
/// tells the block named after itself at the next moment its kind has for stories.
/// </summary>
public abstract class StageEventTriggerBase : Component, IStageEventTrigger
{
    public StageController? stageCtrl;
    public bool isGotField;
    public List<SceneObject?> eventExecuterObjects = [];
    public readonly List<IStageEventExecuter> eventExecuters = [];
    /// <summary>The effects as a stage file writes them, inline; the stage builder gives each a scene object below the trigger.</summary>
    public List<IStageEventExecuter> executers = [];
    public bool hasStoryBlock;
    public bool executedStoryBlock;

    public bool isGot => isGotField;
    public string key => name;
    protected abstract string logTag { get; }

    public virtual void OnValidate()
    {
        for (var i = 0; i < eventExecuterObjects.Count; i++)
        {
            if (eventExecuterObjects[i] is not { } o) Log.Error("[StageEventTriggerBase] eventExecuterObjects has a null entry: " + name);
            else if (o.GetComponent<IStageEventExecuter>() == null)
                Log.Error($"[StageEventTriggerBase] IStageEventExecuter has null: {name}:{i}");
        }
    }

    public virtual void Init(StageController stageCtrl)
    {
        this.stageCtrl = stageCtrl;
        eventExecuters.Clear();
        foreach (var o in eventExecuterObjects)
        {
            if (o?.GetComponent<IStageEventExecuter>() is { } executer)
            {
                executer.Init(stageCtrl);
                eventExecuters.Add(executer);
            }
            else Log.Error("[StageEventTriggerBase] IStageEventExecuter has null");
        }
        ResetEvent();
    }

    public virtual void ResetEvent()
    {
        (isGotField, executedStoryBlock) = (false, false);
        foreach (var e in eventExecuters) e.ResetEvent();
    }

    public virtual void ResetExecutedEvent(string[]? paramArray)
    {
        (isGotField, executedStoryBlock) = (true, false);
        for (var i = 0; i < eventExecuters.Count; i++)
            eventExecuters[i].ResetExecutedEvent(paramArray != null && i < paramArray.Length ? paramArray[i] : null);
    }

    public virtual void ExecuteEvent()
    {
        isGotField = true;
        foreach (var e in eventExecuters) e.ExecuteEvent();
    }

    public virtual string[]? GetParams() => eventExecuters.Count == 0 ? null : eventExecuters.Select(e => e.param).ToArray();

    protected void Fire()
    {
        Log.Info($"{logTag} Event Execute: {name}");
        executedStoryBlock = true;
        ExecuteEvent();
    }

    /// <summary>Tells the trigger's story once after it fired; a restored trigger never does.</summary>
    protected IEnumerator PlayStory()
    {
        if (!executedStoryBlock || !hasStoryBlock) yield break;
        Log.Info($"{logTag} Event Story: {name}");
        executedStoryBlock = false;
        var story = stageCtrl?.sceneObject.GetComponentInChildren<StoryController>();
        story?.ResumeSpeed();
        if (story?.GetBlock(name) is not { } block) yield break;
        var done = false;
        story.PlayBlock(block, () => done = true);
        while (!done) yield return null;
    }
}
