namespace Tarnwick;

/// <summary>One hero unit as a finished stage leaves it, in its faction's list order.</summary>
public readonly record struct StageHeroResult(CharacterDataKey key, bool isDead, int hp, int hpMax);

/// <summary>What completing a stage needs to know from the stage that was won.</summary>
public interface ICompletedStage
{
    /// <summary>The name of the stage's own scene.</summary>
    string sceneName { get; }
    /// <summary>Items picked up on the map, by type.</summary>
    IReadOnlyDictionary<CollectionType, int> GetCollectedItems();
    /// <summary>Heroes whose fate the map decided (rescued or found dead): true when alive.</summary>
    IReadOnlyDictionary<CharacterDataKey, bool> GetRewardCharacters();
    bool IsHeroNoUnderAttacked();
    /// <summary>The bonus for a game stage won with no hero hit.</summary>
    IReadOnlyDictionary<CollectionType, int> noUnderAttackedRewards { get; }
    bool IsCheckAllStoreItems();
    /// <summary>The initialized units of the hero faction.</summary>
    IEnumerable<StageHeroResult> GetHeroResults();
}
