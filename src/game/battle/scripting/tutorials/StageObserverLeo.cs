using System.Collections;
using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>Leo's stage shows, at its first player round, what the red warning lines of the zombies mean.</summary>
public sealed class StageObserverLeo : StageTutorialScript
{
    public override void Init(StageController stageCtrl)
    {
        base.Init(stageCtrl);
        AddCheckPoints(GameCheckPoint.TUTE_WARNINGLINE);
        tutorials?.InitView();
    }

    public override void Free() => tutorials?.FreeView();

    protected override IEnumerator PlayerRound()
    {
        if (!IsInTutorial(GameCheckPoint.TUTE_WARNINGLINE, GameCheckPoint.TUTE_WARNINGLINE_DONE)) yield break;
        Log.Info("Play Tutorial Warning Line");
        yield return Play((ui, cam, at) => ui.PlayTutorialWarningLine(cam, at));
        AddCheckPoints(GameCheckPoint.TUTE_WARNINGLINE_DONE);
    }
}
