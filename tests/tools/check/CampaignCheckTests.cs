/*
 * Tests how the campaign opens up, in two ways. Small campaigns put together by Stage, Story and
 * Play go straight to CampaignOpening, whose won, told, Opens and WhyNot are compared with what
 * the given rewards and lines allow. The game's own content goes through CampaignCheck.Faults,
 * with one file changed or added for each broken case, which must bring up the expected fault, and
 * then untouched, when no fault may come up.
 */
using Tarnwick.Tests.Game.Core.Data;
using Tarnwick.Tools;
using static Tarnwick.Tests.Game.Core.Data.ContentWith;

namespace Tarnwick.Tests.Tools.Check;

public class CampaignCheckTests
{
    /// <summary>
    /// Each word in things becomes a spot of its own holding one collection, so "PoliceNote" gives
    /// one spot and no words give none. A word must be the name of a CollectionType, or Enum.Parse
    /// throws.
    /// </summary>
    static CampaignOpening.Stage Stage(string scene, string next = "", string[]? rewards = null, string things = "") =>
        new(new StageSettingData { sceneName = scene, nextScene = next, rewardScenes = rewards ?? [] },
            new StageFile
            {
                spots = [.. things.Split(' ', StringSplitOptions.RemoveEmptyEntries)
                .Select(t => new StageSpot { with = [new MapCollectionBase { collectionType = Enum.Parse<CollectionType>(t) }] })]
            });

    static StoryData Story(string id, string requiredItem = "", string requiredStage = "", string rewardScene = "") =>
        new() { id = id, dstCharacterKey = nameof(CharacterDataKey.CharData_HeroMaxson), requiredItem = requiredItem, requiredStage = requiredStage, rewardScene = rewardScene };

    /// <summary>The tutorial leads on to a first stage; back in camp, the map's lines lead on from what is won.</summary>
    static CampaignOpening Play(CampaignOpening.Stage[] more, StoryData[]? stories = null, params (string, string)[] lines) =>
        new([new(new StageSettingData { sceneName = ConstValue.STAGE_CAMP }, null), Stage(ConstValue.STAGE_TUTORIAL, "First"), .. more],
            stories ?? [], (_, _) => true, [(ConstValue.STAGE_CAMP, "First"), .. lines]);

    [Fact]
    public void A_stage_opens_when_it_is_found_and_a_line_joins_it_to_a_won_one()
    {
        // First finds both Found and Unlined, while the lines run from camp to First, First to
        // Found and Found to Lined. Only Found has a reward and a line together; the other two
        // have one each and must stay shut.
        var campaign = Play([Stage("First", rewards: ["Found", "Unlined"]), Stage("Found"), Stage("Unlined"), Stage("Lined")],
            null, ("First", "Found"), ("Found", "Lined"));
        // The lists are compared in order, so this also holds the sequence in which the stages are
        // won.
        Assert.Equal(["Stage_Camp", "Stage_Tutorial", "First", "Found"], campaign.won);
        Assert.False(campaign.Opens("Unlined")); // found, but no line leads there
        Assert.False(campaign.Opens("Lined")); // on a line, but never found
    }

    [Fact]
    public void A_camp_story_opens_what_it_rewards_once_its_thing_has_been_picked_up()
    {
        // Winning First gives the PoliceNote that the story Note requires; telling the story in
        // camp finds Side, and the line from First to Side then lets it open. Without either the
        // story or the line Side would stay shut.
        var campaign = Play([Stage("First", things: "PoliceNote"), Stage("Side")], [Story("Note", requiredItem: "PoliceNote", rewardScene: "Side")],
            ("First", "Side"));
        Assert.Contains("Side", campaign.won);
        Assert.Contains("Note", campaign.told);
    }

    [Fact]
    public void What_is_won_on_the_road_to_the_end_is_never_talked_of_in_camp()
    {
        // Each stage names the next, so First, Last and Stage_Credit follow one another with no
        // return to camp, which is where a story that waits for Last would be told.
        var campaign = Play([Stage("First", "Last"), Stage("Last", nameof(SRScenes.Stage_Credit)),
            new(new StageSettingData { sceneName = nameof(SRScenes.Stage_Credit) }, null)], [Story("Late", requiredStage: "Last")]);
        Assert.Contains(nameof(SRScenes.Stage_Credit), campaign.won);
        Assert.Equal("Last is never won before a night in camp", campaign.WhyNot(Story("Late", requiredStage: "Last")));
    }

    /// <summary>
    /// Each row holds a label, the files that replace or join the content as path and text, and a
    /// part of the fault expected. Edited takes a path, a piece of that file's text and what to put
    /// in its place; the last row gives a whole new file instead. Renaming Maxson_Msg00_1 to
    /// Maxson_Msg00_2, for example, leaves a gap in the numbering, and the part after the gap is
    /// reported as never played.
    /// </summary>
    public static TheoryData<string, (string, string)[], string> Broken => new()
    {
        { "a stage no win finds", [Edited("tables/stages.csv", "Stage_Leo,\"Coin,1\"", ",\"Coin,1\"")],
            "tables/stages.csv: nothing in the campaign ever opens Stage_Leo" },
        { "a story whose thing lies nowhere", [Edited("tables/stages.csv", "Coin,1;Msg00,1", "Coin,1")],
            "tables/stories.csv: the camp story Maxson_Msg00 is never told: no stage that opens gives the Msg00" },
        { "a note no stage gives", [Edited("tables/stages.csv", "Coin,1;Msg00,1", "Coin,1")],
            "tables/collections.csv: no stage that opens gives the Msg00" },
        { "a story's part after a gap", [Edited("stories/camp/maxson.yaml", "Maxson_Msg00_1:", "Maxson_Msg00_2:")],
            "stories/camp/maxson.yaml: the block Maxson_Msg00_2 is never played" },
        { "a stage story's block nothing asks for", [Edited("stories/Stage_Leo.yaml", "  StageEnd:", "  Aside:\n    - !Wait { duration: 1 }\n  StageEnd:")],
            "stories/Stage_Leo.yaml: the block Aside is never played" },
        { "an event's story block that is missing", [Edited("stages/Stage_SaveDoc.yaml", "name: MoreFromTheMill", "name: MoreFromTheYard")],
            "the event MoreFromTheYard tells the block MoreFromTheYard, which the story lacks" },
        { "a death scene for someone in no stage", [Edited("stories/DieStorys.yaml", "blocks:\n", "blocks:\n  Stranger:\n    - !Wait { duration: 1 }\n")],
            "stories/DieStorys.yaml: the block Stranger is never played" },
        { "a story file no stage tells", [("stories/Stage_Nowhere.yaml", "id: Nowhere\nblocks:\n  StageEntry:\n    - !Wait { duration: 1 }\n")],
            "stories/Stage_Nowhere.yaml: no stage tells this story" },
    };

    [Theory]
    [MemberData(nameof(Broken))]
    public void Content_the_campaign_never_reaches_is_a_fault(string what, (string, string)[] files, string fault)
    {
        var faults = CampaignCheck.Faults(new ContentWith(files)).Select(e => e.ToString()).ToList();
        // One matching fault is enough, because a single edit can break several things: dropping
        // Msg00 from the stage table leaves a story untold and a note no stage gives, and two rows
        // look for one of these each.
        Assert.True(faults.Any(f => f.Contains(fault)), $"{what}: expected '{fault}', found: {string.Join("; ", faults)}");
    }

    [Fact]
    public void The_game_as_written_opens_every_stage_and_tells_every_story()
    {
        Assert.Empty(CampaignCheck.Faults(new ContentFolder()).Select(e => e.ToString()));
    }
}
