/*
 * Runs single story commands from short YAML blocks and checks whether the story goes on, waits or
 * skips. Most blocks end in a SetVariable that raises a flag, so Reached tells if the player got
 * past the command under test. StoryBench supplies the flowchart, the party and the fake stage and
 * camera; a test sets these up, plays the block, steps some frames and reads the flag, the log or
 * the fakes. Heroes are put in the party, killed or made hopeless before the block is played,
 * since the commands look at that state as they run.
 */
using Tarnwick.Engine;
using Tarnwick.Tests.Game.Core.App;

namespace Tarnwick.Tests.Game.Camp.Story;

public class NarrativeCommandTests
{
    /// <summary>
    /// Goes in front of the blocks as the head of the story file. Both flags start false, so a true
    /// one can come only from a SetVariable that ran.
    /// </summary>
    const string Flag = "variables: { reached: false, yes: false }\n";

    /// <summary>
    /// A variable that is not declared reads as false, so a misspelt name looks like a story that
    /// never got there.
    /// </summary>
    static bool Reached(StoryBench bench, string variable = "reached") => bench.Flowchart.GetVariable(variable)?.AsBool == true;

    [Fact]
    public void Every_command_goes_on_when_its_target_clip_row_or_screen_is_missing()
    {
        using var bench = new StoryBench("""
            Lost_1:
              - !EnableEventVCM { target: Nobody, useZoomIn_orthographicSize: true }
              - !PlayTimeline { director: NoCut }
              - !EndTimeline { director: NoCut }
              - !EnableVCM { vcm: NoCamera }
              - !DisableVCM { vcm: NoCamera }
              - !CustomPlaySound { soundClip: NoSuchSound, waitUntilFinished: true }
              - !CustomPlayBGM { clip: NoSuchPiece }
              - !ShowUINewMapPoint {}
              - !ShowUINewItem { showCollectionType: Radio }
              - !FreeUINewItem {}
              - !GetNewItem { getItemType: Can }
              - !ChangeStageBGM { bgm: dread }
              - !ShowDialogBackground { duration: 0.2 }
              - !HideDialogBackground { duration: 0.2 }
              - !BackToVCM { duration: 0.3 }
              - !SetVariable { variable: reached, value: true }
            """, Flag);
        // A can held before: the item card has nothing new to show, so it does not wait for a click.
        bench.Player.AddOwnCollections("Can", 0);
        bench.story.PlayBlock("Lost_1", null);
        // The three durations add up to 0.7 s, or 42 frames, so 60 are enough even if they run one
        // after another.
        bench.Steps(60);
        Assert.True(Reached(bench));
        Assert.Equal(1, bench.Player.GetCollections("Can"));
        Assert.Equal(["dread"], bench.stage.music);
        Assert.True(bench.camera.playerOn);
        // Going on is not enough: each absent thing must also be logged. The last entry shows that
        // the map point command looks for the story Lost, the block name Lost_1 without its
        // number.
        foreach (var missing in new[] { "target is null", "PlayTimeline direct is null", "EndTimeline direct is null",
                     "no virtual camera on an object called NoCamera", "no story sound called NoSuchSound",
                     "no music called NoSuchPiece", "[ShowUINewMapPoint] Fail, StoryData no Find: Lost" })
            Assert.True(bench.game.Count(missing) > 0, missing);
    }

    /// <summary>
    /// Each row has a label, a setup and whether the line is spoken. The label is more than a name:
    /// the test searches it for "survivor test off" and "despair test on" to set the command's
    /// options, so rewording one can change what is tested.
    /// </summary>
    public static TheoryData<string, Action<StoryBench>, bool> Gates => new()
    {
        { "alive", b => b.Player.AddCharacter(CharacterDataKey.CharData_HeroLeo), true },
        { "never met", _ => { }, false },
        { "died in an earlier stage", b => Dead(b), false },
        { "died earlier, survivor test off", b => Dead(b), true },
        { "lies dead on this stage", b => DeadOnStage(b), false },
        { "hopeless, despair test on", b => Hopeless(b), false },
        { "hopeless, despair test off", b => Hopeless(b), true },
    };

    static void Dead(StoryBench b)
    {
        b.Player.AddCharacter(CharacterDataKey.CharData_HeroLeo);
        b.Player.SetCharacterDie(CharacterDataKey.CharData_HeroLeo);
    }

