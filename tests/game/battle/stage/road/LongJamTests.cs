namespace Tarnwick.Tests.Game.Battle.Stage.Road;

public class LongJamTests
{
    static readonly CharacterDataKey[] Team =
    [
        CharacterDataKey.CharData_HeroMaxson, CharacterDataKey.CharData_HeroDoc, CharacterDataKey.CharData_HeroLeo,
        CharacterDataKey.CharData_HeroJill, CharacterDataKey.CharData_HeroBob,
    ];

    static readonly string[] Feeders = Enumerable.Range(1, 8).Select(i => "Feeder" + i).ToArray();

    /// <summary>The one shot: every feeder and every barrel goes with the first barrel, and nothing else on the road.</summary>
    [Fact]
    public void The_first_barrel_sets_off_the_rest_and_takes_all_eight_feeders()
    {
        using var road = new RoadPlay("Stage_Highway", Team);
        var doc = road.Hero(CharacterDataKey.CharData_HeroDoc);
        for (var round = 1; round < 3; round++)
        {
            road.Act(doc, (5, 4));
            road.EndRound();
        }
        var others = road.stage.AllUnits.Where(u => u.IsZombie() && !u.isDead && u.tile != null && !Feeders.Contains(u.name)).ToList();
        Assert.True(road.Act(doc, RoadPlay.Cell(road.Unit("Barrel1"))), "the barrel was not in Doc's sights:\n" + road.Board());

        Assert.All(Feeders.Select(road.Unit), f => Assert.True(f.isDead, f.name + " lived through the blast"));
        Assert.All(Enumerable.Range(1, 5).Select(i => road.Unit("Barrel" + i)), b => Assert.True(b.isDead, b.name + " did not go off"));
        Assert.All(others, z => Assert.False(z.isDead, z.name + " was caught by a blast it stood well away from"));
    }
}
