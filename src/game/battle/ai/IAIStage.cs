namespace Tarnwick;

/// <summary>
/// What a behaviour asks of the stage beyond the board: the queue that plays what its unit's action did, the
/// watchers to tell, and where the heroes stand in danger.
/// </summary>
public interface IAIStage : IBattleStage
{
    void AddCommand(ICommand command);
    void OnAIActionFinish(CharacterAction action);
    /// <summary>Keeps the tiles hostile units can strike next round; null where the stage keeps none.</summary>
    StageWarningController? warningMapCtrl { get; }
}
