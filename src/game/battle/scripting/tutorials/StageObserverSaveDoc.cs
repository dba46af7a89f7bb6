using System.Collections;
using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>
/// The doctor's stage: while a neutral survivor is held at the start of a player round, the card explains that a held
/// shooter cannot fire and that a push frees them, and the HUD starts offering the attack/support switch. The first
/// support move ends the lesson.
/// </summary>
public sealed class StageObserverSaveDoc : StageTutorialScript, IStageObserverPlayerActionFinish
{
    public override void Init(StageController stageCtrl)
    {
        base.Init(stageCtrl);
        AddCheckPoints(GameCheckPoint.TUTE_BIND_RANGE);
        tutorials?.InitView();
    }

    public override void Free() => tutorials?.FreeView();

    protected override IEnumerator PlayerRound()
    {
        if (!IsInTutorial(GameCheckPoint.TUTE_BIND_RANGE, GameCheckPoint.TUTE_BIND_RANGE_DONE)) yield break;
        var held = stageCtrl?.campGroups.GetCampGroup(SRTags.Camp_Npc)?.characters.FirstOrDefault(c => c.isBinding);
        if (held == null) yield break;
        Log.Info("Play Tutorial Bind");
        yield return Play((ui, cam, at) => ui.PlayTutorialGunAndPush(cam, at));
        AddCheckPoints(GameCheckPoint.TUTE_ACTION_TYPE);
    }

    public void OnPlayerActionFinish(CharacterAction charAct)
    {
        if (charAct.isSupportAction) AddCheckPoints(GameCheckPoint.TUTE_BIND_RANGE_DONE, GameCheckPoint.TUTE_ACTION_TYPE_DONE);
    }
}
