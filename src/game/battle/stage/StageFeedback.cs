namespace Tarnwick;

/// <summary>
/// The stage's answer to what the rules set off beyond pictures and sound: shared targets of the zombie behaviours.
/// Death stories and achievements have no owner on the stage yet and are left out.
/// </summary>
public sealed class StageFeedback(StageController stage) : IBattleFeedback
{
    /// <summary>Makes the behaviour of a zombie placed without one; set by whoever provides behaviours.</summary>
    [ThreadStatic] public static Func<CharacterBase, IAIExecutable?>? zombieBehaviourMaker;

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
