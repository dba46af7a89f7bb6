namespace Tarnwick;

/// <summary>What a zombie does when it has nothing to strike, hunt, follow or see.</summary>
public enum AIZombieBehaviourType
{
    /// <summary>Makes for the zombies' common target, a hero chosen for all of them.</summary>
    AutoTrace = 0,
    WalkAround = 1,
    StandStill = 2,
}
