/*
 * Checks the scenes played when a camp member dies: which story block belongs to a record, who
 * gets a scene, and what the scene does to speed, camera and controls. AddDieStory queues actions
 * on a VisualActionsCommand, and nothing plays until that command is executed as a routine. The
 * tests take a StoryBench for its fake stage and camera, and Unit makes the one who dies.
 */
using System.Collections;
using Tarnwick.Engine;

namespace Tarnwick.Tests.Game.Camp.Story;

public class DieStoryTests
{
    /// <summary>
    /// Makes a unit straight from a record and sets isInit by hand. The position (4, -2) is away
    /// from the origin, so a camera shot that ignored the unit would be noticed.
    /// </summary>
    static CharacterBase Unit(string record, string tag, string blockName = "")
    {
        var data = new CharacterData { name = record, tag = tag, dieStoryBlockName = blockName };
        var unit = CharacterBase.CreateCharacter(data, new SceneObject("Units").transform, isOriginHero: true, key: 1);
        unit.transform.position = new(4, -2);
        unit.isInit = true;
        return unit;
    }

    /// <summary>
    /// A block name in the record wins. Without one, CharData_HeroLeo gives HeroLeo, and Aggie,
    /// having no underscore, is taken whole.
    /// </summary>
    [Theory]
    [InlineData("CharData_HeroLeo", "", "HeroLeo")]
    [InlineData("CharData_HeroLeo", "Die_Leo", "Die_Leo")]
    [InlineData("Aggie", "", "Aggie")]
    public void A_death_block_is_the_records_own_name_or_the_part_after_its_last_underscore(string record, string own, string block) =>
        Assert.Equal(block, DieStorysController.GetDieStoryBlockName(new CharacterData { name = record, dieStoryBlockName = own }));

    [Fact]
    public void Every_hero_and_neutral_of_the_records_has_a_death_scene()
    {
        using var bench = new StoryBench("");
        var records = CharacterDataFile.Load(bench.game.Host.Platform.Data).Require().records;
        var flowchart = bench.Root.dieStorysCtrl.flowchart!;
        // Gathers the block names that are not found, so a failure lists which scenes are absent.
        var missing = records.Where(r => r.tag is SRTags.Camp_Hero or SRTags.Camp_Npc)
            .Select(DieStorysController.GetDieStoryBlockName).Where(b => !flowchart.HasBlock(b)).ToList();
        Assert.Empty(missing);
    }

    [Fact]
    public void A_death_plays_at_normal_speed_on_a_close_shot_with_controls_shut_and_puts_all_back()
    {
        using var bench = new StoryBench("");
        var dies = bench.Root.dieStorysCtrl;
        var leo = Unit("CharData_HeroLeo", SRTags.Camp_Hero, "Die_Leo");
        // Starts at double speed so that the 1 during the scene and the 2 after it can be told
        // apart.
        bench.game.Host.Time.timeScale = 2;
        var cmd = new VisualActionsCommand();
        dies.AddDieStory(cmd, leo, null);
        var routine = bench.story.StartRoutine(cmd.Execute());

        bench.UntilWaiting();
        Assert.Equal("Tell Aggie I kept the boiler on.", bench.Shown);
        Assert.Equal(1f, bench.game.Host.Time.timeScale);
        Assert.False(bench.stage.cameraOpen || bench.stage.playerOpen);
        var shot = Assert.Single(bench.camera.shots);
        Assert.Equal((leo.transform.position, ConstValue.ZOOMIN_ORTHOGRAPHIC_SIZE, true), (shot.at, shot.size, shot.shot.enabled));

        // Taps when a line waits and otherwise steps one frame, so the loop ends with the routine
        // however many lines the scene has.
        while (routine.IsRunning)
        {
            if (bench.Waiting) bench.Tap();
            else bench.Steps(1);
        }
        Assert.Equal((2f, true, true, false), (bench.game.Host.Time.timeScale, bench.stage.cameraOpen, bench.stage.playerOpen, shot.shot.enabled));
    }

    [Fact]
    public void Zombies_and_items_have_no_death_scene_and_the_death_lesson_follows_only_the_first_death()
    {
        using var bench = new StoryBench("");
        var save = bench.Root.saveManager;
        save.AddGameCheckPoints([GameCheckPoint.TUTE_DEAD]);
        var dies = bench.Root.dieStorysCtrl;
        // An empty routine will do, because the test counts queued actions and never runs them.
        IEnumerator Lesson() { yield break; }

        var cmd = new VisualActionsCommand();
        dies.AddDieStory(cmd, Unit("CharData_ZombieBig", SRTags.Camp_Enemy), Lesson);
        dies.AddDieStory(cmd, Unit("CharData_Crate", SRTags.Camp_Item), Lesson);
        Assert.Empty(cmd.visualActions);

        dies.AddDieStory(cmd, Unit("CharData_HeroDoc", SRTags.Camp_Hero, "Die_Doc"), Lesson);
        // The first death queues the scene and the lesson, which makes 2, and marks the lesson
        // done. The driver's death then adds its scene alone, which makes 3.
        Assert.Equal((2, CommandWaitRate.Wait), (cmd.visualActions.Count, cmd.nextCmdWaitRate));
        Assert.True(save.HasCheckPoint(GameCheckPoint.TUTE_DEAD_DONE));

        dies.AddDieStory(cmd, Unit("CharData_NpcDriver", SRTags.Camp_Npc, "Die_Driver"), Lesson);
        Assert.Equal(3, cmd.visualActions.Count);
    }

    [Fact]
    public void Without_a_stage_a_death_story_is_logged_and_ends()
    {
        using var bench = new StoryBench("");
        // Undoes the InitOnStage made by the bench. The story must then end at its first MoveNext,
        // so a caller running it is not held up.
        bench.Root.dieStorysCtrl.FreeOnStage();
        bench.game.ExpectError("no Init, but PlayDieStory");
        var run = bench.Root.dieStorysCtrl.PlayDieStory(Unit("CharData_HeroDoc", SRTags.Camp_Hero));
        Assert.False(run.MoveNext());
        Assert.False(bench.Root.dieStorysCtrl.IsShowTutorialDead());
    }
}
