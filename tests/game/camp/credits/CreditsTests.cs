/*
 * Plays the end credits on a windowless game, from the title's Credit button and after the last
 * stage, and checks the rows, the ending's lines and the moving landscape. Each test boots its own
 * game and moves it on by frames, 60 to the second, with clicks in between. Row serves the waits
 * that poll for the credit view, Credits fetches the controller once it must exist, and ReadStory
 * taps through the spoken parts. A row has to be faded in before its title is read.
 */
using Tarnwick.Desktop;
using Tarnwick.Engine;
using Tarnwick.Tests.Game.Core.App;

namespace Tarnwick.Tests.Game.Camp.Credits;

public class CreditsTests
{
    /// <summary>
    /// Throws where Row would give null, so call it after a wait has shown that the credits exist.
    /// </summary>
    static CreditController Credits() => GameHost.Current.Find<CreditController>() ?? throw new InvalidOperationException("no credits");

    /// <summary>
    /// The null steps let a StepUntil condition ask for the view in frames where the controller or
    /// its interface does not exist yet.
    /// </summary>
    static UICreditView? Row(CreditController? c) => c?.uiCreditCtrl?.view;

    static UICreditView? Row() => Row(GameHost.Current.Find<CreditController>());

    static void Tap(WindowlessHost g) => g.ClickAt(640, 400);

    /// <summary>Reads the story's lines as the player does, a tap each, until <paramref name="done"/>.</summary>
    static List<string> ReadStory(WindowlessHost g, Func<bool> done)
    {
        var dialog = g.Root().uiRootCtrl!.uiDialogView!;
        var lines = new List<string>();
        g.StepUntil(() =>
        {
            // A line is noted just before the tap that ends it, since the tap moves the story on.
            // Text still being written is left alone, so the list holds finished lines in the
            // order shown.
            if (dialog.isSpeaking && dialog.dialogWriter!.isWaitingForInput)
            {
                lines.Add(dialog.storyLabel!.text);
                g.Click("NextArea");
            }
            return done();
        }, 60 * 120, "the end of the story");
        return lines;
    }

    [Fact]
    public void From_the_title_a_click_during_the_first_row_skips_the_rest_and_returns_to_the_title()
    {
        using var g = GameStart.Boot();
        var main = g.Root();
        main.saveManager.optionInfo.isCompleteGame = true;
        main.uiRootCtrl!.uiMainMenuCtrl!.Show(main);
        g.Step();
        g.Click("Credit");
        g.StepUntil(() => Row() is { } v && v.creditCanvasGroup!.alpha > 0.99f, what: "the first row");
        var credits = Credits();
        Assert.Equal("They walked north", Row(credits)!.title!.text);
        Assert.Equal(Row(credits)!.smallTextSize, Row(credits)!.content!.fontSize); // eight names: the small size
        g.Step(60);
        Tap(g);
        g.Step((int)(60 * 1.3f));
        Assert.False(credits.isUpdateTerrainLoop); // no second row: the bus leaves
        // The log may already hold this entry, so the wait looks for a higher count, not for its
        // presence.
        int shown = g.Count("[MainCtrl] ShowMainMenu");
        g.StepUntil(() => g.Count("[MainCtrl] ShowMainMenu") > shown, 60 * 10, "the title");
        g.Step(5);
        Assert.Null(GameHost.Current.Find<CreditController>());
        // Credits watched from the title are not a completed run: the counter stays 0 and the save
        // screen logs nothing.
        Assert.Equal(0, main.saveManager.playerInfo.completeGameCnt);
        Assert.Equal(0, g.Count("[UISaveGameCtrl]"));
    }

