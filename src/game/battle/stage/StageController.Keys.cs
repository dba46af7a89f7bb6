using Tarnwick.Engine;
using ZarnUtil;

namespace Tarnwick;

/// <summary>
/// The undo of the last action as the stage allows it: never while a reload or a change of round is under way. The
/// round undos have a price, so they are asked for and paid through the HUD alone, which then reloads the snapshot.
/// </summary>
public sealed partial class StageController
{
    public enum UndoResult { Done, NoSnapshot, Cooldown, Refused }

    bool CanUndoNow => state == StageState.PlayerRound && !isReloading && IsControlAccess() && fsm is { IsInTransition: false };

    public UndoResult UndoLastAction(Action? callback = null)
    {
        if (!CanUndoNow) return UndoResult.Refused;
        if (progressCtrl.lastActionProgress == null) return UndoResult.NoSnapshot;
        if (!progressCtrl.CanUndoByTimer()) return UndoResult.Cooldown;
        return progressCtrl.UndoActionProgress(callback) ? UndoResult.Done : UndoResult.NoSnapshot;
    }
}