    /// <summary>
    /// The saved record still has Leo alive; it is his unit in the stage's hero camp that is dead.
    /// The line is withheld only if the command looks at the stage as well as the record.
    /// </summary>
    static void DeadOnStage(StoryBench b)
    {
        b.Player.AddCharacter(CharacterDataKey.CharData_HeroLeo);
        var unit = CharacterBase.CreateCharacter(new CharacterData { name = "CharData_HeroLeo", tag = SRTags.Camp_Hero },
            new SceneObject("Units").transform, true, 1);
        (unit.isInit, unit.isDead) = (true, true);
        b.stage.campGroups.GetCampGroup(SRTags.Camp_Hero)!.characters.Add(unit);
    }

    /// <summary>
    /// Leo must be added first, as GetCharacterInfo is used here without a null check.
    /// </summary>
    static void Hopeless(StoryBench b)
    {
        b.Player.AddCharacter(CharacterDataKey.CharData_HeroLeo);
        b.Player.GetCharacterInfo(CharacterDataKey.CharData_HeroLeo)!.isHopeless = true;
    }

    [Theory]
    [MemberData(nameof(Gates))]
    public void A_heros_line_is_spoken_only_by_the_living_and_when_asked_the_hopeful(string when, Action<StoryBench> set, bool spoken)
    {
        // With neither phrase in the label, the survivor test is on and the despair test off.
        bool survivorTest = !when.Contains("survivor test off"), despairTest = when.Contains("despair test on");
        // Two dollar signs make double braces the inserted values and leave YAML's single braces
        // as text. The booleans are lowered because C# writes True where the YAML has true.
        using var bench = new StoryBench($$"""
            Talk:
              - !SayExtension { id: 1, character: Father, validateSurvive: {{survivorTest.ToString().ToLowerInvariant()}}, disactiveInHopeless: {{despairTest.ToString().ToLowerInvariant()}}, text: "Aggie kept the boiler on." }
              - !SetVariable { variable: reached, value: true }
            """, StoryBench.Characters + Flag);
        set(bench);
        bench.story.PlayBlock("Talk", null);
        bench.Steps(3);
        // A spoken line waits for a tap, so the flag behind it stays false; a withheld one lets
        // the story reach the flag within the three steps. The two results must therefore be
        // opposites.
        Assert.Equal(spoken, bench.Shown == "Aggie kept the boiler on.");
        Assert.Equal(!spoken, Reached(bench));
    }

    /// <summary>
    /// An empty list holds, as nobody in it fails. Leo and Jill together fail even with Leo alive,
    /// because Jill never joined.
    /// </summary>
    [Theory]
    [InlineData("[]", false, true)]
    [InlineData("[CharData_HeroLeo]", false, true)]
    [InlineData("[CharData_HeroLeo, CharData_HeroJill]", false, false)]
    [InlineData("[CharData_HeroLeo]", true, false)]
    public void Survival_tests_need_every_named_hero_in_the_party_and_alive(string keys, bool leoDead, bool holds) =>
        Assert.Equal(holds, HoldsWithLeo("!IfSurvive { survivorCharKeys: " + keys + " }", leoDead));

    /// <summary>Whether the test opens its branch in a party that has Leo, alive or dead, and no one else.</summary>
    static bool HoldsWithLeo(string test, bool leoDead)
    {
        // With one dollar sign a brace opens an inserted value, so the YAML braces are themselves
        // inserted as strings. The flag stands between the test and End, and is skipped when the
        // test fails.
        using var bench = new StoryBench($"""
            Test:
              - {test}
              - !SetVariable {"{"} variable: yes, value: true {"}"}
              - !End {"{}"}
            """, Flag);
        bench.Player.AddCharacter(CharacterDataKey.CharData_HeroLeo);
        if (leoDead) bench.Player.SetCharacterDie(CharacterDataKey.CharData_HeroLeo);
        bench.story.PlayBlock("Test", null);
        bench.Steps(1);
        return Reached(bench, "yes");
    }

