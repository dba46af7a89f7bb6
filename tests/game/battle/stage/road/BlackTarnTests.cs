using Tarnwick.Engine;

namespace Tarnwick.Tests.Game.Battle.Stage.Road;

public class BlackTarnTests
{
    /// <summary>
    /// The party goes over the causeway at a walk and does not stop for the tins in the water, freeing one another
    /// and striking only what bars the way, and after the flood they wade the last of it.
    /// </summary>
    [Fact]
    public void Walking_on_and_striking_only_what_bars_the_causeway_gets_the_party_over()
    {
        using var road = new RoadPlay("Stage_Swamp", RoadPlay.MainRoad);
        var heroes = RoadPlay.MainRoad.Select(road.Hero).ToList();
        var log = road.PlayRounds(heroes, h => road.Advance(h, heroes, Goal(heroes.IndexOf(h))));
        Assert.True(road.stage.isVictory, string.Join("\n", log));
        Assert.Empty(road.StoryFaults);
        // Nobody is over before the sluice gives: the last of it is waded.
        Assert.InRange(road.stage.currentRound, 5, 10);
        Assert.True(heroes.Count(h => !h.isDead) >= 5, "more than one drowned on the way:\n" + string.Join("\n", log));
    }

    /// <summary>Each hero's own place on the east bank, by the end of the causeway.</summary>
    static (int x, int y) Goal(int i) => (15 - i % 3, 5 - i / 3);

    /// <summary>
    /// The party walks the causeway. The first drowned stand up once somebody has passed them, not before; and from
    /// the fourth round the causeway costs what the tarn costs, so a hero gets half as far along it, and it is drawn
    /// under water.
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
        var ground = road.stage.sceneObject.GetComponentsInChildren<Tilemap>(true).Single(m => m.name == "Ground");
        string Picture(int x, int y) => ground.GetTile(new Cell(x, y))!.variants[0].name;
        Assert.Equal("ground.tarn.causeway.0", Picture(9, 6));

        road.Act(maxson, (4, 5));
        road.EndRound();
        Assert.All(drowned, d => Assert.True(d.isActive && !d.isDead, d.name + " did not rise: " + road.Board()));
        for (var round = 2; round < 4; round++) road.EndRound();

        Assert.Equal(4, road.stage.currentRound);
        Assert.Equal(2, causeway.movableCost);
        Assert.Equal(2, road.play.Tile(3, 5).movableCost);
        Assert.Equal(1, road.play.Tile(2, 5).movableCost);
        Assert.Equal(["ground.tarn.flooded.0", "ground.tarn.flooded.0", "ground.tarn.causeway.0"], [Picture(9, 6), Picture(12, 5), Picture(2, 5)]);
    }
}
