namespace Tarnwick;

/// <summary>
/// The behaviour a computer-controlled unit carries. In its camp's round the stage calls <see cref="Init"/> and
/// <see cref="ExecuteAI"/>, waits while <see cref="IsAIExecuting"/> holds, and ends the turn with <see cref="StopAI"/>.
/// </summary>
public interface IAIExecutable
{
    void Init(IAIStage stage);
    void ExecuteAI();
    void StopAI();
    bool IsAIExecuting();
}
