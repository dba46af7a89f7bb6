using System.Collections;
using System.Numerics;
using Tarnwick.Engine;

namespace Tarnwick;

public sealed partial class StageController
{
    public CharacterDataController? charDataCtrl;

    void Init_Enter()
    {
        Log.Info("[FSM] Init_Enter");
        using var timing = StartTimeline.Time("stage: start-up");
        PauseControls(true, true);
        mainCtrl?.audioCtrl?.TransitionToSnapshot(AudioSnapshot.General, 0.5f);
        AISharedBlackboardController.ResetSharedBlackboardKeys();
        subject.RegistObservers(this);
        subject.Init(this);
        victoryCondition?.Init(this);
        loseCondition?.Init(this);
        using (StartTimeline.Time("stage: screens")) InitUIRoot();
        charaCtrl?.Init(this, charDataCtrl);
        if (campGroups.GetCampGroup(SRTags.Camp_Hero) is { } heroes) warningMapCtrl.Init(symbolCtrl, heroes);
        mapTileCtrl?.Init().InitMapTiles(OnMapInteractiveTileClick, OnClickNothing);
        camCtrl?.Init(mapTileCtrl?.cameraRange);
        foreach (var camp in campGroups) camp.Init();
        InitEventsAndRewards();
        InitStory();
        // The stage's lines and the death scenes take the language chosen, which may have changed since the last scene.
        mainCtrl?.ResetStageLocalization(storyCtrl);
        using (StartTimeline.Time("stage: progress")) isNewRound = InitProgress();
        if (isNewRound) AnalyticsController.instance?.SendStageStart(stageName);
        charDicCtrl.Init(this, host.Find<GoogleDataController>()?.uiNewCharDB);
        mainCtrl?.uiRootCtrl?.hotkeyInvoker.ClearReceivers();
        using (StartTimeline.Time("stage: first clicks")) PrepareFirstClicks();
        using (StartTimeline.Time("stage: fresh start")) StartFreshOrContinued();
    }

    IEnumerator Init_Exit()
    {
        Log.Info("[FSM] Init_Exit");
        host.Time.timeScale = 1;
        mainCtrl?.SetFastTestModeSpeed();
        yield return IntroduceStage();
    }

    /// <summary>
    /// True for a fresh start. A snapshot of this stage is gone on from; one that names a tile or unit the stage lacks
    /// is logged and thrown away, and the stage starts afresh.
    /// </summary>
    /// <summary>
    /// The snapshot to go on from and the round starts it may be undone to are all restored from the store, so a fault
    /// in any of them is a fault of the saved stage. A snapshot within a round always has that round's start stored.
    /// </summary>
    IEnumerable<string> SavedProgressFaults(StageInfo info)
    {
        foreach (var fault in StageInfoCheck.Faults(this, info)) yield return fault;
        if (progressCtrl.currentRoundProgress is not { } roundStart) yield return "the round's start is missing or unreadable";
        else foreach (var fault in StageInfoCheck.Faults(this, roundStart)) yield return "the round's start: " + fault;
        if (progressCtrl.lastRoundProgress is { } roundBefore)
            foreach (var fault in StageInfoCheck.Faults(this, roundBefore)) yield return "the round before: " + fault;
    }

    public bool InitProgress()
    {
        progressCtrl.Init(this, saveManager, stageName);
        if (!progressCtrl.IsFirstPlayStage() && progressCtrl.InitOnNotFirstPlay() is { } info)
        {
            if (SavedProgressFaults(info).FirstOrDefault() is not { } fault)
            {
                ReloadStageByStageInfo(info);
                return false;
            }
            Log.Warning("[StageCtrl] the saved stage cannot be restored, starting afresh: " + fault);
            saveManager?.DeleteAllStageProgress();
            progressCtrl.Init(this, saveManager, stageName);
        }
        progressCtrl.InitOnFirstPlayStage();
        charaCtrl?.LoadOriginCharacterBases(saveManager?.playerInfo ?? new PlayerInfo());
        currentRound = 0;
        currentBGM = stageName;
        if (startGameView is { } view) currentCamPos = view;
        if (saveManager is { } save)
        {
            save.ResetUndoFreeCount();
            save.SaveIAPInfo();
        }
        return true;
    }

    void StartGame()
    {
        if (mainCtrl?.audioCtrl is { } audio && !audio.PlayBGM(currentBGM, 2, 2, true, false))
        {
            currentBGM = nameof(AudioBGM.MUTE);
            audio.PlayBGM(AudioBGM.MUTE, 2, 1, true, false);
        }
        ResetCameraPosition(currentCamPos);
        hud?.Show();
        currentCamp = campGroups.GetCampGroup(SRTags.Camp_Hero);
        if (mainCtrl?.isFastTestMode ?? false) Win();
        else if (!CheckVictoryOrLose()) ChangeFSMStateBy(currentCamp?.tag ?? SRTags.Camp_Hero);
    }

    /// <summary>The stage camera follows this point; without a camera rig the main camera is put there.</summary>
    public void ResetCameraPosition(Vector3 pos)
    {
        if (camCtrl != null) camCtrl.SetVCMPostion(pos.X, pos.Y);
        else if (Camera.Main(host) is { } cam) cam.transform.position = new Vector2(pos.X, pos.Y);
    }
}
