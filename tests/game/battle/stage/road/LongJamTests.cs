using Tarnwick.Engine;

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

    /// <summary>
    /// The party waits short of the feeders, out of their sight, while Doc walks up for the shot at the first barrel.
    /// Then on to the end: the guns take the swollen ones coming up behind from two tiles off or more, and everyone
    /// strikes what stands beside them on the way.
    /// </summary>
    [Fact]
    public void One_shot_at_the_tanker_and_the_guns_at_the_back_get_everyone_past_the_last_car()
    {
        using var road = new RoadPlay("Stage_Highway", Team);
        var heroes = Team.Select(road.Hero).ToList();
        var doc = road.Hero(CharacterDataKey.CharData_HeroDoc);
        var barrel = road.Unit("Barrel1");
        (int x, int y)[] waits = [(4, 4), (5, 4), (4, 6), (3, 4), (5, 2)];
        // Past the last car, by the north and middle lanes: the south lane is the lorry driver's.
        (int x, int y)[] ends = [(22, 4), (23, 4), (22, 6), (23, 6), (22, 7)];
        (int x, int y)[] past = [(16, 6), (17, 4), (17, 6), (16, 4), (17, 7)];
        // Doc goes first, so the others move on in the round the barrels go up.
        List<CharacterBase> order = [doc, .. heroes.Where(h => h != doc)];
        var log = new List<string>();
        for (var round = 1; !road.Over; round++)
        {
            Assert.True(round <= 10, "not past the last car in ten rounds:\n" + string.Join("\n", log));
            foreach (var hero in order)
            {
                if (road.Over || hero.isDead) continue;
                // Held by a swollen one, a hero waits to be pushed free rather than strike it where it would go up in
                // their face.
                if (hero.bindTarget is { isDead: false } held)
                {
                    if (!held.HasFlag(CharacterFlagType.Bombo)) road.Act(hero, RoadPlay.Cell(held));
                    continue;
                }
                var i = heroes.IndexOf(hero);
                var goal = !barrel.isDead ? waits[i] : hero.tile!.pos.X < 15 ? past[i] : ends[i];
                if (hero == doc && !barrel.isDead)
                {
                    if (!ShootFromAfar(road, doc, barrel, (24, 3))) road.Act(doc, goal);
                    continue;
                }
                var swollen = heroes.Where(h => h != hero && !h.isDead).Select(h => h.bindTarget)
                    .FirstOrDefault(z => z is { isDead: false } && z.HasFlag(CharacterFlagType.Bombo) && CanPush(road, hero, z));
                if (swollen != null)
                {
                    road.Act(hero, RoadPlay.Cell(swollen), push: true);
                    continue;
                }
                // A gun hand who is held cannot shoot: whoever can reach the holder strikes it first.
                var holder = heroes.Where(h => h != hero && !h.isDead).Select(h => h.bindTarget)
                    .FirstOrDefault(z => z is { isDead: false } && !z.HasFlag(CharacterFlagType.Bombo) && road.InReach(hero, z));
                if (holder != null) road.Act(hero, RoadPlay.Cell(holder));
                else if (hero.data?.attackRange > 1 && Bombers(road).FirstOrDefault(b => ShootFromAfar(road, hero, b, goal)) != null) continue;
                else if (road.Prey(hero) is { } prey && RoadPlay.Steps(hero.tile!, prey.tile!) <= 1) road.Act(hero, RoadPlay.Cell(prey));
                else road.Act(hero, goal);
            }
            log.Add(road.Board());
            road.EndRound();
        }
        Assert.True(road.stage.isVictory, string.Join("\n", log));
        Assert.Empty(road.StoryFaults);
        Assert.InRange(road.stage.currentRound, 4, 10);
        Assert.True(heroes.Count(h => !h.isDead) >= 4, "more than one died on the way:\n" + string.Join("\n", log));
    }

    /// <summary>Whether the hero can push or pull the target this turn.</summary>
    static bool CanPush(RoadPlay road, CharacterBase hero, CharacterBase target)
    {
        if (hero.data?.supportType is not (SupportType.Push or SupportType.Pull)) return false;
        road.play.Click(RoadPlay.Cell(hero).x, RoadPlay.Cell(hero).y);
        if (road.stage.charAct == null) return false;
        road.host.ClickAt(StagePlay.IntroClickPoint, 2, MouseButton.Right);
        var unit = road.stage.charAct?.currentActType == ActionMapType.Support ? road.stage.charAct.actionMap?.GetTileUnit(target.tile!) : null;
        var reach = unit != null && (unit.type & MapTileUnitType.Support) != 0;
        if (road.stage.charAct != null) road.play.Click(RoadPlay.Cell(hero).x, RoadPlay.Cell(hero).y);
        return reach;
    }

    /// <summary>The swollen ones closing on the party, with no hero beside them yet.</summary>
    static IEnumerable<CharacterBase> Bombers(RoadPlay road) => road.stage.AllUnits
        .Where(u => u.IsZombie() && u.isActive && !u.isDead && u.tile != null && u.HasFlag(CharacterFlagType.Bombo))
        .Where(u => !u.tile!.nearlyTiles.Any(t => t?.charaBase is { isDead: false } c && c.IsHero()))
        .Where(u => road.Heroes.Any(h => RoadPlay.Steps(h.tile!, u.tile!) <= 5)).ToList();

    /// <summary>
    /// Shoots the target from a tile in range that is clear of every blast and no further from the hero's goal: the
    /// hero's own tile when it will do, else the one nearest the goal. Answers whether there was such a tile.
    /// </summary>
    static bool ShootFromAfar(RoadPlay road, CharacterBase hero, CharacterBase target, (int x, int y) goal)
    {
        if (road.Over || hero.isDead || hero.isDoneAct || !road.stage.IsControlAccess()) return false;
        var data = hero.data!;
        road.play.Click(RoadPlay.Cell(hero).x, RoadPlay.Cell(hero).y);
        var action = road.stage.charAct;
        var reach = new RangeMap(data.attackRange, data.attackMinRange, target.tile, data.removeLimitAttRange);
        var bombs = road.stage.AllUnits.Where(u => !u.isDead && u.tile != null && u.HasFlag(CharacterFlagType.Bombo)).ToList();
        var goalTile = road.play.Tile(goal.x, goal.y);
        var stand = action?.actionMap?.GetTileUnits(MapTileUnitType.Movable).Select(u => u.tile)
            .Where(t => (t.charaBase == null || t == hero.tile) && reach.Contains(t))
            .Where(t => !bombs.Any(b => b.tile == t || b.tile!.nearlyTiles.Contains(t)))
            .Where(t => RoadPlay.Steps(t, goalTile) <= RoadPlay.Steps(hero.tile!, goalTile))
            .OrderBy(t => t == hero.tile ? 0 : 1).ThenBy(t => RoadPlay.Steps(t, goalTile)).FirstOrDefault();
        if (action != null) road.play.Click(RoadPlay.Cell(hero).x, RoadPlay.Cell(hero).y);
        if (stand == null) return false;
        return road.Act(hero, RoadPlay.Cell(target), via: stand == hero.tile ? null : RoadPlay.Cell(stand));
    }
}
