using Tarnwick.Engine;

namespace Tarnwick;

/// <summary>
/// A stage as authored in content/stages/&lt;SceneName&gt;.yaml. The map is drawn as text, the top line the far
/// row; a unit's <c>at</c> is its cell [x, y] counted from the bottom-left, as the tiles are named.
/// </summary>
public sealed class StageFile : IContentChecked, IContentLinked
{
    public string scenery = "";
    public string map = "";
    public List<StageCampEntry> camps =
    [
        new() { tag = SRTags.Camp_Hero }, new() { tag = SRTags.Camp_Enemy }, new() { tag = SRTags.Camp_Npc },
        new() { tag = SRTags.Camp_Item, skip = true },
    ];
    public List<StageUnit> units = [];
    public VictoryCondition? victory;
    public VictoryCondition? lose;
    public VictoryTexts? victoryText;
    public VictoryTexts? loseText;
    /// <summary>Stage scripts and observers, placed under the stage object.</summary>
    public List<Component> scripts = [];
    /// <summary>Scripted events: triggers, each with the effects it runs in order, tested in the order written.</summary>
    public List<StageEventTriggerBase> events = [];
    public List<StageSpot> spots = [];
    /// <summary>The story file under stories/ that holds the stage's opening, closing and event scenes, without ".yaml".</summary>
    public string story = "";
    /// <summary>Cuts the stories play by name; a track's path starts at the units, so "Maxson" moves that unit.</summary>
    public List<Timeline> cuts = [];
    public bool isFinalStage;
    /// <summary>The cell the camera looks at on a fresh start; the map's centre when not given.</summary>
    public List<int> view = [];
    /// <summary>The stage's own dressing over its scenery kit.</summary>
    public List<StageProp> props = [];
    public List<StageDecal> decals = [];
    public List<StageLamp> lamps = [];
    public List<StageSun> sun = [];

    /// <summary>The units, tiles and spots the file names, filled in when the stage is built.</summary>
    public IReadOnlyList<ContentLink> links { get; private set; } = [];
    IReadOnlyDictionary<object, string> names = new Dictionary<object, string>();

    public StageMap Map() => StageMap.Parse(map);

    /// <summary>The name the file gave an object; components take theirs from the scene object they are built on.</summary>
    public string NameOf(object bound) => names.GetValueOrDefault(bound) ?? "";

    public void Linked(IReadOnlyList<ContentLink> links, IReadOnlyDictionary<object, string> names) =>
        (this.links, this.names) = (links, names);

    public void CheckContent(ContentReport report)
    {
        foreach (var fault in StageFileCheck.Faults(this, null)) report.Error(fault);
    }
}

/// <summary>One camp of the round order; an item camp never gets a round of its own.</summary>
public sealed class StageCampEntry
{
    public string tag = "";
    public bool skip;
}

/// <summary>
/// One unit. Keys below the hero-slot count are slots filled by the heroes sent out and need no record; any other
/// unit names its record with <c>is</c> and takes the record's camp unless <c>camp</c> says otherwise.
/// </summary>
public sealed class StageUnit
{
    public int key = -1;
    public string name = "";
    public string @is = "";
    public string camp = "";
    public List<int> at = [];
    public bool flip;
    /// <summary>Components the unit carries: its behaviour, a reward it holds.</summary>
    public List<Component> with = [];

    public (int x, int y)? cell => at.Count == 2 ? (at[0], at[1]) : null;
    public bool isHeroSlot => key >= 0 && key < StageBuilder.HeroSlotCount;
}
