using Tarnwick.Desktop;
using Tarnwick.Tools.Autoplay;

namespace Tarnwick.Tests.Game.Scenarios;

/// <summary>
/// New games played from the title by the careful automated player, through clicks alone: every stage the map opens,
/// side stages first, each camp night's meal shared and its stories heard. A built stage that will not load throws;
/// any error logged fails when the host is disposed.
/// </summary>
public class WholeGameFromTitleTests
{
    /// <summary>Four stages and the two camp nights among them: the first night's talk card, which keeps the map back
    /// until every survivor is heard, and on the second a survivor who asks which of the group's finds to talk
    /// about.</summary>
    [Fact]
    public void The_first_camp_nights_are_talked_through_and_each_leads_on_to_a_stage_that_is_won()
    {
        using var host = new WindowlessHost();
        var player = new AutoPlayer(host, PlayStyle.Careful) { stopAfterWins = 4 };

        var finished = player.Play(60 * 60 * 60);

        var played = string.Join(", ", player.results.Select(r => $"{r.stage} {(r.won ? "won" : "lost")} in {r.tries}"));
        Assert.True(finished, $"{player.stoppedBecause}; {played}");
        Assert.All(player.results, r => Assert.True(r.won, played));
        Assert.Equal(4, player.results.Count);
        Assert.Equal(0, player.stillTaps);
        var save = MainController.instance!.saveManager;
        Assert.True(save.HasCheckPoint(GameCheckPoint.TUTE_CAMP_TALK_DONE), "the first night's talk was never heard out");
        Assert.Equal(2, save.playerInfo.survivalDay);
    }

    /// <summary>
    /// The whole game on one seed, to the credits and back to the title. No stage may be lost; the careful player
    /// takes back rounds that cost a life through the side menu while it can pay, and past that starts the stage
    /// again from the same menu, as any player may, a few times a stage. While some stages of the road are not built
    /// yet, the run ends where the map offers only unbuilt ones; it then must have won every stage it met, the main
    /// road's as far as they are built.
    /// </summary>
    [Fact(Skip = "the careful player does not yet win every stage on this seed: it loses the heron hotel and the four ways often enough to run out of tries, and has lost the chemist's and the long jam before (./dev balance shows where it stops)")]
    public void A_new_game_is_played_from_the_title_through_every_built_stage_the_map_offers()
    {
        using var host = new WindowlessHost(seed: 1);
        var player = new AutoPlayer(host, PlayStyle.Careful);
        var finished = player.Play(60 * 60 * 120);
        var stages = MainController.instance!.stageManager!;
        var gameStages = stages.stageSettingDB!.datas!.Where(d => d.isGameStage || d.sceneName == ConstValue.STAGE_TUTORIAL).Select(d => d.sceneName).ToList();
        var won = player.results.Where(r => r.won).Select(r => r.stage).ToList();
        var played = string.Join(", ", player.results.Select(r => $"{r.stage} {(r.won ? "won" : "lost")} in {r.tries}"));

        Assert.All(player.results, r => Assert.True(r.won, $"{r.stage} was not won: {played}; {player.stoppedBecause}"));
        Assert.Equal(0, player.stillTaps);
        if (gameStages.All(stages.CanLoadStage))
        {
            Assert.True(finished, $"the built game did not reach the credits and the title: {player.stoppedBecause}; {played}");
            Assert.True(player.sawCredits);
            Assert.Equal(gameStages.Order(), won.Distinct().Order());
            return;
        }
        Assert.StartsWith("the map offers no stage that is built", player.stoppedBecause);
        // Up the main road the run goes as far as the stages are built.
        var road = AutoPlayer.MainRoad.Where(gameStages.Contains).ToList();
        var built = road.TakeWhile(stages.CanLoadStage).ToList();
        Assert.Equal(built, won.Where(AutoPlayer.MainRoad.Contains).Distinct());
        Assert.Contains(ConstValue.STAGE_TUTORIAL, won);
    }
}
