using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>Ending the round, the AI speed button and the side menu's other buttons.</summary>
public sealed partial class UIStageMenuController
{
    /// <summary>With a hero still to act, the player is asked first.</summary>
    public void OnEndRoundClick()
    {
        Log.Info("OnEndRoundClick");
        if (stageCtrl is not { } stage || !stage.IsControlAccess()) return;
        PlayConfirmSFX();
        if (cacheHeoCamp == null || cacheHeoCamp.IsActionFinish())
        {
            audio.TransitionToSnapshot(UISnapshot.General, UISnapshot.Seconds);
            ExecuteEndRoundClick();
            return;
        }
        stage.PauseControls(true, true);
        audio.TransitionToSnapshot(UISnapshot.UI, UISnapshot.Seconds);
        noti.ShowEndRoundForWarningStillHasAction(isConfirm =>
        {
            stage.ResumeAllControls();
            audio.TransitionToSnapshot(UISnapshot.General, UISnapshot.Seconds);
            if (isConfirm) ExecuteEndRoundClick();
        });
    }

    public void ExecuteEndRoundClick()
    {
        if (stageCtrl is not { } stage) return;
        stage.NotifyEndRoundClick();
        stage.EndRound();
        isShowedEndRound = false;
        view?.StopVictoryLoseSeq();
        view?.hiddenPanelCtrl?.HideHiddenPanel(null);
        isShowedHiddenPanel = false;
    }

    /// <summary>F does nothing unless the menu is open or the end-round button is out.</summary>
    public void OnEndRoundHotkey()
    {
        if (!isShowedHiddenPanel && !isShowedEndRound) return;
        OnEndRoundClick();
        OnRightPanelBtnClick();
    }

    /// <summary>Asks no gate: it is meant for the computer's rounds, while the controls are closed.</summary>
    public void OnSpeedTimeClick()
    {
        Log.Info("OnSpeedTimeClick");
        if (stageCtrl is not { } stage || !isSpeedBtnShowed || saveManager is not { } save) return;
        var options = save.optionInfo;
        options.isSpeedAITimeScale = !options.isSpeedAITimeScale;
        save.SaveOptionInfo();
        audio.PlaySFXUI(options.isSpeedAITimeScale ? UISfx.Confirm : UISfx.Dismiss);
        stage.ResetAITimeScale();
        view?.btnSpeedTime?.SetIconColor(SpeedColor);
    }

    /// <summary>The menu buttons share their opening: a live stage, the confirm sound, the controls paused.</summary>
    bool OpenFromMenu(string logLine, out IUIStageMenuStage stage)
    {
        if (logLine.Length > 0) Log.Info(logLine);
        stage = stageCtrl!;
        if (stageCtrl == null || !stageCtrl.IsControlAccess()) return false;
        PlayConfirmSFX();
        stage.PauseControls(true, true);
        return true;
    }

    void Resume(IUIStageMenuStage stage)
    {
        stage.ResumeAllControls();
        audio.TransitionToSnapshot(UISnapshot.General, UISnapshot.Seconds);
    }

    public void OnSaveAndExitClick()
    {
        if (!OpenFromMenu("OnSaveAndExitClick", out var stage)) return;
        audio.TransitionToSnapshot(UISnapshot.UI, UISnapshot.Seconds);
        noti.ShowExitGameNoti(isConfirm =>
        {
            Resume(stage);
            if (!isConfirm) return;
            stage.PauseControls(true, true);
            saveManager?.SavePlayingTimeCache();
            stage.ExitStage();
        });
    }

    public void OnResetStageClick()
    {
        if (!OpenFromMenu("OnResetStageClick", out var stage)) return;
        audio.TransitionToSnapshot(UISnapshot.UI, UISnapshot.Seconds);
        noti.ShowResetStageNoti(isConfirm =>
        {
            Resume(stage);
            if (!isConfirm) return;
            stage.PauseControls(true, true);
            stage.SendAnalyticsEvent("StageFail");
            stage.RePlayStage();
        });
    }

    public void OnBackpackClick()
    {
        if (!OpenFromMenu("OnBackpackClick", out var stage)) return;
        audio.TransitionToSnapshot(UISnapshot.UI, UISnapshot.Seconds);
        stage.ShowBackpack(() => Resume(stage));
    }

    /// <summary>The language may change on the options screen, so the rule texts are set again after it.</summary>
    public void OnOptionClick()
    {
        if (!OpenFromMenu("", out var stage)) return;
        audio.TransitionToSnapshot(UISnapshot.General, UISnapshot.Seconds);
        uiRootCtrl.uiOptionCtrl.Show(stage.storyModel, () =>
        {
            SetRuleTexts();
            stage.ResumeAllControls();
        });
    }
}
