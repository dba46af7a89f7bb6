namespace Tarnwick.Tests.Game.Battle.Stage.Road;

public class StationTests
{
    static readonly CharacterDataKey[] Team =
    [
        CharacterDataKey.CharData_HeroMaxson, CharacterDataKey.CharData_HeroDoc, CharacterDataKey.CharData_HeroLeo,
        CharacterDataKey.CharData_HeroJill, CharacterDataKey.CharData_HeroBob,
    ];

    /// <summary>
    /// The party walks the long way round to the far platform, striking whatever comes within reach. Whoever passes
    /// the stairwell stops on a marked tile on the way, so the underpass brings up fewer than it would.
    /// </summary>
    [Fact]
    public void Standing_on_the_marks_on_the_way_past_the_stairwell_gets_everyone_across()
    {
        using var road = new RoadPlay("Stage_Station", Team);
        var heroes = Team.Select(road.Hero).ToList();
        var spawner = road.stage.sceneObject.GetComponentsInChildren<StageEventEnemySpawner>(true).Single();
        var log = new List<string>();
        var (blocked, round) = (0, 1);
        for (; !road.Over; round++)
        {
            Assert.True(round <= 10, "not across in ten rounds:\n" + string.Join("\n", log));
            var marks = Marks(spawner);
            foreach (var (hero, i) in heroes.Select((h, i) => (h, i)))
            {
                if (road.Over || hero.isDead) continue;
                if (hero.bindTarget is { isDead: false } holder) { road.Act(hero, RoadPlay.Cell(holder)); continue; }
                var goal = road.play.Tile(Goal(i).x, Goal(i).y);
                // A mark is worth a stop only on the way: nobody turns back for one.
                if (marks.FirstOrDefault(m => m.charaBase == null && RoadPlay.Steps(hero.tile!, m) <= hero.data!.movablePoint
                    && RoadPlay.Steps(m, goal) <= RoadPlay.Steps(hero.tile!, goal)) is { } mark)
                {
                    marks.Remove(mark);
                    road.Act(hero, RoadPlay.Cell(mark));
                    continue;
                }
                // On the way only what stands next to them; on the platform whatever is in reach.
                var near = road.NearestZombie(hero);
                if (hero.tile!.pos.Y >= 9 || near != null && RoadPlay.Steps(hero.tile!, near.tile!) <= 1) road.Hold(hero, Goal(i));
                else road.Act(hero, Goal(i));
            }
            blocked += Marks(spawner).Count(m => m.charaBase is { } u && u.IsHero());
            log.Add(road.Board());
            road.EndRound();
        }
        Assert.True(road.stage.isVictory, string.Join("\n", log));
        // The opening, closing and event scenes found every place and cut they name.
        Assert.Empty(road.StoryFaults);
        Assert.InRange(road.stage.currentRound, 4, 10);
        Assert.True(heroes.Count(h => !h.isDead) >= 4, "more than one died on the way:\n" + string.Join("\n", log));
        Assert.True(blocked >= 1, $"the marks were stood on {blocked} times");
        Assert.True(road.stage.rewardsCtrl.GetGotMapRewardsDictionary().ContainsKey(CollectionType.Msg02), road.Board() + " / " + string.Join(",", road.stage.rewardsCtrl.GetGotMapRewardsDictionary()));
    }

    /// <summary>Each hero's own place at the west end of the far platform, by the boards.</summary>
    static (int x, int y) Goal(int i) => (1 + i % 3, 9 + i / 3);

    static List<MapInteractiveTile> Marks(StageEventEnemySpawner spawner) =>
        (spawner.readySpawnIdx ?? []).Where(i => i >= 0 && i < spawner.destinationTiles.Count)
            .Select(i => spawner.destinationTiles[i]).OfType<MapInteractiveTile>().ToList();
}
