namespace Tarnwick.Tests.Game.Battle.Stage.Road;

public class BlackTarnTests
{
    /// <summary>
    /// The party walks the causeway. The first drowned stand up once somebody has passed them, not before; and from
    /// the fourth round the causeway costs what the tarn costs, so a hero gets half as far along it.
    /// </summary>
    [Fact]
    public void The_drowned_rise_behind_the_party_and_the_sluice_floods_the_causeway_in_the_fourth_round()
    {
        using var road = new RoadPlay("Stage_Swamp", CharacterDataKey.CharData_HeroMaxson, CharacterDataKey.CharData_HeroDoc);
        var maxson = road.Hero(CharacterDataKey.CharData_HeroMaxson);
        var drowned = new[] { "DrownedA", "DrownedB" }.Select(road.Unit).ToList();
        var causeway = road.play.Tile(9, 6);
        Assert.All(drowned, d => Assert.False(d.isActive, d.name + " was up before anybody passed"));
        Assert.Equal(1, causeway.movableCost);

        road.Act(maxson, (4, 5));
        road.EndRound();
        Assert.All(drowned, d => Assert.True(d.isActive && !d.isDead, d.name + " did not rise: " + road.Board()));
        for (var round = 2; round < 4; round++) road.EndRound();

        Assert.Equal(4, road.stage.currentRound);
        Assert.Equal(2, causeway.movableCost);
        Assert.Equal(2, road.play.Tile(2, 5).movableCost);
        Assert.Equal(1, road.play.Tile(0, 5).movableCost);
    }
}
