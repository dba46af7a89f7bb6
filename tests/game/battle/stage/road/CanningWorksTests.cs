namespace Tarnwick.Tests.Game.Battle.Stage.Road;

public class CanningWorksTests
{
    /// <summary>
    /// Maxson plugs the packing hall with its crate and clears the office; Doc walks up to the cold room from out of
    /// its sight, pushes the barrel in among the three, shoots it, and takes the locker behind them on the way out.
    /// </summary>
    [Fact]
    public void Plugging_the_hall_and_blowing_up_the_cold_room_wins_it()
    {
        using var road = new RoadPlay("Stage_PushBox", CharacterDataKey.CharData_HeroMaxson, CharacterDataKey.CharData_HeroDoc);
        var maxson = road.Hero(CharacterDataKey.CharData_HeroMaxson);
        var doc = road.Hero(CharacterDataKey.CharData_HeroDoc);
        var log = new List<string>();

        Assert.True(road.Act(maxson, (6, 4), via: (5, 4), push: true), "the hall's crate was not in reach");
        Assert.Equal((7, 4), RoadPlay.Cell(road.Unit("HallCrate")));
        road.Act(doc, (12, 2));
        var cold = new[] { "ColdWest", "ColdEast", "ColdBack" }.Select(road.Unit).ToList();
        var round = 1;
        for (; !road.Over; round++)
        {
            log.Add(road.Board());
            road.EndRound();
            if (road.Over) break;
            Assert.True(round < 10, "not won in ten rounds:\n" + string.Join("\n", log));
            road.Pursue(maxson, "Clerk", "OfficeLocker", "YardLocker", "BackDoor");
            var barrel = road.Unit("ColdBarrel");
            if (barrel.isDead) road.Pursue(doc, "ColdLocker", "BackDoor");
            else if (RoadPlay.Cell(barrel) == (12, 7)) Assert.True(road.Act(doc, (12, 7)), "the barrel was not in Doc's sights");
            else if (RoadPlay.Cell(doc) == (12, 2)) Assert.True(road.Act(doc, (12, 6), via: (12, 5), push: true), "the barrel was not in reach");
            else road.Act(doc, (12, 2));
            if (barrel.isDead) Assert.All(cold, z => Assert.True(z.isDead, z.name + " lived through the blast"));
        }

        Assert.True(road.stage.isVictory, string.Join("\n", log));
        Assert.InRange(round, 4, 10);
        Assert.Equal(3, road.stage.rewardsCtrl.GetGotMapRewardsDictionary().Values.Sum());
    }
}
