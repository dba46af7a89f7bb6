namespace Tarnwick.Tests.Game.Battle.Stage.Road;

public class PassTests
{
    static readonly CharacterDataKey[] Team =
    [
        CharacterDataKey.CharData_HeroMaxson, CharacterDataKey.CharData_HeroDoc, CharacterDataKey.CharData_HeroLeo,
        CharacterDataKey.CharData_HeroJill, CharacterDataKey.CharData_HeroBob,
    ];

    /// <summary>
    /// The party climbs the hairpins to the top, never stopping on a marked tile. A hero beside a zombie that stands
    /// with a mark behind it pushes it there; otherwise they strike what is in reach or walk on up. The slide at the
    /// lower bend opens the gully, and the rocks take the zombies pushed under them.
    /// </summary>
    [Fact]
    public void Pushing_zombies_under_the_marks_and_climbing_the_slide_gets_everyone_to_the_top()
    {
        using var road = new RoadPlay("Stage_MountainRoad", Team);
        // The climb runs off the top of the screen: a tile off it is dragged into view before it is clicked.
        road.play.dragTilesIntoView = true;
        var heroes = Team.Select(road.Hero).ToList();
        var rocks = road.stage.sceneObject.GetComponentsInChildren<StageEventRockfall>(true).Single();
        var log = new List<string>();
        var pushed = new List<CharacterBase>();
        for (var round = 1; !road.Over; round++)
        {
            Assert.True(round <= 10, "not at the top in ten rounds:\n" + string.Join("\n", log));
            foreach (var (hero, i) in heroes.Select((h, i) => (h, i)))
            {
                if (road.Over || hero.isDead) continue;
                var marks = Marks(rocks);
                if (hero.bindTarget is { isDead: false } holder) { road.Act(hero, RoadPlay.Cell(holder)); continue; }
                if (PushUnder(road, hero, marks) is var (zombie, from))
                {
                    var step = from == RoadPlay.Cell(hero) ? ((int, int)?)null : from;
                    if (road.Act(hero, RoadPlay.Cell(zombie), via: step, push: true)) pushed.Add(zombie);
                    continue;
                }
                StrikeOrClimb(road, hero, Goal(i), marks);
            }
            log.Add(road.Board());
            road.EndRound();
        }
        Assert.True(road.stage.isVictory, string.Join("\n", log));
        Assert.InRange(road.stage.currentRound, 4, 10);
        Assert.True(heroes.Count(h => !h.isDead) >= 4, "more than one died on the way:\n" + string.Join("\n", log));
        Assert.Contains(pushed, z => z.isDead);
        // The slide opened the gully and buried the road to the west bend.
        Assert.True(road.play.Tile(6, 5).canInteractive);
        Assert.Equal(3, road.play.Tile(2, 4).movableCost);
        Assert.True(road.stage.rewardsCtrl.GetGotMapRewardsDictionary().ContainsKey(CollectionType.Msg04), string.Join("\n", log));
    }

    /// <summary>Before anyone reaches the lower bend the gully is closed and the west road is ordinary road.</summary>
    [Fact]
    public void The_gully_stays_shut_until_someone_reaches_the_lower_bend()
    {
        using var road = new RoadPlay("Stage_MountainRoad", Team);
        Assert.False(road.play.Tile(6, 5).canInteractive);
        Assert.Equal(1, road.play.Tile(2, 4).movableCost);
        var rocks = road.stage.sceneObject.GetComponentsInChildren<StageEventRockfall>(true).Single();
        Assert.Equal(4, Marks(rocks).Count);
    }

    /// <summary>Each hero's own place on the top, the first by the cairn at the top of the last bend.</summary>
    static (int x, int y) Goal(int i) => i == 0 ? (10, 9) : (1 + i * 2, 10 - i % 2);

    /// <summary>
    /// A zombie with a free marked tile on one side and, on the other, a tile the hero stands on or can walk to in
    /// this move, for a hero who can push: the zombie and the tile to push it from.
    /// </summary>
    static (CharacterBase zombie, (int x, int y) from)? PushUnder(RoadPlay road, CharacterBase hero, HashSet<MapInteractiveTile> marks)
    {
        if (hero.data?.supportType != SupportType.Push) return null;
        foreach (var mark in marks.Where(m => m.CanMoveTo() && m.canInteractive))
            foreach (var near in mark.nearlyTiles)
            {
                if (near?.charaBase is not { } z || !z.IsZombie() || z.isDead || z.HasFlag(CharacterFlagType.NoPushPull)) continue;
                var ((mx, my), (zx, zy)) = (RoadPlay.Cell(mark), RoadPlay.Cell(near));
                var from = (x: 2 * zx - mx, y: 2 * zy - my);
                if (road.stage.mapTileCtrl!.GetTile(StagePlay.TileName(from.x, from.y)) is not { canInteractive: true } stand) continue;
                if (stand == hero.tile || stand.CanMoveTo() && !marks.Contains(stand) && RoadPlay.Cost(hero.tile!, stand) <= hero.data.movablePoint)
                    return (z, from);
            }
        return null;
    }

    /// <summary>Strikes the weakest zombie in reach; else stops on the unmarked tile nearest the goal.</summary>
    static void StrikeOrClimb(RoadPlay road, CharacterBase hero, (int x, int y) goal, HashSet<MapInteractiveTile> marks)
    {
        road.play.Click(RoadPlay.Cell(hero).x, RoadPlay.Cell(hero).y);
        if (!road.stage.IsControlAccess() || road.stage.charAct?.actionMap is not { } map) return;
        var melee = hero.data?.attackRange <= 1;
        var goalTile = road.play.Tile(goal.x, goal.y);
        var ahead = RoadPlay.Cost(hero.tile!, goalTile);
        // Nobody turns back down the road to strike: only what is beside them or further up.
        var prey = map.GetTileUnits(MapTileUnitType.Attackable).Select(u => u.tile.charaBase).OfType<CharacterBase>()
            .Where(u => u.IsZombie() && !(melee && u.HasFlag(CharacterFlagType.Bombo)))
            .Where(u => hero.tile!.nearlyTiles.Contains(u.tile) || RoadPlay.Cost(u.tile!, goalTile) < ahead)
            .OrderBy(u => u.hp).FirstOrDefault();
        var stop = map.GetTileUnits(MapTileUnitType.Movable).Select(u => u.tile)
            .Where(t => (t.charaBase == null || t == hero.tile) && !marks.Contains(t))
            .OrderBy(t => RoadPlay.Cost(t, goalTile)).First();
        road.play.Click(RoadPlay.Cell(hero).x, RoadPlay.Cell(hero).y);
        road.Act(hero, prey != null ? RoadPlay.Cell(prey) : RoadPlay.Cell(stop));
    }

    static HashSet<MapInteractiveTile> Marks(StageEventRockfall rocks) =>
        (rocks.readyRockTileIdx ?? []).Select(i => EventWarnings.TileAt(rocks.executableTiles.tiles, i))
            .OfType<MapInteractiveTile>().ToHashSet();
}
