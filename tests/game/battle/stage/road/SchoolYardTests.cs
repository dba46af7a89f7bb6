namespace Tarnwick.Tests.Game.Battle.Stage.Road;

public class SchoolYardTests
{
    /// <summary>
    /// The heroes close in on the runners only as far as their warning line allows and strike once the runners have
    /// spent their run; then they hold the bike shed's door, where the sleepers come out one at a time.
    /// </summary>
    [Fact]
    public void Waiting_out_the_runners_then_holding_the_shed_door_wins_it()
    {
        using var road = new RoadPlay("Stage_Leo", CharacterDataKey.CharData_HeroMaxson, CharacterDataKey.CharData_HeroDoc);
        var maxson = road.Hero(CharacterDataKey.CharData_HeroMaxson);
        var doc = road.Hero(CharacterDataKey.CharData_HeroDoc);
        var (leo, jill) = (road.Unit("Leo"), road.Unit("Jill"));
        var runners = new[] { "RunnerNorth", "RunnerMiddle", "RunnerSouth" }.Select(road.Unit).ToList();
        var posts = new[] { (maxson, (8, 5)), (doc, (7, 4)), (leo, (9, 5)), (jill, (6, 3)) };
        var log = new List<string>();
        var round = 1;
        for (; !road.Over; round++)
        {
            Assert.True(round <= 10, "not won in ten rounds:\n" + string.Join("\n", log));
            foreach (var (hero, post) in posts)
            {
                if (runners.Where(r => !r.isDead).OrderBy(r => RoadPlay.Steps(hero.tile!, r.tile!)).FirstOrDefault() is { } runner)
                    road.Act(hero, RoadPlay.Cell(runner), stayOut: true);
                else road.Hold(hero, post);
            }
            log.Add(road.Board());
            road.EndRound();
        }
        Assert.True(road.stage.isVictory, string.Join("\n", log));
        Assert.InRange(round, 4, 10);
        var joining = road.stage.rewardsCtrl.GetCharacterAliveRewards();
        Assert.True(joining[CharacterDataKey.CharData_HeroLeo] && joining[CharacterDataKey.CharData_HeroJill]);
    }
}
