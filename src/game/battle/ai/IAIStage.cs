namespace Tarnwick;

/// <summary>
/// What a behaviour asks of the stage beyond the board: an action for its unit, the queue that plays what the
/// action did, the watchers to tell, and where the heroes stand in danger.
/// </summary>
public interface IAIStage : IBattleStage
{
    IAICharacterAction CreateCharacterAction(CharacterBase unit, bool isZombieAI);
    void AddCommand(ICommand command);
    void OnAIActionFinish(IAICharacterAction action);
    /// <summary>Keeps the tiles hostile units can strike next round; null while the stage keeps none.</summary>
    StageWarningController? warningMapCtrl { get; }
}
