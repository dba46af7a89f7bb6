/*
 * Plays the campaign forward through CampaignOpening and compares what it reached with what is
 * written. Faults loads the tables, stage files and story files, then reports stages that never
 * open, camp stories never told and things no opened stage gives. It hands each story file to
 * Unplayed, which picks a rule by the file's kind (camp story, death story, credits or stage
 * story) and names the blocks nothing plays.
 */
using Tarnwick.Engine;

namespace Tarnwick.Tools;

/// <summary>
/// Nothing is written that the campaign never reaches: every stage opens, every camp story can be told, every
/// block of a story has a moment that plays it, and every thing that can be picked up lies in a stage that opens.
/// Tables and files that do not read are left to the checks that read them.
/// </summary>
public sealed class CampaignCheck : IContentCheck
{
    public string Name => "campaign";

    public IEnumerable<ContentError> Run(IPlatform platform) => Faults(platform.Data);

    public static List<ContentError> Faults(IDataFolder data)
    {
        var errors = new List<ContentError>();
        var table = new StageSettingDatabase();
        var storyTable = new StoryDatabase();
        var collections = new CollectionDatabase();
        // One table that does not load ends the check with no errors, since stages and stories
        // would look unreachable when they were only unread.
        if (!table.LoadCsv(data.ReadText(GoogleDataController.StagesFile), GoogleDataController.StagesFile)
            || !storyTable.LoadCsv(data.ReadText(GoogleDataController.StoriesFile), GoogleDataController.StoriesFile)
            || !collections.LoadCsv(data.ReadText(GoogleDataController.CollectionsFile), GoogleDataController.CollectionsFile))
            return errors;
        var binder = StageBuilder.Binder();
        // Keyed by scene name. A file that does not bind keeps its key with a null value, so it
        // must still open but holds nothing.
        var files = data.List(StageBuilder.Folder, ".yaml").ToDictionary(path => System.IO.Path.GetFileNameWithoutExtension(path) ?? path,
            path => binder.BindFile<StageFile>(data, path).Value);
        var atlas = SpriteAtlas.Open(data);
        var storyBinder = StoryContent.Binder(name => atlas.Get(name));
        var storyFiles = data.List(StoryContent.Folder, ".yaml")
            .Select(path => (path, story: storyBinder.BindFile<StoryFile>(data, path).Value))
            .Where(s => s.story != null).ToDictionary(s => s.path, s => s.story!);
        StoryFile? Camp(string hero) => storyFiles.GetValueOrDefault(CampPath(hero));

        // The constructor plays to the end, so won, told and heroes are final from here on. A
        // story with id X needs the block X_0 in its hero's file.
        var campaign = new CampaignOpening(
            (table.datas ?? []).Select(r => new CampaignOpening.Stage(r, files.GetValueOrDefault(r.sceneName))),
            storyTable.datas ?? [], (hero, story) => Camp(hero)?.blocks.ContainsKey(story.id + "_0") ?? false,
            UIMapLayout.Lines);

        // The camp aside, only stages with a table row can be won, so a stage file without a row
        // is reported here too.
        foreach (var scene in files.Keys.Append(nameof(SRScenes.Stage_Credit)).Where(s => !campaign.won.Contains(s)))
            errors.Add(new ContentError(GoogleDataController.StagesFile, 0, 0, $"nothing in the campaign ever opens {scene}"));
        foreach (var story in storyTable.datas ?? [])
            if (campaign.WhyNot(story) is { } why && !campaign.told.Contains(story.id))
                errors.Add(new ContentError(GoogleDataController.StoriesFile, 0, 0, $"the camp story {story.id} is never told: {why}"));
        // Takes every stage won rather than campaign.things, which leaves out stages whose wins do
        // not lead back to camp.
        var given = (table.datas ?? []).Where(r => campaign.won.Contains(r.sceneName))
            .SelectMany(r => new CampaignOpening.Stage(r, files.GetValueOrDefault(r.sceneName)).things).ToHashSet();
        foreach (var kind in collections.datas ?? [])
            if (!given.Contains(kind.collectionType.ToString()))
                errors.Add(new ContentError(GoogleDataController.CollectionsFile, 0, 0, $"no stage that opens gives the {kind.collectionType}"));

        foreach (var (path, story) in storyFiles)
            foreach (var block in Unplayed(path, story, files, campaign, data))
                errors.Add(new ContentError(path, 0, 0, block));
        return errors;
    }

