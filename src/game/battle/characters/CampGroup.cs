namespace Tarnwick;

/// <summary>One side of a battle, named by the tag its units carry. Heroes and neutral characters are friends.</summary>
public sealed class CampGroup
{
    public string tag = "";
    /// <summary>The camp gets no round of its own; set for the items.</summary>
    public bool skipExecuteRound;
    public List<CharacterBase> characters = [];

    public void Init() { }

    public bool IsSameCamp(string compareTag) => tag == compareTag;

    public bool IsFriendCamp(string compareTag) => IsFriendTags(tag, compareTag);

    public static bool IsFriendTags(string a, string b) =>
        (a == SRTags.Camp_Hero && b == SRTags.Camp_Npc) || (a == SRTags.Camp_Npc && b == SRTags.Camp_Hero);

    public bool HasAnyDoneAct() => InPlay().Any(c => c.isDoneAct);

    public bool IsActionFinish() => InPlay().All(c => c.isDoneAct);

    IEnumerable<CharacterBase> InPlay() =>
        characters.Where(c => c.IsAlive && c.isValid && !c.isDead && !c.isEscaped);
}
