namespace Tarnwick.Tests.Game.Battle.Stage.Road;

public class CanningWorksTests
{
    /// <summary>
    /// Maxson plugs the packing hall with its crate, clears the office and searches the yard's locker; Doc walks up to
    /// the cold room from out of its sight, pushes the barrel in among the three, shoots it, and takes the locker
    /// behind them. Then both go out into the alley through the gaps in the fence, and the stage is won only once both
    /// stand in it.
    /// </summary>
    [Fact]
    public void Plugging_the_hall_and_blowing_up_the_cold_room_wins_it()
    {
        using var road = new RoadPlay("Stage_PushBox", CharacterDataKey.CharData_HeroMaxson, CharacterDataKey.CharData_HeroDoc);
        var maxson = road.Hero(CharacterDataKey.CharData_HeroMaxson);
        var doc = road.Hero(CharacterDataKey.CharData_HeroDoc);
        var log = new List<string>();

        Assert.True(road.Act(maxson, (6, 5), via: (5, 5), push: true), "the hall's crate was not in reach");
        Assert.Equal((7, 5), RoadPlay.Cell(road.Unit("HallCrate")));
        road.Act(doc, (12, 3));
        var lockers = new[] { "OfficeLocker", "ColdLocker", "YardLocker" }.Select(road.Unit).ToList();
        var cold = new[] { "ColdWest", "ColdEast", "ColdBack" }.Select(road.Unit).ToList();
        var round = 1;
        for (; !road.Over; round++)
        {
            log.Add(road.Board());
            road.EndRound();
            if (road.Over) break;
            Assert.True(round < 10, "not won in ten rounds:\n" + string.Join("\n", log));
            if (!road.Pursue(maxson, "Clerk", "OfficeLocker", "YardLocker")) road.Act(maxson, (6, 0));
            var barrel = road.Unit("ColdBarrel");
            if (barrel.isDead)
            {
                if (!road.Pursue(doc, "ColdLocker")) road.Act(doc, (11, 0));
            }
            else if (RoadPlay.Cell(barrel) == (12, 8)) Assert.True(road.Act(doc, (12, 8)), "the barrel was not in Doc's sights");
            else if (RoadPlay.Cell(doc) == (12, 3)) Assert.True(road.Act(doc, (12, 7), via: (12, 6), push: true), "the barrel was not in reach");
            else road.Act(doc, (12, 3));
            if (barrel.isDead) Assert.All(cold, z => Assert.True(z.isDead, z.name + " lived through the blast"));
        }

        Assert.True(road.stage.isVictory, string.Join("\n", log));
        Assert.All(lockers, l => Assert.True(l.isDead, l.name + " was left"));
        Assert.All(road.Heroes, h => Assert.Equal(0, RoadPlay.Cell(h).y));
        Assert.InRange(round, 4, 10);
        var found = road.stage.rewardsCtrl.GetGotMapRewardsDictionary();
        Assert.Equal(1, found[CollectionType.Radio]);
        Assert.True(found[CollectionType.Can] >= 2, "the lockers' cans were not taken");
    }
}
