/*
 * Plays camp stories in a windowless game by clicking survivors, then checks the lines spoken and
 * what the store keeps about them. Game plants a LineRecorder before the camp starts, and Recorder
 * points the camp's flowcharts at it once the camp is up, so WaitForTalk comes before both
 * Recorder and the clicks. Tests that need the real dialog box, or their own change before the
 * camp starts, build CampGame directly.
 */
using Tarnwick.Engine;
using static Tarnwick.CharacterDataKey;

namespace Tarnwick.Tests.Game.Camp;

/// <summary>Keeps the lines the stories say, and reads each one at once.</summary>
sealed class LineRecorder : SayDialog
{
    public readonly List<string> lines = [];

    public override void Say(SayLine line, Action? onComplete, object? by = null)
    {
        lines.Add(line.text);
        // Completing inside the call lets the flowchart run on with no click to advance it, which
        // is why tests can read a part's lines as soon as Click returns.
        onComplete?.Invoke();
    }
}

public class CampStoryTests
{
    static PlayerInfo AfterMillStreet(params (CharacterDataKey, int, bool)[] heroes)
    {
        // With newDay false there is no food to share out, so the camp comes to Talk without
        // changing the health given here.
        var player = CampGame.Player(0, false, heroes);
        player.AddFoundStage(ConstValue.STAGE_SAVE_DOC);
        player.CompleteStage(ConstValue.STAGE_SAVE_DOC, false);
        return player;
    }

    /// <summary>The camp's flowcharts speak into the recorder instead of the game's dialog box.</summary>
    static LineRecorder Recorder(CampGame game)
    {
        var recorder = game.host.Host.Find<LineRecorder>()!;
        // Only flowcharts that exist at this moment are redirected. Calling it again is harmless:
        // it finds the same recorder with its earlier lines kept, so indexes into lines count from
        // the start of the test.
        foreach (var flowchart in game.host.Host.FindAll<Flowchart>()) flowchart.sayDialog = recorder;
        return recorder;
    }

    /// <summary>
    /// The callback runs before StartGame on every Continue, hence the check that keeps a second
    /// recorder from being added.
    /// </summary>
    static CampGame Game(PlayerInfo player) =>
        new(player, g => { if (g.host.Host.Find<LineRecorder>() == null) new SceneObject("Lines").AddComponent<LineRecorder>(); });

    [Fact]
    public void A_story_in_three_parts_takes_three_clicks_and_is_saved_done_after_the_last()
    {
        using var game = Game(AfterMillStreet((CharData_HeroMaxson, 4, false), (CharData_HeroDoc, 3, false)));
        game.WaitForTalk();
        Recorder(game);
        var maxson = game.Figure(CharData_HeroMaxson);
        Assert.True(maxson.campSymbol!.IsShown);
        Assert.Equal(CampSymbolType.Talk, (CampSymbolType)maxson.campSymbol.type);

        game.Click(CharData_HeroMaxson);
        Assert.Equal("Maxson is counting on his fingers again.", Recorder(game).lines[0]);
        game.Click(CharData_HeroMaxson);
        // Two of three parts are heard. The hero may have no stored entry at all yet, and that
        // counts as not done.
        Assert.False(game.stored.campStoryInfos.GetValueOrDefault(CharData_HeroMaxson.ToString())?.IsStoryDone("Maxson_Brakes") ?? false);
        game.Click(CharData_HeroMaxson);
        Assert.Equal("I'd rather it was me.", Recorder(game).lines[^1]);
        Assert.True(game.stored.campStoryInfos[CharData_HeroMaxson.ToString()].IsStoryDone("Maxson_Brakes"));
        // Indexing throws if the key is missing, so this also requires a stored entry for Doc,
        // whose story nobody has clicked.
        Assert.False(game.stored.campStoryInfos[CharData_HeroDoc.ToString()].IsStoryDone("Doc_Coat"));
        // The symbol gets thirty steps to go away; it is not expected to be hidden straight after
        // the last click.
        game.host.Step(30);
        Assert.False(maxson.campSymbol.IsShown);

        // Heard to the end, the story's last part is what a further click tells.
        int before = Recorder(game).lines.Count;
        game.Click(CharData_HeroMaxson);
        // The range keeps only what the fourth click added: the three lines of the last part, not
        // the story from its beginning.
        Assert.Equal(["Nine days I've been telling myself I was right.", "Somebody should tell them why the bus never came.",
            "I'd rather it was me."], Recorder(game).lines[before..]);
        Assert.True(game.camp.IsControlAccess());
    }

