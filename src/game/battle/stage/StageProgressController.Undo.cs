using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>The undos: each makes an older snapshot the present one, stores it, and has the stage reload from it.</summary>
public sealed partial class StageProgressController
{
    /// <summary>Only one action can be undone in a row: the one before is not kept.</summary>
    public bool UndoActionProgress(Action? callback)
    {
        if (lastActionProgress == null)
        {
            Log.Info("Undo Action no info");
            return false;
        }
        currentActionProgress = lastActionProgress;
        lastActionProgress = null;
        saveManager?.SaveActionProgress(currentActionProgress);
        stageCtrl?.ExecuteUndo(currentActionProgress, callback);
        return true;
    }

    public bool UndoThisRoundProgress(Action? callback)
    {
        if (currentRoundProgress == null)
        {
            Log.Info("Undo This Round no info");
            return false;
        }
        currentActionProgress = currentRoundProgress;
        lastActionProgress = null;
        saveManager?.SaveActionProgress(currentActionProgress);
        stageCtrl?.ExecuteUndo(currentActionProgress, callback);
        return true;
    }

    /// <summary>
    /// Back to the start of the round before; the ring entry it came from is deleted, so three in a row reach back
    /// three rounds and a fourth finds nothing.
    /// </summary>
    public bool UndoLastRoundProgress(Action? callback)
    {
        if (lastRoundProgress == null)
        {
            Log.Error("Undo LastRound no info");
            return false;
        }
        var info = lastRoundProgress;
        lastActionProgress = null;
        currentRoundProgress = currentActionProgress = info;
        lastRoundProgress = Restorable(OfThisStage(saveManager?.LoadLastRoundProgress<StageInfo>(info.round - 1), "lastRoundProgress"));
        saveManager?.DeleteLastRoundProgress(info.round);
        saveManager?.SaveRoundProgress(info);
        saveManager?.SaveActionProgress(info);
        stageCtrl?.ExecuteUndo(info, callback);
        return true;
    }

    /// <summary>An older round start that this stage cannot restore is dropped, so the undos stop short of it.</summary>
    StageInfo? Restorable(StageInfo? info)
    {
        if (info == null || stageCtrl == null || StageInfoCheck.Faults(stageCtrl, info).FirstOrDefault() is not { } fault) return info;
        Log.Warning("[StageProgress] the stored round start cannot be restored, dropped: " + fault);
        return null;
    }

    /// <summary>Nothing is reloaded here: the restarted stage goes on from the round's start.</summary>
    public bool UndoGameOverProgress()
    {
        if (currentRoundProgress == null)
        {
            Log.Info("Undo GameOver no info");
            return false;
        }
        currentActionProgress = currentRoundProgress;
        lastActionProgress = null;
        saveManager?.SaveActionProgress(currentActionProgress);
        return true;
    }
}
