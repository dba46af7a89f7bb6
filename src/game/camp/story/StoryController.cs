using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>
/// The story player of a stage scene: its entry and exit stories, the blocks its scripted events run, and the
/// fast-forward of whatever is playing. Its story cameras and timeline cuts sit below it, switched off until a
/// story needs them.
/// </summary>
public class StoryController : Component, IStoryModel
{
    public const string STAGE_ENTRY = "StageEntry";
    public const string STAGE_END = "StageEnd";
    public const float SpeedTimeScale = 5;

    public Flowchart? flowchart;
    public TimelinePlayer[] cuts = [];
    bool speeding;

    public virtual bool speedStory => speeding;

    protected override void Awake()
    {
        flowchart ??= sceneObject.GetComponentInChildren<Flowchart>(true);
        cuts = [.. sceneObject.GetComponentsInChildren<TimelinePlayer>(true)];
        foreach (var vcm in sceneObject.GetComponentsInChildren<VirtualCamera>(true)) vcm.enabled = false;
    }

    public void Init()
    {
        speeding = false;
        foreach (var cut in cuts)
        {
            cut.Stop();
            cut.sceneObject.SetActive(false);
        }
    }

    public Block? GetBlock(string name) => flowchart?.FindBlock(name);

    public void PlayBlock(string blockName, Action? onComplete)
    {
        var block = GetBlock(blockName);
        if (block == null)
        {
            Log.Warning("[StoryCtrl] PlayBlock Fail, no find block: " + blockName);
            onComplete?.Invoke();
            return;
        }
        PlayBlock(block, onComplete);
    }

    public void PlayBlock(Block? block, Action? onComplete)
    {
        if (block == null)
        {
            Log.Error("[StoryCtrl] PlayBlock Fail, block is null");
            onComplete?.Invoke();
            return;
        }
        block.flowchart.ExecuteBlock(block, 0, onComplete);
    }

    public bool HasStageEntry() => flowchart?.HasBlock(STAGE_ENTRY) ?? false;
    public bool HasStageEnd() => flowchart?.HasBlock(STAGE_END) ?? false;

    public void PlayStageEntryStory(Action? onComplete) => PlayFromStart(STAGE_ENTRY, onComplete);
    public void PlayStageEndStory(Action? onComplete) => PlayFromStart(STAGE_END, onComplete);

    void PlayFromStart(string block, Action? onComplete)
    {
        ResumeSpeed();
        PlayBlock(block, onComplete);
    }

    public virtual void ResumeSpeed()
    {
        speeding = false;
        time.timeScale = 1;
    }

    public virtual void SpeedStory()
    {
        // A line waiting for its tap, or a wait, is cut short now; the lines after it no longer wait.
        flowchart?.selectedBlock?.activeCommand?.Continue();
        speeding = true;
        time.timeScale = SpeedTimeScale;
    }

    public virtual IEnumerable<IStoryLocalizable> GetStoryLocalizables() => StoryLocalizables.Under(sceneObject);
}