    [Fact]
    public void A_story_is_told_in_the_language_chosen_and_in_the_game_s_own_dialog_box()
    {
        // No recorder is planted here, so the flowcharts keep the game's own dialog box and the
        // line has to be waited for.
        using var game = new CampGame(AfterMillStreet((CharData_HeroMaxson, 4, false)), language: ConstValue.LANGUAGE_DE);
        game.WaitForTalk();
        var dialog = game.main.uiRootCtrl!.uiDialogView!;
        Assert.Same(game.camp.storyCtrl, dialog.storyModel);
        game.Click(CharData_HeroMaxson);
        // The label is read only when the writer waits for input, so that the comparison sees the
        // finished line; the wait gives up after 600 frames.
        game.host.StepUntil(() => dialog.isSpeaking && dialog.dialogWriter!.isWaitingForInput, 60 * 10, "Maxson's first line");
        Assert.Equal("Maxson zählt wieder an den Fingern ab.", dialog.storyLabel!.text);
    }

    [Fact]
    public void Leaving_the_camp_marks_a_story_heard_in_part_as_done()
    {
        using var game = Game(AfterMillStreet((CharData_HeroMaxson, 4, false), (CharData_HeroDoc, 3, false)));
        // The next stage is a bare root object, enough for the stage manager to arrive there
        // without any stage being played.
        game.host.Host.Scenes.Register("Stage_PushBox", _ => new SceneObject("PushBoxRoot"));
        game.WaitForTalk();
        game.Click(CharData_HeroDoc);
        // Doc has been clicked once and Maxson not at all, so talks are still open when the camp
        // is left.
        Assert.False(game.camp.IsCompleteAllCharacterTalks());

        game.camp.ExitStage("Stage_PushBox");
        game.host.StepUntil(() => game.main.stageManager!.currentStage?.sceneName == "Stage_PushBox", 300, "the next stage");
        var stories = game.stored.campStoryInfos;
        Assert.True(stories[CharData_HeroDoc.ToString()].IsStoryDone("Doc_Coat"));
        // Leaving also closes a story that was never begun: Maxson was not clicked in this test.
        Assert.True(stories[CharData_HeroMaxson.ToString()].IsStoryDone("Maxson_Brakes"));
        Assert.Equal("Stage_PushBox", game.stored.currentStageName);
    }

    [Fact]
    public void A_death_by_hunger_leaves_its_griever_hopeless_and_weighs_on_everyone_left()
    {
        // With no cans, Jill at health 1 and already hungry dies when the day ends, while Leo and
        // Bob each lose one health and live.
        var player = CampGame.Player(0, true, (CharData_HeroLeo, 4, false), (CharData_HeroJill, 1, true), (CharData_HeroBob, 5, false));
        // The row ties Leo to Jill's death. It is added in the callback because the database
        // exists only after the game's first step, and it must be there before the camp starts.
        using var game = new CampGame(player, g => GoogleDataController.instance!.storyDB.datas!.Add(new StoryData
        {
            id = "Leo_ForJill",
            dstCharacterKey = CharData_HeroLeo.ToString(),
            requiredWhoDead = CharData_HeroJill.ToString(),
            storyType = StoryType.Dead,
        }));
        game.WaitForTalk();

        Assert.True(game.player.GetCharacterInfo(CharData_HeroJill)!.isDie);
        Assert.True(game.player.GetCharacterInfo(CharData_HeroLeo)!.isHopeless);
        Assert.False(game.player.GetCharacterInfo(CharData_HeroBob)!.isHopeless);
        // Both survivors gain one stress for the death, whether or not they have a story about it;
        // only Leo, who has one, turns hopeless.
        Assert.Equal((1, 1), (game.Stored(CharData_HeroLeo).stress, game.Stored(CharData_HeroBob).stress));
        Assert.Equal(CampPose.Camp, game.Figure(CharData_HeroLeo).view!.pose);
        Assert.True(game.Figure(CharData_HeroLeo).view!.sad);
        // The dead leave campCharacters, yet Figure still finds Jill because it searches the
        // scene's objects and not that list.
        Assert.DoesNotContain(game.Figure(CharData_HeroJill), game.camp.campCharacters);

        // A dead figure no longer answers clicks.
        game.Click(CharData_HeroJill);
        Assert.True(game.camp.IsControlAccess());
    }

    /// <summary>Heights above the bubble's tail, in world units: its foot, its middle and near its top.</summary>
    [Theory]
    [InlineData(0.1f)]
    [InlineData(0.4f)]
    [InlineData(0.7f)]
    public void A_click_anywhere_on_a_bubble_plays_the_survivor_s_story(float above)
    {
        using var game = Game(AfterMillStreet((CharData_HeroMaxson, 4, false), (CharData_HeroDoc, 3, false)));
        game.WaitForTalk();
        var lines = Recorder(game);
        var bubble = game.Figure(CharData_HeroDoc).campSymbol!;
        var camera = Camera.Main(game.host.Host)!;
        // The height is added in world units before the conversion, so the click lands at the same
        // place on the bubble whatever the camera's scale.
        game.host.ClickAt(camera.WorldToScreenPoint(bubble.transform.position + new System.Numerics.Vector2(0, above)), 2);
        // Take(1) ignores later lines, so this fails only if nothing was said or the first line is
        // another one.
        Assert.Equal("Doc cleans her pistol with a strip torn from the hem of her coat.", Assert.Single(lines.lines.Take(1)));
    }
}
