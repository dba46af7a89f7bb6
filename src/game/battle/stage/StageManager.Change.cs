using System.Collections;
using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>The three ways of moving from one stage scene to another. Each callback hears whether the new stage loaded.</summary>
public sealed partial class StageManager
{
    public void AgainCurrentStage(Action<bool>? callback)
    {
        if (CurrentFor("AgainCurrentStage", callback) is { } now)
            StartRoutine(ChangeStageProcess(now.sceneName, now.sceneName, callback));
    }

    public void ChangeNextStage(Action<bool>? callback)
    {
        if (CurrentFor("ChangeNextStage", callback) is { } now)
            StartRoutine(ChangeStageProcess(now.sceneName, GetNextStageName(), callback));
    }

    public void ChangeAssignStage(string assignStage, Action<bool>? callback) =>
        StartRoutine(ChangeStageProcess(currentStage?.sceneName ?? "", assignStage, callback));

    /// <summary>
    /// Unloads <paramref name="nowStage"/> (when given) and waits, then loads <paramref name="nextStage"/> and waits.
    /// A stage that cannot load still answers, one frame later, with false and no stage current.
    /// </summary>
    public IEnumerator ChangeStageProcess(string nowStage, string nextStage, Action<bool>? callback)
    {
        if (nowStage.Length > 0 && Unload(nowStage) is { } unloading) yield return unloading;
        var loading = LoadStage(nextStage);
        if (loading == null)
        {
            yield return null;
            callback?.Invoke(false);
            yield break;
        }
        yield return loading;
        if (loading.failed)
        {
            Log.Error("[StageManager] ChangeStage Fail, the scene did not load: " + nextStage);
            currentStage = null;
        }
        callback?.Invoke(!loading.failed);
    }

    /// <summary>These changes start from the current stage; without one the caller still hears, one frame later, that nothing loaded.</summary>
    StageSettingData? CurrentFor(string operation, Action<bool>? callback)
    {
        if (currentStage != null) return currentStage;
        Log.Error($"[StageManager] {operation} Fail, currentStage is null");
        StartRoutine(AnswerNextFrame(callback));
        return null;
    }

    static IEnumerator AnswerNextFrame(Action<bool>? callback)
    {
        yield return null;
        callback?.Invoke(false);
    }
}
