/*
 * Gives the stage menu something to talk to without a running game. A picture fills the public
 * fields before or while it poses the HUD, and the interface members answer from those fields or
 * with fixed values. Unit adds characters to camps, and the HUD finds them again through
 * GetCampGroup. Requests to undo or to end the round are logged and change nothing, so the pose
 * holds until the picture is taken.
 */
using System.Collections;
using Tarnwick.Engine;

namespace Tarnwick.Tools;

/// <summary>
/// A still stage for pictures of the HUD: its factions, snapshots and selection are set by the picture, and what
/// the HUD asks it to do is only written to the log.
/// </summary>
sealed class ShotStage : IUIStageMenuStage
{
    public readonly CampGroupList camps = [];
    public CharacterBase? selected;
    public bool support;
    public bool lastAction = true, lastRound = true, thisRound = true;
    public int rewards;
    public bool unhurt = true;
    public string victory = "", lose = "";

    public string stageName => "Stage_Shot";
    public bool isGameStage => true;
    public object? storyModel => null;
    public bool IsControlAccess() => true;
    public void PauseControls(bool camAcc, bool playerAcc) { }
    public void ResumeAllControls() { }
    public void PauseControlsAtTheTime() { }
    public void ResumeAllControlsAtTheTime() { }
    public string GetVictoryString() => victory;
    public string GetLoseString() => lose;
    public CampGroup? GetCampGroup(string tag) => camps.GetCampGroup(tag);
    public bool IsHeroNoUnderAttacked() => unhurt;
    public int gotRewardCount => rewards;
    public bool hasLastActionProgress => lastAction;
    public bool hasLastRoundProgress => lastRound;
    public bool hasCurrentRoundProgress => thisRound;
    public bool CanUndoByTimer() => true;
    /// <summary>
    /// The three undo methods leave onDone uncalled, so nothing that hangs on a finished undo runs
    /// during a picture.
    /// </summary>
    public void UndoActionProgress(Action onDone) => Log.Info("[Shot] undo action");
    public void UndoThisRoundProgress(Action onDone) => Log.Info("[Shot] undo this round");
    public void UndoLastRoundProgress(Action onDone) => Log.Info("[Shot] undo last round");
    public void NotifyEndRoundClick() { }
    public void EndRound() => Log.Info("[Shot] end round");
    public void ResetAITimeScale() { }
    public CharacterBase? actionCharacter => selected;
    public bool isSupportActType => support;
    public void SwitchActType(bool toSupport) => support = toSupport;
    /// <summary>
    /// One wait of 1000 seconds outlasts the frames a picture runs, so a routine that waits here
    /// stays where it is.
    /// </summary>
    public IEnumerator WaitNextInputRoutine() { yield return new WaitForSeconds(1000); }
    public void ExitStage() { }
    public void RePlayStage() { }
    public void SendAnalyticsEvent(string eventName) { }
    /// <summary>
    /// No backpack opens, so its end is reported at once and the caller carries on.
    /// </summary>
    public void ShowBackpack(Action onEnd) => onEnd();

    /// <summary>A unit of the given record standing for the card, in its camp.</summary>
    public CharacterBase Unit(CharacterDataController records, string key, bool acted = false)
    {
        // Looked up before anything is created, so a wrong key throws with its name and leaves no
        // half-made unit.
        var data = records.FindByName(key) ?? throw new InvalidOperationException("no record " + key);
        var unit = new SceneObject(key) { tag = data.tag }.AddComponent<CharacterBase>();
        unit.data = data;
        unit.isInit = true;
        unit.isDoneAct = acted;
        // The first unit of a tag creates its camp and later ones join it. Camp and unit must
        // point at each other, because the list and campGroup are filled separately.
        var camp = camps.GetCampGroup(data.tag);
        if (camp == null)
        {
            camp = new CampGroup { tag = data.tag };
            camps.Add(camp);
        }
        camp.characters.Add(unit);
        unit.campGroup = camp;
        return unit;
    }
}
