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
}

/// <summary>Feedback that does nothing: a stage run without stories, records or made behaviours.</summary>
public sealed class SilentBattleFeedback : IBattleFeedback
{
    public static readonly SilentBattleFeedback Instance = new();
    public void AddDieStory(VisualActionsCommand visualCmd, CharacterBase dead) { }
    public void Achieve(BattleFeat feat, int count) { }
}
