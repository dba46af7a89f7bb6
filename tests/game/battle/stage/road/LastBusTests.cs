namespace Tarnwick.Tests.Game.Battle.Stage.Road;

public class LastBusTests
{
    /// <summary>Who boards first: the youngest, then the wounded, and the one who holds the door last.</summary>
    static readonly CharacterDataKey[] Boarding =
    [
        CharacterDataKey.CharData_HeroJill, CharacterDataKey.CharData_HeroDoc, CharacterDataKey.CharData_HeroLeo,
        CharacterDataKey.CharData_HeroBob, CharacterDataKey.CharData_HeroMaxson,
    ];

    static readonly (int x, int y)[] Door = [(10, 5), (11, 5)];

    /// <summary>
    /// The party holds the ground round the bus door for six rounds, the door shut the while; then two a round step
    /// onto it and are gone, and the stage is won when the last is aboard.
    /// </summary>
    [Fact]
    public void Six_rounds_at_the_shut_door_then_two_aboard_a_round_until_the_last()
    {
        using var road = new RoadPlay("Stage_Bus", Boarding);
        var heroes = Boarding.Select(road.Hero).ToList();
        var posts = new Dictionary<CharacterBase, (int, int)>
        {
            [heroes[0]] = (10, 4),
            [heroes[1]] = (11, 4),
            [heroes[2]] = (9, 4),
            [heroes[3]] = (12, 5),
            [heroes[4]] = (9, 5),
        };
        var condition = (SurviveRoundAndEscaped)road.stage.victoryCondition!;
        var log = new List<string>();
        var boarded = new List<(string who, int round)>();
        for (var round = 1; !road.Over; round++)
        {
            Assert.True(round <= 10, "not all aboard in ten rounds:\n" + string.Join("\n", log));
            var open = round >= 6;
            Assert.All(Door, d => Assert.Equal(open, road.play.Tile(d.x, d.y).canPass));
            if (open) Assert.Equal(2, condition.GetVictoryNumber());
            var next = heroes.Where(h => !h.isDead && !h.isEscaped).Take(open ? 2 : 0).ToList();
            foreach (var hero in heroes)
            {
                if (road.Over || hero.isDead || hero.isEscaped) continue;
                if (hero.bindTarget is { isDead: false } holder) road.Act(hero, RoadPlay.Cell(holder));
                else if (next.Contains(hero) && Door.FirstOrDefault(d => road.play.Tile(d.x, d.y).charaBase == null) is var door
                    && road.play.Tile(door.x, door.y).canPass)
                    road.Act(hero, door);
                else road.Hold(hero, posts[hero]);
                boarded.AddRange(heroes.Where(h => h.isEscaped && boarded.All(b => b.who != h.name)).Select(h => (h.name, round)));
            }
            log.Add(road.Board());
            road.EndRound();
        }
        Assert.True(road.stage.isVictory, string.Join("\n", log));
        Assert.All(boarded, b => Assert.True(b.round >= 6, $"{b.who} boarded in round {b.round}"));
        Assert.True(boarded.GroupBy(b => b.round).All(g => g.Count() <= 2), string.Join(", ", boarded));
        Assert.True(boarded.Count >= 4, "fewer than four got aboard: " + string.Join(", ", boarded) + "\n" + string.Join("\n", log));
    }
}
