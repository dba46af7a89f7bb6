using System.Collections;
using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>
/// The running stage as its HUD sees it. The round undos go to the progress controller directly: the HUD has already
/// asked the player and taken the coins, so the stage's own paid undo would charge them twice.
/// </summary>
public sealed class StageMenuStage(StageController stage) : IUIStageMenuStage, IInventoryStage
{
    public readonly StageController stage = stage;
    StageProgressController progress => stage.progressCtrl;
    static MainController? main => MainController.instance;

    public string stageName => stage.stageName;
    public bool isGameStage => main?.stageManager?.currentStage?.isGameStage ?? false;
    /// <summary>The stage has no story player of its own to relocalise.</summary>
    public object? storyModel => null;

    public bool IsControlAccess() => stage.IsControlAccess();
    public void PauseControls(bool camAcc, bool playerAcc) => stage.PauseControls(camAcc, playerAcc);
    public void ResumeAllControls() => stage.ResumeAllControls();
    public void PauseControlsAtTheTime() => stage.PauseControlsAtTheTime();
    public void ResumeAllControlsAtTheTime() => stage.ResumeAllControlsAtTheTime();

    public string GetVictoryString() => stage.GetVictoryString();
    public string GetLoseString() => stage.GetLoseString();
    public CampGroup? GetCampGroup(string tag) => stage.campGroups.GetCampGroup(tag);
    public bool IsHeroNoUnderAttacked() => stage.IsHeroNoUnderAttacked();
    public int gotRewardCount => stage.rewardsCtrl.GetGotMapRewardsCnt();

    public bool hasLastActionProgress => progress.lastActionProgress != null;
    public bool hasLastRoundProgress => progress.lastRoundProgress != null;
    public bool hasCurrentRoundProgress => progress.currentRoundProgress != null;
    public bool CanUndoByTimer() => progress.CanUndoByTimer();
    public void UndoActionProgress(Action onDone) => stage.UndoLastAction(onDone);
    public void UndoThisRoundProgress(Action onDone) => progress.UndoThisRoundProgress(onDone);
    public void UndoLastRoundProgress(Action onDone) => progress.UndoLastRoundProgress(onDone);

    public void NotifyEndRoundClick() => stage.subject.OnEndRoundClick();
    public void EndRound() => stage.EndRound();
    public void ResetAITimeScale() => stage.ResetAITimeScale();

    public CharacterBase? actionCharacter => stage.charAct?.character;
    public bool isSupportActType => stage.charAct?.currentActType == ActionMapType.Support;
    public void SwitchActType(bool toSupport) =>
        stage.charAct?.ResetAction(toSupport ? ActionMapType.Support : ActionMapType.Attack);

    public IEnumerator WaitNextInputRoutine() =>
        stage.camCtrl?.WaitNextInputRoutine() ?? WaitForLeftRelease(stage.host);

    /// <summary>Without the camera rig the click is heard straight from the input.</summary>
    static IEnumerator WaitForLeftRelease(GameHost host)
    {
        while (!host.Input.GetMouseButtonUp(MouseButton.Left)) yield return null;
        yield return WaitForEndOfFrame.Instance;
    }

    public void ExitStage() => main?.ExitStage(1, true, null);
    public void RePlayStage() => main?.RePlayStage();
    public void SendAnalyticsEvent(string eventName)
    {
        if (AnalyticsController.instance is not { } analytics) return;
        switch (eventName)
        {
            case "StageFail": analytics.SendStageFail(stage.stageName); break;
            case "UndoLastRound": analytics.SendUndoLastRound(stage.stageName); break;
            case "UndoThisRound": analytics.SendUndoThisRound(stage.stageName); break;
            default: Log.Warning("[UIStageMenuCtrl] no such analytics event: " + eventName); break;
        }
    }

    public Dictionary<CollectionType, int> GetGotMapRewardsDictionary() => stage.rewardsCtrl.GetGotMapRewardsDictionary();
    public IReadOnlyDictionary<CollectionType, int> noUnderAttackedRewards => stage.noUnderAttackedRewards;
    public CameraController? camCtrl => stage.camCtrl;

    /// <summary>Without the screens of the main scene, the HUD is answered at once so its controls come back.</summary>
    public void ShowBackpack(Action onEnd)
    {
        if (main?.uiRootCtrl?.uiScreens is { } screens) screens.uiInventoryCtrl.ShowBackpack(this, onEnd);
        else onEnd();
    }
}