    static string CampPath(string hero) =>
        Enum.TryParse<CharacterDataKey>(hero, out var key) ? CampStoryFiles.PathOf(key) : "";

    /// <summary>Each block of the story that nothing plays: no moment of the game asks for it and no block calls it.</summary>
    static IEnumerable<string> Unplayed(string path, StoryFile story, Dictionary<string, StageFile?> stages, CampaignOpening campaign, IDataFolder data)
    {
        // A call counts from any block of this story, even one that is itself never played.
        var called = story.blocks.Values.SelectMany(b => b).OfType<Call>().Select(c => c.target).ToHashSet();
        Func<string, bool> asked;
        var name = path[(StoryContent.Folder.Length + 1)..];
        // The cast to a nullable key makes a path that is no hero's come out as null; without it
        // FirstOrDefault would give the enum's zero value and the file would pass for a camp
        // story.
        var campOf = Enum.GetValues<CharacterDataKey>().Where(k => CampStoryFiles.PathOf(k) == path).Select(k => (CharacterDataKey?)k).FirstOrDefault();
        if (campOf != null)
            asked = block => CampPart(block, campaign, story);
        else if (name == DieStoryScene.File)
        {
            var records = CharacterDataFile.Load(data).Value?.records ?? [];
            // Those whose deaths can be told: the units of stages that open and the heroes who can
            // join.
            var cast = stages.Where(s => campaign.won.Contains(s.Key)).SelectMany(s => s.Value?.units ?? []).Select(u => u.@is)
                .Concat(campaign.heroes).ToHashSet();
            var deaths = records.Where(r => cast.Contains(r.name)).Select(DieStorysController.GetDieStoryBlockName).ToHashSet();
            asked = deaths.Contains;
        }
        else if (name == CreditStoryController.StoryFile)
            asked = block => block is CreditStoryController.EndGameBlock or CreditStoryController.FinalStoryBlock;
        else
        {
            var tellers = stages.Where(s => s.Value?.story + ".yaml" == name).ToList();
            if (tellers.Count == 0)
            {
                yield return "no stage tells this story";
                yield break;
            }
            if (tellers.All(t => !campaign.won.Contains(t.Key))) yield break; // the stage's own fault says it
            // Once one teller opens, the events of all the tellers count, also those of stages
            // that stay shut.
            var events = tellers.SelectMany(t => t.Value!.events.Where(e => e.hasStoryBlock).Select(e => t.Value.NameOf(e))).ToHashSet();
            foreach (var missing in events.Where(e => !story.blocks.ContainsKey(e)))
                yield return $"the event {missing} tells the block {missing}, which the story lacks";
            asked = block => block is StoryController.STAGE_ENTRY or StoryController.STAGE_END || events.Contains(block);
        }
        foreach (var block in story.blocks.Keys.Where(b => !asked(b) && !called.Contains(b)))
            yield return $"the block {block} is never played";
    }

    /// <summary>A camp story's part plays when its story is told and the parts before it are there too.</summary>
    static bool CampPart(string block, CampaignOpening campaign, StoryFile story)
    {
        var id = CampStoryController.GetStoryIdByBlockName(block);
        // For a block ending in _2 the story must be told and also have parts 0 and 1; part 0
        // needs only the telling. A block with no number after its last underscore never counts as
        // played here.
        if (!int.TryParse(block[(block.LastIndexOf('_') + 1)..], out var part) || !campaign.told.Contains(id)) return false;
        return Enumerable.Range(0, part).All(i => story.blocks.ContainsKey(CampStoryController.GetBlockNameByStoryID(id, i)));
    }
}
