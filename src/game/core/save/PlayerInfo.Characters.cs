/*
 * Keeps the heroes of the current game: who has joined, their health, hunger and stress, who goes
 * exploring, and their camp stories. Heroes are stored under the text of their CharacterDataKey,
 * and most methods look the record up first and report failure if there is none. A hero must be
 * added to characters before AddExplorers accepts it. Death only sets a flag, so counts and checks
 * must test isDie.
 */
using Tarnwick.Engine;

namespace Tarnwick;

public sealed partial class PlayerInfo
{
    /// <summary>
    /// False if the hero has already joined; the existing record, with its health and death flag,
    /// is then kept.
    /// </summary>
    public bool AddCharacter(CharacterDataKey key) => characters.TryAdd(key.ToString(), new GameCharacterInfo());

    public GameCharacterInfo? GetCharacterInfo(CharacterDataKey key) => GetCharacterInfo(key.ToString());
    public GameCharacterInfo? GetCharacterInfo(string key) => characters.GetValueOrDefault(key);

    /// <summary>
    /// Leaves explorers as it is, so a dead hero stays listed there until removed.
    /// </summary>
    public bool SetCharacterDie(CharacterDataKey key)
    {
        if (GetCharacterInfo(key) is not { } info) return false;
        info.isDie = true;
        return true;
    }

    public bool UpdateCharacterHp(CharacterDataKey key, int hp, int maxHp)
    {
        if (GetCharacterInfo(key) is not { } info) return false;
        // Limits health to 0 through maxHp: with a maximum of 100, 120 becomes 100 and -5 becomes
        // 0. The lower limit matters because a negative hp stands for full health at the next
        // stage.
        info.hp = Math.Max(0, Math.Min(hp, maxHp));
        return true;
    }

    public bool UpdateCharacterIsHungry(CharacterDataKey key, bool isHungry)
    {
        if (GetCharacterInfo(key) is not { } info) return false;
        info.isHungry = isHungry;
        return true;
    }

    public void AddStressForSurvivors(int value)
    {
        foreach (var info in characters.Values)
            if (!info.isDie) info.stress += value;
    }

    public int GetSurvivorCnt() => characters.Values.Count(c => !c.isDie);
    public int GetStarveCnt() => characters.Values.Count(c => !c.isDie && c.isHungry);

    /// <summary>
    /// A hero who never joined fails this test; an empty list passes it.
    /// </summary>
    public bool IsSurvive(IEnumerable<CharacterDataKey> keys) =>
        keys.All(k => GetCharacterInfo(k) is { isDie: false });

    /// <summary>One of them joined and has died; a hero never met is neither alive nor dead here.</summary>
    public bool IsAnyDead(IEnumerable<CharacterDataKey> keys) =>
        keys.Any(k => GetCharacterInfo(k) is { isDie: true });

    public bool IsLeoKnowAggieDie() =>
        IsSurvive([CharacterDataKey.CharData_HeroLeo]) && IsCompleteStage(ConstValue.STAGE_AGGIE_DIE);

    public void AddExplorers(CharacterDataKey key)
    {
        if (GetCharacterInfo(key) == null)
        {
            Log.Error("[PlayerInfo] UpdateCharacter Fail, no key: " + key);
            return;
        }
        explorers.Add(key.ToString());
    }

    public void RemoveExplorer(CharacterDataKey key) => explorers.Remove(key.ToString());

    /// <summary>
    /// Replaces the whole group without checking that the heroes have joined or are alive, unlike
    /// AddExplorers and ForceAllExplorers.
    /// </summary>
    public void UpdateExplorers(IEnumerable<CharacterDataKey> keys)
    {
        explorers.Clear();
        foreach (var k in keys) explorers.Add(k.ToString());
    }

    /// <summary>
    /// Names that do not parse become null, and OfType drops them while unwrapping the rest. The
    /// result is a new list, so it can be passed back to UpdateExplorers, which clears the set
    /// before reading its argument.
    /// </summary>
    public List<CharacterDataKey> GetExplorers() =>
        explorers.Select(e => Enum.TryParse<CharacterDataKey>(e, out var k) ? (CharacterDataKey?)k : null)
            .OfType<CharacterDataKey>().ToList();

    public void ForceAllExplorers()
    {
        explorers.Clear();
        foreach (var key in Enum.GetValues<CharacterDataKey>())
            if (GetCharacterInfo(key) is { isDie: false }) explorers.Add(key.ToString());
    }

    public bool HasCharacterDictionary(string id) => characterDictionary.Contains(id);
    public bool AddCharacterDictionary(string id) => characterDictionary.Add(id);

    public CampStoryInfo? GetOrCreateCampStoryInfo(string characterKey)
    {
        // TryParse alone also accepts numbers and surrounding spaces. IsDefined rejects numbers
        // without a member, and the comparison rejects any other spelling, so one hero cannot get
        // two entries.
        if (!Enum.TryParse<CharacterDataKey>(characterKey, out var key) || !Enum.IsDefined(key) || characterKey != key.ToString())
        {
            Log.Error("[GetOrCreateCampStoryInfo] Fail, no CharacterKey: " + characterKey);
            return null;
        }
        // A first request stores the new record, so later changes to it are part of this game's
        // progress.
        if (!campStoryInfos.TryGetValue(characterKey, out var info)) campStoryInfos[characterKey] = info = new CampStoryInfo();
        return info;
    }
}
