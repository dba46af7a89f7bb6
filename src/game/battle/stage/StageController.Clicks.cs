/*
 * Turns clicks on the map into selection, action steps and the close of a player's action. charAct
 * is the shared state: null means nothing is selected, and CleanCharacterAction sets it back to
 * null. A tile click either selects, cancels, queues the action's pictures so far, or goes to
 * FinishPlayerAction. That method settles the rules at once and leaves OnActionFinishProcess at
 * the end of the action's command, to run after its pictures.
 */
using System.Collections;
using Tarnwick.Engine;

namespace Tarnwick;

public sealed partial class StageController
{
    /// <summary>Selects with no selection; otherwise the selected unit's action answers the click.</summary>
    public void OnMapInteractiveTileClick(MapInteractiveTile tile)
    {
        if (!playerAccessCtrl.CanPassAccess(nameof(OnMapInteractiveTileClick))) return;
        if (charAct == null)
        {
            SelectCharacter(tile.charaBase);
            return;
        }
        var unit = charAct.character;
        // A unit that is done or belongs to another camp was selected just to be looked at, so the
        // next click drops it and never reaches DoAction.
        if (unit.isDoneAct || !(currentCamp?.IsSameCamp(unit.tag) ?? false))
        {
            CancelAndMaybeSelect(tile, unit);
            return;
        }
        arrivalVictoryRule?.ReFetchAriivalCount();
        switch (charAct.DoAction(tile))
        {
            case CharacterActResult.Continue:
                // Queue first, then replace: later clicks must write to a new command, not to the
                // one already handed over.
                visualCmdInvoker?.AddCommand(charAct.GetVisualActCommand());
                charAct.ResetVisualActCommand();
                break;
            case CharacterActResult.Finish:
                FinishPlayerAction(charAct);
                break;
            default:
                CancelAndMaybeSelect(tile, unit);
                break;
        }
        warningMapCtrl.TryShineLine(warningMapCtrl.ReShowSymbols());
        arrivalVictoryRule?.TryShineArrivalLine();
    }

    public void PlaySound(AudioSFXBattle sound) => mainCtrl?.audioCtrl?.PlaySFXBattle(sound);

    void CancelAndMaybeSelect(MapInteractiveTile tile, CharacterBase selected)
    {
        CancelSelection();
        // Clicking the selected unit again only deselects it; without this test it would be
        // selected again at once.
        if (tile.charaBase == null || tile.charaBase == selected) PlaySound(AudioSFXBattle.CancelCharacter);
        else SelectCharacter(tile.charaBase);
    }

    /// <summary>A click on the background drops the selection; it does not ask the gate.</summary>
    public void OnClickNothing()
    {
        Log.Info("[StageCtrl] OnClickNothing");
        if (charAct == null) return;
        CancelSelection();
        PlaySound(AudioSFXBattle.CancelCharacter);
        warningMapCtrl.ReShowSymbols();
    }

    /// <summary>Any unit of any camp can be selected, if only to see its card.</summary>
    public bool SelectCharacter(CharacterBase? unit)
    {
        if (unit == null) return false;
        PlaySound(AudioSFXBattle.SelectCharacter);
        // The constructor already draws the unit's range, so nothing more is asked of the action
        // here.
        charAct = new CharacterAction(unit, this, false);
        hud?.ShowCharacterInfo(unit);
        if (unit.IsHero() && !unit.isDoneAct)
        {
            hud?.HideUndoBtn();
            if (unit.HasSupportFunc()) hud?.ShowActionType();
        }
        unit.OnSelect();
        return true;
    }

    void CancelSelection()
    {
        // CancelAction comes first, because the cleaning drops the reference to the action.
        charAct?.CancelAction();
        CleanCharacterAction();
    }

    public void CleanCharacterAction()
    {
        charAct?.character.OnCleanSelected();
        hud?.HideCharacterInfo(0.25f);
        hud?.HideActionType(0.25f);
        hud?.ReshowUndoBtn();
        charAct = null;
    }

    /// <summary>The rules first; then, in this order, the observers, the snapshot, and the test of the conditions.</summary>
    void FinishPlayerAction(CharacterAction action)
    {
        // Read before FinishAction, so the answer rests on the target as it was readied.
        var isAttack = action.isAttackAction;
        var command = action.FinishAction();
        visualCmdInvoker?.AddCommand(command);
        subject.OnPlayerActionFinish(action);
        charaCtrl?.ResetCharactHardToMoveIcons(campGroups);
        // Pickups are taken before SaveActionProgress, so the snapshot is made with them already
        // collected.
        TakePickups(action);
        CleanCharacterAction();
        progressCtrl.SaveActionProgress();
        saveManager?.SavePlayingTimeCache();
        hud?.ResetAllInteractable();
        warningMapCtrl.ReShowMap(campGroups);
        var ended = CheckVictoryOrLose();
        if (isAttack && ended) StartRoutine(ProcessBulletTime());
        UpdateVictoryNumber();
        // The command was queued above and is extended here, which puts this routine behind the
        // pictures FinishAction gave it.
        command.Add(OnActionFinishProcess(ended), 0, CommandWaitRate.Wait);
    }

    /// <summary>Slow motion after the blow that ends the stage, easing back over half a second of game time.</summary>
    public IEnumerator ProcessBulletTime()
    {
        const float from = 0.1f, span = 0.5f;
        host.Time.timeScale = from;
        var left = span;
        while (left > 0)
        {
            yield return null;
            left -= host.Time.deltaTime;
            // Rises in a straight line from 0.1 to 1: with 0.25 left of 0.5 the scale is 0.1 + 0.9
            // * 0.5 = 0.55. The clamp holds it at 1 when the last frame takes left below zero.
            host.Time.timeScale = from + (1 - from) * Math.Clamp(1 - left / span, 0, 1);
        }
        host.Time.timeScale = 1;
    }

    /// <summary>Runs once the action's pictures have played; closes the controls only while it has something to show.</summary>
    public IEnumerator OnActionFinishProcess(bool hasVictory)
    {
        // All three are read up front, because the routine empties cacheGotCollections and the
        // choice to pause must match the choice to resume.
        var hasNewItem = cacheGotCollections.Count > 0;
        var hasNewChar = charDicCtrl.HasNewCharacterProcess();
        var hasProcess = subject.HasActionFinishProcess();
        var pauses = hasNewItem || hasNewChar || hasProcess;
        if (pauses) PauseControls(true, true);
        if (hasNewItem)
        {
            yield return NewItemCards();
            hud?.PlayBackpackGetItemEffect(cacheGotCollections.Count);
        }
        // Cleared after the cards and the backpack effect, which needs the count; left uncleared,
        // the items would be shown again after the next action.
        cacheGotCollections.Clear();
        hud?.UpdateBackpackCnt();
        if (hasNewChar) yield return charDicCtrl.OnPlayerActionFinish();
        if (hasProcess) yield return subject.OnActionFinishProcess();
        if (!hasVictory) hud?.ResetShowEndRound();
        // hasVictory receives the result of CheckVictoryOrLose. When it is true the controls stay
        // closed, as End_Enter closes them too.
        if (pauses && !hasVictory) ResumeAllControls();
    }
}
