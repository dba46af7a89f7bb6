using Tarnwick.Engine;

namespace Tarnwick.Tests.Game.Battle.Stage.Road;

public class BlackTarnTests
{
    /// <summary>The heroes a game has by the time the tarn opens: the main road's six.</summary>
    static readonly CharacterDataKey[] Team =
    [
        CharacterDataKey.CharData_HeroMaxson, CharacterDataKey.CharData_HeroDoc, CharacterDataKey.CharData_HeroLeo,
        CharacterDataKey.CharData_HeroJill, CharacterDataKey.CharData_HeroBob, CharacterDataKey.CharData_HeroDog,
    ];

    /// <summary>
    /// The party goes over the causeway at a walk and does not stop for the tins in the water: whoever can reach the
    /// holder of a friend who cannot fight held strikes it, whoever has a zombie beside them or in reach ahead strikes
    /// that, the rest walk on, and after the flood they wade the last of it.
    /// </summary>
    [Fact]
    public void Walking_on_and_striking_only_what_bars_the_causeway_gets_the_party_over()
    {
        using var road = new RoadPlay("Stage_Swamp", Team);
        var heroes = Team.Select(road.Hero).ToList();
        var log = new List<string>();
        for (var round = 1; !road.Over; round++)
        {
            Assert.True(round <= 10, "not over in ten rounds:\n" + string.Join("\n", log));
            foreach (var (hero, i) in heroes.Select((h, i) => (h, i)))
            {
                if (road.Over || hero.isDead) continue;
                if (hero.bindTarget is { isDead: false } holder) { road.Act(hero, RoadPlay.Cell(holder)); continue; }
                var goal = road.play.Tile(Goal(i).x, Goal(i).y);
                // A friend who cannot fight while held is freed first.
                if (heroes.FirstOrDefault(h => h != hero && !h.isDead && h.bindTarget is { isDead: false } z && InReach(road, hero, z))
                    is { bindTarget: { } holding } && road.Act(hero, RoadPlay.Cell(holding)))
                    continue;
                // Nobody turns back to strike: only at what stands in the way or beside them.
                if (road.Prey(hero) is { } prey && (RoadPlay.Cost(prey.tile!, goal) < RoadPlay.Cost(hero.tile!, goal)
                    || hero.tile!.nearlyTiles.Contains(prey.tile)) && road.Act(hero, RoadPlay.Cell(prey)))
                    continue;
                road.Act(hero, RoadPlay.Cell(Nearest(road, hero, goal)));
            }
            log.Add($"{road.stage.currentRound}: " + road.Board());
            road.EndRound();
        }
        Assert.True(road.stage.isVictory, string.Join("\n", log));
        Assert.Empty(road.StoryFaults);
        // Nobody is over before the sluice gives: the last of it is waded.
        Assert.InRange(road.stage.currentRound, 5, 10);
        Assert.True(heroes.Count(h => !h.isDead) >= 5, "more than one drowned on the way:\n" + string.Join("\n", log));
    }

    /// <summary>Whether the hero could strike the zombie this turn, walking first if need be.</summary>
    static bool InReach(RoadPlay road, CharacterBase hero, CharacterBase zombie)
    {
        if (hero.data?.attackRange <= 1 && zombie.HasFlag(CharacterFlagType.Bombo)) return false;
        road.play.Click(RoadPlay.Cell(hero).x, RoadPlay.Cell(hero).y);
        var reach = road.stage.charAct?.actionMap?.GetTileUnit(zombie.tile!) is { } u && (u.type & MapTileUnitType.Attackable) != 0;
        if (road.stage.charAct != null) road.play.Click(RoadPlay.Cell(hero).x, RoadPlay.Cell(hero).y);
        return reach;
    }

    /// <summary>The free tile in the hero's reach that leaves the least wading to the goal.</summary>
    static MapInteractiveTile Nearest(RoadPlay road, CharacterBase hero, MapInteractiveTile goal)
    {
        road.play.Click(RoadPlay.Cell(hero).x, RoadPlay.Cell(hero).y);
        var stop = road.stage.charAct!.actionMap!.GetTileUnits(MapTileUnitType.Movable).Select(u => u.tile)
            .Where(t => t.charaBase == null || t == hero.tile).OrderBy(t => RoadPlay.Cost(t, goal)).ThenBy(t => t.movableCost).First();
        road.play.Click(RoadPlay.Cell(hero).x, RoadPlay.Cell(hero).y);
        return stop;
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
