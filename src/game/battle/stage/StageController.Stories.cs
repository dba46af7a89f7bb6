using System.Collections;
using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>
/// The stage's opening and closing scenes, played by its story player while the player's camera is off, and the
/// stage as the stories see it: the death scenes and the story commands reach it through the binding made here.
/// </summary>
public sealed partial class StageController
{
    public StoryController? storyCtrlField;

    public StoryController? storyCtrl => storyCtrlField;
    IStoryModel? IStoryStage.storyCtrl => storyCtrl;

    /// <summary>The dialog box waits for a tap on each line only while it is bound to a story player.</summary>
    void InitStory()
    {
        mainCtrl?.dieStorysCtrl.InitOnStage(this);
        if (storyCtrl == null) return;
        storyCtrl.Init();
        uiRootCtrl?.uiDialogView?.Init(storyCtrl);
    }

    void FreeStory()
    {
        if (mainCtrl?.dieStorysCtrl is { } dies && dies.stageCtrl == (IStoryStage)this) dies.FreeOnStage();
        if (storyCtrl != null) uiRootCtrl?.uiDialogView?.Free();
    }

    /// <summary>A death scene shuts both gates and later opens only those that were open, without touching the
    /// remembered gates of the HUD's own pauses.</summary>
    (bool camera, bool player) IStoryStage.PauseControlsAtTheTime()
    {
        var wereOpen = (camAccessCtrl.IsOpen, playerAccessCtrl.IsOpen);
        PauseControls(true, true);
        return wereOpen;
    }

    void IStoryStage.ResumeAllControlsAtTheTime((bool camera, bool player) wereOpen)
    {
        if (wereOpen.camera) camAccessCtrl.Resume();
        if (wereOpen.player) playerAccessCtrl.Resume();
    }

    bool IsSkipStory => mainCtrl is { isFastTestMode: true, isTestModeSkipStory: true };

    /// <summary>A fresh start with an opening scene plays it and starts the game after; the scene lifts the black
    /// cover itself. Otherwise the screen fades in and the game starts at once.</summary>
    void StartFreshOrContinued()
    {
        if (isNewRound && storyCtrl is { } story && story.HasStageEntry() && !IsSkipStory)
        {
            PlayStory(story.PlayStageEntryStory, () =>
            {
                camCtrl?.EnableVCM();
                StartGame();
            });
            return;
        }
        mainCtrl?.FadeScreen(0, 1);
        StartGame();
    }

    IEnumerator PlayExitStory()
    {
        if (storyCtrl is not { } story || !story.HasStageEnd() || IsSkipStory) yield break;
        var done = false;
        PlayStory(story.PlayStageEndStory, () => done = true);
        while (!done) yield return null;
    }

    void PlayStory(Action<Action?> play, Action onEnd)
    {
        camCtrl?.DisableVCM();
        storyCtrl?.ResumeSpeed();
        var speed = uiRootCtrl?.uiStorySpeedCtrl;
        if (storyCtrl != null) speed?.Init(storyCtrl);
        speed?.StartSystem();
        play(() =>
        {
            speed?.StopSystem();
            onEnd();
        });
    }
}
