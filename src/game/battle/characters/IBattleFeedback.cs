namespace Tarnwick;

/// <summary>
/// The stage's services as the battle rules see them: stories, records and behaviours. The rules call these from
/// the callbacks of their visual sequences, so nothing happens before its moment.
/// </summary>
public interface IBattleFeedback
{
    /// <summary>Queues a dead hero's or neutral's story behind the action, and the dead-hero lesson when it is due.</summary>
    void AddDieStory(VisualActionsCommand visualCmd, CharacterBase dead);
    void Achieve(BattleFeat feat, int count);
    /// <summary>A shot's noise: every zombie behaviour that follows the global target now follows the shooter.</summary>
    void SetGlobalTraceTarget(ITraceable target);
    void SetGroupTraceTarget(string groupKey, ITraceable target);
    /// <summary>A zombie placed without a behaviour gets the ordinary zombie's; null where none can be made.</summary>
    IAIExecutable? CreateZombieBehaviour(CharacterBase zombie);
}

/// <summary>Feedback that does nothing: a stage run without stories, records or made behaviours.</summary>
public sealed class SilentBattleFeedback : IBattleFeedback
{
    public static readonly SilentBattleFeedback Instance = new();
    public void AddDieStory(VisualActionsCommand visualCmd, CharacterBase dead) { }
    public void Achieve(BattleFeat feat, int count) { }
    public void SetGlobalTraceTarget(ITraceable target) { }
    public void SetGroupTraceTarget(string groupKey, ITraceable target) { }
    public IAIExecutable? CreateZombieBehaviour(CharacterBase zombie) => null;
}
