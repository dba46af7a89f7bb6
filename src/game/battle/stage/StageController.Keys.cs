using Tarnwick.Engine;
using ZarnUtil;

namespace Tarnwick;

/// <summary>The undos as the stage allows them: never while a reload or a change of round is under way.</summary>
public sealed partial class StageController
{
    public enum UndoResult { Done, NoSnapshot, Cooldown, NotEnoughCoins, Refused }

    bool CanUndoNow => state == StageState.PlayerRound && !isReloading && IsControlAccess() && fsm is { IsInTransition: false };

    public bool CanUndoLastAction() => CanUndoNow && progressCtrl.lastActionProgress != null && progressCtrl.CanUndoByTimer();
    public bool CanUndoThisRound() => CanUndoNow && progressCtrl.currentRoundProgress != null;
    public bool CanUndoLastRound() => CanUndoNow && progressCtrl.lastRoundProgress != null;

    public UndoResult UndoLastAction(Action? callback = null)
    {
        if (!CanUndoNow) return UndoResult.Refused;
        if (progressCtrl.lastActionProgress == null) return UndoResult.NoSnapshot;
        if (!progressCtrl.CanUndoByTimer()) return UndoResult.Cooldown;
        return progressCtrl.UndoActionProgress(callback) ? UndoResult.Done : UndoResult.NoSnapshot;
    }

    /// <summary>Free while a free use is left, else <see cref="ConstValue.UNDO_THIS_ROUND_COST"/> coins.</summary>
    public UndoResult UndoThisRound(Action? callback = null)
    {
        if (!CanUndoNow) return UndoResult.Refused;
        if (progressCtrl.currentRoundProgress == null) return UndoResult.NoSnapshot;
        if (!Pay(ConstValue.UNDO_THIS_ROUND_COST, thisRound: true)) return UndoResult.NotEnoughCoins;
        progressCtrl.UndoThisRoundProgress(callback);
        return UndoResult.Done;
    }

    public UndoResult UndoLastRound(Action? callback = null)
    {
        if (!CanUndoNow) return UndoResult.Refused;
        if (progressCtrl.lastRoundProgress == null) return UndoResult.NoSnapshot;
        if (!Pay(ConstValue.UNDO_LAST_ROUND_COST, thisRound: false)) return UndoResult.NotEnoughCoins;
        progressCtrl.UndoLastRoundProgress(callback);
        return UndoResult.Done;
    }

    bool Pay(int cost, bool thisRound)
    {
        if (saveManager is not { } save) return true;
        var purse = save.iapInfo;
        ref var free = ref thisRound ? ref purse.freeUndoThisRoundCnt : ref purse.freeUndoLastRoundCnt;
        if (free > 0) free -= 1;
        else if (purse.coinCount >= cost) purse.SubCoin(cost);
        else return false;
        save.SaveIAPInfo();
        return true;
    }
}
