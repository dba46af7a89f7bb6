/*
 * Flattens a unit into a snapshot record where links to other units become their keys, with -1 for
 * none, so that a restore can look them up again. A zombie's trace and hunt targets live in its AI
 * behaviour and are read and written through it; a unit without that behaviour reports -1 and
 * ignores writes.
 */
namespace Tarnwick;

public sealed partial class CharacterBase
{
    public StageCharacterInfo GetStageCharacterInfo() => new()
    {
        characterKey = characterKey,
        charDataKey = data?.name ?? "",
        hp = hp,
        isDead = isDead,
        isActive = isActive,
        isDoneAct = isDoneAct,
        flipX = viewFlip,
        isEscaped = isEscaped,
        isUnderAttacked = isUnderAttacked,
        tileKey = locationMapTile?.name ?? "",
        bindTargetCharKey = bindTarget?.characterKey ?? -1,
        aiTraceCharKey = GetAITraceCharKey(),
        aiHuntCharKey = GetAIHuntCharKey(),
        killedByCharKey = killedBy?.characterKey ?? -1,
    };

    /// <summary>The key of the unit the zombie follows; -1 when it follows a bare tile or nothing.</summary>
    public int GetAITraceCharKey() => (aiExecuter as AIZombieBehaviour)?.traceObject is CharacterBase c ? c.characterKey : -1;

    public int GetAIHuntCharKey() => (aiExecuter as AIZombieBehaviour)?.huntObject is CharacterBase c ? c.characterKey : -1;

    /// <summary>
    /// A null argument leaves that target as it was, so a support push can change the trace and
    /// keep the hunt; CleanZombieTargets does the clearing.
    /// </summary>
    public void SetZombieTargets(ITraceable? trace, ITraceable? hunt)
    {
        if (aiExecuter is not AIZombieBehaviour zombie) return;
        if (trace != null)
        {
            zombie.traceObject = trace;
            if (zombie.groupKey != "") AISharedBlackboardController.SetGroupTraceObject(zombie.groupKey, trace);
        }
        if (hunt != null) zombie.huntObject = hunt;
    }

    public void CleanZombieTargets()
    {
        if (aiExecuter is not AIZombieBehaviour zombie) return;
        zombie.traceObject = null;
        zombie.huntObject = null;
    }
}
