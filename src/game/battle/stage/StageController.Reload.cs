using System.Collections;
using System.Numerics;
using Tarnwick.Engine;

namespace Tarnwick;

public sealed partial class StageController
{
    /// <summary>True from the moment an undo starts until the stage stands as the snapshot has it.</summary>
    public bool isReloading { get; private set; }
    const float UndoFade = 0.15f;

    /// <summary>Every unit of every camp, camps in round order, units in camp order.</summary>
    public StageInfo CreateStageInfo()
    {
        var info = new StageInfo
        {
            stageKey = stageName,
            round = currentRound,
            currentBGM = currentBGM,
            currentCamPos = CameraPosition(),
            characterInfos = AllUnits.Select(u => u.GetStageCharacterInfo()).ToList(),
            survivorCnt = GetSurvivorCnt(),
        };
        WriteEventsAndRewards(info);
        return info;
    }

    Vector3 CameraPosition() =>
        camCtrl != null ? new Vector3(camCtrl.GetVCMFollowerPos(), currentCamPos.Z)
        : Camera.Main(host) is { } cam ? new Vector3(cam.transform.position, currentCamPos.Z)
        : currentCamPos;

    public void ReloadStageByStageInfo(StageInfo stageInfo)
    {
        // Shared zombie targets of the undone rounds would outlive them; the snapshot sets each zombie's own.
        AISharedBlackboardController.ResetSharedBlackboardKeys();
        (currentRound, currentBGM, currentCamPos) = (stageInfo.round, stageInfo.currentBGM, stageInfo.currentCamPos);
        // Pictures still playing would carry units off the tiles the snapshot puts them on.
        foreach (var unit in charaCtrl?.allCharacters ?? [])
        {
            unit.StopMoveSequence();
            Tweens.Of(host).Kill(unit.transform);
        }
        if (mapTileCtrl is { } tiles)
        {
            tiles.ResetInfoAndFlagsOfTiles();
            tiles.ResetAllCharBaseReference();
            tiles.ResetMovableCostOfTiles();
            tiles.CleanSlimeMap();
        }
        ResetEventsAndRewards(stageInfo);
        campGroups.CleanAllGroupCharacterList();
        charaCtrl?.LoadCharacterBasesByStageInfo(stageInfo.characterInfos);
        charaCtrl?.ResetCharactHardToMoveIcons(campGroups);
        ResetCameraPosition(currentCamPos);
    }

    /// <summary>
    /// Drops the selection and the queued pictures, then reloads behind a short fade. The controls stay closed
    /// until the reload is done, so no click or key can act on the state that is about to be replaced.
    /// </summary>
    public void ExecuteUndo(StageInfo stageInfo, Action? callback)
    {
        Log.Info("[StageCtrl] ExecuteUndo to round " + stageInfo.round);
        subject.OnUndoExecute();
        CancelSelection();
        visualCmdInvoker?.ResetVisualCommandInvoker();
        isReloading = true;
        PauseControls(true, true);
        StartRoutine(UndoBehindFade(stageInfo, callback));
    }

    /// <summary>Timed here rather than by the fade's own callback, which a later fade would cancel.</summary>
    IEnumerator UndoBehindFade(StageInfo stageInfo, Action? callback)
    {
        mainCtrl?.FadeScreen(1, UndoFade);
        yield return new WaitForSecondsRealtime(UndoFade);
        mainCtrl?.FadeScreen(0, UndoFade);
        ReloadStageByStageInfo(stageInfo);
        ShowRoundAndVictoryNumber();
        TryPlayNewBGM(currentBGM, 2, 2, false);
        warningMapCtrl.ResetMapAndSymbols(campGroups);
        hud?.UpdateBackpackCnt();
        isReloading = false;
        ResumeAllControls();
        callback?.Invoke();
    }

    public void TryPlayNewBGM(string bgmKey, float outDuration, float inDuration, bool isSamePoint)
    {
        if (mainCtrl?.audioCtrl is not { } audio) return;
        if (audio.PlayBGM(bgmKey, outDuration, inDuration, true, isSamePoint)) currentBGM = bgmKey;
        else Log.Warning("[StageCtrl] TryPlayNewBGM Fail, bgm no find: " + bgmKey);
    }
}
