using Tarnwick.Engine;
using ZarnUtil;

namespace Tarnwick;

/// <summary>
/// Knows the stage table and which stage is current, and swaps stage scenes: the previous one is unloaded before the
/// next one loads, while "Main" and "DieStorys" stay. A change reports whether the new stage really loaded, so a save
/// naming a stage that is gone sends the player back to the title instead of leaving the screen black.
/// </summary>
public sealed partial class StageManager : Component
{
    public const string MainScene = "Main";
    public const string DieStorysScene = "DieStorys";

    public StageSettingDatabase? stageSettingDB;
    public StageSettingData? currentStage;
    /// <summary>Whether loading a stage from the developer pages also grants every check point.</summary>
    public bool addCheckPoints = true;

    /// <summary>False, logged, when the table has no camp row: every finished stage would lead nowhere.</summary>
    public bool Init(StageSettingDatabase stageSettingDB)
    {
        this.stageSettingDB = stageSettingDB;
        if (stageSettingDB.GetData(ConstValue.STAGE_CAMP) != null) return true;
        Log.Error("[StageManager] Init Fail, no row for " + ConstValue.STAGE_CAMP);
        return false;
    }

    public bool ValidateStageName(string stageName) => stageSettingDB?.GetData(stageName) != null;

    /// <summary>Whether the stage has both a row and a scene to build, so that loading it can succeed.</summary>
    public bool CanLoadStage(string stageName) => ValidateStageName(stageName) && host.Scenes.Has(stageName);

    public StageSettingData? GetStageCamp() => stageSettingDB?.GetData(ConstValue.STAGE_CAMP);

    public StageSettingData? GetCurrentStage()
    {
        if (currentStage == null) Log.Error("[StageManager] GetCurrentStage Fail, currentStage is null");
        return currentStage;
    }

    public string GetCurrentStageName()
    {
        if (currentStage != null) return currentStage.sceneName;
        Log.Error("[StageManager] GetCurrentStageName Fail, currentStage is null");
        return "";
    }

    public string GetCurrentStageTitle()
    {
        if (currentStage != null) return LocalizationController.instance?.GetLocalString(currentStage.titleLocalKey) ?? "";
        Log.Error("[StageManager] GetCurrentStageTitle Fail, currentStage is null");
        return "";
    }

    /// <summary>A stage without a next scene of its own is followed by the camp.</summary>
    public string GetNextStageName()
    {
        if (currentStage == null)
        {
            Log.Error("[StageManager] GetNextStageName Fail, currentStage is null");
            return "";
        }
        return currentStage.nextScene.Length > 0 ? currentStage.nextScene : ConstValue.STAGE_CAMP;
    }

    /// <summary>Null, with no stage current, when the name has no row or no scene.</summary>
    public SceneLoad? LoadStage(string stageName)
    {
        Log.Info("[StageManager] LoadStage: " + stageName);
        currentStage = null;
        var row = stageSettingDB?.GetData(stageName);
        if (row == null)
        {
            Log.Error("[StageManager] LoadStage Fail, not Find StageName: " + stageName);
            return null;
        }
        if (!host.Scenes.Has(stageName))
        {
            Log.Error("[StageManager] LoadStage Fail, no scene for StageName: " + stageName);
            return null;
        }
        currentStage = row;
        return host.Scenes.LoadSceneAsync(stageName);
    }

    public void UnloadCurrentStage()
    {
        if (currentStage == null)
        {
            Log.Error("[StageManager] UnloadCurrentStage Fail, currentStage is null");
            return;
        }
        Unload(currentStage.sceneName);
        currentStage = null;
    }

    SceneLoad? Unload(string sceneName) =>
        sceneName is MainScene or DieStorysScene ? null : host.Scenes.UnloadSceneAsync(sceneName);
}
