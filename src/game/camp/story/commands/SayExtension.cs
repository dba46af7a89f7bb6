using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>
/// A hero's line that is only spoken by the living: it is skipped when the hero has died in an earlier stage or
/// lies dead on this one, and, when asked, while the hero has lost hope. Narration and lines that carry the plot
/// switch the survivor test off.
/// </summary>
public sealed class SayExtension : Say
{
    static readonly Dictionary<string, CharacterDataKey> storyNames = new(StringComparer.Ordinal)
    {
        ["TheMan"] = CharacterDataKey.CharData_HeroMaxson,
        ["Doc"] = CharacterDataKey.CharData_HeroDoc,
        ["Father"] = CharacterDataKey.CharData_HeroLeo,
        ["Kid"] = CharacterDataKey.CharData_HeroJill,
        ["Boxer"] = CharacterDataKey.CharData_HeroBob,
        ["Dog"] = CharacterDataKey.CharData_HeroDog,
        ["OldMan"] = CharacterDataKey.CharData_HeroOldMan,
        ["Girl"] = CharacterDataKey.CharData_HeroPhoebe,
        ["Driver"] = CharacterDataKey.CharData_HeroMaxson,
    };

    public bool validateSurvive = true;
    public bool disactiveInHopeless;
    /// <summary>Whose survival the line depends on; without one, the speaker's.</summary>
    public CharacterDataKey? characterDataKey;

    public static CharacterDataKey GetCharacterDataKey(string storyCharacterName)
    {
        if (storyNames.TryGetValue(storyCharacterName, out var key)) return key;
        Log.Error("[SayEx] GetCharacterDataKey No Find Target: " + storyCharacterName);
        return CharacterDataKey.CharData_HeroMaxson;
    }

    public CharacterDataKey Key => characterDataKey ?? GetCharacterDataKey(character?.name ?? "");

    public override void OnEnter()
    {
        if (IsSpoken()) base.OnEnter();
        else Continue();
    }

    bool IsSpoken()
    {
        if (StoryGame.Save is not { } save)
        {
            Log.Error("[SayEx] ERROR, no find SaveManger");
            return false;
        }
        var key = Key;
        var record = save.playerInfo.GetCharacterInfo(key);
        if (validateSurvive && (record == null || record.isDie || IsDeadOnStage(key))) return false;
        return !(disactiveInHopeless && record is { isHopeless: true });
    }

    static bool IsDeadOnStage(CharacterDataKey key) =>
        StoryGame.Stage?.campGroups.GetCampGroup(SRTags.Camp_Hero)?.characters
            .Any(u => u.data?.key == key.ToString() && u.isInit && u.isDead) ?? false;

    public override string GetSummary() => (validateSurvive ? "" : "[F]") + (disactiveInHopeless ? "[H]" : "") + base.GetSummary();
}
