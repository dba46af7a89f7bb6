using System.Collections;

namespace Tarnwick;

/// <summary>
/// The running stage as its HUD sees it: its gates, its rule texts and factions, its snapshots and undos, the round's
/// end, the selected unit's action, and the changes of place the HUD starts from it.
/// </summary>
public interface IUIStageMenuStage
{
    string stageName { get; }
    /// <summary>False for the camp, the credits and the other special scenes: they have no no-damage bonus.</summary>
    bool isGameStage { get; }
    /// <summary>The stage's story player, handed to the options screen so a language change reaches the story.</summary>
    object? storyModel { get; }

    bool IsControlAccess();
    void PauseControls(bool camAcc, bool playerAcc);
    void ResumeAllControls();
    /// <summary>Closes both gates, remembering which were open, for <see cref="ResumeAllControlsAtTheTime"/>.</summary>
    void PauseControlsAtTheTime();
    void ResumeAllControlsAtTheTime();

    string GetVictoryString();
    string GetLoseString();
    CampGroup? GetCampGroup(string tag);
    bool IsHeroNoUnderAttacked();
    /// <summary>Rewards picked up in this stage so far.</summary>
    int gotRewardCount { get; }

    bool hasLastActionProgress { get; }
    bool hasLastRoundProgress { get; }
    bool hasCurrentRoundProgress { get; }
    /// <summary>Undos of an action come no closer together than the stage's cooldown.</summary>
    bool CanUndoByTimer();
    void UndoActionProgress(Action onDone);
    void UndoThisRoundProgress(Action onDone);
    void UndoLastRoundProgress(Action onDone);

    /// <summary>Tells the stage's observers that end round was pressed.</summary>
    void NotifyEndRoundClick();
    void EndRound();
    /// <summary>Applies the options record's fast-AI flag to the time scale.</summary>
    void ResetAITimeScale();

    /// <summary>The unit of the action in progress, or null when nothing is selected.</summary>
    CharacterBase? actionCharacter { get; }
    /// <summary>Whether the action in progress is in its support mode rather than its attack mode.</summary>
    bool isSupportActType { get; }
    void SwitchActType(bool toSupport);

    /// <summary>Waits for the player's next click anywhere, as the stage camera hears it.</summary>
    IEnumerator WaitNextInputRoutine();

    void ExitStage();
    void RePlayStage();
    void SendAnalyticsEvent(string eventName);
    void ShowBackpack(Action onEnd);
}
