namespace Tarnwick.Tests.Game.Battle.Stage.Road;

public class WeatherStationTests
{
    static readonly CharacterDataKey[] Team =
    [
        CharacterDataKey.CharData_HeroMaxson, CharacterDataKey.CharData_HeroDoc, CharacterDataKey.CharData_HeroLeo,
        CharacterDataKey.CharData_HeroJill, CharacterDataKey.CharData_HeroBob,
    ];

    /// <summary>
    /// The party gives up the east gate: the two fighters hold the open track gate from inside, the shotgun and the pistol
    /// the west, and Jill keeps to the middle of the yard. Each strikes the weakest zombie in reach, or else goes back
    /// to their post. The gates break under the siege, and the yard holds until first light.
    /// </summary>
    [Fact]
    public void Holding_two_gates_and_giving_up_the_third_lasts_the_night()
    {
        using var road = new RoadPlay("Stage_MountainHouse", Team);
        var heroes = Team.Select(road.Hero).ToList();
        var oldMan = road.Unit("OldMan");
        (int x, int y)[] posts = [(8, 3), (7, 6), (3, 6), (10, 6), (9, 3)];
        var log = new List<string>();
        for (var round = 1; !road.Over; round++)
        {
            Assert.True(round <= 8, "the night did not end:\n" + string.Join("\n", log));
            foreach (var (hero, i) in heroes.Select((h, i) => (h, i)))
            {
                if (road.Over || hero.isDead) continue;
                if (hero.bindTarget is { isDead: false } holder) road.Act(hero, RoadPlay.Cell(holder));
                else road.Hold(hero, posts[i]);
            }
            log.Add(road.Board());
            road.EndRound();
        }
        Assert.True(road.stage.isVictory, string.Join("\n", log));
        Assert.Equal(7, road.stage.currentRound);
        Assert.False(oldMan.isDead);
        Assert.True(heroes.Count(h => !h.isDead) >= 3, "more than two died in the yard:\n" + string.Join("\n", log));
        // The barricades are what the siege is about: they come through at least one gate.
        Assert.Contains(new[] { "WestGate", "EastGate" }, name => road.Unit(name).isDead);
        Assert.True(road.stage.rewardsCtrl.GetCharacterAliveRewards()[CharacterDataKey.CharData_HeroOldMan], "the old man does not join");
    }
}
