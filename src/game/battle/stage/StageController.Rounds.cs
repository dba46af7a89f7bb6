/*
 * Drives the battle's cycle of rounds. EndRound moves currentCamp on through NextCamp and turns
 * its tag into a StageState, whose enter, update and exit methods carry the round. The heroes'
 * round opens the controls and waits for EndRound to be called, while the zombies' and neutrals'
 * rounds start a routine that runs the behaviours, plays the queued pictures and calls EndRound
 * itself. CheckVictoryOrLose leaves the cycle for StageState.End, at the start of the heroes'
 * round or once the behaviours are done.
 */
using System.Collections;
using Tarnwick.Engine;

namespace Tarnwick;

public sealed partial class StageController
{
    /// <summary>
    /// Counted down by one deltaTime per pass of the waiting loop: at 0.02 a frame, a neutral that
    /// stays busy is given up after about 500 passes.
    /// </summary>
    const float NpcBudget = 10f;

    IEnumerator PlayerRound_Enter()
    {
        Log.Info("[FSM] PlayerRound_Enter");
        host.Time.timeScale = 1;
        playerAccessCtrl.Pause();
        // False when the round is entered again rather than newly begun: the number then stays as
        // it is and no round-start snapshot is taken. It is set to true further down, so the next
        // entry counts.
        if (isNewRound)
        {
            currentRound += 1;
            subject.OnPlayerRoundPreEnter();
            ShowRoundAndVictoryNumber();
        }
        warningMapCtrl.ResetMapAndSymbols(campGroups);
        mapTileCtrl?.ResetInfoAndFlagsOfTiles();
        // Leaves with the player's gate still closed and no hotkey receiver pushed, because the
        // stage is already on its way to End.
        if (CheckVictoryOrLose()) yield break;
        yield return charDicCtrl.OnPlayerRoundEnter();
        if (isNewRound)
        {
            yield return subject.OnPlayerRoundEnter();
            // Saved after the observers' routines have finished, so the snapshot holds what they
            // changed.
            progressCtrl.SaveProgressOnRoundStart();
        }
        // Again: the observers' routines may have brought new units onto the grid.
        yield return charDicCtrl.OnPlayerRoundEnter();
        hud?.ShowBtnMenu();
        SettleBeforeFirstPlay();
        ResumeAllControls();
        mainCtrl?.uiRootCtrl?.hotkeyInvoker.PushReceiver(hotkeyReceiver);
        ResetHudButtons();
        mainCtrl?.audioCtrl?.PlaySFXUI(AudioSFXUI.PlayerRoundNoti);
        StartRoutine(RoundBanner());
        charaCtrl?.ResetCharactHardToMoveIcons(campGroups);
        isNewRound = true;
        host.Time.timeScale = 1;
        camCtrl?.ResetOriginTouchPos();
        Log.Info("[FSM] PlayerRound_End");
    }

    void PlayerRound_Update() => SteerCamera();
    void EnemyRound_Update() => SteerCamera();
    void NpcRound_Update() => SteerCamera();

    /// <summary>
    /// Asks the camera gate alone. The zombies' and neutrals' rounds close only the player's gate
    /// on entry, so the view can still be moved while they act.
    /// </summary>
    void SteerCamera()
    {
        if (camAccessCtrl.IsOpen) camCtrl?.UpdatePlayerCamCtrl();
    }

    void PlayerRound_FixedUpdate()
    {
        // One queued picture per fixed step keeps the heroes' round responsive; whatever is left
        // over is played out in PlayerRound_Exit.
        visualCmdInvoker?.ExecuteOneCommand();
        progressCtrl.UpdateUndoCooldownTimer(host.Time.fixedDeltaTime);
    }

