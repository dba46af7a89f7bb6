namespace Tarnwick;

/// <summary>The behaviour of a computer-controlled unit, asked by the stage to act in its camp's round.</summary>
public interface IAIExecutable
{
    void Init(IBattleStage stage);
    void ExecuteAI();
    void StopAI();
    bool IsAIExecuting();
}

/// <summary>A zombie's behaviour as the rules reach it: what it follows and what it hunts.</summary>
public interface IZombieTargets : IAIExecutable
{
    ITraceable? traceObject { get; set; }
    ITraceable? huntObject { get; set; }
    /// <summary>Zombies of one group share what they follow; empty for none.</summary>
    string groupKey { get; }
}
