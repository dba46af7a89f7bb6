using System.Collections;
using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>
/// The first stage's lessons: how to pick a survivor and a tile, and once a zombie takes hold of someone, what being
/// held means and whom to strike. The end-round and undo hints of the HUD follow the check points set here.
/// </summary>
public sealed class StageObserverTutorial : StageTutorialScript, IStageObserverPlayerActionFinish, IStageObserverAIActionFinish,
    IStageObserverEndRoundClick, IStageObserverPlayerActionFinishProcess
{
    public override void Init(StageController stageCtrl)
    {
        base.Init(stageCtrl);
        AddCheckPoints(GameCheckPoint.TUTE_SELECT_CHAR, GameCheckPoint.TUTE_END_ROUND, GameCheckPoint.TUTE_BIND);
        tutorials?.InitView();
    }

    /// <summary>Leaving the stage, won or not, ends its hints for good.</summary>
    public override void Free()
    {
        AddCheckPoints(GameCheckPoint.TUTE_END_ROUND_DONE, GameCheckPoint.TUTE_UNDO_DONE);
        tutorials?.FreeView();
    }

    protected override IEnumerator PlayerRound()
    {
        if (IsInTutorial(GameCheckPoint.TUTE_SELECT_CHAR, GameCheckPoint.TUTE_SELECT_CHAR_DONE))
        {
            yield return Play((ui, cam, at) => ui.PlayTutorialSelectCharacter(cam, at));
            AddCheckPoints(GameCheckPoint.TUTE_SELECT_CHAR_DONE);
        }
        if (IsInTutorial(GameCheckPoint.TUTE_UNDERATTACK, GameCheckPoint.TUTE_UNDERATTACK_DONE))
        {
            yield return Play((ui, cam, at) => ui.PlayTutorialBindingAttack(cam, at));
            AddCheckPoints(GameCheckPoint.TUTE_UNDERATTACK_DONE);
        }
    }

    /// <summary>Undo is only offered once the player has ended a round and acted again, so the first round stays simple.</summary>
    public void OnPlayerActionFinish(CharacterAction charAct)
    {
        if (IsInTutorial(GameCheckPoint.TUTE_END_ROUND, GameCheckPoint.TUTE_END_ROUND_DONE)) return;
        AddCheckPoints(GameCheckPoint.TUTE_UNDO);
        if (IsInTutorial(GameCheckPoint.TUTE_ATTACK_WRONG_TARGET, GameCheckPoint.TUTE_ATTACK_WRONG_TARGET_DONE) && !charAct.isBindAction)
            AddCheckPoints(GameCheckPoint.TUTE_ATTACK_WRONG_TARGET_DONE);
    }

    /// <summary>The first hold: its card waits in the picture queue, so it comes after the zombie has been seen to grab.</summary>
    public void OnAIActionFinish(CharacterAction charAct)
    {
        if (!IsInTutorial(GameCheckPoint.TUTE_BIND, GameCheckPoint.TUTE_BIND_DONE) || !charAct.isBindAction) return;
        var command = new VisualActionsCommand();
        command.Add(Play((ui, cam, at) => ui.PlayTutorialBinding(cam, at)), 0, CommandWaitRate.Wait);
        stageCtrl?.AddCommand(command);
        AddCheckPoints(GameCheckPoint.TUTE_BIND_DONE, GameCheckPoint.TUTE_UNDERATTACK, GameCheckPoint.TUTE_ATTACK_WRONG_TARGET);
    }

    public void OnEndRoundClick()
    {
        if (IsInTutorial(GameCheckPoint.TUTE_END_ROUND, GameCheckPoint.TUTE_END_ROUND_DONE)) AddCheckPoints(GameCheckPoint.TUTE_END_ROUND_DONE);
        if (IsInTutorial(GameCheckPoint.TUTE_UNDO, GameCheckPoint.TUTE_UNDO_DONE)) AddCheckPoints(GameCheckPoint.TUTE_UNDO_DONE);
    }

    /// <summary>A held survivor who struck the wrong zombie is shown, after the blow, whom to strike.</summary>
    public bool HasActionFinishProcess() => IsInTutorial(GameCheckPoint.TUTE_ATTACK_WRONG_TARGET, GameCheckPoint.TUTE_ATTACK_WRONG_TARGET_DONE);

    public IEnumerator OnActionFinishProcess()
    {
        if (!HasActionFinishProcess() || stageCtrl is { state: StageState.End }) yield break;
        yield return Play((ui, cam, at) => ui.PlayTutorialAttackBinder(cam, at));
    }
}