    IEnumerator PlayerRound_Exit()
    {
        // A round that ended the stage before it opened never pushed its receiver.
        if (mainCtrl?.uiRootCtrl?.hotkeyInvoker is { } keys && keys.currentReceiver == hotkeyReceiver) keys.PopReceiver(hotkeyReceiver);
        // The queue is emptied before the done flags are cleared, so no picture of the heroes'
        // actions is carried into the next camp's round.
        if (visualCmdInvoker != null) yield return visualCmdInvoker.YieldExecuteAllCommandsStepByStep();
        yield return WaitForEndOfFrame.Instance;
        ClearDoneFlags();
    }

    IEnumerator EnemyRound_Enter()
    {
        Log.Info("[FSM] EnemyRound_Enter");
        // With nobody left to act, the behaviours and the banner are skipped, but the routine
        // still plays the waiting pictures and tests for the end before moving on.
        if (currentCamp == null || currentCamp.IsActionFinish())
        {
            subject.OnEnemyRoundEnters();
            StartRoutine(ExecuteAIPrcoess(false));
            yield break;
        }
        playerAccessCtrl.Pause();
        mapTileCtrl?.ResetInfoAndFlagsOfTiles();
        hud?.ShowBtnTimeSpeed();
        uiRootCtrl?.ShowZombieTurn();
        subject.OnEnemyRoundEnters();
        ResetAITimeScale();
        // The whole camp's moves are settled here, before the banner shows; the routine started
        // next only plays the pictures they queued.
        ExecuteAI(currentCamp);
        StartRoutine(ExecuteAIPrcoess(true));
        yield return null;
        Log.Info("[FSM] EnemyRound_End");
    }

    /// <summary>Every member that can act does so within this one call; each queues the pictures of what it did.</summary>
    public void ExecuteAI(CampGroup campGroup)
    {
        // Loops over a copy, since acting can change the camp's list. CanRunAI is asked as each
        // turn comes, so a unit killed by an earlier one is passed over.
        foreach (var unit in campGroup.characters.ToList())
            if (CanRunAI(unit))
            {
                unit.aiExecuter!.Init(this);
                unit.aiExecuter.ExecuteAI();
            }
        foreach (var unit in campGroup.characters.ToList()) unit.aiExecuter?.StopAI();
    }

    /// <summary>
    /// A unit without a tile fails the last test just as one on a non-interactive tile does.
    /// </summary>
    static bool CanRunAI(CharacterBase unit) =>
        unit.IsAlive && unit.isValid && !unit.isDead && unit.aiExecuter != null && unit.locationMapTile is { canInteractive: true };

    IEnumerator ExecuteAIPrcoess(bool showNoti)
    {
        if (showNoti) yield return RoundBanner();
        if (visualCmdInvoker != null) yield return visualCmdInvoker.YieldExecuteAllCommands();
        if (!CheckVictoryOrLose()) EndRound();
    }

    IEnumerator EnemyRound_Exit()
    {
        host.Time.timeScale = 1;
        uiRootCtrl?.HideZombieTurn();
        yield return WaitForEndOfFrame.Instance;
        ClearDoneFlags();
    }

    IEnumerator NpcRound_Enter()
    {
        Log.Info("[FSM] NpcRound_Enter");
        if (currentCamp == null || currentCamp.IsActionFinish())
        {
            EndRound();
            yield break;
        }
        playerAccessCtrl.Pause();
        mapTileCtrl?.ResetInfoAndFlagsOfTiles();
        hud?.ShowBtnTimeSpeed();
        ResetAITimeScale();
        StartRoutine(ExecuteNpcAI(currentCamp));
        Log.Info("[FSM] NpcRound_EnterEnd");
        yield return null;
    }

