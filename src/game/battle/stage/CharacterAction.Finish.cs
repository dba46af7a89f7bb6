/*
 * Closes an action in one of two ways. FinishAction applies the readied act to the unit on
 * readyActTile and returns visualActsCmd, which already holds the walks queued while the player
 * was choosing; CancelAction puts the unit back on originTile instead. Both end in EndAction,
 * which clears the markers and drops the path and map, so it has to come last.
 */
using System.Collections;
using Tarnwick.Engine;

namespace Tarnwick;

public sealed partial class CharacterAction
{
    /// <summary>Applies the readied act, marks the unit done and hands back the pictures to queue.</summary>
    public VisualActionsCommand FinishAction()
    {
        // After a plain move readyActTile is null and no act runs, yet the unit is still marked
        // done: SetReadyMoveTile has already given it the new tile.
        if (readyActTile?.charaBase is { } target)
            switch (readyActTileType)
            {
                case ReadyActionTileType.Interactive:
                    Log.Info($"{character.name} Interactive {target.name}");
                    target.ExecuteInteractive(visualActsCmd);
                    break;
                case ReadyActionTileType.Support:
                    Log.Info($"{character.name} Support {target.name}");
                    character.ExecuteSupport(visualActsCmd, target);
                    break;
                case ReadyActionTileType.Attack:
                    Log.Info($"{character.name} Attack {target.name}");
                    character.ExecuteAttack(visualActsCmd, target);
                    break;
            }
        character.DoneAction();
        visualActsCmd.Add(DoneLook(character.isBinding, character.viewFlip, character.isDead), 0, CommandWaitRate.Short);
        EndAction();
        return visualActsCmd;
    }

    /// <summary>The done look as it stood when the action finished, not as it stands when the pictures get there.</summary>
    IEnumerator DoneLook(bool binding, bool flip, bool dead)
    {
        character.ResetVisual(true, binding, flip, dead);
        character.ResetHardToMoveIcon(character.isHardToMove);
        yield break;
    }

    public void CancelAction()
    {
        character.StopMoveSequence();
        if (originTile != null)
        {
            character.SetVisualPosition(originTile);
            character.ResetViewSortingOrder(originTile);
        }
        // SetVisualPosition above is given only the figure's place; this call gives the unit
        // originTile back in the rules and drops the readied target.
        ResetReadyToTarget();
        character.ResetHardToMoveIcon(character.isHardToMove);
        EndAction();
    }

    void EndAction()
    {
        if (!isZombieAI)
        {
            character.ResumeOutline();
            character.ResumeHpView(false);
        }
        movablePath?.HidePath();
        movablePath = null;
        symbolCtrl?.HideAttackRange();
        symbolCtrl?.HideAllSymbolMovableConfirm();
        symbolCtrl?.HidePath();
        HideTargetSymbols();
        if (actionMap != null)
            foreach (var unit in actionMap)
            {
                unit.tile.ResetInfo();
                unit.tile.HideAllFlags();
                if (!isZombieAI) unit.tile.charaBase?.ResumeOutline();
            }
        // Cleared only after the loop that resets its tiles. From here DoAction finds no unit for
        // a tile and answers Cancel to each click.
        actionMap = null;
    }
}
