namespace Tarnwick.Tests.Game.Battle.Stage.Road;

public class ChemistTests
{
    static readonly CharacterDataKey[] Team =
    [
        CharacterDataKey.CharData_HeroMaxson, CharacterDataKey.CharData_HeroDoc, CharacterDataKey.CharData_HeroLeo,
        CharacterDataKey.CharData_HeroJill, CharacterDataKey.CharData_HeroBob,
    ];

    /// <summary>
    /// The party works through the shop to the back door, the stockroom and the hatch, striking what it can hurt on
    /// the way: the guns leave the police alone. Opening the back door changes the music; Aggie is laid to rest in
    /// the dispensary, and her necklace and her tablets are found on her.
    /// </summary>
    [Fact]
    public void Through_the_back_door_and_the_hatch_to_Aggie()
    {
        using var road = new RoadPlay("Stage_Pharmacy", Team);
        // The stockroom lies under the top edge of the view, where the window counts its own taps.
        road.play.dragTilesIntoView = true;
        var heroes = Team.Select(road.Hero).ToList();
        var log = new List<string>();
        var musicBefore = road.stage.currentBGM;
        string? musicAfterDoor = null;
        for (var round = 1; !road.Over; round++)
        {
            Assert.True(round <= 10, "Aggie not reached in ten rounds:\n" + string.Join("\n", log));
            foreach (var hero in heroes)
            {
                if (road.Over || hero.isDead) continue;
                if (hero.bindTarget is { isDead: false } holder) { road.Act(hero, RoadPlay.Cell(holder)); continue; }
                if (road.Prey(hero) is { } prey) { road.Act(hero, RoadPlay.Cell(prey)); continue; }
                var errand = new[] { "BackDoor", "Hatch", "Aggie", "Prescriptions" }.Select(road.Unit).FirstOrDefault(u => !u.isDead);
                road.Act(hero, errand != null ? RoadPlay.Cell(errand) : (2, 10));
                if (musicAfterDoor == null && road.Unit("BackDoor").isDead) musicAfterDoor = road.stage.currentBGM;
            }
            log.Add(road.Board());
            road.EndRound();
        }
        Assert.True(road.stage.isVictory, string.Join("\n", log));
        Assert.True(heroes.Count(h => !h.isDead) >= 3, "more than two died:\n" + string.Join("\n", log));
        Assert.Equal("Stage_Pharmacy", musicBefore);
        Assert.Equal("dread", musicAfterDoor);
        var found = road.stage.rewardsCtrl.GetGotMapRewardsDictionary();
        Assert.True(found.ContainsKey(CollectionType.Necklace) && found.ContainsKey(CollectionType.SleepingPills), string.Join(",", found));
    }
}