    [Fact]
    public void After_the_last_stage_clicks_only_shorten_the_waits_and_the_game_is_completed_and_offered_for_saving()
    {
        using var g = GameStart.Boot();
        var main = g.Root();
        main.saveManager.playerInfo.InitPlayerInfo();
        main.LoadingStage(ConstValue.CREDIT_SCENE);
        // Reading stops as soon as a credit view exists, so these lines were spoken before the
        // first row.
        Assert.NotEmpty(ReadStory(g, () => Row() != null)); // the ending comes first
        var credits = Credits();
        var titles = new List<string>();
        for (int i = 0; i < 5; i++)
        {
            g.StepUntil(() => Row(credits)!.creditCanvasGroup!.alpha > 0.99f, 60 * 10, "a row");
            g.Step(30); // past the row's plain wait, into the one a click shortens
            titles.Add(Row(credits)!.title!.text);
            if (Row(credits)!.title!.text == "She came back for them")
                Assert.Equal(Row(credits)!.defaultTextSize, Row(credits)!.content!.fontSize); // a single line
            Tap(g);
            // Three seconds let the old row fade. Without them the next turn's alpha test could
            // pass on the same row and list its title twice.
            g.Step(60 * 3);
        }
        Assert.Equal(["They walked north", "She came back for them", "Made with", "Set in", "And"], titles);

        // The final story plays on the black screen; the end card waits 5 s, then two skippable waits, then always
        // one more click.
        Assert.NotEmpty(ReadStory(g, () => Row(credits)!.theEndCanvasGroup!.alpha > 0.99f));
        // Six seconds outlast the fixed 5 s, and the two taps cut the two skippable waits. The
        // counter still at 0 ten seconds later shows that time alone does not end the card.
        g.Step(60 * 6);
        Tap(g);
        g.Step(10);
        Tap(g);
        g.Step(60 * 10);
        Assert.Equal(0, main.saveManager.playerInfo.completeGameCnt);
        Tap(g);
        g.StepUntil(() => main.saveManager.playerInfo.completeGameCnt == 1, 60 * 12, "the completion");
        Assert.True(main.saveManager.playerInfo.isNewPlayer);
        Assert.Equal(ConstValue.STAGE_NORTH_CITY, main.saveManager.playerInfo.lastCompleteStage);
        Assert.True(main.saveManager.optionInfo.isCompleteGame);

        g.Step(30);
        g.Click("Exit"); // the save slots in save mode: leave without saving
        g.Click("Confirm");
        int shown = g.Count("[MainCtrl] ShowMainMenu");
        g.StepUntil(() => g.Count("[MainCtrl] ShowMainMenu") > shown, 60 * 10, "the title");
        Assert.Equal(1, main.saveManager.playerInfo.completeGameCnt); // the stored record is reloaded
    }

    [Fact]
    public void The_ending_gives_each_survivor_a_line_and_names_the_dead_but_not_those_never_met()
    {
        using var g = GameStart.Boot();
        var main = g.Root();
        var player = main.saveManager.playerInfo;
        player.InitPlayerInfo();
        foreach (var hero in new[] { CharacterDataKey.CharData_HeroDoc, CharacterDataKey.CharData_HeroLeo, CharacterDataKey.CharData_HeroJill })
            player.AddCharacter(hero);
        // The party is now Doc and Jill alive and Leo dead, with Phoebe never added; the expected
        // and forbidden lines below follow from that.
        player.SetCharacterDie(CharacterDataKey.CharData_HeroLeo);
        main.LoadingStage(ConstValue.CREDIT_SCENE);
        var lines = ReadStory(g, () => Row() != null);

        Assert.Contains("If they ask at the gate, I'll say vet. They can take it or leave it.", lines);
        Assert.Contains("It's snowing. So that was the number, then.", lines);
        Assert.Contains("Under a line, in smaller writing, are the ones who did not get this far.", lines);
        Assert.Contains("Leo, school caretaker. He kept the fires in.", lines);
        Assert.DoesNotContain(lines, l => l.StartsWith("A school with a boiler", StringComparison.Ordinal)); // Leo's own
        Assert.DoesNotContain(lines, l => l.Contains("green coat", StringComparison.Ordinal)); // Phoebe never met
        Assert.DoesNotContain(lines, l => l.StartsWith("Phoebe,", StringComparison.Ordinal));
        Assert.DoesNotContain(lines, l => l.StartsWith("Doc,", StringComparison.Ordinal)); // alive, not named
    }

    [Fact]
    public void The_landscape_pieces_stay_end_to_end_however_long_the_road()
    {
        using var g = GameStart.Boot();
        g.Root().LoadingStage(ConstValue.CREDIT_SCENE);
        g.StepUntil(() => GameHost.Current.Find<CreditController>() != null, 600, "the credits");
        var credits = Credits();
        for (int step = 0; step < 1000; step += 7)
        {
            g.Step(7);
            // Sorted by position, because a piece's index in the list need not match its place on
            // the road.
            var xs = credits.terrains.Select(t => t.position.X).OrderBy(x => x).ToArray();
            Assert.Equal(credits.terrainBorderX, xs[1] - xs[0], 3);
            Assert.Equal(credits.terrainBorderX, xs[2] - xs[1], 3);
            // Three pieces one border width apart must span x from -12 to 12, so the width has to
            // be at least 8: 3 * 8 = 24.
            Assert.True(xs[0] <= -12 && xs[2] + credits.terrainBorderX >= 12, "the view is covered at 21:9 too");
        }
    }
}
