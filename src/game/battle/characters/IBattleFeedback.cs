using System.Numerics;

namespace Tarnwick;

/// <summary>
/// The run's services as the battle rules see them. The rules call these from the callbacks of their visual
/// sequences, so nothing is heard or shown before its moment.
/// </summary>
public interface IBattleFeedback
{
    void PlaySound(string key);
    void ShowEffect(BattleEffect effect, Vector2 position, Vector2 direction, bool flip = false);
    void ShakeCamera(float strength);
    /// <summary>Queues a dead hero's or neutral's story behind the action, and the dead-hero lesson when it is due.</summary>
    void AddDieStory(VisualActionsCommand visualCmd, CharacterBase dead);
    void Achieve(BattleFeat feat, int count);
    /// <summary>A shot's noise: every zombie behaviour that follows the global target now follows the shooter.</summary>
    void SetGlobalTraceTarget(ITraceable target);
    void SetGroupTraceTarget(string groupKey, ITraceable target);
    /// <summary>A zombie placed without a behaviour gets the ordinary zombie's; null where none can be made.</summary>
    IAIExecutable? CreateZombieBehaviour(CharacterBase zombie);
}

/// <summary>Feedback that does nothing: a stage run without sound, effects or stories.</summary>
public sealed class SilentBattleFeedback : IBattleFeedback
{
    public static readonly SilentBattleFeedback Instance = new();
    public void PlaySound(string key) { }
    public void ShowEffect(BattleEffect effect, Vector2 position, Vector2 direction, bool flip = false) { }
    public void ShakeCamera(float strength) { }
    public void AddDieStory(VisualActionsCommand visualCmd, CharacterBase dead) { }
    public void Achieve(BattleFeat feat, int count) { }
    public void SetGlobalTraceTarget(ITraceable target) { }
    public void SetGroupTraceTarget(string groupKey, ITraceable target) { }
    public IAIExecutable? CreateZombieBehaviour(CharacterBase zombie) => null;
}
