using System.Collections;

namespace Tarnwick;

/// <summary>Stage-specific behaviour that the stage starts and frees with itself.</summary>
public interface IStageObserver
{
    void Init(StageController stageCtrl);
    void Free();
}

/// <summary>Told when a new player round begins: first right after the counter rose, then as a routine the stage waits for.</summary>
public interface IStageObserverPlayerRoundEnter
{
    void OnPlayerRoundPreEnter();
    IEnumerator OnPlayerRoundEnter();
}

public interface IStageObserverUndoExecute
{
    void OnUndoExecute();
}

/// <summary>Told once a player action is finished and its pictures are queued, before they play.</summary>
public interface IStageObserverPlayerActionFinish
{
    void OnPlayerActionFinish(CharacterAction charAct);
}

/// <summary>
/// Runs after the pictures of a player action. The question only decides whether the stage runs the chain at all;
/// when it does, every routine runs, so each checks its own condition again.
/// </summary>
public interface IStageObserverPlayerActionFinishProcess
{
    bool HasActionFinishProcess();
    IEnumerator OnActionFinishProcess();
}

public interface IStageObserverAIActionFinish
{
    void OnAIActionFinish(CharacterAction charAct);
}

/// <summary>Told when the player ends the round, before the round ends.</summary>
public interface IStageObserverEndRoundClick
{
    void OnEndRoundClick();
}

/// <summary>Told when the zombies' round is entered, also when no zombie can act.</summary>
public interface IStageObserverEnemyRoundEnter
{
    void OnEnemyRoundEnter();
}
