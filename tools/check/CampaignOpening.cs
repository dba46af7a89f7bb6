using Tarnwick.Engine;

namespace Tarnwick.Tools;

/// <summary>
/// The campaign played forward from a new game, as far as it can ever go: the stages that open (the next stage
/// straight after a win, a found stage on a map line from a won one), what their wins bring (stages found, the
/// things picked up, the survivors who join), and the camp stories whose conditions come true in camp. It errs on
/// the player's side: everything a stage holds is picked up and everyone who can join does, so what stays shut
/// here stays shut for every player.
/// </summary>
public sealed class CampaignOpening
{
    /// <summary>A stage's row with what its file holds; a row with no file (the camp, the credits) holds nothing.</summary>
    public sealed record Stage(StageSettingData row, StageFile? file)
    {
        public string scene => row.sceneName;

        public IEnumerable<IMapReward> rewards => file == null ? []
            : file.spots.SelectMany(s => s.with).Concat(file.units.SelectMany(u => u.with)).OfType<IMapReward>();

        public IEnumerable<string> things => rewards.Select(r => r.rewardType.ToString())
            .Concat(row.rewardItems.Select(i => i.colleType.ToString()));

        public IEnumerable<string> joiners => file == null ? []
            : file.units.SelectMany(u => u.with).OfType<MapRewardCharacterAlive>().Select(a => a.rewardKey);
    }

    readonly Dictionary<string, Stage> stages;
    readonly IReadOnlyList<StoryData> stories;
    readonly Func<string, StoryData, bool> hasFirstPart;
    readonly IReadOnlyList<(string from, string to)> lines;

    /// <summary>Every stage won; of them, those after which the player comes back to camp.</summary>
    public readonly HashSet<string> won = [], wonBeforeCamp = [];
    /// <summary>Found as the camp's map knows them: at the start, or by a win or a story the camp saw.</summary>
    public readonly HashSet<string> found = [ConstValue.STAGE_CAMP, ConstValue.STAGE_TUTORIAL];
    public readonly HashSet<string> things = [], heroes = [nameof(CharacterDataKey.CharData_HeroMaxson)];
    /// <summary>The camp stories that some camp can offer.</summary>
    public readonly HashSet<string> told = [];

    /// <param name="hasFirstPart">Whether the hero's flowchart has the story's first part, without which it is never offered.</param>
    public CampaignOpening(IEnumerable<Stage> stages, IReadOnlyList<StoryData> stories, Func<string, StoryData, bool> hasFirstPart,
        IReadOnlyList<(string from, string to)> lines)
    {
        this.stages = stages.GroupBy(s => s.scene).ToDictionary(g => g.Key, g => g.First());
        this.stories = stories;
        this.hasFirstPart = hasFirstPart;
        this.lines = lines;
        won.Add(ConstValue.STAGE_CAMP);
        wonBeforeCamp.Add(ConstValue.STAGE_CAMP);
        while (Step()) { }
    }

    bool Step()
    {
        var changed = false;
        foreach (var stage in stages.Values.Where(s => !won.Contains(s.scene) && Opens(s.scene)))
        {
            won.Add(stage.scene);
            changed = true;
            if (!BackToCamp(stage.scene)) continue;
            wonBeforeCamp.Add(stage.scene);
            found.Add(Next(stage));
            found.UnionWith(stage.row.rewardScenes);
            things.UnionWith(stage.things);
            heroes.UnionWith(stage.joiners);
        }
        foreach (var story in stories.Where(s => !told.Contains(s.id) && WhyNot(s) == null))
        {
            told.Add(story.id);
            if (story.rewardScene.Length > 0) found.Add(story.rewardScene);
            changed = true;
        }
        return changed;
    }

    /// <summary>A new game starts in the tutorial; a win goes straight on to its next stage; the camp's map offers a
    /// found stage on a line from a won one.</summary>
    public bool Opens(string scene) =>
        scene == ConstValue.STAGE_TUTORIAL
        || won.Any(w => stages.TryGetValue(w, out var s) && s.row.nextScene == scene)
        || found.Contains(scene) && lines.Any(l => l.from == scene && wonBeforeCamp.Contains(l.to) || l.to == scene && wonBeforeCamp.Contains(l.from));

    static string Next(Stage stage) => stage.row.nextScene.Length > 0 ? stage.row.nextScene : ConstValue.STAGE_CAMP;

    /// <summary>Whether the wins that follow one another from this stage lead back to the camp, not on to the end.</summary>
    bool BackToCamp(string scene)
    {
        var seen = new HashSet<string>();
        while (seen.Add(scene))
        {
            if (scene == ConstValue.STAGE_CAMP) return true;
            if (!stages.TryGetValue(scene, out var stage) || stage.file == null) return false;
            scene = Next(stage);
        }
        return false;
    }

    /// <summary>Why the camp never offers the story yet, or null once it can.</summary>
    public string? WhyNot(StoryData story)
    {
        if (!heroes.Contains(story.dstCharacterKey)) return $"{story.dstCharacterKey} never joins";
        if (story.requiredItem.Length > 0 && !things.Contains(story.requiredItem)) return $"no stage that opens gives the {story.requiredItem}";
        if (story.requiredStage.Length > 0 && !wonBeforeCamp.Contains(story.requiredStage))
            return $"{story.requiredStage} is never won before a night in camp";
        if (story.requiredStory.Length > 0 && !told.Contains(story.requiredStory)) return $"{story.requiredStory} is never told";
        if (story.requiredWhoDead.Length > 0 && !heroes.Contains(story.requiredWhoDead)) return $"{story.requiredWhoDead} never joins, so never dies";
        if (!hasFirstPart(story.dstCharacterKey, story)) return $"the flowchart of {story.dstCharacterKey} has no block {story.id}_0";
        return null;
    }
}
