/*
 * Keeps the current game's collected items, stage progress and playing time. Item counts are
 * stored by name in ownCollections, with enum overloads that pass on the enum's text. A stage
 * enters stageInfos through AddFoundStage and must be there before CompleteStage can mark it; the
 * stage queries go through Stage, which turns an unknown name into a plain false.
 */
using Tarnwick.Engine;

namespace Tarnwick;

public sealed partial class PlayerInfo
{
    public void AddOwnCollections(CollectionType type, int cnt) => AddOwnCollections(type.ToString(), cnt);
    /// <summary>
    /// A missing name counts as 0, and the entry is created even when cnt is 0.
    /// </summary>
    public void AddOwnCollections(string name, int cnt) => ownCollections[name] = ownCollections.GetValueOrDefault(name) + cnt;

    /// <summary>No lower limit: callers check the count first.</summary>
    public void SubCollections(CollectionType type, int cnt) => SubCollections(type.ToString(), cnt);
    public void SubCollections(string name, int cnt)
    {
        // An item never owned gets no entry, so it does not go negative and still counts as new.
        if (ownCollections.ContainsKey(name)) ownCollections[name] -= cnt;
    }

    public int GetCollections(CollectionType type) => GetCollections(type.ToString());
    public int GetCollections(string name) => ownCollections.GetValueOrDefault(name);

    public int GetFoodCount() => GetCollections(CollectionType.Can);

    /// <summary>
    /// Returns what is left, which can be negative: 1 can minus 3 gives -2. Without an entry for
    /// cans the result is 0.
    /// </summary>
    public int SubFoodCount(int n)
    {
        SubCollections(CollectionType.Can, n);
        return GetFoodCount();
    }

    /// <summary>
    /// Tests for an entry, not for a count, so an item used up to 0 is no longer new.
    /// </summary>
    public bool IsNewGotCollection(CollectionType type) => !ownCollections.ContainsKey(type.ToString());

    /// <summary>
    /// Goes through the enum rather than the stored entries, so stored names that are not
    /// collection types are not counted.
    /// </summary>
    public int GetAllCollectionCntWithoutCoin() =>
        Enum.GetValues<CollectionType>().Where(t => t != CollectionType.Coin).Sum(GetCollections);

    public Dictionary<CollectionType, int> GetOwnCollections()
    {
        var owned = new Dictionary<CollectionType, int>();
        // The comparison with the enum's text drops names that TryParse accepts in another form,
        // such as a number, which could otherwise overwrite the count of the properly named entry.
        foreach (var (name, count) in ownCollections)
            if (Enum.TryParse<CollectionType>(name, out var t) && t.ToString() == name) owned[t] = count;
        return owned;
    }

    /// <summary>Adds what a stage gave and returns the coins among it.</summary>
    public int UpdateCollections(IReadOnlyDictionary<CollectionType, int>? gotColles)
    {
        if (gotColles == null) return 0;
        int coins = 0;
        foreach (var (type, count) in gotColles)
        {
            // Coins go into ownCollections as well as into the returned sum: 2 cans and 5 coins
            // add both entries and return 5.
            AddOwnCollections(type, count);
            if (type == CollectionType.Coin) coins += count;
        }
        return coins;
    }

    public void AddFoundStage(string stageName)
    {
        if (string.IsNullOrEmpty(stageName)) return;
        // Finding a stage again keeps its record, so a completed stage stays complete.
        stageInfos.TryAdd(stageName, new GameStageInfo());
    }

    public void CompleteStage(string stageName, bool isNoUnderAttacked)
    {
        if (!stageInfos.TryGetValue(stageName, out var info))
        {
            Log.Error("[PlayerInfo] CompleteStage Fail, has no Info: " + stageName);
            return;
        }
        // Completing a stage again replaces the earlier isNoUnderAttacked result, even true with
        // false.
        info.stageType = GameStageType.Complete;
        info.isNoUnderAttacked = isNoUnderAttacked;
    }

    /// <summary>
    /// The check comes first because a dictionary lookup with a null key throws.
    /// </summary>
    GameStageInfo? Stage(string name) => string.IsNullOrEmpty(name) ? null : stageInfos.GetValueOrDefault(name);

    public bool IsFoundStage(string name) => Stage(name) != null;
    public bool IsNewStage(string name) => Stage(name)?.isNew ?? false;
    /// <summary>
    /// For an unknown stage the left side is null, which does not equal Complete, so the answer is
    /// false.
    /// </summary>
    public bool IsCompleteStage(string name) => Stage(name)?.stageType == GameStageType.Complete;
    public bool IsStageNoUnderAttacked(string name) => Stage(name)?.isNoUnderAttacked ?? false;

    /// <summary>Only for a found stage; callers test <see cref="IsFoundStage"/> first.</summary>
    public GameStageType GetGameStageType(string name) => stageInfos[name].stageType;

    /// <summary>
    /// Changes only isNew; a stage found afterwards starts as new again.
    /// </summary>
    public void SetAllStageNotNew()
    {
        foreach (var info in stageInfos.Values) info.isNew = false;
    }

    public void AddPlayingTime(long seconds)
    {
        playingTime += seconds;
        Log.Info($"[Add PlayingTime] :{seconds}, Total: {playingTime}");
    }
}
