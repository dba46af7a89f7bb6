using System.Collections;
using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>
/// The last stage: once the survivors have held out long enough, the card shows where to escape. The card loads the
/// tutorial view on its first use.
/// </summary>
public sealed class StageObserverBus : StageTutorialScript
{
    /// <summary>The stage's survive-and-escape condition, by its name in the stage file; the first one the stage has when not given.</summary>
    public SurviveRoundAndEscaped? surviveRoundAndEscaped;

    public override void Init(StageController stageCtrl)
    {
        base.Init(stageCtrl);
        surviveRoundAndEscaped ??= Find(stageCtrl.victoryCondition) ?? Find(stageCtrl.loseCondition);
        if (surviveRoundAndEscaped == null) Log.Error("[StageObserverBus] the stage has no survive-and-escape condition");
    }

    public override void Free() => tutorials?.FreeView();

    protected override IEnumerator PlayerRound()
    {
        if (surviveRoundAndEscaped?.IsSurviveEnoughRound() ?? false) AddCheckPoints(GameCheckPoint.TUTE_ESCAPE);
        if (!IsInTutorial(GameCheckPoint.TUTE_ESCAPE, GameCheckPoint.TUTE_ESCAPE_DONE)) yield break;
        Log.Info("Play Tutorial Escape");
        yield return Play((ui, cam, at) => ui.PlayTutorialEscape(cam, at));
        AddCheckPoints(GameCheckPoint.TUTE_ESCAPE_DONE);
    }

    static SurviveRoundAndEscaped? Find(VictoryCondition? condition) => condition switch
    {
        SurviveRoundAndEscaped found => found,
        VictoryConditionGroup group => group.conditions.Select(Find).FirstOrDefault(c => c != null),
        _ => null,
    };
}
