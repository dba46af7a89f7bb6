namespace Tarnwick.Tests.Game.Battle.Stage.Road;

public class StoreTests
{
    static readonly CharacterDataKey[] Team =
    [
        CharacterDataKey.CharData_HeroMaxson, CharacterDataKey.CharData_HeroBob, CharacterDataKey.CharData_HeroLeo,
        CharacterDataKey.CharData_HeroDoc, CharacterDataKey.CharData_HeroJill,
    ];

    /// <summary>
    /// Not greedy: the party passes every shelf and goes straight up the aisles to the stockroom, striking only
    /// what is close enough to bite, and wins once the locker is searched and the back door opened, before the crowd
    /// from the front doors catches up.
    /// </summary>
    [Fact]
    public void Going_straight_for_the_stockroom_takes_the_battery_and_wins_it()
    {
        using var road = new RoadPlay("Stage_Store", Team);
        var heroes = Team.Select(road.Hero).ToList();
        var goals = new[] { "StockLocker", "BackDoor" }.Select(road.Unit).ToList();
        var log = road.PlayRounds(heroes, hero =>
        {
            var goal = goals.Where(g => !g.isDead).OrderBy(g => RoadPlay.Steps(hero.tile!, g.tile!)).FirstOrDefault();
            if (goal != null) Advance(road, hero, RoadPlay.Cell(goal));
        });

        Assert.True(road.stage.isVictory, string.Join("\n", log));
        // The opening, closing and event scenes found every place and cut they name.
        Assert.Empty(road.StoryFaults);
        Assert.InRange(road.stage.currentRound, 3, 10);
        Assert.True(heroes.Count(h => !h.isDead) >= Team.Length - 1, "more than one died on the way:\n" + string.Join("\n", log));
        Assert.Equal(1, road.stage.rewardsCtrl.GetGotMapRewardsDictionary()[CollectionType.Battery]);
    }

    /// <summary>Strikes the weakest zombie in reach that stands ahead or close enough to bite, if there is one, else
    /// walks on towards the goal. A bloated one is left to the guns.</summary>
    static void Advance(RoadPlay road, CharacterBase hero, (int x, int y) goal)
    {
        var (x, y) = RoadPlay.Cell(hero);
        road.play.Click(x, y);
        if (!road.stage.IsControlAccess()) return;
        var map = road.stage.charAct?.actionMap ?? throw new InvalidOperationException($"{hero.name} was not selected: {road.Board()}");
        var melee = hero.data?.attackRange <= 1;
        var prey = map.GetTileUnits(MapTileUnitType.Attackable).Select(u => u.tile.charaBase).OfType<CharacterBase>()
            .Where(u => u.IsZombie() && !(melee && u.HasFlag(CharacterFlagType.Bombo)))
            .Where(u => RoadPlay.Cell(u).y >= y || RoadPlay.Steps(hero.tile!, u.tile!) <= 1)
            .OrderBy(u => u.hp).FirstOrDefault();
        road.play.Click(x, y);
        road.Act(hero, prey != null ? RoadPlay.Cell(prey) : goal);
    }
}
