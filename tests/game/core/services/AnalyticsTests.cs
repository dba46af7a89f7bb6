/*
 * Checks what the analytics controller appends to analytics.jsonl, where each line is one JSON
 * object with an event name and a data object. The first test calls the controller directly after
 * filling the player record, and the others play a stage or a camp day and read what the game sent
 * by itself. Events parses the file and Names filters the event names by prefix, both keeping the
 * order in which the lines were written.
 */
using System.Text.Json;
using Tarnwick.Desktop;
using Tarnwick.Tests.Game.Battle.Stage;
using Tarnwick.Tests.Game.Camp;
using Tarnwick.Tests.Game.Core.App;
using static Tarnwick.CharacterDataKey;

namespace Tarnwick.Tests.Game.Core.Services;

public class AnalyticsTests
{
    [Fact]
    public void Events_go_to_the_analytics_file_with_their_names_and_data()
    {
        using var host = GameStart.Boot();
        var analytics = AnalyticsController.instance!;
        var player = host.Root().saveManager.playerInfo;
        player.lastCompleteStage = ConstValue.STAGE_TUTORIAL;
        player.survivalDay = 3;
        player.playingTime = 5_000_000_000L;
        player.AddOwnCollections(CollectionType.Can, 4);
        // Three heroes join, two go hungry and one of the hungry dies. The dead one drops out of
        // both counts, which is why LIFE is 2 and HUNG is 1 below.
        foreach (var hero in new[] { CharacterDataKey.CharData_HeroMaxson, CharacterDataKey.CharData_HeroDoc, CharacterDataKey.CharData_HeroLeo })
            player.AddCharacter(hero);
        player.UpdateCharacterIsHungry(CharacterDataKey.CharData_HeroDoc, true);
        player.UpdateCharacterIsHungry(CharacterDataKey.CharData_HeroLeo, true);
        player.SetCharacterDie(CharacterDataKey.CharData_HeroLeo);

        analytics.SendStageStart("Stage_SaveDoc");
        analytics.SendUndoThisRound("Stage_SaveDoc");
        analytics.SendCampStart();
        // The camp events build their name from a prefix and lastCompleteStage as it stands when
        // they are sent. Clearing it between the two calls leaves the second with its prefix
        // alone.
        player.lastCompleteStage = "";
        analytics.SendCampEnd();

        var lines = host.Platform.AppendedFiles.Lines("analytics.jsonl").Select(l => JsonDocument.Parse(l).RootElement).ToArray();
        Assert.Equal(["level_start", "UndoThisRound", "CaS_Stage_Tutorial", "CaE_"], lines.Select(l => l.GetProperty("event").GetString()));
        Assert.Equal("Stage_SaveDoc", lines[0].GetProperty("data").GetProperty("level_name").GetString());
        Assert.Equal("Stage_SaveDoc", lines[1].GetProperty("data").GetProperty("stageName").GetString());
        var camp = lines[2].GetProperty("data");
        Assert.Equal(2, camp.GetProperty("LIFE").GetInt32());
        Assert.Equal(1, camp.GetProperty("HUNG").GetInt32());
        Assert.Equal(4, camp.GetProperty("FOOD").GetInt32());
        Assert.Equal(3, camp.GetProperty("DAY").GetInt32());
        // Five billion does not fit in 32 bits, so this also shows that the playing time is
        // written at full width.
        Assert.Equal(5_000_000_000L, camp.GetProperty("TIME").GetInt64());
        Assert.True(host.Log.Contains("[Analytics] SendStageStart: Stage_SaveDoc"));
        // The controller has to be ready before the player record is loaded; the order of the two
        // log lines is what proves it.
        Assert.True(host.IndexOf("[Analytics] Init") < host.IndexOf("LoadFile: PlayerInfo"));
    }

    /// <summary>
    /// Reads the whole file again on each call, so it can be polled while the game is still
    /// running.
    /// </summary>
    static JsonElement[] Events(WindowlessHost host) =>
        [.. host.Platform.AppendedFiles.Lines("analytics.jsonl").Select(l => JsonDocument.Parse(l).RootElement)];

    /// <summary>
    /// The prefixes are compared ordinally; "level_" takes in the start as well as both endings.
    /// </summary>
    static string[] Names(WindowlessHost host, params string[] kinds) =>
        [.. Events(host).Select(e => e.GetProperty("event").GetString()!).Where(n => kinds.Any(k => n.StartsWith(k, StringComparison.Ordinal)))];

    [Theory]
    [InlineData(true, "level_complete")]
    [InlineData(false, "level_fail")]
    public void A_stage_reports_its_fresh_start_but_not_its_continuation_and_then_how_it_ended(bool win, string ending)
    {
        using var play = new StagePlay();
        // The action comes before the restart so that there is progress to continue from. The
        // restarted stage must not send a second level_start.
        play.Act(2, 2, 4, 2);
        play.Restart();
        Assert.Equal(["level_start"], Names(play.host, "level_"));
        if (win) play.stage.Win();
        else play.stage.Lose();
        // Winning or losing is not reported at once, so it steps until a second level event is in
        // the file, 600 steps at most.
        play.host.StepUntil(() => Names(play.host, "level_").Length == 2, 60 * 10, "the end of the stage");
        Assert.Equal(["level_start", ending], Names(play.host, "level_"));
        Assert.All(Events(play.host).Where(e => e.GetProperty("event").GetString()!.StartsWith("level_", StringComparison.Ordinal)),
            e => Assert.Equal(StagePlay.Scene, e.GetProperty("data").GetProperty("level_name").GetString()));
    }

    [Fact]
    public void A_new_day_in_camp_reports_its_start_after_the_food_is_shared_out_and_its_end_after_the_hunger()
    {
        // In each tuple the number is the hero's health and the flag says whether the hero is
        // hungry: Maxson has one health left and is hungry, Doc has three and is not.
        var player = CampGame.Player(0, true, (CharData_HeroMaxson, 1, true), (CharData_HeroDoc, 3, false));
        player.lastCompleteStage = ConstValue.STAGE_TUTORIAL;
        using var game = new CampGame(player);
        game.WaitForTalk();
        Assert.Equal(["CaS_Stage_Tutorial", "CaE_Stage_Tutorial"], Names(game.host, "CaS", "CaE"));
        // The camp's start and end are the last two lines of the file, so they are taken from the
        // back, whatever was logged before them.
        var (start, end) = (Events(game.host)[^2].GetProperty("data"), Events(game.host)[^1].GetProperty("data"));
        Assert.Equal(4, start.GetProperty("DAY").GetInt32());
        Assert.Equal((2, 1), (start.GetProperty("LIFE").GetInt32(), start.GetProperty("HUNG").GetInt32()));
        // The hungry hero at one health starved and counts in neither; the other only lost health.
        Assert.Equal((1, 0), (end.GetProperty("LIFE").GetInt32(), end.GetProperty("HUNG").GetInt32()));
    }
}
