/*
 * Keeps four snapshot references in step with what the save manager stores. Init comes first: it
 * loads the stored action and sets the stage name that IsFirstPlayStage compares it with.
 * InitOnFirstPlayStage then forgets that snapshot, while InitOnNotFirstPlay keeps it and adds the
 * round ones. During play the two save methods shift the references along, and the undo methods
 * move them back.
 */
using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>
/// Decides when the stage is written down, which snapshots it holds, and which are stored: the present one under the
/// action key, the round's start under the round key, and the starts of the three rounds before in a ring.
/// </summary>
public sealed partial class StageProgressController
{
    public const float UndoCooldown = 0.5f;

    public StageController? stageCtrl;
    public SaveManager? saveManager;
    public StageInfo? currentActionProgress;
    public StageInfo? lastActionProgress;
    public StageInfo? currentRoundProgress;
    public StageInfo? lastRoundProgress;
    public string theStageName = "";
    public float undoCooldownTimer;

    public void Init(StageController stageCtrl, SaveManager? saveManager, string stageName)
    {
        (this.stageCtrl, this.saveManager, theStageName) = (stageCtrl, saveManager, stageName);
        currentActionProgress = saveManager?.LoadActionProgress<StageInfo>();
        lastActionProgress = currentRoundProgress = lastRoundProgress = null;
        undoCooldownTimer = 0;
    }

    public bool IsFirstPlayStage()
    {
        if (currentActionProgress == null) return true;
        if (currentActionProgress.stageKey == theStageName) return false;
        Log.Warning($"ActionProgress.Key[{currentActionProgress.stageKey}] not Equal StageName[{theStageName}] ");
        return true;
    }

    /// <summary>
    /// A snapshot of another stage left here would be moved into lastActionProgress by a
    /// SaveActionProgress, and an undo would then restore it.
    /// </summary>
    public void InitOnFirstPlayStage() => currentActionProgress = null;

    /// <summary>The snapshot to go on from; the round snapshots of another stage are dropped.</summary>
    public StageInfo? InitOnNotFirstPlay()
    {
        currentRoundProgress = OfThisStage(saveManager?.LoadRoundProgress<StageInfo>(), "RoundProgress");
        // The ring is read by round number, so a stored action in round 4 asks for the start of
        // round 3.
        var round = currentActionProgress?.round ?? 0;
        lastRoundProgress = OfThisStage(saveManager?.LoadLastRoundProgress<StageInfo>(round - 1), "lastRoundProgress");
        return currentActionProgress;
    }

    StageInfo? OfThisStage(StageInfo? info, string what)
    {
        if (info == null || info.stageKey == theStageName) return info;
        Log.Warning($"{what}.Key[{info.stageKey}] not Equal StageName[{theStageName}] ");
        return null;
    }

    public void SaveActionProgress()
    {
        if (stageCtrl == null) return;
        var info = stageCtrl.CreateStageInfo();
        // The present snapshot moves along before it is replaced. It is stored nowhere as the last
        // action, so after Init there is no action to undo.
        lastActionProgress = currentActionProgress;
        currentActionProgress = info;
        saveManager?.SaveActionProgress(info);
        undoCooldownTimer = UndoCooldown;
    }

    public void SaveProgressOnRoundStart()
    {
        if (stageCtrl == null) return;
        var info = stageCtrl.CreateStageInfo();
        lastActionProgress = null;
        // The old round start enters the ring under its own number before it is replaced: starting
        // round 5 stores round 4's. In a stage's first round there is none, and nothing is stored.
        lastRoundProgress = currentRoundProgress;
        if (lastRoundProgress != null) saveManager?.SaveLastRoundProgress(lastRoundProgress, lastRoundProgress.round);
        currentRoundProgress = currentActionProgress = info;
        saveManager?.SaveRoundProgress(info);
        saveManager?.SaveActionProgress(info);
    }

    public void ReloadSaveFileToCurresntAction() => currentActionProgress = saveManager?.LoadActionProgress<StageInfo>();

    public void UpdateUndoCooldownTimer(float fixedStep)
    {
        // The last step can carry the timer below zero, hence the <= 0 in CanUndoByTimer.
        if (undoCooldownTimer > 0) undoCooldownTimer -= fixedStep;
    }

    public bool CanUndoByTimer() => undoCooldownTimer <= 0;
    public void RestartUndoTimer() => undoCooldownTimer = UndoCooldown;
}
