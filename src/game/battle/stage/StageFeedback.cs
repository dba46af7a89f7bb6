using System.Numerics;
using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>
/// The stage's answer to what the rules set off: sounds through the audio controller. Effects, camera shakes,
/// stories and achievements have no owner on the stage yet and are left out.
/// </summary>
public sealed class StageFeedback(StageController stage) : IBattleFeedback
{
    /// <summary>Makes the behaviour of a zombie placed without one; set by whoever provides behaviours.</summary>
    [ThreadStatic] public static Func<CharacterBase, IAIExecutable?>? zombieBehaviourMaker;

    public void PlaySound(string key)
    {
        if (MainController.instance?.audioCtrl is not { } audio) return;
        if (Enum.TryParse<AudioSFXBattle>(key, out var sfx)) audio.PlaySFXBattle(sfx);
        else Log.Warning("[StageCtrl] no battle sound called " + key);
    }

    public void ShowEffect(BattleEffect effect, Vector2 position, Vector2 direction, bool flip = false) { }
    public void ShakeCamera(float strength) { }
    public void AddDieStory(VisualActionsCommand visualCmd, CharacterBase dead) { }
    public void Achieve(BattleFeat feat, int count) { }

    public void SetGlobalTraceTarget(ITraceable target)
    {
        foreach (var z in Zombies()) z.traceObject = target;
    }

    public void SetGroupTraceTarget(string groupKey, ITraceable target)
    {
        foreach (var z in Zombies().Where(z => z.groupKey == groupKey)) z.traceObject = target;
    }

    IEnumerable<IZombieTargets> Zombies() =>
        stage.campGroups.SelectMany(g => g.characters).Select(u => u.aiExecuter).OfType<IZombieTargets>();

    public IAIExecutable? CreateZombieBehaviour(CharacterBase zombie) => zombieBehaviourMaker?.Invoke(zombie);
}
