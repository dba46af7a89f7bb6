using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>
/// Gathers the stage's collectables and carried items when the stage starts, scatters the food over the food spots,
/// counts what has been taken and writes each reward's state down by name.
/// </summary>
public sealed class MapRewardsController
{
    public const int SeedDrawMax = 999;
    public const int SeedDrawHit = 500;

    public readonly List<IMapReward> mapRewards = [];
    public readonly List<MapRewardCharacterAlive> charAliveRewards = [];

    public void Init(SceneObject? stageRoot, CharacterController? characterCtrl, StageSettingData? stageSetting)
    {
        mapRewards.Clear();
        charAliveRewards.Clear();
        if (stageRoot != null && Find(stageRoot, ConstValue.COLLECTIONS_MAP) is { } collections)
            Gather(collections, stageSetting?.colleFoodCnt ?? 0);
        if (characterCtrl != null)
        {
            Gather(characterCtrl.sceneObject, stageSetting?.charaFoodCnt ?? 0);
            charAliveRewards.AddRange(characterCtrl.allCharacters.Select(c => c.GetComponent<MapRewardCharacterAlive>()).OfType<MapRewardCharacterAlive>());
        }
    }

    static SceneObject? Find(SceneObject root, string name) =>
        root.name == name ? root : root.transform.Children.Select(c => Find(c.sceneObject, name)).FirstOrDefault(o => o != null);

    /// <summary>
    /// Every spot gets a can while there are at least as many cans as spots left; otherwise each spot has an even
    /// chance. No more cans than given are ever placed.
    /// </summary>
    void Gather(SceneObject parent, int cans)
    {
        var found = parent.GetComponentsInChildren<IMapReward>();
        foreach (var reward in found.Where(r => !r.isSeed)) Add(reward, true);
        var seeds = found.Where(r => r.isSeed).ToList();
        var left = cans;
        for (var i = 0; i < seeds.Count; i++)
        {
            var remaining = seeds.Count - i;
            var gets = left > 0 && (remaining <= left || GameHost.Current.Chance.Range(1, SeedDrawMax + 1) <= SeedDrawHit);
            if (gets) left--;
            Add(seeds[i], gets);
        }
        if (left > 0) Log.Warning("[MapRewardsController] MapReward Seed not enough: " + parent.name);
    }

    void Add(IMapReward reward, bool hasItem)
    {
        reward.Init();
        reward.ResetInfo(hasItem, false);
        mapRewards.Add(reward);
    }

    public void ResetMapRewardsBy(StageInfo stageInfo)
    {
        foreach (var reward in mapRewards)
            reward.ResetInfo(stageInfo.hasMapRewardBases.Contains(reward.name), stageInfo.gotMapRewardBases.Contains(reward.name));
    }

    public HashSet<string> GetHasMapRewardBases() => mapRewards.Where(r => r.hasItem).Select(r => r.name).ToHashSet();
    public HashSet<string> GetGotMapRewardBases() => mapRewards.Where(r => r.isGot).Select(r => r.name).ToHashSet();

    IEnumerable<IMapReward> Collected => mapRewards.Where(r => r.hasItem && r.isGot);

    public int GetGotMapRewardsCnt() => Collected.Count();
    public int GetGotMapRewardsCnt(IReadOnlyCollection<CollectionType> kinds) => Collected.Count(r => kinds.Contains(r.rewardType));

    public Dictionary<CollectionType, int> GetGotMapRewardsDictionary() =>
        Collected.GroupBy(r => r.rewardType).ToDictionary(g => g.Key, g => g.Count());

    public Dictionary<CharacterDataKey, bool> GetCharacterAliveRewards()
    {
        var result = new Dictionary<CharacterDataKey, bool>();
        foreach (var reward in charAliveRewards)
            if (Enum.TryParse<CharacterDataKey>(reward.rewardKey, out var key)) result[key] = reward.IsGot();
        return result;
    }

    /// <summary>The fast test mode's end of a stage: everything held is taken, or every other food spot with an item.</summary>
    public void SimulateGetAllRewardForEditor(bool isGetHalfSeedItem)
    {
        var seedsHeld = 0;
        foreach (var reward in mapRewards.Where(r => r.hasItem))
        {
            var take = !reward.isSeed || !isGetHalfSeedItem || seedsHeld++ % 2 == 0;
            reward.ResetInfo(true, take || reward.isGot);
        }
    }
}
