namespace Tarnwick.Tests.Game.Battle.Stage.Road;

public class FourWaysTests
{
    static readonly string[][] Waves =
    [
        ["EastA", "EastB", "EastC"],
        ["NorthBombW", "NorthBombE", "NorthA"],
        ["Policeman", "WestA", "WestB"],
    ];

    /// <summary>
    /// The heroes stand south of the island and strike what comes into reach, leaving the bloated ones to the guns.
    /// The open east street reaches the square first, then the north once its barricades are down, then the west
    /// behind its two lines.
    /// </summary>
    [Fact]
    public void Holding_the_square_south_of_the_island_wins_three_waves_that_come_one_street_after_another()
    {
        using var road = new RoadPlay("Stage_CrossRoad", CharacterDataKey.CharData_HeroMaxson, CharacterDataKey.CharData_HeroDoc,
            CharacterDataKey.CharData_HeroLeo, CharacterDataKey.CharData_HeroJill);
        var posts = new[]
        {
            (road.Hero(CharacterDataKey.CharData_HeroMaxson), (9, 3)), (road.Hero(CharacterDataKey.CharData_HeroLeo), (9, 1)),
            (road.Hero(CharacterDataKey.CharData_HeroDoc), (8, 1)), (road.Hero(CharacterDataKey.CharData_HeroJill), (8, 0)),
        };
        var waves = Waves.Select(w => w.Select(road.Unit).ToList()).ToList();
        var arrived = new int?[waves.Count];
        var log = new List<string>();
        var round = 1;
        for (; !road.Over; round++)
        {
            Assert.True(round <= 10, "not won in ten rounds:\n" + string.Join("\n", log));
            for (var w = 0; w < waves.Count; w++)
                if (arrived[w] == null && waves[w].Any(z => z.isDead || InSquare(z))) arrived[w] = round;
            foreach (var (hero, post) in posts) road.Hold(hero, post);
            log.Add(road.Board());
            road.EndRound();
        }

        Assert.True(road.stage.isVictory, string.Join("\n", log));
        Assert.InRange(round, 4, 10);
        Assert.True(arrived[0] < arrived[1] && arrived[1] < arrived[2], $"the waves reached the square in rounds {string.Join(", ", arrived)}");
        Assert.All(posts, p => Assert.False(p.Item1.isDead, p.Item1.name + " died"));
        Assert.True(road.stage.rewardsCtrl.GetCharacterAliveRewards()[CharacterDataKey.CharData_HeroBob], "Bob did not live to join");
    }

    static bool InSquare(CharacterBase unit) =>
        unit.tile != null && RoadPlay.Cell(unit) is var (x, y) && x is >= 5 and <= 11 && y is >= 1 and <= 5;
}
