using Tarnwick.Desktop;
using Tarnwick.Engine;
using Tarnwick.Tests.Game.Core.App;

namespace Tarnwick.Tests.Game.Camp.Credits;

public class CreditsTests
{
    static CreditController Credits() => GameHost.Current.Find<CreditController>() ?? throw new InvalidOperationException("no credits");

    static UICreditView? Row(CreditController? c) => c?.uiCreditCtrl?.view;

    static UICreditView? Row() => Row(GameHost.Current.Find<CreditController>());

    static void Tap(WindowlessHost g) => g.ClickAt(640, 400);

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
        int shown = g.Count("[MainCtrl] ShowMainMenu");
        g.StepUntil(() => g.Count("[MainCtrl] ShowMainMenu") > shown, 60 * 10, "the title");
        g.Step(5);
        Assert.Null(GameHost.Current.Find<CreditController>());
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
        g.StepUntil(() => Row() != null, 60 * 10, "the first row");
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
            g.Step(60 * 3);
        }
        Assert.Equal(["They walked north", "She came back for them", "Made with", "Set in", "And"], titles);

        // The end card waits 5 s, then two skippable waits, then always one more click.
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
    public void The_landscape_pieces_stay_end_to_end_however_long_the_road()
    {
        using var g = GameStart.Boot();
        g.Root().LoadingStage(ConstValue.CREDIT_SCENE);
        g.StepUntil(() => GameHost.Current.Find<CreditController>() != null, 600, "the credits");
        var credits = Credits();
        for (int step = 0; step < 1000; step += 7)
        {
            g.Step(7);
            var xs = credits.terrains.Select(t => t.position.X).OrderBy(x => x).ToArray();
            Assert.Equal(credits.terrainBorderX, xs[1] - xs[0], 3);
            Assert.Equal(credits.terrainBorderX, xs[2] - xs[1], 3);
            Assert.True(xs[0] <= -12 && xs[2] + credits.terrainBorderX >= 12, "the view is covered at 21:9 too");
        }
    }
}
