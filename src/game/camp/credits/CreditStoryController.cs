using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>
/// The credits' story player: the ending story before the rows and the final story after them. A block that is
/// missing counts as a story that ended at once, so the credits always go on. Fast-forward moves the command
/// waiting now along as well.
/// </summary>
public sealed class CreditStoryController : Component, IStoryModel
{
    public const string EndGameBlock = "EndGame";
    public const string FinalStoryBlock = "FinalStory";
    /// <summary>The ending's story file, in the game's story folder.</summary>
    public const string StoryFile = "credits.yaml";

    public Flowchart? flowchart;
    public bool speedStory { get; private set; }

    UIRootControlller? uiRoot;

    /// <summary>The dialog box waits for the player's tap on the ending's lines and fast-forwards with it.</summary>
    public void Init(MainController? mainCtrl)
    {
        uiRoot = mainCtrl?.uiRootCtrl;
        uiRoot?.uiDialogView?.Init(this);
        uiRoot?.uiStorySpeedCtrl?.Init(this);
    }

    /// <summary>The next place binds its own story; until then the box must not wait on this one.</summary>
    protected override void OnDestroy()
    {
        if (uiRoot?.uiDialogView is { } dialog && dialog.storyModel == this) dialog.Free();
        if (uiRoot?.uiStorySpeedCtrl is { } speed && speed.storyModel == this) speed.Free();
    }

    public void PlayEndGame(Action? callback) => Play(EndGameBlock, callback);
    public void PlayFinalStory(Action? callback) => Play(FinalStoryBlock, callback);

    void Play(string blockName, Action? callback)
    {
        if (flowchart == null || !flowchart.HasBlock(blockName))
        {
            Log.Info("[StoryCtrl] the credits have no block " + blockName);
            callback?.Invoke();
            return;
        }
        if (flowchart.ExecuteBlock(blockName, 0, callback) == null) callback?.Invoke();
    }

    public void ResumeSpeed()
    {
        speedStory = false;
        host.Time.timeScale = 1;
    }

    public void SpeedStory()
    {
        var waiting = flowchart?.selectedBlock?.activeCommand;
        waiting?.Continue();
        speedStory = true;
        host.Time.timeScale = 5;
    }

    public IEnumerable<IStoryLocalizable> GetStoryLocalizables() => StoryLocalizables.Under(sceneObject);
}