    /// <summary>
    /// One dead hero is enough here, unlike the survival test: Phoebe, never met, and Leo, dead,
    /// hold together. An empty list does not hold, since it names no one who died.
    /// </summary>
    [Theory]
    [InlineData("[CharData_HeroLeo]", true, true)]
    [InlineData("[CharData_HeroLeo]", false, false)]
    [InlineData("[CharData_HeroPhoebe]", false, false)]
    [InlineData("[CharData_HeroPhoebe, CharData_HeroLeo]", true, true)]
    [InlineData("[]", true, false)]
    public void Death_tests_hold_for_a_hero_who_joined_and_died_not_for_one_never_met(string keys, bool leoDead, bool holds) =>
        Assert.Equal(holds, HoldsWithLeo("!IfDied { deadCharKeys: " + keys + " }", leoDead));

    [Fact]
    public void A_cut_that_stops_early_moves_the_story_on_in_that_frame_once()
    {
        using var bench = new StoryBench("""
            Cut:
              - !PlayTimeline { director: BusArrives }
              - !SetVariable { variable: reached, value: true }
            """, Flag);
        var cut = new SceneObject("BusArrives").AddComponent<TimelinePlayer>();
        // Ten seconds are 600 frames, so after 30 the cut is far from its own end and only Stop
        // can release the story.
        cut.timeline = new Timeline { duration = 10 };
        // Starts switched off, so the later check shows that the command itself turns the object
        // on.
        cut.sceneObject.SetActive(false);
        bench.story.PlayBlock("Cut", null);
        bench.Steps(30);
        Assert.True(cut.sceneObject.activeSelfValue);
        Assert.False(Reached(bench));
        cut.Stop();
        bench.Steps(1);
        Assert.True(Reached(bench));
        Assert.False(bench.Flowchart.FindBlock("Cut")!.Commands.OfType<PlayTimeline>().Single().isDirectPlaying);
    }

    [Fact]
    public void A_sound_that_is_waited_for_holds_the_story_for_its_length()
    {
        using var bench = new StoryBench("""
            Knock:
              - !CustomPlaySound { soundClip: LongKnock, waitUntilFinished: true }
              - !SetVariable { variable: reached, value: true }
            """, Flag);
        // 2500 samples at 1000 a second last 2.5 s, or 150 frames. The story must still be held
        // after 148 and have gone on after 151.
        var clip = new Tarnwick.Engine.Audio.AudioClip("LongKnock", 1000, 1, new float[2500]);
        bench.Root.audioCtrl!.sfxStoryDB.Add(new AudioLinker("LongKnock", clip));
        bench.story.PlayBlock("Knock", null);
        bench.Steps(148);
        Assert.False(Reached(bench));
        bench.Steps(3);
        Assert.True(Reached(bench));
    }

    [Fact]
    public void A_map_point_already_found_is_not_announced()
    {
        using var bench = new StoryBench("""
            BobNote_1:
              - !ShowUINewMapPoint {}
              - !SetVariable { variable: reached, value: true }
            """, Flag);
        var tables = GoogleDataController.instance!;
        tables.storyDB.datas!.Add(new StoryData { id = "BobNote", rewardScene = "Stage_Hotel" });
        // Old rows for this stage go first, so the lookup can find no other than the one added
        // next.
        tables.stageSettingDB.datas!.RemoveAll(s => s.sceneName == "Stage_Hotel");
        tables.stageSettingDB.datas.Add(new StageSettingData { sceneName = "Stage_Hotel", titleLocalKey = "Title_Hotel" });
        var shown = new List<string>();
        bench.Root.uiRootCtrl!.storyMapPoint = new MapPointProbe(shown);

        bench.story.PlayBlock("BobNote_1", null);
        bench.Steps(1);
        Assert.Single(shown);
        Assert.True(Reached(bench));

        // The first run left the flag true, so it is lowered again; otherwise the check after the
        // second run would prove nothing.
        bench.Flowchart.SetVariable("reached", StoryValue.Of(false));
        bench.Player.AddFoundStage("Stage_Hotel");
        bench.story.PlayBlock("BobNote_1", null);
        bench.Steps(1);
        Assert.Single(shown);
        Assert.True(Reached(bench));
        Assert.Equal(1, bench.game.Count("[ShowUINewMapPoint] Stage 己經找過到過: Stage_Hotel"));
    }

    /// <summary>
    /// Notes the title and closes at once, so the command's wait ends in the same call and one step
    /// is enough. The list belongs to the test, which counts the announcements in it.
    /// </summary>
    sealed class MapPointProbe(List<string> shown) : IStoryMapPoint
    {
        public void Show(string title, Action onClose)
        {
            shown.Add(title);
            onClose();
        }
    }
}