    /// <summary>One neutral at a time; one that keeps saying it is busy holds the round only until its budget is spent.</summary>
    IEnumerator ExecuteNpcAI(CampGroup campGroup)
    {
        yield return RoundBanner();
        // Reads the count afresh on each pass, so a unit added to the end of the camp during the
        // round gets its turn too.
        for (var i = 0; i < campGroup.characters.Count; i++)
        {
            var unit = campGroup.characters[i];
            if (!CanRunAI(unit)) continue;
            unit.aiExecuter!.Init(this);
            unit.aiExecuter.ExecuteAI();
            var budget = NpcBudget;
            while (unit.aiExecuter.IsAIExecuting() && budget > 0)
            {
                budget -= host.Time.deltaTime;
                if (visualCmdInvoker != null) yield return visualCmdInvoker.YieldExecuteAllCommandsStepByStep();
                yield return null;
            }
            // Plays what the last pass queued, and is the only playback for a unit that was never
            // busy after ExecuteAI.
            if (visualCmdInvoker != null) yield return visualCmdInvoker.YieldExecuteAllCommandsStepByStep();
            unit.aiExecuter.StopAI();
            warningMapCtrl.ReShowSymbols();
        }
        if (!CheckVictoryOrLose()) EndRound();
    }

    IEnumerator NpcRound_Exit()
    {
        host.Time.timeScale = 1;
        yield return WaitForEndOfFrame.Instance;
        ClearDoneFlags();
    }

    void ClearDoneFlags() => charaCtrl?.ResetCharactAcitons(campGroups);

    /// <summary>In the heroes' round it does nothing while the controls are closed: a dialog or a story holds them.</summary>
    public void EndRound()
    {
        // The test is limited to the heroes' camp because the other rounds run with the player's
        // gate closed and would otherwise never be able to end.
        if (currentCamp?.tag == SRTags.Camp_Hero && !IsControlAccess()) return;
        playerAccessCtrl.Pause();
        CancelSelection();
        hud?.ResetAllInteractable();
        NextCamp();
        if (currentCamp != null) ChangeFSMStateBy(currentCamp.tag);
    }

    /// <summary>The HUD's end-round button and the F key: the observers hear it first.</summary>
    public void OnEndRoundClick()
    {
        // EndRound would refuse closed controls by itself; asking here as well keeps the observers
        // from hearing of a click that has no effect.
        if (!IsControlAccess() || state != StageState.PlayerRound) return;
        subject.OnEndRoundClick();
        EndRound();
    }

    public void NextCamp()
    {
        // Starting from -1 makes the first step land on index 0. With four camps and the last one
        // current, (3 + 1) % 4 wraps to 0. At most one full lap is made, so if every camp is
        // skipped currentCamp stays as it was.
        var index = currentCamp == null ? -1 : campGroups.IndexOf(currentCamp);
        for (var step = 0; step < campGroups.Count; step++)
        {
            index = (index + 1) % campGroups.Count;
            if (campGroups[index].skipExecuteRound) continue;
            currentCamp = campGroups[index];
            return;
        }
    }

    public void ChangeFSMStateBy(string campTag) => fsm?.ChangeState(campTag switch
    {
        SRTags.Camp_Hero => StageState.PlayerRound,
        SRTags.Camp_Npc => StageState.NpcRound,
        _ => StageState.EnemyRound,
    });

    /// <summary>Defeat is tested first, so a move that meets both ends the stage lost.</summary>
    public bool CheckVictoryOrLose()
    {
        // Both conditions share one type, so IsVictory on loseCondition means the defeat has come
        // about. A missing condition counts as not met. True tells the caller that the state is
        // changing to End and it must not go on to EndRound.
        if (loseCondition?.IsVictory() ?? false) Lose();
        else if (victoryCondition?.IsVictory() ?? false) Win();
        else return false;
        return true;
    }

    public void Win() => EndWith(true);
    public void Lose() => EndWith(false);

    void EndWith(bool won)
    {
        // Set before the state changes, so the End state finds the result in place.
        isVictory = won;
        playerAccessCtrl.Pause();
        fsm?.ChangeState(StageState.End);
    }

    /// <summary>
    /// The ?? binds before the ?:, so a missing save manager reads as false and gives normal speed.
    /// The exits of both rounds that use this set the scale back to 1.
    /// </summary>
    public void ResetAITimeScale() =>
        host.Time.timeScale = saveManager?.optionInfo.isSpeedAITimeScale ?? false ? 2 : 1;
}
