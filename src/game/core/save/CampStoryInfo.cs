/*
 * Tracks which camp stories a hero has received and which have been told, in separate maps for
 * queued, item and death stories. The Add methods enter a story as not done, the SetStoryDone
 * methods flag it, and the queries pick what is new. Lookups by id alone go through the maps in a
 * fixed order.
 */
using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>
/// One hero's camp-story progress: three maps from story id to done. Entries are only added and flagged, never
/// removed, so each map keeps the order in which its stories arrived, which the choice rules depend on.
/// </summary>
public sealed class CampStoryInfo
{
    public Dictionary<string, bool> queueStorys = [];
    public Dictionary<string, bool> itemStorys = [];
    public Dictionary<string, bool> deadStorys = [];

    /// <summary>
    /// The order matters if an id is in more than one map: IsStoryDone and SetStoryDone both take
    /// the first match, so they work on the same entry.
    /// </summary>
    IEnumerable<Dictionary<string, bool>> Maps => [queueStorys, itemStorys, deadStorys];

    public bool HasStory(string id) => Maps.Any(m => m.ContainsKey(id));

    /// <summary>
    /// An unknown id counts as not done; use HasStory to tell the two apart.
    /// </summary>
    public bool IsStoryDone(string id) => Maps.FirstOrDefault(m => m.ContainsKey(id))?[id] ?? false;

    /// <summary>
    /// An unknown id is logged but not added.
    /// </summary>
    public void SetStoryDone(string id)
    {
        Log.Info("[CampStoryInfo] SetStoryDone: " + id);
        var map = Maps.FirstOrDefault(m => m.ContainsKey(id));
        if (map != null) map[id] = true;
    }

    /// <summary>
    /// TryAdd leaves an existing entry alone, so adding a finished story again does not make it
    /// new.
    /// </summary>
    public void AddQueueStory(string id) => queueStorys.TryAdd(id, false);
    public void AddItemStory(string id) => itemStorys.TryAdd(id, false);
    public void AddDeadStory(string id) => deadStorys.TryAdd(id, false);

    public bool HasAnyNewStageStory() => queueStorys.ContainsValue(false);
    public bool HasAnyNewItemStory() => itemStorys.ContainsValue(false);
    public bool HasAnyNewDeadStory() => deadStorys.ContainsValue(false);
    public bool HasAnyDeadStory() => deadStorys.Count > 0;

    public string? GetNewOrLastStageStoryId() => NewOrLast(queueStorys);
    public string? GetNewOrLastDeadStoryId() => NewOrLast(deadStorys);

    /// <summary>
    /// The oldest story not done, else the latest to arrive: a done, b and c new gives b; all three
    /// done gives c; an empty map gives null.
    /// </summary>
    static string? NewOrLast(Dictionary<string, bool> map)
    {
        if (map.Count == 0) return null;
        foreach (var (id, done) in map)
            if (!done) return id;
        return map.Keys.Last();
    }

    public List<string> GetNewItemStorys() => itemStorys.Where(e => !e.Value).Select(e => e.Key).ToList();

    public void SetAllQueueStoryDone()
    {
        // ToList collects the ids first, so the map is not written while the filter is still
        // reading it.
        foreach (var id in queueStorys.Where(e => !e.Value).Select(e => e.Key).ToList())
        {
            Log.Info("[CampStoryInfo] SetAllQueueStoryDone: " + id);
            queueStorys[id] = true;
        }
    }
}
